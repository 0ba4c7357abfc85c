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
    private readonly Label _bottomLeftText = Label(Font.Small, color: Palette.InkSoft);
    private readonly Label _buttonTopText = Label(Font.TinyCaps, color: Palette.GoldInk).RightAligned();
    private readonly Label _tagText = Label(Font.TinyCaps);
    private Node _tagImage = null!;
    private PillButton _button = null!;

    protected override Node Build() =>
        Frame("PurchaseDetails",
            Column("Panel", gap: Space.L,
                Box("Cover",
                    _image,
                    _tagImage = Badge("Tag", Palette.Gold, _tagText).Pin(Anchor.TopLeft, Space.L, Space.L),
                    RoundButton("Close", Icons.Close, () => Leave(_details?.OnCancel)).Pin(Anchor.TopRight, Space.M, Space.M))
                    .High(PhotoHeight),
                Column("Words", gap: Space.XS, padding: (Space.XL, 0), _header, _description),
                _scrollOfRewards.Also(row => row.Scroller.Padding = (Space.L, 0)),
                Column("Action", gap: Space.S, padding: (Space.L, 0, Space.L, Space.XL),
                    Row("Terms", _bottomLeftText.Grow(), _buttonTopText),
                    _button = PrimaryButton("BuyKit", "", () => Leave(_details?.OnConfirm))))
                .DockBottom().Background(Palette.Paper, Corners.Top(Radii.Sheet)),
            TransitionMode.FADE,
            seconds: SHOW_AND_HIDE_TIME);
}
