namespace com.kelvo.tasks;

/// <summary>What a task pays: an emblem and a count.</summary>
public sealed class GameTaskRewardLabel : Component
{
    private readonly Picture _iconImage = Emblem(null, 18);
    private readonly Label _rewardNumberText = Label(Font.Figures).Lines(1);

    public void SetText(int rewardNumber, GameTask.GameRewardType rewardType)
    {
        _rewardNumberText.Text = TasksTexts.REWARD_MULTIPLIER(rewardNumber);
        _iconImage.Sprite = rewardType switch
        {
            GameTask.GameRewardType.EventPoints => Icons.EventPoint,
            GameTask.GameRewardType.GiftBox => Icons.GoldGift,
            _ => null,
        };
        if (_iconImage.Sprite is null)
        {
            TaskLog.Error($"Unknown reward type, don't know what icon to display: {rewardType}");
        }

        SetVisibility(rewardNumber != 0 && _iconImage.Sprite is not null);
    }

    public void SetVisibility(bool isVisible) => Node.Alpha = isVisible ? 1 : 0;

    protected override Node Build() => Row("Reward", gap: Space.XS, _iconImage, _rewardNumberText).Justify(Align.End);
}
