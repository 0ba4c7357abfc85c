/*
 * Builds a small record for each thing that happens in chapters and dispatches it on the matching
 * analytics signal. The engagement popup is the part that keeps state:
 * CacheCurrentUnlockedBrandedChapterIds has to hand in the unlocked chapters first, and
 * SendEngagementPopupSignalIfInHomeFeedScreen then announces them only when the page is the feed.
 * An integer saved per chapter stops a popup that was already dispatched from being dispatched
 * again.
 */
using com.kelvo.analytics;
using com.kelvo.rewards;
using com.kelvo.ui.navigation;
using static com.kelvo.analytics.AnalyticsSignals.BrandedChapters;

namespace com.kelvo.narrative;

/// <summary>Reports what the player does in chapters.</summary>
public static class BrandedChaptersAnalyticsSender
{
    /// <summary>
    /// Part of the saved key, so changing it would lose sight of the marks already stored and
    /// announce those chapters again.
    /// </summary>
    public const string PREFERENCES_BRANDED_CHAPTERS_UNLOCKED_PREFIX = "BrandedChaptersUnlocked";

    private static List<short> _cachedUnlockedChapterIdsForEngagement = [];

    public static void SendChapterCompletedPopupViewedAnalyticsEvent(short chapterId) =>
        ChapterCompletedPopupViewed.Dispatch(new Data(chapterId, "chapter_completed_popup_viewed"));

    /// <summary>
    /// The unclaimed flag looks at the first claim entry alone: it is true when that entry has a
    /// non-empty reward id, and false for a null or empty list.
    /// </summary>
    public static void SendChapterTimeOutPopupViewedAnalyticsEvent(short chapterId, ClaimAllPopupData claimAllPopupData) =>
        ChapterTimeOutPopupViewed.Dispatch(new Data(chapterId, "chapter_stage_finished")
            .WithUnclaimedReward(claimAllPopupData.ClaimInfoList is [{ RewardId.Length: > 0 }, ..]));

    public static void SendChapterEnvelopeEnterTappedAnalyticsEvent(short chapterId) =>
        ChapterEnvelopeEnterTapped.Dispatch(new Data(chapterId, "chapter_envelope_enter_tapped"));

    public static void SendChapterTimeOutRewardClaimedAnalyticsEvent(short chapterId, short pinId) =>
        ChapterTimeOutRewardClaimed.Dispatch(new Data(chapterId, "chapter_time_out_reward_claimed").WithPin(pinId));

    /// <summary>
    /// A missing banner state is reported as the text "null", so the event still carries a state.
    /// </summary>
    public static void SendChapterTileTappedAnalyticsEvent(short chapterId, BannerState? bannerState) =>
        ChapterTileTapped.Dispatch(new Data(chapterId, "chapter_tile_tapped").WithState(bannerState?.ToString() ?? "null"));

    public static void SendPinClickedAnalyticsEvent(PinData pinData, short chapterId)
    {
        var data = new Data(chapterId, "chapter_pin_tapped").WithPin(pinData.Id);
        // An editorial pin is reported as ACTIVE whatever happens to it; a pin of any other kind
        // gives null, and its event goes out without a status.
        var status = pinData switch
        {
            PrizePinData prizePin => prizePin.State.ToString(),
            EditorialPinData => nameof(BrandedChapterTaskStates.ACTIVE),
            _ => null,
        };
        ChapterPinTapped.Dispatch(status is null ? data : data.WithStatus(status));
    }

    public static void SendTaskSkipAnalyticsEvent(short chapterId, short pinId, short stageId) =>
        ChapterTaskSkipTapped.Dispatch(new Data(chapterId, "chapter_task_skip_tapped").WithPin(pinId).WithStage(stageId));

    public static void SendLowBalancePopupViewedEvent(short chapterId, short pinId, short stageId) =>
        LowBalancePopupViewed.Dispatch(new Data(chapterId, "low_balance_popup").WithPin(pinId).WithStage(stageId));

    public static void SendTaskCompletedEvent(short chapterId, short pinId, short stageId) =>
        TaskCompleted.Dispatch(new Data(chapterId, "task_completed").WithPin(pinId).WithStage(stageId));

    public static void SendEditorialPinClosedEvent(short chapterId, short pinId) =>
        EditorialPinClosed.Dispatch(new Data(chapterId, "chapter_editorial_pin_closed").WithPin(pinId));

    public static void SendEditorialVideoStartedEvent(short chapterId, short pinId) =>
        EditorialVideoStarted.Dispatch(new Data(chapterId, "chapter_editorial_video_started").WithPin(pinId));

    public static void SendEditorialViewOnlineTappedEvent(short chapterId, short pinId) =>
        EditorialViewOnlineTapped.Dispatch(new Data(chapterId, "chapter_editorial_view_online_tapped").WithPin(pinId));

    public static void SendOnTooltipDismissed(DialogueSentence sentence) =>
        AnalyticsSignals.Tooltip.ON_TOOLTIP_DISMISSED.Dispatch(
            new(sentence.character?.Name, sentence.text, AnalyticsSignals.Tooltip.Types.BC));

    /// <summary>
    /// The list is kept by reference, not copied, so later changes the caller makes to it show here
    /// too. Handing in a different list empties the previous one: after [1, 2] and then [3], the
    /// first caller's list is empty and the cache holds 3.
    /// </summary>
    public static void CacheCurrentUnlockedBrandedChapterIds(List<short> chapterIds)
    {
        // The list handed in again is the cache itself: emptying it first would forget every chapter.
        if (_cachedUnlockedChapterIdsForEngagement.Count > 0 && !ReferenceEquals(_cachedUnlockedChapterIdsForEngagement, chapterIds))
        {
            _cachedUnlockedChapterIdsForEngagement.Clear();
        }

        _cachedUnlockedChapterIdsForEngagement = chapterIds;
    }

    public static void SendEngagementPopupSignalIfInHomeFeedScreen(PagesNames currentPage)
    {
        if (currentPage == PagesNames.Feed && _cachedUnlockedChapterIdsForEngagement.Count > 0)
        {
            SendChapterUnlockedEngagementPopupEventIfNeeded();
        }
    }

    /// <summary>
    /// Called directly, this does not check the page.
    /// </summary>
    public static void SendChapterUnlockedEngagementPopupEventIfNeeded()
    {
        foreach (var chapterId in _cachedUnlockedChapterIdsForEngagement)
        {
            // Chapter 7, for example, is stored under "BrandedChaptersUnlocked_7".
            var key = $"{PREFERENCES_BRANDED_CHAPTERS_UNLOCKED_PREFIX}_{chapterId}";
            if (DataRegistry.GetInt(key) != 0)
            {
                ChapterLog.Info($"Chapter {chapterId} already unlocked, ignore sending Engagement popup.");
                continue;
            }

            ShowBrandedChapterEngagementPopup.Dispatch(new Data(chapterId, "show_branded_chapter_popup"));
            // Marked after the dispatch, so one that throws leaves the chapter to be tried again;
            // an id listed twice is skipped the second time.
            DataRegistry.SetInt(key, 1);
        }
    }

    /// <summary>
    /// A new list is assigned rather than the old one cleared, so the caller's list keeps its
    /// entries. The saved marks stay as well.
    /// </summary>
    internal static void ResetStatics() => _cachedUnlockedChapterIdsForEngagement = [];
}
