using com.kelvo.challenges;
using com.kelvo.ui.components;

namespace com.kelvo.social;

public sealed partial class ChallengeView
{
    private const float ScrimHeight = 210;
    private const float PlayButtonWidth = 148;
    private const float PopupRise = Space.L + Space.ButtonHeight + Space.S;

    private static readonly Rgba Smoke = Palette.Night.WithAlpha(0.58f);

    // Deep from the title down, since the cover lines have to stand on white marble as well as on a night sky.
    private static readonly Gradient Scrim = new(Palette.Night.WithAlpha(0), Palette.Night.WithAlpha(0.8f), Anchor.Top, new(0.5f, 0.3f));

    // The shine runs over the play button rather than the whole frame: it draws the eye to the one thing on the card to tap,
    // and a sweep of gold across a photographed cover would read as a flaw in the picture.
    private readonly ImageWithRoundedCorners _imageWithRoundedCorners =
        new() { hasOutline = false, tintColor = Palette.GoldLight.WithAlpha(0.55f) };
    private readonly ChallengeViewTierRewards _tierRewards = new();
    private readonly ChallengeViewTierRewardsGiftBox _giftBox = new();
    private Node _card;
    private Picture _previewImage;
    private Spinner _loadingIcon;
    private Node _franchiseLayout;
    private Label _franchise;
    private Node _timeBackground;
    // The clock's icon is part of the timer badge and shows and fades with it, as the play button's text is part of the button,
    // so neither is held on its own.
    private Label _timeLabel;
    private Label _titleLabel;
    private Node _buttons;
    private Node _challengeRewardContainer;
    private Button _rewardTiersButton;
    private Button _giftBoxButton;
    private Node _playSlot;
    private PillButton _playButton;
    private Node _closePopups;
    private ChallengeViewTierRewardsPopup _tierRewardsPopup;
    private ChallengeViewTierRewardsPopup _giftBoxPopup;

    protected override Node Build() =>
        Box("Challenge",
            _card = Box("Card",
                _previewImage = Photo(Radii.Card).Named("Cover"),
                _loadingIcon = new Spinner().Sized(28).Pin(Anchor.Center, y: Space.XXL).Named("CoverSpinner"),
                Fill(Scrim, Corners.Bottom(Radii.Card)).High(ScrimHeight).DockBottom().PassThrough(),
                _franchiseLayout = Badge("Franchise", Palette.Paper, _franchise = Label(Font.TinyCaps))
                    .Pin(Anchor.TopLeft, Space.M, Space.M),
                _timeBackground = Badge("Timer", Smoke,
                    Icon(Icons.Clock, 13, Palette.Paper),
                    _timeLabel = Label(Font.Caption, color: Palette.Paper))
                    .Pin(Anchor.TopRight, Space.M, Space.M),
                _closePopups = Box("ClosePopups").Tappable(ClosePopups, ButtonFeedback.None).Node.Hidden(),
                Column("CoverLines",
                    _titleLabel = Label(Font.PageTitle with { LineHeight = 1.1f }, color: Palette.Paper).Lines(2))
                    .DockBottom((Space.L, 0, Space.L, PopupRise + Space.XS)),
                _buttons = Row("Buttons", gap: Space.S,
                    _challengeRewardContainer = Row("Prizes", gap: Space.S,
                        _rewardTiersButton = PrizeButton("RewardTiers", Icons.Trophy, ToggleReward),
                        _giftBoxButton = PrizeButton("FiveStarGift", Icons.Gift, ToggleGiftbox)),
                    Spacer(),
                    _playSlot = Box("PlaySlot", _playButton = Pill("Play", "", PillStyle.Light, OnPlay).With(_imageWithRoundedCorners))
                        .Sized(PlayButtonWidth, Space.ButtonHeight))
                    .High(Space.ButtonHeight).DockBottom(Space.L),
                _tierRewardsPopup = Note("RewardTiersPopup", LocalizedTexts.TIER_REWARDS_TITLE, _tierRewards),
                _giftBoxPopup = Note("FiveStarGiftPopup", LocalizedTexts.TIER_REWARDS_FIVE_STAR_GIFT, _giftBox))
                .Card().Overlay((Space.L, 0, Space.L, Space.M)));

    private static Button PrizeButton(string name, Sprite icon, Action onClick) =>
        Box(name, Icon(icon, 20, Palette.Paper))
            .Sized(Space.ButtonHeight).Background(Palette.Paper.WithAlpha(0.14f), Corners.Round).Outlined(Palette.Paper.WithAlpha(0.6f))
            .Tappable(onClick);

    private static ChallengeViewTierRewardsPopup Note(string name, string title, IElement content) =>
        new ChallengeViewTierRewardsPopup(name, title, content).Pin(Anchor.BottomLeft, Space.L, PopupRise);
}
