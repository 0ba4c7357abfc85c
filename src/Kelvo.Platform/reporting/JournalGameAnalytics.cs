/*
 * Writes game events to the journal and tells its subscribers when it has been initialized.
 */
namespace com.kelvo.platform;

/// <summary>Game analytics that stay on this machine.</summary>
public sealed class JournalGameAnalytics(IJournal journal) : IGameAnalytics
{
    public const string Name = "game-analytics";

    public event Action? Initialized;

    public bool IsInitialized { get; private set; }

    /// <summary>The journal stays on this machine, so the machine names its user.</summary>
    public string UserId => Environment.MachineName;

    public string ExternalUserId
    {
        get;
        // Each assignment writes a user entry, even for an unchanged value; the initial empty
        // string goes straight to the backing field and writes none.
        set
        {
            field = value;
            journal.Write(Name, "user", new { userId = value });
        }
    } = "";

    public void Initialize()
    {
        // A repeated call does nothing, so Initialized is raised only once; whoever subscribes
        // later has to read IsInitialized instead.
        if (IsInitialized)
        {
            return;
        }

        // Set before the event is raised, so that a handler sees true and a nested Initialize
        // returns at once.
        IsInitialized = true;
        journal.Write(Name, "initialize");
        Initialized?.Invoke();
    }

    public void AddDesignEvent(string name, float? value) => journal.Write(Name, "design", new { name, value });

    public void AddProgressionEvent(ProgressionStatus status, string progression, int score) =>
        journal.Write(Name, "progression", new { status, progression, score });

    public void AddBusinessEvent(string currency, int amount, string itemType, string? itemId, string cartType) =>
        journal.Write(Name, "business", new { currency, amount, itemType, itemId, cartType });
}
