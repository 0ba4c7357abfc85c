/*
 * Builds the error banner that SetNotificationState fills and SlideTo moves, parked at HiddenY
 * until it is shown.
 */
namespace com.kelvo.social;

public sealed partial class ProfileErrorNotifier
{
    private Label errorText;
    private Shape errorImage;
    private Picture errorIcon;

    /// <summary>
    /// Centred, this width leaves Space.L on each side; errorImage is the backdrop that takes the
    /// state's colour.
    /// </summary>
    protected override Node Build() =>
        Row("ProfileBanner", gap: Space.M, padding: Space.L,
            errorIcon = Icon(Icons.Warning, 20, Palette.Paper),
            errorText = Label(Font.SmallStrong, color: Palette.Paper).Verbatim().Lines(3).Grow())
            .Wide(Display.Width - 2 * Space.L).Pin(Anchor.Center).Card().PassThrough()
            .Also(banner => (errorImage, banner.AnchoredPosition) = (banner.Backdrop(), new Vector2(0, HiddenY)));
}
