using static com.kelvo.leaderboards.FashionStatusTrackerStates;
using static com.kelvo.leaderboards.FashionStatusTrackerTypes;

namespace com.kelvo.leaderboards;

/// <summary>One tracker of the panel: a dial with its progress, a claim button and, for the daily goal, a countdown.</summary>
/// <remarks>
/// A tracker is made for one type, and the panel gives it only that type's data. So the parts that belong to some types alone
/// (the ring, the five beside the star, the tooltip, the countdown) are put only into the trackers of those types, rather than
/// into every tracker to be shown or hidden at each data.
/// </remarks>
public sealed partial class FashionStatusTrackerView(FashionStatusTrackerTypes type) : Component
{
    private const int DAILY_GOAL_MAX_CHARS_PER_LINE = 18;
    private const int LargestGoalOnOneLine = 99;

    private static readonly TimeSpan Urgent = TimeSpan.FromMinutes(60);

    private FashionStatusTrackerData? _data;
    private Routine? _countdown;

    public FashionStatusTrackerTypes Type => type;

    /// <summary>Only the daily goal's dial may move to its progress; the five-star dial always stands at it at once.</summary>
    public void SetData(FashionStatusTrackerData? data, bool animated)
    {
        if (data is null)
        {
            FashionStatusLog.Error("Fashion Status Tracker Data is null");
            return;
        }

        (_data, _title.Text, _progressText.Text) = (data, data.Title, ProgressTextOf(data));
        ShowState(data.State);
        SetupTooltips(data);
        _progressBar.SetData(data.Progress, data.MaxProgress, animated && type == DAILY_GOAL);
    }

    // The five-star tooltip may draw the star inside its text. Its sprites never change, so they are given once, not at each data.
    protected override void OnCreated()
    {
        if (type == FIVE_STAR_LOOKS)
        {
            _tooltip.SetTextSpriteAsset(SpriteSheets.Score);
        }
    }

    protected override void OnEnabled() => RestartCountdown();

    // A deactivated node ends its routines by itself; a tracker that is only switched off must stop its countdown too.
    protected override void OnDisabled() => _countdown?.Stop();

    private static string ProgressTextOf(FashionStatusTrackerData data)
    {
        var (progress, goal) = ((int)data.Progress, (int)data.MaxProgress);
        if (data.Type == RANK)
        {
            return progress < 1 ? "" : progress.ToOrdinalString();
        }

        return FormattableString.Invariant($"{progress}/{(goal > LargestGoalOnOneLine ? "\n" : "")}<color=#848484>{goal}</color>");
    }

    private void ShowState(FashionStatusTrackerStates state)
    {
        _claimedIcon.Node.Active = _claimedText.Node.Active = state == CLAIMED;
        _trackerIcon.Active = state != CLAIMED;
        _lockIcon.Node.Active = type == RANK && state == BLOCKED;
        _claimButton.Node.Active = state == READY_TO_CLAIM;
        _bodyButton.Interactable = state != READY_TO_CLAIM;

        // An empty text (an unplaced rank) takes no room either, so that the icon stays in the middle of the dial.
        _progressText.Node.Active = state is not (CLAIMED or READY_TO_CLAIM) && _progressText.Text.Length > 0;
    }

    private void SetupTooltips(FashionStatusTrackerData data)
    {
        if (type == RANK)
        {
            return;
        }

        _tooltip.SetText(type == DAILY_GOAL ? data.TooltipText.LimitMaxCharsPerLine(DAILY_GOAL_MAX_CHARS_PER_LINE) : data.TooltipText);
        if (type == DAILY_GOAL)
        {
            _timer.Node.Active = true;
        }

        RestartCountdown();
    }

    private void OnBodyClicked()
    {
        FashionStatusUISignals.OnTrackerClicked.Dispatch(type);
        if (type == RANK)
        {
            return;
        }

        _tooltip.FadeInOutTooltip(hideOnPointerDown: false);

        // The daily goal's text is broken into lines, so its bubble takes its new size in the frame of the tap.
        if (type == DAILY_GOAL)
        {
            _tooltip.Node.LayOutNow();
        }
    }

    private void RestartCountdown()
    {
        _countdown?.Stop();
        if (IsLive && _data is { Type: DAILY_GOAL, EndTime: var end })
        {
            _countdown = Run(CountDown(end));
        }
    }

    // The end is announced after a tick at the earliest, so a goal that the server is slow to renew is not asked for without pause.
    private IEnumerable<Wait> CountDown(DateTime end)
    {
        do
        {
            var left = end - Clock.UtcNow;
            _timer.SetData(
                DurationToStringHelper.GetFormattedTimeFollowingKelvoStandards(left > TimeSpan.Zero ? left : TimeSpan.Zero),
                left <= Urgent ? ColorExtensions.ErrorColor : Rgba.White,
                Rgba.Black);
            yield return Wait.Seconds(1);
        }
        while (end > Clock.UtcNow);

        FashionStatusUISignals.OnDailyRewardEnded.Dispatch();
    }
}
