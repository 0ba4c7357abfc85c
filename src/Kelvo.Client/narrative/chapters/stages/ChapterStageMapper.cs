using com.kelvo.gamedata;
using com.kelvo.network;
using com.kelvo.rewards;

namespace com.kelvo.narrative;

/// <summary>Turns the stages of the chapter table into stages that can be run.</summary>
public sealed class ChapterStageMapper
{
    private short _previousStageChapterId;

    public ChapterStage? MapChapterStageByEntity(short chapterId, short pinId, StageData stageData, ChapterStageEntity? stageEntity) =>
        Map(chapterId, pinId, stageData, stageEntity?.playerRewardId, stageEntity?.playerTaskIds ?? []);

    public ChapterStage? MapChapterStageByPlayerData(short chapterId, short pinId, StageData stageData, PlayerChapterResponse progress) =>
        Map(chapterId, pinId, stageData, progress.playerRewardId,
            [.. progress.playerTasks.Where(task => task.pinId == pinId).Select(task => task.id)]);

    public ChapterDialogueStage MapDialogStage(short chapterId, short pinId, StageData stageData)
    {
        var isFirst = chapterId != _previousStageChapterId;
        _previousStageChapterId = chapterId;
        return new ChapterDialogueStage(
            chapterId,
            stageData.id,
            pinId,
            stageData.layoutType,
            stageData.lines.ConvertAll(line => new DialogueLine(SpeakerOf(line), line.text, line.animation, line.position)),
            stageData.buttonLabel,
            stageData.dialogBackground,
            RewardShowcaseDetailFactory.CreateRewardShowcaseDetail(stageData),
            isFirst);
    }

    public ChapterRewardStage MapRewardStage(short chapterId, short pinId, StageData stageData, string? playerRewardId = null) =>
        new(chapterId, stageData.id, pinId, stageData.giftBoxId, string.IsNullOrEmpty(playerRewardId) ? null : playerRewardId);

    public ChapterTaskStage MapTaskStage(short chapterId, short pinId, StageData stageData, List<string>? playerTaskIds = null) =>
        new(chapterId, stageData.id, pinId, stageData.taskIds, playerTaskIds ?? []);

    private static CharacterDetails? SpeakerOf(DialogLine line) =>
        GameData.instance.jsonData.characterData.TryGet(line.characterId, out var character) ? character : null;

    private ChapterStage? Map(
        short chapterId, short pinId, StageData stage, string? rewardId, List<string> playerTaskIds) => stage.stageType switch
        {
            StageType.DIALOG => MapDialogStage(chapterId, pinId, stage),
            StageType.REWARD => MapRewardStage(chapterId, pinId, stage, rewardId),
            StageType.TASK => MapTaskStage(chapterId, pinId, stage, playerTaskIds),
            _ => null,
        };
}
