using com.kelvo.ui.components;

namespace com.kelvo.rewardtrack;

/// <summary>One tier as a gauge towards its points, between its two rewards.</summary>
public sealed class RewardTrackSectionWidget : GenericListItem<RewardTrackSectionViewModel>
{
    private readonly Meter _slider = new();
    private readonly RewardWidget _freeReward = new();
    private readonly RewardWidget _premiumReward = new();
    // A round shape rather than a picture: the mark shows only the colour that tells whether the goal is reached.
    private readonly Shape _reachedGoalMark = Pip(16);
    private readonly Label _targetPointsLabel = Label(Font.Figures).Lines(1);

    // The two taps are events rather than plain actions: they start without listeners and are raised only when they have some,
    // as an action called when set would be, while no listener can replace the others by assigning one (the list below adds its
    // own beside whoever else listens).
    public event Action<RewardTrackSectionViewModel, RewardViewModel>? FreeRewardClicked;

    public event Action<RewardTrackSectionViewModel, RewardViewModel>? PremiumRewardClicked;

    // Init-only properties rather than fields: whoever places the section sets its colours when it is made, and neither can be
    // changed afterwards, when the mark would go on showing the old colour until the next refresh.
    public Rgba backgroundColor { get; init; } = Rgba.White;
    public Rgba fillColor { get; init; } = Rgba.FromHex(0xFFEB04);

    public override void Refresh()
    {
        // The meter shows a share from 0 to 1, so the section's points are placed on it as the share of the way from its minimum
        // to its maximum; the meter clamps what lies outside, as a slider from the minimum to the maximum would.
        // A tier without a span of points is full as soon as it is reached, rather than a division by nothing.
        var span = data.MaxPoints - data.MinPoints;
        _slider.Value = span > 0 ? (float)(data.Points - data.MinPoints) / span : data.Points >= data.MaxPoints ? 1 : 0;
        _reachedGoalMark.Color = data.Points < data.MaxPoints ? backgroundColor : fillColor;
        _targetPointsLabel.Text = $"{data.MaxPoints}";
        Show(_freeReward, data.FreeReward);
        Show(_premiumReward, data.PremiumReward);
    }

    protected override Node Build() =>
        Row("Section", gap: Space.S, padding: Space.L, _freeReward, _slider.Grow(), _reachedGoalMark, _targetPointsLabel, _premiumReward);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        _freeReward.OnClicked += OnFreeRewardClicked;
        _premiumReward.OnClicked += OnPremiumRewardClicked;
    }

    protected override void OnDisabled()
    {
        _freeReward.OnClicked -= OnFreeRewardClicked;
        _premiumReward.OnClicked -= OnPremiumRewardClicked;
    }

    private static void Show(RewardWidget widget, RewardViewModel reward)
    {
        widget.SetData(reward);
        widget.Node.Active = reward.Exists;
    }

    private void OnFreeRewardClicked(RewardViewModel reward) => Tell(FreeRewardClicked, reward);

    private void OnPremiumRewardClicked(RewardViewModel reward) => Tell(PremiumRewardClicked, reward);

    private void Tell(Action<RewardTrackSectionViewModel, RewardViewModel>? listeners, RewardViewModel reward)
    {
        InvokeOnClicked();
        listeners?.Invoke(data, reward);
    }
}
