using static com.kelvo.analytics.AnalyticsSignals;

namespace com.kelvo.analytics;

/// <summary>Tells the engagement service of newly unlocked chapters and close-ups.</summary>
/// <remarks>It lives in the analytics namespace rather than the global one, since every client file is in its feature's.</remarks>
internal sealed class Engagement_AllFeatures : AnalyticEventHandler
{
    protected override void Route()
    {
        ToEngagement(BrandedChapters.ShowBrandedChapterEngagementPopup);
        ToEngagement(Challenge.CLOSE_UP_UNLOCKED);
    }
}

/// <summary>Sends the task button to both outputs.</summary>
/// <remarks>It lives in the analytics namespace rather than the global one, since every client file is in its feature's.</remarks>
internal sealed class Engagement_Common : AnalyticEventHandler
{
    protected override void Route() => On(Common.TaskButtonTapped, OnTaskButtonTapped);

    private static void OnTaskButtonTapped(Common.TaskButtonTappedData data)
    {
        Engagement.LogEvent(data);
        Backend.SendEvent(data);
    }
}
