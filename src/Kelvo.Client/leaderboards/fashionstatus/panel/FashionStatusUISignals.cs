/*
 * Static signals for the panel's taps and the daily goal's run-out countdown, so the views that
 * dispatch them hold no reference to a listener.
 */
namespace com.kelvo.leaderboards;

/// <summary>What happens on the fashion status panel.</summary>
public static class FashionStatusUISignals
{
    public static readonly Signal<FashionStatusTrackerTypes> OnTrackerClicked = new();
    public static readonly Signal<FashionStatusTrackerTypes> OnClaimButtonClicked = new();
    public static readonly Signal OnDailyRewardEnded = new();
    public static readonly Signal<string> OnPlayerProfileClicked = new();
    public static readonly Signal OnDebugMenuFashionStatusButtonPressed = new();
}
