using com.kelvo.ui.components;
using com.kelvo.ui.navigation;

namespace com.kelvo.social;

/// <summary>One look of the feed's strip; a tap opens it in the look rater.</summary>
public sealed class LookRaterCardView : RecyclerCell
{
    private const float PortraitSize = 20;

    private readonly Picture _submittedImage = Photo(Corners.Top(Radii.Card));
    private readonly Label _usernameLabel = Label(Font.SmallStrong).Verbatim().Lines(1);

    // Kept for the player's portrait beside the name; the strip's cards carry no portrait, so nothing fills it yet.
    private readonly Picture _userProfilePicture = Photo(Corners.Round);
    private readonly Label _challengeTitleLabel = Label(Font.Caption, color: Palette.InkSoft).Lines(1);
    private LookRaterCardData? _data;
    private FullPathUIState? _lookRaterPath;

    /// <summary>The page that a tap opens; the look rater unless the card is placed elsewhere.</summary>
    public FullPathUIState lookRaterPath
    {
        get => _lookRaterPath ??= new(PagesNames.Discover);
        set => _lookRaterPath = value;
    }

    public void SetData(LookRaterCardData card)
    {
        _data = card;
        Refresh();
    }

    /// <summary>A card without a look shows none, rather than the look of the card that its cell showed before.</summary>
    public void Refresh()
    {
        if (_data is { } card)
        {
            (_submittedImage.Sprite, _usernameLabel.Text, _challengeTitleLabel.Text) = (card.Image, card.UserName, card.ChallengeTitle);
        }
    }

    public void OnButtonClicked()
    {
        var path = lookRaterPath.GetFullPath();
        var data = _data is { EntryId.Length: > 0 } ? "id=" + _data.EntryId : null;
        Log.Info($"Opening the look rater at {path} with {data ?? "no data"}");
        NavigationUtils.GoTo(path, data, true);
    }

    // The whole card is the button, so no button is kept beside it. Its tap is bound once for the card's life rather than while
    // it is enabled: a card that is not shown takes no taps, so the two come to the same.
    protected override Node Build() =>
        Column("LookRaterCard",
            _submittedImage.GrowTall(),
            Column("Caption", gap: 2, padding: Space.M,
                Row("User", gap: Space.XS, _userProfilePicture.Sized(PortraitSize), _usernameLabel.Split()),
                _challengeTitleLabel))
            .Background(Palette.Paper, Radii.Card).Tappable(OnButtonClicked).Node;
}
