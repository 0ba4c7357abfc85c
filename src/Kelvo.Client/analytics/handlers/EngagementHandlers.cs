using static com.kelvo.analytics.AnalyticsSignals;

namespace com.kelvo.analytics;

/// <summary>Tells the engagement service of newly unlocked chapters and close-ups.</summary>
/// <remarks>It lives in the analytics' namespace rather than the global one, as every type in its folder does.</remarks>
internal sealed class Engagement_AllFeatures : AnalyticEventHandler
{
    protected override void Route()
    {
        ToEngagement(BrandedChapters.ShowBrandedChapterEngagementPopup);
        ToEngagement(Challenge.CLOSE_UP_UNLOCKED);
    }
}

/// <summary>Sends the task button to both outputs.</summary>
/// <remarks>It lives in the analytics' namespace rather than the global one, as every type in its folder does.</remarks>
internal sealed class Engagement_Common : AnalyticEventHandler
{
    protected override void Route() => On(Common.TaskButtonTapped, OnTaskButtonTapped);

    private static void OnTaskButtonTapped(Common.TaskButtonTappedData data)
    {
        Engagement.LogEvent(data);
        Backend.SendEvent(data);
    }
}

/// <summary>Tells the engagement service that the leaderboard was unlocked or viewed.</summary>
/// <remarks>It lives in the analytics' namespace, as every type in its folder does.</remarks>
internal sealed class Engagement_Leaderboard : AnalyticEventHandler
{
    protected override void Route()
    {
        On(LeaderBoard.ShowLeaderboardUnlockedPopupEvent, () => Send(LeaderBoard.Header, "show_leaderboard_unlocked_pop_up", []));
        On(LeaderBoard.ShowLeaderboardViewedPopupEvent, data => Send(data.EngagementLogsHeader, data.EngagementName, data.EngagementData));
    }

    private static void Send(string header, string name, EventMap data)
    {
        KelvoLogger.Log(KelvoLoggerFeatureTypes.Leaderboards, $"Sending engagement event {name}");
        Engagement.LogEvent(header, name, data);
    }
}

/// <summary>Tells the engagement service that a race has started.</summary>
/// <remarks>It lives in the analytics' namespace, as every type in its folder does.</remarks>
internal sealed class Engagement_Races : AnalyticEventHandler
{
    protected override void Route() => ToEngagement(Races.RaceStarted);
}
