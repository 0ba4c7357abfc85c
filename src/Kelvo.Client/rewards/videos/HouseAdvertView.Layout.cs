/*
 * Lays out the advert's screen: header with countdown, progress bar, picture box, two lines of
 * words, foot and the leave dialog. The other half of the class drives these nodes: ShowLooks adds
 * pictures to _looks, OnFrame writes the bar and countdown, and AskToClose shows _leave. The root
 * starts at opacity 0 and depends on OnCreated to fade it in.
 */
using com.kelvo.ui.navigation;
using static com.kelvo.localization.LocalizedTexts;

namespace com.kelvo.rewards;

public sealed partial class HouseAdvertView
{
    private readonly Node _looks = Box("Looks").Clipped(Radii.Card);
    private readonly Meter _progress = new();
    private readonly Label _countdown = Label(Font.Figures, color: Palette.Paper);
    private readonly Label _title = Label(Font.PageTitle, color: Palette.Paper).Centered().OneLine();
    private readonly Label _line = Label(Font.Small, color: Palette.Hairline).Centered().Lines(2);
    /// <summary>
    /// Assigned in Build, as is _leave, so neither may be touched before it. It stays hidden until
    /// OnFrame finds the advert over.
    /// </summary>
    private PillButton _collect = null!;
    private Node _leave = null!;

    /// <summary>
    /// Collect and leave both call Close, with no verdict passed: OnDestroyed works out the reward
    /// from the elapsed time. Only the header's button goes through AskToClose, which opens the
    /// dialog while time is left.
    /// </summary>
    protected override Node Build() =>
        Box("Advert",
            Column("Screen", gap: Space.M, padding: (Space.L, Space.S, Space.L, Space.XL),
                Row("Header", gap: Space.XS,
                    Label(Font.Caps, ADVERT_LABEL, Palette.GoldLight).Grow(),
                    _countdown,
                    IconButton("CloseAdvert", Icons.Close, AskToClose, Palette.Paper)),
                _progress.High(2).Also(meter => meter.Track.Color = Palette.InkSoft),
                _looks.GrowTall().Tappable(onClicked, ButtonFeedback.None),
                Column("Words", gap: Space.XS, padding: new Insets(Top: Space.S), _title, _line).High(88),
                Box("Foot",
                    Label(Font.Caps, ADVERT_SIGN_OFF, Palette.GoldLight).Centered().Pin(Anchor.Center),
                    _collect = Pill("CollectAdvertReward", ADVERT_COLLECT, PillStyle.Gold, Close).Hidden())
                    .High(Space.ButtonHeight))
                .Overlay(),
            _leave = LeaveDialog())
            .Background(Palette.Night).Opacity(0).Sorted(ScreenLayers.Outside);

    // It stands over the advert, which holds still meanwhile: the popups of the game lie beneath an advert.
    private Node LeaveDialog() =>
        Box("LeaveAdvert",
            Dimmer().Tappable(KeepWatching, ButtonFeedback.None),
            Dialog("LeaveDialog",
                Label(Font.Title, ADVERT_LEAVE_TITLE).Centered().Lines(2),
                Label(Font.Body, ADVERT_LEAVE_MESSAGE, Palette.InkSoft).Centered().Lines(3),
                Gap(Space.XS),
                PrimaryButton("KeepWatching", ADVERT_KEEP_WATCHING, KeepWatching),
                Pill("LeaveWithoutReward", ADVERT_LEAVE, PillStyle.Outline, Close)))
            .Overlay().Hidden();
}
