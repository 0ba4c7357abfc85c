using com.kelvo.ui.components;
using com.kelvo.ui.navigation;

namespace com.kelvo.social;

/// <summary>One look of the feed's strip; a tap opens it in the look rater.</summary>
public sealed class LookRaterCardView : RecyclerCell
{
    private const float PortraitSize = 20;

    private readonly Picture submittedImage = Photo(Corners.Top(Radii.Card));
    private readonly Label usernameLabel = Label(Font.SmallStrong).Verbatim().Lines(1);

    // Kept for the player's portrait beside the name; the strip's cards carry no portrait, so nothing fills it yet.
    private readonly Picture userProfilePicture = Photo(Corners.Round);
    private readonly Label challengeTitleLabel = Label(Font.Caption, color: Palette.InkSoft).Lines(1);
    private LookRaterCardData? data;

    /// <summary>The page that a tap opens; the look rater unless the card is placed elsewhere.</summary>
    public FullPathUIState lookRaterPath = new(PagesNames.Discover);

    // The card comes typed, so there is no record of another kind to turn away; and a recycler cell has no data setter of its
    // own to call first, as the recycler itself keeps the cell's index when it places it.
    public void SetData(LookRaterCardData card)
    {
        data = card;
        Refresh();
    }

    /// <summary>A card without a look shows none, rather than the look of the card that its cell showed before.</summary>
    public void Refresh()
    {
        if (data is { } card)
        {
            (submittedImage.Sprite, usernameLabel.Text, challengeTitleLabel.Text) = (card.Image, card.UserName, card.ChallengeTitle);
        }
    }

    public void OnButtonClicked()
    {
        var path = lookRaterPath.GetFullPath();
        var navigationData = data is { EntryId.Length: > 0 } ? "id=" + data.EntryId : null;
        Log.Info($"Opening the look rater at {path} with {navigationData ?? "no data"}");
        NavigationUtils.GoTo(path, navigationData, true);
    }

    // The whole card is the button, so no button is kept beside it. Its tap is bound once for the card's life rather than while
    // it is enabled: a card that is not shown takes no taps, so the two come to the same.
    protected override Node Build() =>
        Column("LookRaterCard",
            submittedImage.GrowTall(),
            Column("Caption", gap: 2, padding: Space.M,
                Row("User", gap: Space.XS, userProfilePicture.Sized(PortraitSize), usernameLabel.Split()),
                challengeTitleLabel))
            .Background(Palette.Paper, Radii.Card).Tappable(OnButtonClicked).Node;
}
