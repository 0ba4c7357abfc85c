/*
 * Decides which pictures to download and when, and hands the downloaded sprites to the screens.
 * PreLoadChapterRequiredImages covers the banner, envelope and popup pictures of active chapters,
 * so it needs the chapter table read first, and the reward check done if the banner choice is to
 * reflect waiting rewards. LoadMapScreenData fetches what one chapter's map needs, then passes the
 * chapter to the stage service. The image downloader does the fetching and supplies the sprites.
 */
using com.kelvo.network;
using com.kelvo.rewards;

namespace com.kelvo.narrative;

// Which pictures are fetched at start-up, and which when a map opens.
public sealed partial class BrandedChaptersService
{
    // A chapter that opens while the game is running needs its envelope too.
    private static readonly TimeSpan PreloadLead = TimeSpan.FromDays(1);

    public async Task PreLoadChapterRequiredImages()
    {
        // Ended chapters are left out, and so are those opening more than a day ahead: one that
        // opens in 20 hours is fetched, one that opens in 30 is not.
        foreach (var chapter in _activeChapters.FindAll(
            chapter => !HasEnded(chapter) && chapter.AvailableFrom <= Clock.UtcNow + PreloadLead))
        {
            // A chapter's seven pictures load together, but the next chapter waits for them. Only
            // the banner matching the present state is fetched, so LOCKED and UNLOCKED both take
            // the unopened one.
            await Task.WhenAll(
                BannerStateOf(chapter) is BannerState.OPENED or BannerState.READY_TO_CLAIM
                    ? Fetch(ImageTypes.OpenedBanner, chapter.OpenedHomefeedBannerImageVersion)
                    : Fetch(ImageTypes.UnopenedBanner, chapter.UnopenedHomefeedBannerImageVersion),
                Fetch(ImageTypes.LoadingBackground, chapter.ChapterLoadingBackgroundImageVersion),
                Fetch(ImageTypes.Notification, chapter.TaskNotificationImageVersion),
                Fetch(ImageTypes.EventEnd, chapter.EndingPopupBannerImageVersion),
                Fetch(ImageTypes.EnvelopeFront, chapter.EnvelopeFrontImageVersion),
                Fetch(ImageTypes.EnvelopeBack, chapter.EnvelopeBackImageVersion),
                Fetch(ImageTypes.EnvelopeCard, chapter.LetterBackgroundImageVersion));

            Task Fetch(ImageTypes type, short version) => _imageDownloader.Download(type, chapter.Id, version);
        }
    }

    public async Task LoadMapScreenData(ChapterJson chapter)
    {
        // The spreads start the downloads of all pins at once. The stage service gets the chapter
        // only after they finish, and if one of the tasks fails the exception leaves this method
        // before that step.
        await Task.WhenAll(
        [
            _imageDownloader.Download(ImageTypes.Background, chapter.Id, chapter.MapImageVersion),
            .. chapter.EditorialPins.SelectMany(DownloadsOf),
            .. chapter.PrizePins.SelectMany(DownloadsOf),
        ]);
        await _chaptersStagesService.UpdateCurrentChapter(chapter);
    }

    /// <summary>
    /// Passes on a null chapter when none is loaded, while the getters that use OpenChapter throw.
    /// </summary>
    public List<(int Id, Sprite?[] Sprites)> GetEditorialSectionsSprites() => _imageDownloader.GetEditorialSectionsSprites(CurrentChapter);

    public Sprite? GetChapterLoadingSprite(ChapterJson chapter) => _imageDownloader.GetChapterLoadingBackgroundSprite(chapter);

    public List<Sprite?> GetCurrentChapterBackground() => _imageDownloader.GetMapBackgroundSprites(OpenChapter);

    public List<(int Id, Sprite? Sprite)> GetPinsSprites() => _imageDownloader.GetPinsSprites(OpenChapter);

    public List<(ImageTypes Type, Sprite? Sprite)> GetEnvelopeSprites(short chapterId) => _imageDownloader.GetEnvelopeSprites(chapterId);

    /// <summary>
    /// The pin's picture is filed under the pin's id, and each section's under the section's own id
    /// and version, as a video or an image by its type.
    /// </summary>
    private IEnumerable<Task> DownloadsOf(EditorialPinJson pin) =>
    [
        _imageDownloader.Download(ImageTypes.Pin, pin.Id, pin.PinImageVersion),
        .. pin.Sections.Select(section => _imageDownloader.Download(
            section.Type == EditorialType.VIDEO ? ImageTypes.EditorialSectionVideo : ImageTypes.EditorialSectionImage,
            section.Id,
            section.ImageVersion)),
    ];

    /// <summary>
    /// Stages add a download only if they are dialogues with a background. A pin with three stages,
    /// of which one qualifies, gives three tasks: reward, background and pin picture.
    /// </summary>
    private IEnumerable<Task> DownloadsOf(PrizePinJson pin) =>
    [
        DownloadOf(pin.GetReward()),
        .. from stage in pin.stages
           where stage.stageType == StageType.DIALOG
           let background = stage.dialogBackground
           where background is not null
           select _imageDownloader.Download(ImageTypes.FullScreenDialogBackground, background.id, background.imageVersion),
        _imageDownloader.Download(ImageTypes.Pin, pin.Id, pin.PinImageVersion),
    ];

    /// <summary>
    /// No reward, or one of another kind, yields an already completed task, so the caller can wait
    /// on the result without a null check.
    /// </summary>
    private Task DownloadOf(RewardShowcaseDetail? reward) => reward switch
    {
        CatalogRewardDetail item => _imageDownloader.DownloadItemThumbnails(item.ShownItemId),
        GiftboxDetail box => _imageDownloader.DownloadGiftboxImage(box.GiftboxId),
        _ => Task.CompletedTask,
    };
}
