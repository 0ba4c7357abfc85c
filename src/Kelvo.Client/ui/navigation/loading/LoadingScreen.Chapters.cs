using com.kelvo.analytics;
using com.kelvo.gamedata;
using com.kelvo.narrative;

namespace com.kelvo.ui.navigation;

public sealed partial class LoadingScreen
{
    private const float ChapterTitleDelay = 0.2f;
    private const float ChapterSubtitleDelay = 0.4f;
    private const float ChapterLeaveDelay = 0.1f;

    private static readonly LocalizedText[] brandedChapterMessages = [LocalizedTexts.LOADING_MAP, LocalizedTexts.PROCESS_FINISHING];

    /// <summary>Ends when the card has left. If the chapter fails to load, the player is back on the feed and the task fails.</summary>
    public async Task TransitionToBrandedChapterAsync(short chapterId)
    {
        var chapters = ServiceLocator.Require<IBrandedChaptersService>();
        var chapter = GameData.instance.jsonData.chaptersData.Get(chapterId)
            ?? throw new ArgumentException($"There is no chapter {chapterId}.", nameof(chapterId));
        Begin(brandedChapterMessages, chapters.GetChapterLoadingSprite(chapter));
        Caption(chapter.LoadingScreenTitle, chapter.LoadingScreenSubtitle);
        try
        {
            await LoadingBrandedChapterDataAsync(chapters, chapter);
        }
        catch
        {
            // The card would otherwise stay up with nothing left to take it away, over a chapter page that has nothing to show.
            _rt.Active = false;
            NavigationUtils.GoTo(PagesNames.Feed);
            throw;
        }

        ReachEnd(animate: false);

        // A slide cut short, as when the card is switched off on its way out, ends the wait too, so that no presenter waits for
        // good; only a card that has left reports the chapter as seen.
        if (await SlideAway(ChapterLeaveDelay))
        {
            ScreenViews.Report(ScreenName.BrandedChapter);
        }
    }

    private async Task LoadingBrandedChapterDataAsync(IBrandedChaptersService chapters, ChapterJson chapter)
    {
        AnalyticsSignals.Common.ScreenViewed.Dispatch(new(ScreenName.BrandedChapterLoading));
        NavigationUtils.GoTo(PagesNames.BrandedChapter, sendAnalytics: false);
        Reach(LocalizedTexts.LOADING_MAP);
        OnLoadingStarted?.Invoke();
        Activate();
        FadeIn(title, SlowFadeSeconds, ChapterTitleDelay);
        FadeIn(subtitle, SlowFadeSeconds, ChapterSubtitleDelay);
        await chapters.LoadMapScreenData(chapter);
        OnLoadingFinished?.Invoke();
        BrandedChaptersLoadingAdapter.Instance.LoadedChapterFinished();
        if (chapters.IsCurrentStageADialogue())
        {
            // Asked rather than listened for, since the dialogue may have opened already; and asked no longer than the card lives,
            // so that a card gone with its scene leaves no wait behind it.
            var dialogues = ServiceLocator.Require<IDialogueService>();
            await Clock.Until(() => dialogues.IsCurrentlyShowing || IsDestroyed);
        }
    }
}
