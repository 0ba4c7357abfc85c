namespace com.kelvo.rewardtrack;

/// <summary>
/// What a level pays, faded once it has been paid: one line with an icon before each amount, Kelvo Dollars, Style Credits
/// and Gems where the level pays them, then the gift box.
/// </summary>
public sealed class RewardInfoView : Component
{
    private const float PaidAlpha = 0.5f;

    // One label in place of a slot of icon and amount for each currency: the record's decorated text is already that line,
    // each amount above 0 after its icon in the order of the slots and the gift box last, so slots of their own would only
    // say it twice and could come to disagree with it.
    private readonly Label _rewards = Label(Font.Figures).WithSprites(SpriteSheets.Levels).RightAligned().OneLine();

    public void SetData(RewardInfoData data) => _rewards.Text = data.DecoratedText;

    public void SetGrayedOut(bool isReached)
    {
        Node.KillTweens();
        Node.Alpha = 1;
        if (isReached)
        {
            Node.TweenAlpha(PaidAlpha, LevelRowView.GreyOutSeconds).Eased(Ease.OutQuad);
        }
    }

    protected override Node Build() => Row("Rewards", _rewards.Grow());
}
