namespace com.kelvo.challenges;

/// <summary>What the dressing scene tells about the challenge on show.</summary>
public static class ChallengeUISignals
{
    public static readonly Signal OnChallengeEnabled = new();
    public static readonly Signal OnChallengeDisabled = new();
    public static readonly Signal OnSelectedCatalogItem = new();

    /// <summary>The next challenge has been entered without leaving the page.</summary>
    public static readonly Signal OnNewChallengeStart = new();
}
