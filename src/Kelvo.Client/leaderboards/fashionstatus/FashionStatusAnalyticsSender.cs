/*
 * Builds a tap event and dispatches it through PanelTapped, with an action that names the part of
 * the panel tapped. TapOn supplies the base event for trackers, and HasReward decides which of
 * them carry reward details. A claim tap on a tracker without a reward sends nothing, while a
 * plain tap is sent whatever the type.
 */
using static com.kelvo.analytics.AnalyticsSignals.FashionStatus;

namespace com.kelvo.leaderboards;

/// <summary>Reports the taps on the fashion status panel.</summary>
public static class FashionStatusAnalyticsSender
{
    private const string EventName = "fs_panel_tapped";

    public static void SendPanelTrackerTappedEvent(FashionStatusTrackerTypes type, bool rewardClaimed)
    {
        var tap = TapOn(type);
        // RANK has nothing to claim, so its event leaves the claimed flag out rather than sending
        // False.
        PanelTapped.Dispatch(HasReward(type) ? tap.WithIfClaimed(rewardClaimed.ToString()) : tap);
    }

    public static void SendPanelTrackerClaimTappedEvent(FashionStatusTrackerTypes type, int rewardId)
    {
        if (HasReward(type))
        {
            PanelTapped.Dispatch(TapOn(type)
                .WithIfClaimed(bool.TrueString)
                .WithRewardType(type == FashionStatusTrackerTypes.DAILY_GOAL ? "giftbox" : "stars")
                .WithRewardDescription(rewardId.ToInvariantString()));
        }
    }

    public static void SendPanelProfileTappedEvent() => PanelTapped.Dispatch(new("profile", EventName));

    private static bool HasReward(FashionStatusTrackerTypes type) =>
        type is FashionStatusTrackerTypes.DAILY_GOAL or FashionStatusTrackerTypes.FIVE_STAR_LOOKS;

    private static Data TapOn(FashionStatusTrackerTypes type)
    {
        var action = type switch
        {
            FashionStatusTrackerTypes.RANK => "leaderboard rank",
            FashionStatusTrackerTypes.DAILY_GOAL => "daily goal",
            FashionStatusTrackerTypes.FIVE_STAR_LOOKS => "5 star looks",
            _ => "",
        };
        // An unlisted type is logged, yet the event is still returned, with an empty action.
        if (action.Length == 0)
        {
            FashionStatusLog.Error($"Invalid tracker type: {type}");
        }

        return new(action, EventName);
    }
}
