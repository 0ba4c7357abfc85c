using com.kelvo.gamedata;

namespace com.kelvo.store;

/// <summary>A gift box that the player has claimed, and what it held.</summary>
public readonly record struct ClaimedGiftbox(string Id, GiftboxModel giftbox, DateTime ClaimedAt, object? Content);
