using com.kelvo.analytics.Handlers;

namespace com.kelvo.analytics;

/// <summary>Keeps one of every <see cref="AnalyticEventHandler"/> listening for as long as it lives.</summary>
public sealed class AnalyticsManager : GenericSingletonSafe<AnalyticsManager>
{
    /// <summary>Every handler class, in the order in which they are made; a new class joins by being listed here.</summary>
    /// <remarks>
    /// The classes are listed rather than looked up in the assembly at run time: such a look-up gives the classes in no
    /// promised order, while the order in which the handlers are made and so hear their signals is fixed by this list.
    /// </remarks>
    private static readonly HandlerClass[] HandlerClasses =
    [
        HandlerClass.Of<Engagement_AllFeatures>(),
        HandlerClass.Of<Engagement_Common>(),
        HandlerClass.Of<Backend_Ads>(),
        HandlerClass.Of<Backend_BrandedChapters>(),
        HandlerClass.Of<Backend_Challenge>(),
        HandlerClass.Of<Backend_ChallengeRequirements>(),
        HandlerClass.Of<Backend_Common>(),
        HandlerClass.Of<Backend_ExtenderKits>(),
        HandlerClass.Of<Backend_FashionStatus>(),
        HandlerClass.Of<Backend_Filters>(),
        HandlerClass.Of<Backend_InAppPurchases>(),
        HandlerClass.Of<Backend_Leaderboard>(),
        HandlerClass.Of<Backend_LevelsUpcomingRewards>(),
        HandlerClass.Of<Backend_LookRater>(),
        HandlerClass.Of<Backend_NarrativeQuests>(),
        HandlerClass.Of<Backend_OutOfCurrency>(),
        HandlerClass.Of<Engagement_Leaderboard>(),
        HandlerClass.Of<Engagement_Races>(),
        HandlerClass.Of<Backend_FashionFund>(),
        HandlerClass.Of<Backend_Profile>(),
        HandlerClass.Of<Backend_Races>(),
        HandlerClass.Of<Backend_ReRating>(),
        HandlerClass.Of<Backend_UndoRedo>(),
    ];

    private AnalyticEventHandler[] _allAnalyticEventHandlers = [];

    // Only the tests read the handlers made, to see which were made and in what order; the game never does.
    internal IReadOnlyList<AnalyticEventHandler> Handlers => _allAnalyticEventHandlers;

    protected override void OnCreated()
    {
        base.OnCreated();

        // A second manager, which the single-instance base removes, makes no handlers of its own.
        if (!IsInstance || FindAllDerivedTypes<AnalyticEventHandler>() is not [_, ..] classes)
        {
            return;
        }

        _allAnalyticEventHandlers = new AnalyticEventHandler[classes.Count];
        for (var index = 0; index < classes.Count; index++)
        {
            var handler = classes[index].Create();
            _allAnalyticEventHandlers[index] = handler;
            handler.Initialize();
        }
    }

    /// <summary>The handler classes that can stand for <typeparamref name="T"/>, itself excluded, in the order listed.</summary>
    /// <remarks>
    /// Each class comes with the way to make one of it, as the classes are listed rather than found at run time; and since only
    /// handler classes are listed, <typeparamref name="T"/> is one.
    /// </remarks>
    public static List<HandlerClass> FindAllDerivedTypes<T>()
        where T : AnalyticEventHandler =>
        [.. HandlerClasses.Where(handlerClass => handlerClass.Type != typeof(T) && handlerClass.Type.IsAssignableTo(typeof(T)))];

    protected override void OnDestroyed() => Array.ForEach(_allAnalyticEventHandlers, handler => handler.Dispose());
}
