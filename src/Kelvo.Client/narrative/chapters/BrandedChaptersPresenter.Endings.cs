using com.kelvo.ui.navigation;
using static com.kelvo.narrative.BrandedChaptersAnalyticsSender;

namespace com.kelvo.narrative;

// The popups of chapters that have been completed or have run out of time.
public sealed partial class BrandedChaptersPresenter
{
    /// <summary>Offers what each ended chapter has left, one after another, and then watches the live ones.</summary>
    /// <remarks>
    /// The ended chapters are asked for once and offered in turn: asking again after each popup would offer once more a
    /// popup that had nothing to claim. Confirming such a popup goes on to the next one too, so that the watch over the
    /// live chapters always starts once every ended chapter has been offered; stopping there would leave a chapter that
    /// runs out of time unnoticed until the game is started again.
    /// </remarks>
    public void LookForRewards()
    {
        Look().Forget();

        async Task Look()
        {
            // A reward paid while the last game ended is shown before what the ended chapters have left.
            await _brandedChaptersService.ShowKeptClaim();
            ShowInTurn(new(await _brandedChaptersService.GetInitialEndOfEventPopups()));
        }
    }

    public void ShowEndOfEventPopup(BrandedChaptersEndOfEventData endOfEventData, Action? onClaimed = null)
    {
        var popup = endOfEventData.ClaimAllPopupData;
        SendChapterTimeOutPopupViewedAnalyticsEvent(endOfEventData.ChapterId, popup);
        popup.OnConfirm = Confirm;
        _popupsService.Show(popup);

        void Confirm()
        {
            if (popup.ClaimInfoList is [{ RewardId: { Length: > 0 } rewardId }, ..])
            {
                SendChapterTimeOutRewardClaimedAnalyticsEvent(endOfEventData.ChapterId, endOfEventData.RewardPinId);
                _brandedChaptersService.ClaimRewardOf(rewardId, _ => Finish()).Forget();
            }
            else
            {
                // Nothing to claim still goes on to what follows: see LookForRewards.
                Finish();
            }
        }

        void Finish()
        {
            _popupsService.HideCurrentPopup();
            onClaimed?.Invoke();
            if (NavigationUtils.CurrentPage == PagesNames.BrandedChapter)
            {
                NavigationUtils.GoTo(PagesNames.Feed);
            }
        }
    }

    private void ShowInTurn(Queue<BrandedChaptersEndOfEventData> ended)
    {
        if (ended.TryDequeue(out var next))
        {
            ShowEndOfEventPopup(next, () => ShowInTurn(ended));
        }
        else
        {
            _brandedChaptersService.StartTimeoutLoopCheck();
        }
    }

    private void OnChapterCompleted(BrandedChaptersEndOfEventData data)
    {
        SendChapterCompletedPopupViewedAnalyticsEvent(data.ChapterId);
        _popupsService.Show(data.ClaimAllPopupData);
    }

    private void OnTimeRunsOut(BrandedChaptersEndOfEventData data)
    {
        _timeOutRewardPopupData = data;
        ShowClaimPopupIfImInHomeFeedOrBrandedChapterScreen(NavigationUtils.CurrentPage);
    }

    private void OnGoTo(PagesNames page, string data, bool sendAnalytics)
    {
        ShowClaimPopupIfImInHomeFeedOrBrandedChapterScreen(page);
        SendEngagementPopupSignalIfInHomeFeedScreen(page);
    }

    public void ShowClaimPopupIfImInHomeFeedOrBrandedChapterScreen(PagesNames page)
    {
        if (page is PagesNames.BrandedChapter or PagesNames.Feed && _timeOutRewardPopupData is { } pending)
        {
            // Cleared before the popup opens, so that a page change raised while it opens cannot show it a second time.
            _timeOutRewardPopupData = null;
            ShowEndOfEventPopup(pending);
        }
    }
}
