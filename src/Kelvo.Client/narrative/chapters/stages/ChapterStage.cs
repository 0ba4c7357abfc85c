using com.kelvo.rewards;

namespace com.kelvo.narrative;

/// <summary>A stage of a prize pin, joined with what the server says of the player's part in it.</summary>
/// <remarks>
/// It lives in the narrative feature's namespace, as every type in its folder does. The stages are records, their values
/// properties set once: a mapped stage is never changed, so the mapper adds what a server record names to a copy made
/// with <c>with</c> rather than setting a field of the one it made.
/// </remarks>
public abstract record ChapterStage(short ChapterId, short StageId, short PinId);

/// <summary>A conversation, or a pan across the map.</summary>
/// <remarks>It lives in the narrative feature's namespace, as every type in its folder does.</remarks>
public sealed record ChapterDialogueStage(
    short ChapterId,
    short StageId,
    short PinId,
    StageDialogueLayoutType LayoutType,
    List<DialogueLine>? DialogueLines,
    string ButtonLabel,
    DialogBackground? DialogBackground,
    RewardShowcaseDetail? RewardShowcaseDetail,
    bool IsTheFirstStageProcessed) : ChapterStage(ChapterId, StageId, PinId)
{
    public DialogueParam? ToDialogueParam() => LayoutType switch
    {
        StageDialogueLayoutType.NARRATIVE_TOOLTIP => this.ToNarrativeDialogueParam(),
        StageDialogueLayoutType.FULLSCREEN => this.ToFullScreenDialogueData(),
        _ => null,
    };
}

/// <summary>A reward, which has an id once the server has granted it.</summary>
/// <remarks>It lives in the narrative feature's namespace, as every type in its folder does.</remarks>
public sealed record ChapterRewardStage(short ChapterId, short StageId, short PinId, short GiftboxId, string? PlayerRewardId)
    : ChapterStage(ChapterId, StageId, PinId);

/// <summary>Tasks, by their definitions and by the player's own copies.</summary>
/// <remarks>
/// It lives in the narrative feature's namespace, as every type in its folder does. The task ids are the stage table's
/// own array, the same object rather than a copy, so they keep the table's form.
/// </remarks>
public sealed record ChapterTaskStage(short ChapterId, short StageId, short PinId, short[] taskIds, List<string> playerTaskIds)
    : ChapterStage(ChapterId, StageId, PinId)
{
    /// <summary>A stage that names no task yet, neither by definition nor by the player's copies.</summary>
    public ChapterTaskStage(short chapterId, short stageId, short pinId)
        : this(chapterId, stageId, pinId, [], [])
    {
    }

    public string GetTasksIdsString() => string.Concat(taskIds.Select(id => $"{id},"));

    public string GetPlayerTasksString() => string.Concat(playerTaskIds.Select(id => $"{id},"));
}
