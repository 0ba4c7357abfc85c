namespace com.kelvo.rewardtrack;

/// <summary>The fine bar between the levels screen's header and its list.</summary>
public sealed class ProgressBarView : Component
{
    private readonly Meter _slider = new();
    private ProgressBarData _data = new();

    public void SetData(ProgressBarData data)
    {
        _data = data;
        Refresh();
    }

    /// <summary>The share of the stars held; with no total the bar is empty.</summary>
    public void Refresh() =>
        _slider.Value = _data.TotalExperiencePoints > 0 ? (float)_data.CurrentExperiencePoints / _data.TotalExperiencePoints : 0;

    protected override Node Build() => Column("ProgressBar", _slider.High(1));
}
