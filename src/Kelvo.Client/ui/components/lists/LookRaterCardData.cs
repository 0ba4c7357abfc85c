namespace com.kelvo.ui.components;

/// <summary>One look in the home feed's strip of looks to rate.</summary>
public sealed class LookRaterCardData
{
    public string EntryId { get; init; } = "";

    public string UserId { get; init; } = "";

    public string UserName { get; init; } = "";

    public string ChallengeTitle { get; init; } = "";

    public Sprite? Image { get; init; }
}
