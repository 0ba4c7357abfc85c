namespace com.kelvo.app;

/// <summary>Where a link came from.</summary>
public enum DeepLinkSourceType
{
    IAM = 0,
    PUSH_NOTIFICATION = 1,
    EXTERNAL_LINK = 2,
    ENGINE_DEBUG = 3,
}

/// <summary>A link into the game: a page, then perhaps a sub-page and an id, with or without the game's own prefix.</summary>
public sealed class DeepLink
{
    public const string INITIAL_URL = "com.kelvo.game://";
    public const char LINK_SPLITTER = '/';

    public DeepLink(string deepLink, string source)
    {
        (Link, Source, LinkParts) = (deepLink, source, deepLink.Replace(INITIAL_URL, "").Split(LINK_SPLITTER));
        DeepLinkLog.Info("Received deepLink: " + deepLink);
        DeepLinkLog.Info($"deepLink {deepLink} length {LinkParts.Count}");
        DeepLinkLog.Info("Page name: " + PageName);
    }

    public string Link { get; }

    public string Source { get; }

    public IReadOnlyList<string> LinkParts { get; }

    public string PageName => LinkParts[0];

    public override string ToString() =>
        $"DeepLink: Link: {Link}, pageName: {PageName}, source: {Source}, linkParts: {string.Join(", ", LinkParts)}";
}

/// <summary>A link that leads nowhere is only logged: the player is never shown an error.</summary>
internal static class DeepLinkLog
{
    public static void Info(string message) => KelvoLogger.Log(KelvoLoggerFeatureTypes.Common, message);

    public static void Error(string message) => KelvoLogger.LogError(KelvoLoggerFeatureTypes.Common, message);
}
