namespace com.kelvo.network;

/// <summary>What <see cref="RetryService"/> does once every retry has failed.</summary>
public enum APIFailureOption
{
    QUIT_GAME,
    RESTART_GAME,
    DO_NOTHING,
}
