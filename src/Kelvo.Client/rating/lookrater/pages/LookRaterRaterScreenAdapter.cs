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
    private string? _photoOf;
    private string? _downloadingFor;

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

    // A look refreshed again keeps the photo that was downloaded for it rather than fetch it anew; no other look shows it.
    private void SetImage(LookRaterRaterScreenModel model)
    {
        if (model.Image is { } given)
        {
            Show(given, model.EntryId, owned: false);
        }
        else if (_photoOf == model.EntryId && _image.Sprite is not null)
        {
            return;
        }
        else if (model.LooksUrl.IsNullOrEmpty())
        {
            ShowPlaceholder("Unable to assign image; using placeholder");
        }
        else if (_downloadingFor != model.EntryId)
        {
            var entryId = _downloadingFor = model.EntryId;
            _spinner.Node.Active = true;
            ImageDownloader.Instance.GetSprite(
                model.LooksUrl,
                IMAGE_DOWNLOAD_TIMEOUT,
                message => OnDownloadFailed(entryId, message),
                photo => OnDownloaded(entryId, photo));
        }
    }

    // The downloader hands over a picture or an error, never an empty picture, and the page's picture is built with it, so
    // neither can be missing when the photo arrives. A photo that comes for a look no longer shown is dropped.
    private void OnDownloaded(string entryId, Sprite photo)
    {
        if (IsDestroyed || _data?.EntryId != entryId)
        {
            photo.Texture?.Dispose();
            return;
        }

        _downloadingFor = null;
        Show(photo, entryId, owned: true);
    }

    // A photo that did not come leaves the placeholder in its frame, as a missing address does, rather than an empty page.
    private void OnDownloadFailed(string entryId, string message)
    {
        if (_data?.EntryId == entryId)
        {
            _downloadingFor = null;
            ShowPlaceholder("Error occur " + message);
        }
    }

    /// <param name="owned">Whether the page downloaded the photo, and so releases it; the service keeps the photos it gives.</param>
    private void Show(Sprite photo, string entryId, bool owned)
    {
        ReleaseDownloaded(unless: photo.Texture);
        (_image.Sprite, _photoOf, _spinner.Node.Active) = (photo, entryId, false);
        _downloaded = owned ? photo.Texture : _downloaded;
    }

    private void ShowPlaceholder(string reason)
    {
        KelvoLogger.LogError(Feature, reason);
        ReleaseDownloaded(unless: null);
        (_image.Sprite, _photoOf) = (null, null);
        (_placeHolderImage.Active, _spinner.Node.Active) = (true, false);
    }

    private void ReleaseDownloaded(Texture? unless)
    {
        if (_downloaded is { } downloaded && downloaded != unless)
        {
            (_image.Sprite, _downloaded) = (null, null);
            downloaded.Dispose();
        }
    }
}
