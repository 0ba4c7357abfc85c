/*
 * Places the closed box, its words and the open button, and fills the fields that UpdateView and
 * ShowEntry write to. The button calls OnClaimPressed, which disables it until the next ShowEntry,
 * so one showing gives one claim.
 */
namespace com.kelvo.rewards;

public sealed partial class GiftBoxLandingPage
{
    private GiftBoxPicture _box;
    private PillButton _claimButton;
    private Label _description;
    private Label _title;

    protected override Node Build() =>
        Box("GiftLanding",
            _box = new GiftBoxPicture().Sized(280).Pin(Anchor.Center, 0, 112),
            Column("Words", gap: Space.M,
                _title = Label(Font.Button, color: Palette.Gold).Centered().OneLine(),
                _description = Label(Font.PageTitle with { Weight = FontWeight.Bold }, color: Palette.Paper).Centered().Lines(5))
                .DockTop((Space.XXL, 468, Space.XXL, 0)),
            _claimButton = Pill("OpenGift", LocalizedTexts.GIFTBOX_OPEN, PillStyle.Gold, OnClaimPressed)
                .Wide(220).Pin(Anchor.Bottom, 0, 72));
}
