/*
 * Writes app events to the journal while collection is on, as it is from the start; an event
 * logged while it is off is dropped, not kept for later.
 */
namespace com.kelvo.platform;

/// <summary>App analytics that stay on this machine.</summary>
public sealed class JournalAppAnalytics(IJournal journal) : IAppAnalytics
{
    public const string Name = "app-analytics";

    private bool _collecting = true;

    public void SetCollectionEnabled(bool enabled) => _collecting = enabled;

    public void LogEvent(string name, IReadOnlyDictionary<string, object?>? parameters = null)
    {
        if (_collecting)
        {
            journal.Write(Name, "event", new { name, parameters });
        }
    }
}
