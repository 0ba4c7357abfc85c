namespace com.kelvo.analytics;

/// <summary>What an analytics record asks of the tutorial: which tutorial file a player still inside it plays.</summary>
public interface ITutorialProgress
{
    /// <summary>The name of the tutorial file in use, or null once the player is past the tutorial.</summary>
    string? TutorialVersionInProgress { get; }
}
