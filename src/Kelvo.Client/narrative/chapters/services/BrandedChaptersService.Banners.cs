/*
 * Builds the home feed's banners from the chapter table, combining the lock service's state with
 * the ready-to-claim and completed ids this class holds in memory. CheckActiveChapterReward fills
 * those ids from the server; it needs the active chapters loaded first, and banners built before
 * it ends miss what it has yet to find. The rest handles marking chapters seen or opened, and
 * refreshing the feed when the feature unlocks during a session.
 */
using com.kelvo.tutorial;
using com.kelvo.ui.navigation;

namespace com.kelvo.narrative;

// What the home feed shows of each chapter.
public sealed partial class BrandedChaptersService
{
    public async Task CheckActiveChapterReward()
    {
        if (_activeChapters.Count == 0 || _chaptersLockCheckService.IsNotBrandedChaptersFeatureUnLocked())
        {
            ChapterLog.Info("No active chapter, or chapters are still locked: no reward to look for.");
            return;
        }

        // One request per chapter answers both questions: whether a reward waits in it, and whether it has been played to
        // its end, which its banner shows.
        foreach (var chapter in _activeChapters)
        {
            var progress = await _rewardService.GetProgress(chapter.Id);
            if (progress is { playerRewardId: not null })
            {
                _readyToClaimChapters.Add(chapter.Id);
            }

            if (progress is { completed: true })
            {
                _completedChapters.Add(chapter.Id);
            }
        }
    }

    public List<BrandedChaptersBannerData> GetBannersData()
    {
        // Any failed condition gives an empty list, not null, and the table is consulted only when
        // the feature flag is on.
        var banners = GameFeature.Instance.IsFeatureEnabled(FeatureFlags.FEATURE_BRANDED_CHAPTERS)
            && Table.TryGetAvailableChapters(out var available)
            && TutorialManager.Instance.IsMandatoryPartTutorialDone()
                ? available.FindAll(IsMeantForPlayer).ConvertAll(BannerOf)
                : [];
        // Building the banners therefore has a side effect: chapters unlocked but not yet seen are
        // announced through OnChaptersUnlocked.
        _chaptersLockCheckService.CheckIfChaptersAreUnlockedAndNotSeen(banners);
        return banners;
    }

    /// <summary>
    /// Throws when no chapter is loaded, unlike TryMarkCurrentChapterAsOpened, which logs the case
    /// and returns false.
    /// </summary>
    public BannerState GetCurrentChapterBannerState() => BannerStateOf(OpenChapter);

    public void MarkChapterAsSeen(short chapterId) => _chaptersDisplayService.MarkChapterAsSeen(chapterId);

    public bool TryMarkCurrentChapterAsOpened()
    {
        if (CurrentChapter is { } chapter)
        {
            return _chaptersLockCheckService.TryMarkChapterAsOpened(chapter.Id);
        }

        ChapterLog.Error("Current chapter is null, cannot mark as opened.");
        return false;
    }

    /// <summary>
    /// The constructor subscribes this only if the feature is locked at that time. It runs on each
    /// tutorial stage update until both conditions hold, then refreshes the feed and unsubscribes,
    /// so later updates no longer trigger it.
    /// </summary>
    public void RefreshHomefeedOnceUnlock()
    {
        if (TutorialManager.Instance.IsMandatoryPartTutorialDone() && _chaptersLockCheckService.IsBrandedChaptersFeatureUnLocked())
        {
            UISignals.REFRESH_HOME_FEED.Dispatch();
            TutorialManager.OnStageUpdated.RemoveListener(RefreshHomefeedOnceUnlock);
        }
    }

    /// <summary>
    /// An unreadable colour costs only the colour: the banner is still built, with white text, and
    /// the log names the field and the rejected value.
    /// </summary>
    private static Rgba TextColor(string text, string complaint)
    {
        if (HtmlColor.TryParse(text, out var color))
        {
            return color;
        }

        ChapterLog.Error(complaint + text);
        return Rgba.White;
    }

    /// <summary>
    /// Only chapters for new players are filtered. Such a chapter passes if it has never been seen,
    /// or if the display service reports it seen within its own availability period.
    /// </summary>
    private bool IsMeantForPlayer(ChapterJson chapter) =>
        !chapter.IsForNewPlayersOnly
        || !_chaptersDisplayService.TryGetSeenChapter(chapter.Id, out _)
        || _chaptersDisplayService.IsChapterSeenInPeriod(chapter.Id, chapter.AvailableFrom, chapter.AvailableTo);

    private BannerState BannerStateOf(ChapterJson chapter) =>
        _chaptersLockCheckService.GetChapterBannerState(chapter.Id, _readyToClaimChapters);

    /// <summary>
    /// Completion travels beside the state and does not alter it, so a completed chapter can still
    /// be READY_TO_CLAIM.
    /// </summary>
    private BrandedChaptersBannerData BannerOf(ChapterJson chapter) => new(
        chapter.Id,
        chapter.AvailableFrom,
        chapter.AvailableTo,
        chapter.OpenedHomefeedBannerImageVersion,
        chapter.UnopenedHomefeedBannerImageVersion,
        BannerStateOf(chapter),
        chapter.OpenedHomefeedBannerTopText,
        chapter.OpenedHomefeedBannerBottomText,
        TextColor(chapter.OpenedHomefeedBannerTextColor, "Unable to parse OpenedTextColor: "),
        chapter.UnopenedHomefeedBannerTopText,
        chapter.UnopenedHomefeedBannerBottomText,
        TextColor(chapter.UnopenedHomefeedBannerTextColor, "Unable to parse UnopenedTextColor "))
    {
        IsCompleted = _completedChapters.Contains(chapter.Id),
    };
}
