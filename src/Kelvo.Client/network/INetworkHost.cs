namespace com.kelvo.network;

/// <summary>What the network reports to the telemetry and asks of the remote A/B tests; the game provides it once started.</summary>
public interface INetworkHost
{
    void LogWarning(string? message);

    void LogHandledException(Exception exception);

    void RecordCompleteNetworkRequest(string url, KelvoHttpVerbs verb, long startms, long endms, long bytesin, long bytesout, int code);

    void RecordIncompleteNetworkRequest(string url, KelvoHttpVerbs verb, long startms, long endms, string? error);

    /// <summary>Whether the remote A/B configuration gives this player the narrative quests.</summary>
    bool IsNarrativeQuestActive();
}
