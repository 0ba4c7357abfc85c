using com.kelvo.gamedata;
using com.kelvo.network;
using com.kelvo.rewards;

namespace com.kelvo.narrative;

/// <summary>Turns the stages of the chapter table into stages that can be run.</summary>
/// <remarks>It lives in the narrative feature's namespace, as every type in its folder does.</remarks>
public sealed class ChapterStageMapper
{
    private short _previousStageChapterId;

    public ChapterStage? MapChapterStageByEntity(short chapterId, short pinId, StageData stageData, ChapterStageEntity? stageEntity) =>
        stageData.stageType switch
        {
            StageType.DIALOG => MapDialogStage(chapterId, pinId, stageData),
            StageType.REWARD => MapRewardStage(chapterId, pinId, stageData, stageEntity),
            StageType.TASK => MapTaskStage(chapterId, pinId, stageData, stageEntity),
            _ => null,
        };

    public ChapterStage? MapChapterStageByPlayerData(
        short chapterId, short pinId, StageData stageData, PlayerChapterResponse playerChapterResponse) =>
        stageData.stageType switch
        {
            StageType.DIALOG => MapDialogStage(chapterId, pinId, stageData),
            StageType.REWARD => MapRewardStage(chapterId, pinId, stageData, playerChapterResponse),
            StageType.TASK => MapTaskStage(chapterId, pinId, stageData, playerChapterResponse),
            _ => null,
        };

    /// <summary>The stage's lines in the file's order; none when the stage has no line list.</summary>
    public ChapterDialogueStage MapDialogStage(short chapterId, short pinId, StageData stageData)
    {
        // The lines come first: a stage whose lines cannot be mapped is never shown, so it leaves the memory of the last
        // chapter as it was, and the next dialogue of its chapter still opens as the first.
        var lines = stageData.lines?.ConvertAll(line => new DialogueLine(SpeakerOf(line), line.text, line.animation, line.position));
        var isFirst = chapterId != _previousStageChapterId;
        _previousStageChapterId = chapterId;
        return new ChapterDialogueStage(
            chapterId,
            stageData.id,
            pinId,
            stageData.layoutType,
            lines,
            stageData.buttonLabel,
            stageData.dialogBackground,
            // The showcase factory keeps no state, so the mapper holds no instance of it.
            RewardShowcaseDetailFactory.CreateRewardShowcaseDetail(stageData),
            isFirst);
    }

    public ChapterRewardStage MapRewardStage(short chapterId, short pinId, StageData stageData) =>
        new(chapterId, stageData.id, pinId, stageData.giftBoxId, PlayerRewardId: null);

    public ChapterRewardStage MapRewardStage(short chapterId, short pinId, StageData stageData, ChapterStageEntity? stageEntity) =>
        WithRewardId(MapRewardStage(chapterId, pinId, stageData), stageEntity?.playerRewardId);

    public ChapterRewardStage MapRewardStage(
        short chapterId, short pinId, StageData stageData, PlayerChapterResponse playerChapterResponse) =>
        WithRewardId(MapRewardStage(chapterId, pinId, stageData), playerChapterResponse.playerRewardId);

    public ChapterTaskStage MapTaskStage(short chapterId, short pinId, StageData stageData) =>
        new(chapterId, stageData.id, pinId, stageData.taskIds, playerTaskIds: []);

    /// <summary>
    /// The entity's player task ids, as received. A null list keeps the empty one: the stage's list is declared never null,
    /// so its log text (<see cref="ChapterTaskStage.GetPlayerTasksString"/>) joins it without failing. A reply that leaves
    /// the list out already reads as the empty one.
    /// </summary>
    public ChapterTaskStage MapTaskStage(short chapterId, short pinId, StageData stageData, ChapterStageEntity? stageEntity)
    {
        var stage = MapTaskStage(chapterId, pinId, stageData);
        return stageEntity?.playerTaskIds is { } received ? stage with { playerTaskIds = received } : stage;
    }

    public ChapterTaskStage MapTaskStage(short chapterId, short pinId, StageData stageData, PlayerChapterResponse playerChapterResponse)
    {
        var stage = MapTaskStage(chapterId, pinId, stageData);
        List<string> ofPin = [.. playerChapterResponse.playerTasks.Where(task => task.pinId == pinId).Select(task => task.id)];
        return ofPin.Count > 0 ? stage with { playerTaskIds = ofPin } : stage;
    }

    private static ChapterRewardStage WithRewardId(ChapterRewardStage stage, string? playerRewardId) =>
        string.IsNullOrEmpty(playerRewardId) ? stage : stage with { PlayerRewardId = playerRewardId };

    private static CharacterDetails? SpeakerOf(DialogLine line) =>
        GameData.instance.jsonData.characterData.TryGet(line.characterId, out var character) ? character : null;
}
