using com.kelvo.file;

namespace com.kelvo.narrative;

/// <summary>Brings a chapter's pictures onto the device. A download that fails is logged and leaves no file.</summary>
public sealed partial class BrandedChaptersImageDownloader
{
    private const short NoImage = -1;

    public async Task DownloadAndSaveFile(string? fileUrl, string savePath)
    {
        if (string.IsNullOrEmpty(fileUrl))
        {
            ChapterLog.Error("Not downloading image as the url is empty.");
            return;
        }

        ChapterLog.Info($"Start loading image from : {fileUrl}.");
        try
        {
            FileManager.instance.downloadManager.ReturnFileTask(await FileManager.instance.RequestFileAsync(fileUrl, savePath));
        }
        catch (Exception error)
        {
            ChapterLog.Error($"Error downloading image from : {fileUrl}. Error : {error.Message}");
        }
    }

    public Task Download(ImageTypes imageType, short id, short version)
    {
        if (version == NoImage)
        {
            ChapterLog.Info($"Ignored download for image type {imageType} and id {id}.");
            return Task.CompletedTask;
        }

        var path = imageType.GetPath(id, version);
        return imageType == ImageTypes.Background ? DownloadBackgroundZip(id, version) : DownloadAndSaveFile(path, path);
    }

    public Task DownloadItemThumbnails(short itemId) => Download(RewardPicture.OfItem(itemId));

    public Task DownloadGiftboxImage(short giftBoxId) => Download(RewardPicture.OfGiftbox(giftBoxId));

    public async Task DownloadBackgroundZip(short chapterId, short zipVersion)
    {
        if (File.Exists(GetFullSavedImagePath(SlicePath(chapterId, zipVersion, 0))))
        {
            ChapterLog.Info($"Background image already exists for chapter {chapterId}.");
            return;
        }

        var path = ImageTypes.Background.GetPath(chapterId, zipVersion);
        await DownloadAndSaveFile(path, path);
        try
        {
            var zip = GetFullSavedImagePath(path);
            // A map is a zip of large slices: it is unpacked off the main thread so that the frames go on meanwhile, and the
            // routine resumes on the main thread as every other step does.
            await Background.Run(() => ZipExtractor.Extract(zip, Path.GetDirectoryName(zip)!));
            File.Delete(zip);
        }
        catch (Exception error)
        {
            ChapterLog.Error($"Error extracting background zip for chapter {chapterId}. Error : {error.Message}");
        }
    }

    // The root is the file layer's asset folder, read at each use rather than copied when the downloader is made, so that it
    // can never differ from where the file layer saved the picture; the path helpers the downloader calls are static and read
    // no state of the shared helper, so nothing is handed to the downloader when it is made.
    public string GetFullSavedImagePath(string relativePath) => FileManager.instance.PersistentAssetsPath + relativePath;

    private Task Download(RewardPicture? picture) =>
        picture is null ? Task.CompletedTask : DownloadAndSaveFile(picture.Path, picture.SavePath);

    private static string SlicePath(short chapterId, short version, int index) =>
        FilenameHelper.GetBackgroundMapImagePath(chapterId, version, ImageTypes.Background.GetSize(), index);
}
