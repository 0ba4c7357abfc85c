/*
 * Turns attribution calls into journal entries, filed under one name with a word for their kind
 * and the arguments as data.
 */
namespace com.kelvo.platform;

/// <summary>Attribution that stays on this machine.</summary>
public sealed class JournalAttribution(IJournal journal) : IAttribution
{
    public const string Name = "attribution";

    public string Version => "1.0.0";

    /// <summary>
    /// Tells callers that Initialize has run; the other methods do not check it, so an event logged
    /// earlier is written all the same.
    /// </summary>
    public bool IsInitialized { get; private set; }

    public void Initialize()
    {
        IsInitialized = true;
        journal.Write(Name, "initialize");
    }

    public void RegisterForAdNetworkAttribution() => journal.Write(Name, "register");

    public void SetCustomUserId(string? userId) => journal.Write(Name, "user", new { userId });

    public void LogEvent(string name, IReadOnlyDictionary<string, object?> attributes) =>
        journal.Write(Name, "event", new { name, attributes });

    public void LogPurchase(string productId, string? currencyCode, decimal price) =>
        journal.Write(Name, "purchase", new { productId, currencyCode, price });

    public void LogAdRevenue(string network, string currencyCode, double amount) =>
        journal.Write(Name, "ad-revenue", new { network, currencyCode, amount });
}
