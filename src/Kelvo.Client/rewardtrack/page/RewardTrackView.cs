using com.kelvo.rewards;

namespace com.kelvo.rewardtrack;

/// <summary>The events page: the header, the tiers from the highest down along a bar, and the card that can stand in for both.</summary>
public sealed partial class RewardTrackView : Component, IRecyclerSource
{
    public const string REWARD_TRACK_LAST_VIEWED_DAY = "REWARD_TRACK_LAST_VIEWED_DAY";

    private const float PER_TIER_SCROLL_TIME = 0.08f;
    private const float PRE_SCROLL_PAUSE_TIME = 0.75f;
    private const float SCROLL_OFFSET = 0.5f;
    private const float ValueBelowY = -20;
    private const float ValueAboveY = 10;

    private Tween? _scrollCoroutine;

    // A property that only the view replaces: the presenter fills this list in place and hands it back through SetData.
    public List<RewardTierCommon> Data { get; private set; } = [];

    public int CurrentTier = -1;

    /// <summary>Takes the rows from the lowest tier up.</summary>
    /// <remarks>The player's tier and points are drawn by <see cref="SetProgressBarValues"/>, so the rows need neither of them.</remarks>
    public void SetData(List<RewardTierCommon> data, int myCurrentTier, int myExtraExp)
    {
        Data = data;
        RefreshScrollView(needReversing: true);
        SetProgressBarHeight();
    }

    // The list keeps its place rather than its share of the length: a refresh can come while the day's run down to the player's
    // tier is under way, and a reload at a share would stop that run where it stood.
    public void RefreshScrollView(bool needReversing)
    {
        if (needReversing)
        {
            Data.Reverse();
        }

        _scroller.ReloadInPlace();
    }

    public void SetProgressBarValues(
        float maxValue, bool isOverlappingTop, bool isOverlappingBottom, float sliderConvertedValue,
        int extraEventPoints, int targetPoints, int currentTier)
    {
        _progressFill.AnchorMax = new Vector2(1, sliderConvertedValue / maxValue);
        _sliderValue.Text = $"{extraEventPoints}/{targetPoints}";
        CurrentTier = currentTier;

        // The label rides on the bar's fill, so it moves along the bar with the player's points.
        _sliderValueContainer.Active = targetPoints != 0;

        var share = (float)extraEventPoints / targetPoints;
        if (share > 0.5f || isOverlappingTop)
        {
            _sliderValueContainer.SetAnchoredPosY(ValueBelowY);
        }
        else if (share < 0.5f || isOverlappingBottom)
        {
            _sliderValueContainer.SetAnchoredPosY(ValueAboveY);
        }
    }

    // The bar runs the length of the tier rows alone: neither the list's padding nor the claim-all entry carries a stretch of it.
    public void SetProgressBarHeight()
    {
        _progressBar.Sized(BarWidth, Data.OfType<RewardTrackRowViewData>().Count() * RowHeight).Pin(Anchor.Top);
        PlaceProgressBar();
    }

    public void SetActiveView(bool isRequired) => _track.Active = isRequired;

    /// <summary>The day's first visit runs down from the top prize; later ones start at the player's tier.</summary>
    public void AutoScrollToCurrentTier()
    {
        var today = Clock.Now.Day;
        if (DataRegistry.GetInt(REWARD_TRACK_LAST_VIEWED_DAY) == today)
        {
            // One visit asks twice, before and after the page has changed.
            if (_scrollCoroutine is null)
            {
                JumpToCurrentTier();
            }

            return;
        }

        DataRegistry.SetInt(REWARD_TRACK_LAST_VIEWED_DAY, today);
        JumpToTop();
        StopAutoScroll();
        _scrollCoroutine = Tween.After(PRE_SCROLL_PAUSE_TIME, RunToCurrentTier, this);
    }

    public void JumpToTop() => _scroller.JumpTo(0, SCROLL_OFFSET);

    public void JumpToCurrentTier() => _scroller.JumpTo(GetCurrentTierIndex(), SCROLL_OFFSET);

    public int GetCurrentTierIndex()
    {
        var index = CurrentTier == 0 ? Data.Count - 1 : FindTierRow(CurrentTier);
        if (index < 0)
        {
            // The top tier is the first tier row: a claim-all entry may stand above it once every tier is reached.
            var top = Data.OfType<RewardTrackRowViewData>().FirstOrDefault();
            KelvoLogger.LogError(KelvoLoggerFeatureTypes.Reward_Track, Data.Count == 0
                ? "Invalid RewardTierCommon data"
                : top is not null && top.Level < CurrentTier
                    ? $"Current tier level of {CurrentTier} is greater than the last tier level of {top.Level}"
                    : $"Unable to find current tier index of {CurrentTier}");
        }

        return Math.Max(0, index);
    }

    public int GetNumberOfCells() => Data.Count;

    private int FindTierRow(int level)
    {
        foreach (var (index, row) in Data.Index())
        {
            switch (row)
            {
                case RewardTrackRowViewData when row.Level == level:
                    return index;
                case RewardTrackRowViewData or ClaimAllPopupData:
                    break;
                default:
                    KelvoLogger.LogError(KelvoLoggerFeatureTypes.Reward_Track, $"Invalid RewardTierCommon data at index {index}");
                    break;
            }
        }

        return -1;
    }

    public float GetCellViewSize(int dataIndex) => Data[dataIndex] is ClaimAllPopupData ? ClaimAllRowHeight : RowHeight;

    public RecyclerCell GetCellView(Recycler recycler, int dataIndex)
    {
        RewardTierCellView cell = Data[dataIndex] is RewardTrackRowViewData
            ? recycler.Take<RewardTrackRowView>()
            : recycler.Take<RewardTrackClaimAllRowView>();
        cell.SetData(Data[dataIndex]);
        return cell;
    }

    protected override void OnDisabled() => StopAutoScroll();

    /// <summary>Each tier's stretch of the bar ends at its badge, so the bar lies half a row lower than the list.</summary>
    private void PlaceProgressBar() => _progressBar.SetAnchoredPosY(_scroller.Offset - ListTopPadding - RowHeight / 2);

    // The run's length is taken from the player's tier when the run starts, not when it is planned: the page asks for the run
    // while the track may still be loading, and a length taken then would be nought, a jump instead of a run, with a false error.
    private void RunToCurrentTier()
    {
        var index = GetCurrentTierIndex();
        _scrollCoroutine = null;
        _scroller.JumpTo(index, SCROLL_OFFSET, seconds: index * PER_TIER_SCROLL_TIME, ease: Ease.InOutQuint);
    }

    private void StopAutoScroll()
    {
        _scrollCoroutine?.Kill();
        _scrollCoroutine = null;
        _scroller.StopMovement();
    }
}
