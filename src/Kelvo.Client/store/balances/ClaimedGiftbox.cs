using com.kelvo.gamedata;

namespace com.kelvo.store;

/// <summary>A gift box that the player has claimed, and what it held.</summary>
/// <remarks>
/// It lives in the store's namespace, as every file of the client takes the namespace of its feature's folder. It is a
/// read-only value, made whole, so its four members are properties rather than fields.
/// </remarks>
public readonly record struct ClaimedGiftbox(string Id, GiftboxModel giftbox, DateTime ClaimedAt, object? Content);
