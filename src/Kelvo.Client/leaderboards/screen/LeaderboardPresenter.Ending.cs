using com.kelvo.rewards;
using com.kelvo.store;
using com.kelvo.ui.navigation;
using static com.kelvo.leaderboards.LeaderboardAnalyticsSender;

namespace com.kelvo.leaderboards;

// The popup that closes a week, at start-up or as the week runs out.
public sealed partial class LeaderboardPresenter
{
    private bool _isWeekCheckDue;

    // The backend has paid the prizes already, so the client only catches up with it, or does at its next reload.
    private void RefreshWinnings(ClaimAllPopupData popup)
    {
        PlayerWalletService.Instance.TryUpdateBalances().Forget();
        if (popup.ContainRewardType(ClaimRewardTypes.EventPoints))
        {
            _specialEventService?.UpdateMyProgressData().Forget();
        }
    }

    private void OnHomeFeedInitialFadeOutFinished()
    {
        _isWeekCheckDue = true;
        CheckWeekOnceUnlocked();
    }

    // A player who unlocks the leaderboard while the game runs needs the watch for the week's end as well.
    private void CheckWeekOnceUnlocked()
    {
        if (_isWeekCheckDue && !_service.IsLeaderboardLocked())
        {
            _isWeekCheckDue = false;
            CheckWeekOnArrival().Forget();
        }
    }

    private Task CheckWeekOnArrival() => CloseWeekOrKeepWatching(refreshProfile: false);

    private void ShowRewardPopup() => CloseWeekOrKeepWatching(refreshProfile: true).Forget();

    // A failed fetch is logged and leaves everything as it was, with no watch for the week's end started.
    private async Task CloseWeekOrKeepWatching(bool refreshProfile)
    {
        var (fetched, ended) = await Attempt(_service.FetchAndGetPreviousRewardPopupData(), "check the leaderboard's last week");
        if (!fetched)
        {
            return;
        }

        // The fetch has already moved on to the new week; a board left open must not go on showing the old standings
        // beside the popup's final place.
        _leaderboardData = _service.CurrentLeaderboardData;
        if (NavigationUtils.CurrentPage == PagesNames.Leaderboard)
        {
            SetCurrentLeaderboardData(_leaderboardData);
        }

        if (ended is not null)
        {
            ShowLeaderboardEndedPopup(ended, refreshProfile);
        }
        else
        {
            _service.StartTimeoutLoopCheck();
        }
    }

    /// <summary>
    /// Only on the feed or the leaderboard does the popup come, over a page that leads nowhere else. Elsewhere, in a photoshoot or
    /// the store, the week stays unseen and its popup comes at the next start.
    /// </summary>
    private void ShowLeaderboardEndedPopup(LeaderboardRewardPopupData ended, bool refreshProfile)
    {
        var popup = ended.ClaimAllPopupData;
        popup.OnConfirm = () => OnEndedPopupConfirmed(ended, refreshProfile);
        popup.OnCancel = () =>
        {
            SendLeaderboardRewardPopupCancelledEvent(ended);
            _popups.HideCurrentPopup();
        };
        if (NavigationUtils.CurrentPage is not (PagesNames.Leaderboard or PagesNames.Feed))
        {
            return;
        }

        SendLeaderboardRewardPopupViewedEvent(ended);
        _service.MarkLeaderboardEndedPopupSeen(ended.LeaderboardGroupId);
        _popups.Show(popup);
    }

    /// <summary>Brings the wallet up to the prize, the new week's standings to a board that is open, and watches the new week.</summary>
    private void OnEndedPopupConfirmed(LeaderboardRewardPopupData ended, bool refreshProfile)
    {
        SendLeaderboardRewardPopupAcceptedEvent(ended);
        _popups.HideCurrentPopup();
        if (refreshProfile && ended.ClaimAllPopupData.RewardItemsData.Count > 0)
        {
            RefreshWinnings(ended.ClaimAllPopupData);
        }

        LoadLatestCurrentData().Forget();
        _service.StartTimeoutLoopCheck();
    }

    private async Task LoadLatestCurrentData()
    {
        var (fetched, data) = await Attempt(_service.FetchLeaderboardData(), "load the new week's leaderboard");
        if (fetched && NavigationUtils.CurrentPage == PagesNames.Leaderboard)
        {
            SetCurrentLeaderboardData(data);
        }
    }

    private static async Task<(bool Fetched, T? Value)> Attempt<T>(Task<T?> fetch, string purpose) where T : class
    {
        try
        {
            return (true, await fetch);
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            LeaderboardLog.Error($"Failed to {purpose}: {error.Message}");
            return (false, null);
        }
    }
}
