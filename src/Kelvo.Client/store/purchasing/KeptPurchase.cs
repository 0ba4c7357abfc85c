namespace com.kelvo.store;

/// <summary>
/// A purchase with in-game currency being sent: the product, the screen it was bought from, its key and when, and whether the
/// server has answered it (a record from before that was known reads as not answered).
/// </summary>
public sealed record KeptPurchase(short ProductId, string Location, string Key, DateTimeOffset At, bool Answered = false);
