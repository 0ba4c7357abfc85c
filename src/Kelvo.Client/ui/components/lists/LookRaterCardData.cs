namespace com.kelvo.ui.components;

/// <summary>One look in the home feed's strip of looks to rate.</summary>
/// <remarks>
/// The strip's recycler binds its cells to a list of any kind by index, so a cell's data needs no base type. It lives in the shared
/// widgets' namespace, as every type in its folder does.
/// </remarks>
public sealed class LookRaterCardData
{
    public string EntryId { get; init; } = "";

    public string UserId { get; init; } = "";

    public string UserName { get; init; } = "";

    public string ChallengeTitle { get; init; } = "";

    public Sprite? Image { get; init; }
}
