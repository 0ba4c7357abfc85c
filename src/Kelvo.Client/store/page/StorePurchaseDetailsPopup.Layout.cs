using com.kelvo.popups;
using com.kelvo.ui.components;

namespace com.kelvo.store;

public sealed partial class StorePurchaseDetailsPopup
{
    private const float PhotoHeight = 280;

    private readonly Picture _image = Photo(Corners.Top(Radii.Sheet)).Also(photo => photo.Focus = Anchor.Top);
    private readonly Label _header = Label(Font.Title).Centered().Lines(2);
    private readonly Label _description = Label(Font.Small, color: Palette.InkSoft).Centered().Lines(3);
    private readonly HorizontalScrollOfRewardsWithMultipleSizes _scrollOfRewards = new();
    private readonly CTASection _ctaSection = new();

    /// <summary>The sheet that fades in and out over the dimmed page.</summary>
    private Node _panel = null!;

    protected override Node Build() =>
        Frame("PurchaseDetails",
            _panel = Column("Panel", gap: Space.L,
                Box("Cover",
                    _image,
                    _ctaSection.TagImage = Badge("Tag", Palette.Gold, _ctaSection.TagText).Pin(Anchor.TopLeft, Space.L, Space.L),
                    // The sheet fills the width, so only the dimmed page above it is left to tap, which a player does not
                    // take for a way out: this button answers as that tap does.
                    RoundButton("Close", Icons.Close, () => Leave(_details?.OnCancel)).Pin(Anchor.TopRight, Space.M, Space.M))
                    .High(PhotoHeight),
                Column("Words", gap: Space.XS, padding: (Space.XL, 0), _header, _description),
                _scrollOfRewards.Also(row => row.Scroller.Padding = (Space.L, 0)),
                Column("Action", gap: Space.S, padding: (Space.L, 0, Space.L, Space.XL),
                    Row("Terms", _ctaSection.BottomLeftText.Grow(), _ctaSection.ButtonTopText),
                    _ctaSection.Button = PrimaryButton("BuyKit", "", () => Leave(_details?.OnConfirm))))
                .DockBottom().Background(Palette.Paper, Corners.Top(Radii.Sheet)),
            TransitionMode.FADE,
            seconds: SHOW_AND_HIDE_TIME);

    /// <summary>The call to buy: the words round the price button, and the tag on the picture.</summary>
    public sealed class CTASection
    {
        public Label BottomLeftText { get; } = Label(Font.Small, color: Palette.InkSoft);

        public Label ButtonTopText { get; } = Label(Font.TinyCaps, color: Palette.GoldInk).RightAligned();

        public PillButton Button { get; set; } = null!;

        public Label ButtonText => Button.Caption;

        public Node TagImage { get; set; } = null!;

        public Label TagText { get; } = Label(Font.TinyCaps);
    }
}
