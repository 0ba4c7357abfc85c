namespace com.kelvo.core;

/// <summary>The further conditions of some flags, which the features themselves hold; the game answers them once started.</summary>
public interface IFeatureConditions
{
    /// <summary>Whether the tutorial's mandatory part is done.</summary>
    bool IsMandatoryPartTutorialDone();

    /// <summary>Whether the remote A/B configuration puts this player in the new out-of-currency test.</summary>
    bool IsNewOOCEnabled();

    /// <summary>The local player's level, or null while there is no player.</summary>
    int? PlayerLevel { get; }
}
