namespace com.kelvo.social;

/// <summary>Tells other features how far the home feed has come.</summary>
/// <remarks>It lives in the social namespace with the rest of the home feed, as every type in its folder does.</remarks>
public static class HomeFeedUISignals
{
    /// <summary>Raised once, shortly after the feed first appears.</summary>
    public static readonly Signal OnLoaded = new();

    /// <summary>Raised whenever a build or rebuild of the feed starts.</summary>
    public static readonly Signal OnInitializing = new();
}
