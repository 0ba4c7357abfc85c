using com.kelvo.file;
using com.kelvo.tutorial;

namespace com.kelvo.rating;

/// <summary>Fills a rating page with its look: the photo, the author, its place in the batch and the short brief.</summary>
/// <remarks>It lives in the ratings' namespace, as every type in its folder does.</remarks>
public sealed partial class LookRaterRaterScreenAdapter(Label tagLine) : Component
{
    private const KelvoLoggerFeatureTypes Feature = KelvoLoggerFeatureTypes.Look_Rater;
    private const int IMAGE_DOWNLOAD_TIMEOUT = RatingService.IMAGE_DOWNLOAD_TIMEOUT;

    private LookRaterRaterScreenModel? _data;
    private Texture? _downloaded;
    private bool _isDownloading;

    public void SetData(LookRaterRaterScreenModel model)
    {
        _data = model;
        Refresh();
    }

    public void Refresh()
    {
        if (_data is null)
        {
            return;
        }

        _placeHolderImage.Active = false;
        _authorWidget.SetData(_data.Author);
        _authorWidget.Node.Active = TutorialManager.Instance.AnyLooksRated();
        _image.Radius = _authorWidget.Node.Active ? Corners.Top(Radii.Card) : Radii.Card;
        _counterLabel.Text = $"{_data.Index + 1}/{_data.Count}";
        tagLine.Text = _data.ShortBrief;
        SetImage(_data);
    }

    protected override void OnEnabled() => Refresh();

    protected override void OnDestroyed() => _downloaded?.Dispose();

    private void SetImage(LookRaterRaterScreenModel model)
    {
        if ((model.Image ?? _image.Sprite) is { } photo)
        {
            Show(photo);
        }
        else if (model.LooksUrl.IsNullOrEmpty())
        {
            ShowPlaceholder("Unable to assign image; using placeholder");
        }
        else if (!_isDownloading)
        {
            _spinner.Node.Active = _isDownloading = true;
            ImageDownloader.Instance.GetSprite(model.LooksUrl, IMAGE_DOWNLOAD_TIMEOUT, OnDownloadFailed, OnDownloaded);
        }
    }

    // The downloader hands over a picture or an error, never an empty picture, and the page's picture is built with it, so
    // neither can be missing when the photo arrives.
    private void OnDownloaded(Sprite photo)
    {
        _isDownloading = false;
        if (IsDestroyed)
        {
            photo.Texture?.Dispose();
            return;
        }

        _downloaded = photo.Texture;
        Show(photo);
    }

    // A photo that did not come leaves the placeholder in its frame, as a missing address does, rather than an empty page.
    private void OnDownloadFailed(string message)
    {
        _isDownloading = false;
        ShowPlaceholder("Error occur " + message);
    }

    private void Show(Sprite photo) => (_image.Sprite, _spinner.Node.Active) = (photo, false);

    private void ShowPlaceholder(string reason)
    {
        KelvoLogger.LogError(Feature, reason);
        (_placeHolderImage.Active, _spinner.Node.Active) = (_image.Sprite is null, false);
    }
}
