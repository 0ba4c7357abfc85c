namespace com.kelvo.rewards;

/// <summary>Shows for a second how many stars were earned.</summary>
public sealed class ExperienceRewardPopup : StarsEarnedPopup<ExperienceRewardPopupData>
{
    private const float ShowSeconds = 1;

    public override void SetData(ExperienceRewardPopupData data) => (_showDuration, AmountTitle.Text) = (ShowSeconds, $"{data.Amount:0}");

    protected override Node Build() => StarCard("ExperienceRewardPopup", AmountTitle);
}
