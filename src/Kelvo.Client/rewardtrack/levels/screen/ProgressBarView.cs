namespace com.kelvo.rewardtrack;

/// <summary>The fine bar between the levels screen's header and its list.</summary>
public sealed class ProgressBarView : Component
{
    private readonly Meter _slider = new();

    public void SetData(ProgressBarData data) => _slider.Value = (float)data.CurrentExperiencePoints / data.TotalExperiencePoints;

    protected override Node Build() => Column("ProgressBar", _slider.High(1));
}
