namespace com.kelvo.analytics;

/// <summary>Keeps one of every <see cref="AnalyticEventHandler"/> listening for as long as it lives.</summary>
public sealed class AnalyticsManager : GenericSingletonSafe<AnalyticsManager>
{
    private readonly AnalyticEventHandler[] _allAnalyticEventHandlers =
    [
        new Engagement_AllFeatures(),
        new Engagement_Common(),
        new Backend_Ads(),
        new Backend_BrandedChapters(),
        new Backend_Challenge(),
        new Backend_ChallengeRequirements(),
        new Backend_Common(),
        new Backend_ExtenderKits(),
        new Backend_FashionStatus(),
        new Backend_Filters(),
        new Backend_InAppPurchases(),
        new Backend_Leaderboard(),
        new Backend_LevelsUpcomingRewards(),
        new Backend_LookRater(),
        new Backend_NarrativeQuests(),
        new Backend_OutOfCurrency(),
        new Engagement_Leaderboard(),
        new Engagement_Races(),
        new Backend_FashionFund(),
        new Backend_Profile(),
        new Backend_Races(),
        new Backend_ReRating(),
        new Backend_UndoRedo(),
    ];

    internal IReadOnlyList<AnalyticEventHandler> Handlers => _allAnalyticEventHandlers;

    protected override void OnCreated()
    {
        base.OnCreated();
        if (IsInstance)
        {
            Array.ForEach(_allAnalyticEventHandlers, handler => handler.Initialize());
        }
    }

    protected override void OnDestroyed() => Array.ForEach(_allAnalyticEventHandlers, handler => handler.Dispose());
}
