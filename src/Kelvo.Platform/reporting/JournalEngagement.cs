/*
 * Writes user attributes, events and purchases to the journal, and answers a custom event with an
 * in-app message when its name is in the campaign table.
 */
namespace com.kelvo.platform;

/// <summary>Engagement data that stay on this machine, and the campaigns that answer some of its events.</summary>
public sealed class JournalEngagement(IJournal journal) : IEngagement
{
    public const string Name = "engagement";

    /// <summary>
    /// Keyed by event name, matched exactly and with case: "race_started" has a message,
    /// "Race_Started" has none.
    /// </summary>
    private static readonly Dictionary<string, InAppMessage> Campaigns = new()
    {
        ["race_started"] = new(
            InAppMessageType.Modal,
            "You have been drawn against a few other stylists. Cross the line first to take the top prize.",
            Header: "The race is on",
            [new InAppMessageButton("races", "See the race")]),
    };

    public void ChangeUser(string? userId) => journal.Write(Name, "user", new { userId });

    public void SetAttribute(string key, string? value) => journal.Write(Name, "attribute", new { key, value });

    public void SetAttribute(string key, int value) => journal.Write(Name, "attribute", new { key, value });

    public void LogCustomEvent(string name, IReadOnlyDictionary<string, object?> properties)
    {
        journal.Write(Name, "event", new { name, properties });
        // The event is already in the journal, whether or not a campaign answers it. While no
        // InAppMessageScreen is set, the message is dropped, not queued.
        if (Campaigns.TryGetValue(name, out var message))
        {
            OutsideServices.InAppMessageScreen?.Invoke(message);
        }
    }

    public void LogPurchase(
        string? productId, string currencyCode, decimal price, int quantity, IReadOnlyDictionary<string, object?> properties) =>
        journal.Write(Name, "purchase", new { productId, currencyCode, price, quantity, properties });
}
