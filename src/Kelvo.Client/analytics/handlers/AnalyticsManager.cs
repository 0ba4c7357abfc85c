namespace com.kelvo.analytics;

/// <summary>Keeps one of every <see cref="AnalyticEventHandler"/> listening for as long as it lives.</summary>
public sealed class AnalyticsManager : GenericSingletonSafe<AnalyticsManager>
{
    /// <summary>Every handler class, in the order in which they are made; a new class joins by being listed here.</summary>
    /// <remarks>All of them share the analytics namespace, as every file of this folder does, whichever output they feed.</remarks>
    private static readonly Func<AnalyticEventHandler>[] HandlerClasses =
    [
        () => new Engagement_AllFeatures(),
        () => new Engagement_Common(),
        () => new Backend_Ads(),
        () => new Backend_BrandedChapters(),
        () => new Backend_Challenge(),
        () => new Backend_ChallengeRequirements(),
        () => new Backend_Common(),
        () => new Backend_ExtenderKits(),
        () => new Backend_FashionStatus(),
        () => new Backend_Filters(),
        () => new Backend_InAppPurchases(),
        () => new Backend_Leaderboard(),
        () => new Backend_LevelsUpcomingRewards(),
        () => new Backend_LookRater(),
        () => new Backend_NarrativeQuests(),
        () => new Backend_OutOfCurrency(),
        () => new Engagement_Leaderboard(),
        () => new Engagement_Races(),
        () => new Backend_FashionFund(),
        () => new Backend_Profile(),
        () => new Backend_Races(),
        () => new Backend_ReRating(),
        () => new Backend_UndoRedo(),
    ];

    private AnalyticEventHandler[] _allAnalyticEventHandlers = [];

    internal IReadOnlyList<AnalyticEventHandler> Handlers => _allAnalyticEventHandlers;

    protected override void OnCreated()
    {
        base.OnCreated();

        // A second manager, which the single-instance base removes, makes no handlers of its own.
        if (!IsInstance || HandlerClasses.Length == 0)
        {
            return;
        }

        _allAnalyticEventHandlers = new AnalyticEventHandler[HandlerClasses.Length];
        for (var index = 0; index < HandlerClasses.Length; index++)
        {
            var handler = HandlerClasses[index]();
            _allAnalyticEventHandlers[index] = handler;
            handler.Initialize();
        }
    }

    protected override void OnDestroyed() => Array.ForEach(_allAnalyticEventHandlers, handler => handler.Dispose());
}
