namespace com.kelvo.platform;

/// <summary>Engagement data that stay on this machine.</summary>
public sealed class JournalEngagement(IJournal journal) : IEngagement
{
    public const string Name = "engagement";

    public void ChangeUser(string? userId) => journal.Write(Name, "user", new { userId });

    public void SetAttribute(string key, string? value) => journal.Write(Name, "attribute", new { key, value });

    public void SetAttribute(string key, int value) => journal.Write(Name, "attribute", new { key, value });

    public void LogCustomEvent(string name, IReadOnlyDictionary<string, object?> properties) =>
        journal.Write(Name, "event", new { name, properties });

    public void LogPurchase(
        string? productId, string currencyCode, decimal price, int quantity, IReadOnlyDictionary<string, object?> properties) =>
        journal.Write(Name, "purchase", new { productId, currencyCode, price, quantity, properties });
}
