using com.kelvo.file;
using com.kelvo.ui.components;

namespace com.kelvo.social;

public sealed partial class PlayerProfileView
{
    private const float Diameter = 68;
    private const float PortraitInset = 7;

    // Larger than its frame, so that it still fills it when it is shrunk or shifted.
    private const float PictureSize = Diameter - PortraitInset;

    private CircleProgressBar _progressBar;
    private DownloadableImage _profileImage;
    private Picture _defaultProfileImage;
    private Label _levelText;
    private Button _button;

    protected override Node Build() =>
        (_button = Box("ProfileBadge",
            _progressBar = new CircleProgressBar(thickness: 3),
            Box("Portrait",
                // The default lies under the picture, so that it shows while a picture is hidden or still on its way.
                _defaultProfileImage = DefaultPortrait(),
                _profileImage = Picture().Sized(PictureSize).Pin(Anchor.Center).Hidden().Node.Add<DownloadableImage>())
                .Background(Palette.GoldWash, Corners.Round).Clipped(Corners.Round).Overlay(PortraitInset),
            Badge("Level", Palette.Ink, _levelText = Label(Font.TinyCaps, color: Palette.Paper)).High(18).Pin(Anchor.Bottom, y: -Space.XS))
            .Sized(Diameter).Tappable()).Node;
}
