using com.kelvo.file;
using com.kelvo.popups;

namespace com.kelvo.rewardtrack;

/// <summary>Says that a kit has arrived, under its picture, and floats away.</summary>
public sealed class ExtenderKitsSuccessPopup : SuccessPopup
{
    private readonly Label _title = Label(Font.Subtitle).Centered();
    private readonly DownloadableImage _image = new();

    public override void Show(IPopupData data)
    {
        if (data is not ExtenderKitsSuccessPopupData success)
        {
            KelvoLogger.LogError(KelvoLoggerFeatureTypes.Extender_Kits, "Invalid data type");
            FinishHiding();
            return;
        }

        (_title.Text, _image.Node.Active) = (success.Text, false);
        _image.OnImageDownloaded = _ => _image.Node.Active = true;
        // A kit without a picture has no address: nothing is fetched, and the text shows alone rather than after a failed download.
        if (success.ImageRemotePath.Length > 0)
        {
            _image.DownloadImage(success.ImageRemotePath, success.ImageSavePath);
        }

        base.Show(data);
    }

    protected override Node Build() =>
        Frame("KitSuccess",
            Column("Panel", gap: Space.M, padding: Space.L,
                KitPicture().High(208).With(_image), _title, Glitter.Burst(20, 2).Overlay())
                .Wide(240).Card(Radii.Sheet).Outlined(Palette.GoldLight));

    // The kit's picture is shown whole, with its own proportions, rather than cropped to the frame.
    private static Picture KitPicture()
    {
        var picture = Photo(Radii.Card);
        picture.Fit = PictureFit.Contain;
        return picture;
    }
}
