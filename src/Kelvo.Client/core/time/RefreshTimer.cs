namespace com.kelvo.core;

/// <summary>When a poll is next due, in Unix seconds; a negative time switches it off.</summary>
public sealed class RefreshTimer
{
    private long _nextUpdateTime;

    public bool RefreshEnabled { get; set; }

    public long NextUpdateTime
    {
        get => _nextUpdateTime;
        set
        {
            _nextUpdateTime = value;
            RefreshEnabled = value >= 0;
        }
    }

    public bool HasReachedTime(long currentTime) => RefreshEnabled && currentTime >= _nextUpdateTime;
}
