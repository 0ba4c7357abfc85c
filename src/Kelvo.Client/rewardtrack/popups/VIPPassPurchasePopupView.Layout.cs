/*
 * Lays out the VIP pass popup as a header, with picture, countdown and close button, above a body
 * with title, message and buy button. The nodes start without the event's content: SetData fills
 * them, and OnTimerUpdate then rewrites the countdown while time remains.
 */
using com.kelvo.file;
using com.kelvo.ui.components;

namespace com.kelvo.rewardtrack;

public sealed partial class VIPPassPurchasePopupView
{
    /// <summary>
    /// Keeps the picture it has when SetData gets an empty headerUrl, as no download is started
    /// then.
    /// </summary>
    private DownloadableImage _header;
    private Label _purchasePassLabel;
    private TimerWithBackground _timerLabel;

    /// <summary>
    /// The buy button is made with no text or handler here, because SetData supplies both the price
    /// and BuyItem.
    /// </summary>
    protected override Node Build() =>
        Frame("VipPassPopup",
            Column("Panel",
                    Box("Header",
                            Photo(Corners.Top(Radii.Sheet)).With(_header = new DownloadableImage()).Overlay(),
                            _timerLabel = new TimerWithBackground().Pin(Anchor.TopLeft, Space.M, Space.L),
                            _xButton = RoundButton("Close", Icons.Close).Pin(Anchor.TopRight, Space.S, Space.S))
                        .High(172),
                    Column("Body", gap: Space.L, padding: Space.XL,
                        Row("Heading", gap: Space.S,
                            Icon(Icons.Crown, 28, Palette.Gold), titleLabel = Label(Font.PageTitle, color: Palette.GoldLight)),
                        _purchasePassLabel = Label(Font.Small with { LineHeight = 1.7f }, color: Palette.Paper),
                        confirmButton = Pill("BuyVipPass", "", PillStyle.Gold)))
                .Wide(Display.Width - 2 * Space.L).Pin(Anchor.Center).Background(Palette.Night, Radii.Sheet));
}
