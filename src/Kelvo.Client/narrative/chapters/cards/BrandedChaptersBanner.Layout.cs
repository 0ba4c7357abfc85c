/*
 * Lays out the chapter tile and keeps the parts that change in fields, which the binding and timer
 * code then fill, show and hide. Build assigns all of them but the picture, so that code needs the
 * tree built first.
 */
using com.kelvo.file;
using com.kelvo.social;
using com.kelvo.ui.components;

namespace com.kelvo.narrative;

public sealed partial class BrandedChaptersBanner
{
    private const float WordsWidth = 176;

    private Label _topText;
    private Label _bottomText;
    private PillButton _button;
    private TimerWithBackground _timer;

    /// <summary>
    /// Made with the tile, not in Build; a failed load is only logged, which leaves the picture
    /// cleared.
    /// </summary>
    private readonly DownloadableImage _background = new()
    {
        OnTextureFailed = path => HomeFeedLog.Error($"failed to load banner texture! {path}"),
    };

    private Picture _lockedIcon;
    /// <summary>
    /// Active only in the LOCKED state, when both pills are hidden, so a tap raises the locked
    /// signal instead of the click one.
    /// </summary>
    private Button _lockedBannerBackgroundButton;
    private Node _pip;
    /// <summary>
    /// Shown for READY_TO_CLAIM, whereas _button shows for UNLOCKED or OPENED; both run OnClick.
    /// </summary>
    private PillButton _readyClaimButton;
    /// <summary>
    /// Kept apart from the outer box so that an ended chapter can blank its content while the tile
    /// itself stays.
    /// </summary>
    private Node _card;

    protected override Node Build() =>
        Box("ChapterBanner",
            _card = Box("Card",
                Photo(Radii.Card).With(_background),
                _lockedBannerBackgroundButton = Box("LockedChapter").Tappable(OnLockedBannerBackgroundClick),
                _timer = new TimerWithBackground().Pin(Anchor.TopLeft, Space.L, Space.L),
                Column("Words", gap: Space.S,
                    _lockedIcon = Icon(Icons.Lock),
                    _topText = Label(Font.PageTitle).Lines(2).Wide(WordsWidth),
                    _bottomText = Label(Font.Small).Lines(2).Wide(WordsWidth),
                    _button = Pill("OpenChapter", "", PillStyle.Light, OnClick).Small(),
                    _readyClaimButton = Pill("ClaimChapter", "", PillStyle.Gold, OnClick).Small())
                    .AlignChildren(Align.Start).Pin(Anchor.BottomLeft, Space.L, Space.L),
                _pip = Box("RewardWaits", Emblem(Icons.GoldGift, 24), Glitter.Twinkle(perSecond: 6, size: 14).Overlay(-Space.S))
                    .Sized(40).Background(Palette.Paper, Corners.Round).Pin(Anchor.TopRight, Space.M, Space.M))
                .Card().Inset((Space.L, 0, Space.L, Space.M)));
}
