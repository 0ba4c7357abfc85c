namespace com.kelvo.tasks;

/// <summary>The emblem and tint that stand for one kind of task reward.</summary>
public sealed class GameRewardSprite(GameTask.GameRewardType rewardType, Sprite? sprite, Rgba color)
{
    public GameTask.GameRewardType rewardType = rewardType;
    public Sprite? sprite = sprite;
    public Rgba color = color;
}

/// <summary>What a task pays: an emblem and a count.</summary>
public sealed class GameTaskRewardLabel : Component
{
    private readonly Picture _iconImage = Emblem(null, 18);
    private readonly Label _rewardNumberText = Label(Font.Figures).Lines(1);

    /// <summary>The emblem of each kind of reward; a kind that is not listed has none.</summary>
    /// <remarks>Filled here with the two kinds that tasks pay, where a layout would set them; a scene may change the list, which
    /// is read at each <see cref="SetText"/>.</remarks>
    public List<GameRewardSprite> rewardSprites =
    [
        new(GameTask.GameRewardType.EventPoints, Icons.EventPoint, Rgba.White),
        new(GameTask.GameRewardType.GiftBox, Icons.GoldGift, Rgba.White),
    ];

    public void SetText(int rewardNumber, GameTask.GameRewardType rewardType)
    {
        SetVisibility(rewardNumber != 0);
        _rewardNumberText.Text = TasksTexts.REWARD_MULTIPLIER(rewardNumber);
        if (rewardSprites.Find(entry => entry.rewardType == rewardType) is { } rewardSprite)
        {
            SetRewardType(rewardSprite);
        }
        else
        {
            TaskLog.Error($"Unknown reward type, don't know what icon to display: {rewardType}");
            SetVisibility(false);
        }
    }

    public void SetRewardType(GameRewardSprite rewardSprite) =>
        (_iconImage.Sprite, _iconImage.Color) = (rewardSprite.sprite, rewardSprite.color);

    public void SetVisibility(bool isVisible) => Node.Alpha = isVisible ? 1 : 0;

    protected override Node Build() => Row("Reward", gap: Space.XS, _iconImage, _rewardNumberText).Justify(Align.End);
}
