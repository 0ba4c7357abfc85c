using static com.kelvo.analytics.AnalyticsSignals;

namespace com.kelvo.analytics;

/// <summary>Sends the fashion-status panel to the backend.</summary>
/// <remarks>It lives in the analytics namespace rather than the global one, since every client file is in its feature's.</remarks>
internal sealed class Backend_FashionStatus : AnalyticEventHandler
{
    protected override void Route() => ToBackend(FashionStatus.PanelTapped);
}

/// <summary>Sends the weekly leaderboard to the backend.</summary>
/// <remarks>It lives in the analytics namespace rather than the global one, since every client file is in its feature's.</remarks>
internal sealed class Backend_Leaderboard : AnalyticEventHandler
{
    protected override void Route()
    {
        ToBackend(LeaderBoard.LeaderboardViewed, "leaderboard_viewed");
        ToBackend(LeaderBoard.LeaderboardInfoPopupViewed, "leaderboard_info_popup_viewed");
        ToBackend(LeaderBoard.LeaderboardInfoPopupCancelled, "leaderboard_info_popup_cancelled");
        ToBackend(LeaderBoard.LeaderboardInfoButtonTapped, "leaderboard_info_button_tapped");
        ToBackend(LeaderBoard.LeaderboardRewardPopupViewed, "leaderboard_reward_popup_viewed");
        ToBackend(LeaderBoard.LeaderboardRewardPopupCancelled, "leaderboard_reward_popup_cancelled");
        ToBackend(LeaderBoard.LeaderboardRewardPopupAccepted, "leaderboard_reward_popup_accepted");
        ToBackend(LeaderBoard.LeaderboardScrolled, "leaderboard_scrolled");
    }
}

/// <summary>Sends the upcoming-rewards screen to the backend.</summary>
/// <remarks>It lives in the analytics namespace rather than the global one, since every client file is in its feature's.</remarks>
internal sealed class Backend_LevelsUpcomingRewards : AnalyticEventHandler
{
    private const string ANIMATION_SKIPPED_EVEN_NAME = "levelup_upcoming_rewards_animation_skipped";
    private const string CONTINUE_PRESSED_EVEN_NAME = "levelup_upcoming_rewards_continue_tapped";

    protected override void Route()
    {
        ToBackend(LevelsUpcomingRewards_AnalyticsSignal.ON_SKIP_PRESSED, ANIMATION_SKIPPED_EVEN_NAME);
        ToBackend(LevelsUpcomingRewards_AnalyticsSignal.ON_CONTINUE_PRESSED, CONTINUE_PRESSED_EVEN_NAME);
    }
}
