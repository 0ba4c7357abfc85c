using static com.kelvo.analytics.AnalyticsSignals;

namespace com.kelvo.analytics;

/// <summary>Sends the polaroid, the results timer and item variations to the backend.</summary>
/// <remarks>It lives in the analytics namespace rather than the global one, since every client file is in its feature's.</remarks>
internal sealed class Backend_Challenge : AnalyticEventHandler
{
    protected override void Route()
    {
        ToBackendUnderHeader(Challenge.POLAROID_CONTINUE_BUTTON_TAPPED);
        ToBackendUnderHeader(Challenge.POLAROID_CONTINUE_BUTTON_APPEAR);
        ToBackendUnderHeader(Challenge.PLAY_NEXT_BUTTON_TAPPED);
        ToBackendUnderHeader(Challenge.POLAROID_SCREEN_LOADED);
        ToBackendUnderHeader(Challenge.RESULT_TIMER_CONTINUE_BUTTON_TAPPED);
        ToBackendUnderHeader(Challenge.ITEM_VARIANT_TAPPED);
    }

    private void ToBackendUnderHeader<T>(Signal<T> signal)
        where T : IBackendAnalyticsEventData => On(signal, data => Backend.SendEvent(data, data.BackendName, data.BackendLogsHeader));
}

/// <summary>Sends requirement chips and bonuses to the backend.</summary>
/// <remarks>It lives in the analytics namespace rather than the global one, since every client file is in its feature's.</remarks>
internal sealed class Backend_ChallengeRequirements : AnalyticEventHandler
{
    protected override void Route()
    {
        ToBackend(ChallengeRequirements.BonusRequirementsEarned);
        ToBackend(ChallengeRequirements.BonusRequirementsLost);
        ToBackend(ChallengeRequirements.RequirementsTapped);
    }
}

/// <summary>Sends the filter menu to the backend.</summary>
/// <remarks>It lives in the analytics namespace rather than the global one, since every client file is in its feature's.</remarks>
internal sealed class Backend_Filters : AnalyticEventHandler
{
    protected override void Route()
    {
        ToBackend(Filters.FilterMenuOpened, "filter_menu_opened");
        ToBackend(Filters.FilterTapped, "filter_tapped");
        ToBackend(Filters.FilterClearTapped, "filter_clear_tapped");
        ToBackend(Filters.FilterMenuClosed, "filter_menu_closed");
    }
}

/// <summary>Sends the look rater's reward to the backend.</summary>
/// <remarks>It lives in the analytics namespace rather than the global one, since every client file is in its feature's.</remarks>
internal sealed class Backend_LookRater : AnalyticEventHandler
{
    protected override void Route() => ToBackend(LookRater.LOOK_RATER_REWARD_RECEIVED);
}
