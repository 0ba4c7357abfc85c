/*
 * Walks the stages of all quests and requests the pictures they name, without waiting for the
 * downloads to end. Backgrounds and gift boxes go through PreloadFile, which skips files already
 * on disk, while item thumbnails are handed to the image downloader. The gift box and item tables
 * in GameData are read on the way, so they must be loaded before the call.
 */
using com.kelvo.file;
using com.kelvo.gamedata;

namespace com.kelvo.narrative;

public sealed partial class NarrativeQuestsData
{
    private const int BackgroundSize = 2048;

    /// <summary>Starts downloading every background, gift box and item picture that the quests show, each once.</summary>
    public void PreLoadQuestImages()
    {
        var timings = SimpleBenchmark.instance;
        // One set per kind, since a background, a gift box and an item may share the same number.
        HashSet<short> backgrounds = [], giftboxes = [], items = [];
        foreach (var stage in narrativeQuests.SelectMany(quest => quest.stages).OfType<StageData>())
        {
            // Add returns false for an id already seen. Only the id is compared, so the image
            // version of the first stage that shows a background is the one requested.
            if (stage.dialogBackground is { } background && backgrounds.Add(background.id))
            {
                timings.Measure(BenchmarkStrings.LoadAllJSONData_PreLoadQuestImages_Background, () => PreloadBackground(background));
            }

            // An id of zero or below is passed over as no gift box; three stages that share gift
            // box 7 request it once.
            if (stage.giftBoxId > 0 && giftboxes.Add(stage.giftBoxId))
            {
                timings.Measure(BenchmarkStrings.LoadAllJSONData_PreLoadQuestImages_Giftbox, () => PreloadGiftbox(stage.giftBoxId));
            }

            if (stage.itemId > 0 && items.Add(stage.itemId))
            {
                timings.Measure(BenchmarkStrings.LoadAllJSONData_PreLoadQuestImages_Item, () => PreloadItem(stage.itemId));
            }
        }
    }

    private static void PreloadBackground(DialogBackground background)
    {
        var path = FilenameHelper.GetDialogBackgroundImageUrl(background.id, background.imageVersion, BackgroundSize);
        PreloadFile(path, path, tellDownload: false);
    }

    private static void PreloadGiftbox(short giftboxId)
    {
        // The stage holds only the id; the lid's image version, which both paths need, comes from
        // the gift box table.
        if (!GameData.instance.jsonData.giftboxData.TryGet(giftboxId, out var giftbox))
        {
            LogError($"Failed to download giftbox image, giftboxId: {giftboxId}");
            return;
        }

        PreloadFile(
            FilenameHelper.GetGiftboxPath(giftbox.id, giftbox.lidImageVersion),
            FilenameHelper.GetGiftboxSavePath(giftbox.id, giftbox.lidImageVersion),
            tellDownload: true);
    }

    private static void PreloadItem(short itemId)
    {
        var version = GameData.instance.binaryData.GetItemById(itemId).ThumbnailVersion;
        var url = ImageDownloader.GetItemThumbnailURL(itemId, version, UtilityManager.instance.resManager.resData.giftboxItemSize);
        ImageDownloader.Instance.DownloadImage(url, ImageSavingType.PNG, needToSave: true, onComplete: null);
    }

    /// <summary>
    /// Returns without a download when the path is empty or the file is already saved. The check
    /// looks at savePath, which differs from the requested path for gift boxes.
    /// </summary>
    private static void PreloadFile(string path, string savePath, bool tellDownload)
    {
        if (path.Length == 0)
        {
            return;
        }

        if (FileManager.instance.IsLocalFileExist(savePath))
        {
            KelvoLogger.Log(KelvoLoggerFeatureTypes.Narrative_Quest, "File already on disk");
            return;
        }

        if (tellDownload)
        {
            KelvoLogger.Log(KelvoLoggerFeatureTypes.Narrative_Quest, $"File not exist downloaidng: {path}");
        }

        Download(path, savePath).Forget();
    }

    /// <summary>
    /// The request's result is handed back to the download manager once the awaited request has
    /// completed.
    /// </summary>
    private static async Task Download(string path, string savePath) =>
        FileManager.instance.downloadManager.ReturnFileTask(await FileManager.instance.RequestFileAsync(path, savePath));
}
