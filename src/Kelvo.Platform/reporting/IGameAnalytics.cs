namespace com.kelvo.platform;

/// <summary>Whether a progression event opens or closes a level.</summary>
public enum ProgressionStatus
{
    Start,
    Complete,
}

/// <summary>The game-analytics service: design, progression and business events.</summary>
public interface IGameAnalytics
{
    event Action? Initialized;

    bool IsInitialized { get; }

    /// <summary>The service's own name for this user.</summary>
    string UserId { get; }

    string ExternalUserId { get; set; }

    void Initialize();

    void AddDesignEvent(string name, float? value);

    void AddProgressionEvent(ProgressionStatus status, string progression, int score);

    void AddBusinessEvent(string currency, int amount, string itemType, string? itemId, string cartType);
}
