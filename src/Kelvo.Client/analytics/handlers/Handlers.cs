using static com.kelvo.analytics.AnalyticsSignals;

namespace com.kelvo.analytics.Handlers;

/// <summary>Tells the engagement service that the leaderboard was unlocked or viewed.</summary>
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
internal sealed class Engagement_Races : AnalyticEventHandler
{
    protected override void Route() => ToEngagement(Races.RaceStarted);
}

/// <summary>Sends the fashion fund to the backend.</summary>
/// <remarks>Each event goes under its data's own name, which is the event's name: given a second time here, the two could drift
/// apart.</remarks>
internal sealed class Backend_FashionFund : AnalyticEventHandler
{
    protected override void Route()
    {
        ToBackend(FashionFund.FASHION_FUND_ICON_TAPPED);
        ToBackend(FashionFund.FASHION_FUND_POPUP_VIEWED);
        ToBackend(FashionFund.FASHION_POPUP_INFO_TAPPED);
        ToBackend(FashionFund.FASHION_FUND_POPUP_CANCELLED);
        ToBackend(FashionFund.FASHION_POPUP_KEEP_STYLING_TAPPED);
        ToBackend(FashionFund.FASHION_FUND_PURCHASED_TAPPED);
    }
}

/// <summary>Sends visits to other players' profiles to the backend.</summary>
internal sealed class Backend_Profile : AnalyticEventHandler
{
    protected override void Route() => ToBackend(Profile.OthersProfileOpened, "others_profile_opened");
}

/// <summary>Sends the race widget and popup to the backend.</summary>
internal sealed class Backend_Races : AnalyticEventHandler
{
    protected override void Route()
    {
        ToBackend(Races.RacePopupClosed);
        ToBackend(Races.RacePopupViewed);
        ToBackend(Races.RaceInfoButtonTapped);
        ToBackend(Races.RaceWidgetTapped);
        ToBackend(Races.RaceClaimPrizeButtonTapped);
    }
}

/// <summary>Sends the re-rate button to the backend.</summary>
internal sealed class Backend_ReRating : AnalyticEventHandler
{
    protected override void Route() => ToBackend(ReRating.RE_RATE_BUTTON_TAPPED);
}

/// <summary>Sends undo and redo to the backend.</summary>
internal sealed class Backend_UndoRedo : AnalyticEventHandler
{
    protected override void Route()
    {
        ToBackend(UndoRedo.UNDO_BUTTON_TAPPED);
        ToBackend(UndoRedo.REDO_BUTTON_TAPPED);
    }
}
