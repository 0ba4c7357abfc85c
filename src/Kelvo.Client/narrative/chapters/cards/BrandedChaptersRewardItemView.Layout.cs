/*
 * Lays out the reward card and keeps hold of the parts that change with the reward. Build() makes
 * the picture, the four text lines and the charge badge; SetData() then only swaps sprites and
 * texts and shows or hides these nodes, so it needs the card to be built first. The picture is
 * filled in two ways, by a download or by a sprite from the icon fields.
 */
using com.kelvo.file;
using com.kelvo.ui.components;

namespace com.kelvo.narrative;

public sealed partial class BrandedChaptersRewardItemView
{
    private const float Width = 112;
    private const float LineHeight = 15;

    // The picture's download and its texture belong to the shared downloadable picture, which withdraws from the download
    // when the card is cleared or goes.
    private readonly DownloadableImage _download = new()
    {
        OnTextureFailed = path => ChapterLog.Error($"failed to load texture! {path}"),
    };

    private Picture _rewardImage;
    /// <summary>
    /// Hidden as a whole when a reward has no line to show, as experience has none.
    /// </summary>
    private Node _itemDetailsView;
    private Label _topRegularLabel;
    private ScrollingText _boldLabel;
    private ScrollingText _bottomRegularLabel;
    private Label _priceLabel;
    /// <summary>
    /// Shown only for a reward with charges; SetData() hides it first, so a count from the last
    /// reward cannot remain.
    /// </summary>
    private Node _chargeView;
    private Label _chargeLabel;
    private readonly Sprite _experienceSprite = Icons.BigStar;

    /// <summary>By the currency's index: Kelvo Dollars, Gems, Style Credits.</summary>
    private readonly Sprite[] _currenciesSprites = [Icons.DollarHeap, Icons.GemHeap, Icons.StyleCreditHeap];

    protected override Node Build() =>
        Column("ChapterReward", gap: 0, padding: Space.S,
            Box("Picture", _rewardImage = new Picture().With(_download).Overlay(new Insets(Bottom: Space.XS)))
                .High(64),
            _itemDetailsView = Column("Details", gap: 0,
                _topRegularLabel = Label(Font.TinyCaption, color: Palette.InkSoft).Centered().Lines(1),
                _boldLabel = new ScrollingText(Font.TinyCaps).High(LineHeight),
                _bottomRegularLabel = new ScrollingText(Font.Caption, Palette.InkSoft).High(LineHeight),
                _priceLabel = Label(Font.Caption).Centered().Lines(1)),
            _chargeView = Badge("Uses", Palette.Paper, _chargeLabel = Label(Font.Caption).Lines(1))
                .Pin(Anchor.TopRight, Space.XS, Space.XS))
            .Wide(Width).Background(Palette.GoldWash, Radii.Card);
}
