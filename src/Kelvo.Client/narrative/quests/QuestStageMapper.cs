using com.kelvo.gamedata;
using com.kelvo.network;
using com.kelvo.rewards;

namespace com.kelvo.narrative;

/// <summary>Joins a stage as it is written with what the server knows of it for this player.</summary>
/// <remarks>The reward showcase factory keeps nothing between calls, so there is no instance of it for the mapper to hold.</remarks>
public sealed class QuestStageMapper : IQuestStageMapper
{
    public QuestStage? MapQuestStage(short questId, StageData stageData, StageEntity? stageEntity) => stageData.stageType switch
    {
        StageType.DIALOG => new QuestDialogueStage(questId, stageData.id)
        {
            LayoutType = stageData.layoutType,
            DialogueLines = stageData.lines?.ConvertAll(WithSpeaker),
            ButtonLabel = stageData.buttonLabel,
            DialogBackground = stageData.dialogBackground,
            RewardShowcaseDetail = RewardShowcaseDetailFactory.CreateRewardShowcaseDetail(stageData),
        },
        StageType.REWARD => new QuestRewardStage(questId, stageData.id)
        {
            PlayerRewardId = stageEntity?.playerRewardId is { Length: > 0 } rewardId ? rewardId : null,
            GiftboxId = stageData.giftBoxId,
        },
        StageType.TASK => new QuestTaskStage(questId, stageData.id)
        {
            taskIds = [.. stageData.taskIds],
            // A reply that names the stage without its task list leaves the empty list that the stage is made with: the stage's
            // lists are never null, so no reader of them has to guard against one.
            playerTaskIds = stageEntity?.playerTaskIds ?? [],
        },
        _ => null,
    };

    private static DialogueLine WithSpeaker(DialogLine line) => new(
        GameData.instance.jsonData.characterData.TryGet(line.characterId, out var speaker) ? speaker : null,
        line.text,
        line.animation,
        line.position);
}
