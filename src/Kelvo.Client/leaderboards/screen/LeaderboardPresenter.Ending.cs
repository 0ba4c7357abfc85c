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
    /// The backend pays the prizes as the week closes, so the popup that tells of them shows on whatever page the player is, and
    /// the wallet catches up as it shows. Held back for the feed or the leaderboard, it would leave a wallet short of the prize,
    /// and nothing to say why it grew, for as long as the player stayed elsewhere.
    /// </summary>
    private void ShowLeaderboardEndedPopup(LeaderboardRewardPopupData ended, bool refreshProfile)
    {
        var popup = ended.ClaimAllPopupData;
        popup.OnConfirm = () => OnEndedPopupClosed(ended, SendLeaderboardRewardPopupAcceptedEvent);
        popup.OnCancel = () => OnEndedPopupClosed(ended, SendLeaderboardRewardPopupCancelledEvent);
        SendLeaderboardRewardPopupViewedEvent(ended.LeaderboardId, ended.PlayerRewardId, ended.LeaderboardRewardTierGroupId);
        _service.MarkLeaderboardEndedPopupSeen(ended.LeaderboardGroupId);
        _popups.Show(popup);
        if (refreshProfile && popup.RewardItemsData.Count > 0)
        {
            RefreshWinnings(popup);
        }
    }

    /// <summary>
    /// Either way out of the popup goes on to watch the new week, whose end would otherwise pass unannounced, its prize paid by
    /// the server and missing from the wallet on screen; and it brings the new week's standings to a board that is open.
    /// </summary>
    private void OnEndedPopupClosed(LeaderboardRewardPopupData ended, Action<short, string, short> report)
    {
        report(ended.LeaderboardId, ended.PlayerRewardId, ended.LeaderboardRewardTierGroupId);
        _popups.HideCurrentPopup();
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
