namespace com.kelvo.store;

/// <summary>What the caller hears of one out-of-currency popup. It is completed once all that was bought is in the wallet.</summary>
public sealed record OutOfCurrencyCallbacks(
    Action? OnCompleted,
    Action<string>? OnError,
    Action<bool>? OnClosed,
    Action? OnCancelled,
    Action? OnStoreButtonPressed);
