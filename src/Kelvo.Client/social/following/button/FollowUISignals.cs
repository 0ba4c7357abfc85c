namespace com.kelvo.social;

/// <summary>What a <see cref="FollowButtonView"/> asks of the presenter, each with the player's id and the view itself.</summary>
public static class FollowUISignals
{
    public static readonly Signal<string, FollowButtonView> OnFollowButtonClicked = new();
    public static readonly Signal<string, FollowButtonView> OnUnfollowButtonClicked = new();
    public static readonly Signal<string, FollowButtonView> OnFollowButtonIdUpdated = new();
}
