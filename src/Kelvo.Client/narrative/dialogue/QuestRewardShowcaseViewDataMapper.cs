namespace com.kelvo.narrative;

/// <summary>Turns a quest stage that shows its reward into the request of the reward showcase popup.</summary>
public static class QuestRewardShowcaseViewDataMapper
{
    public static QuestRewardShowcasePopupData Map(QuestDialogueStage stage) =>
        stage.RewardShowcaseDetail?.CreateRewardShowcasePopupData(stage)
        ?? throw new ArgumentException("The stage has no reward to show.", nameof(stage));
}
