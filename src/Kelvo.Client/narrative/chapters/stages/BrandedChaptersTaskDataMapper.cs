/*
 * Turns the static task tables, the chapter and the player's progress into the data that the task
 * panel and progress notices show. The panel path starts from a stage and works out the pin's
 * state first, since progress and completion depend on it. The notice path starts from a server
 * message and reads no player progress. Both give null when a needed table entry is missing, so
 * callers must expect it.
 */
using com.kelvo.gamedata;
using com.kelvo.network;
using com.kelvo.tasks;
using static com.kelvo.narrative.BrandedChapterTaskStates;

namespace com.kelvo.narrative;

/// <summary>Describes a pin's task for the task panel and for the progress notifications.</summary>
/// <remarks>The reward showcase factory keeps nothing between calls, so the mapper holds no instance of it.</remarks>
public sealed class BrandedChaptersTaskDataMapper
{
    private static JSONData Tables => GameData.instance.jsonData;

    /// <summary>
    /// The order of the tests decides: a completed chapter makes every pin CLAIMED before locking
    /// is looked at, and READY_TO_CLAIM is reached only by the current pin with a non-empty reward
    /// id.
    /// </summary>
    public BrandedChapterTaskStates GetStateFromPin(short pinId, ChapterJson chapter, PlayerChapterResponse progress) =>
        progress.completed ? CLAIMED
        : chapter.IsPinLocked(pinId, progress.currentPinId) ? LOCKED
        : chapter.IsPinClaimed(pinId, progress.currentPinId) ? CLAIMED
        : pinId == progress.currentPinId && !string.IsNullOrEmpty(progress.playerRewardId) ? READY_TO_CLAIM
        : ACTIVE;

    public BrandedChaptersTaskData? GetTaskDataFromTaskStage(
        short pinId, StageData? stageData, ChapterJson chapter, PlayerChapterResponse progress)
    {
        // A pin missing from the chapter gives no panel rather than one without title or skip cost: the panel's title
        // and skip button are the pin's.
        if (stageData is not { stageType: StageType.TASK }
            || !Tables.gameTaskData.TryGet(stageData.taskIds.FirstOrDefault(), out var task)
            || chapter.FindPrizePinOrNull(pinId) is not { } pin)
        {
            return null;
        }

        var playerTask = progress.playerTasks.Find(given => given.pinId == progress.currentPinId);
        var state = GetStateFromPin(pinId, chapter, progress);
        // A claimable pin reads as full whatever the player's copy says: with an amount of 5 and a
        // recorded progress of 3 it shows 5 of 5. Otherwise a missing copy counts as 0 and not
        // completed.
        return new BrandedChaptersTaskData
        {
            Id = task.Id,
            PinId = pinId,
            PinToNavigateId = task.PinToNavigateId,
            State = state,
            Title = pin.Title,
            Description = task.Name,
            Progress = state == READY_TO_CLAIM ? task.Amount : (int)(playerTask?.progress ?? 0),
            MaxProgress = task.Amount,
            Completed = state == READY_TO_CLAIM || playerTask is { completed: true },
            SkipValues = pin.GetSkipCost(),
            RewardShowcaseDetail = pin.GetReward(),
            ContainsVideo = chapter.FindEditorialPinOrNull(task.PinToNavigateId)?.ContainsVideo() ?? false,
            LeadsToRater = task.TaskType == TasksTexts.RATE_LOOK,
        };
    }

    public BrandedChaptersTaskUpdateData? GetTaskUpdateDataFromTaskCloudMessage(ChapterTaskCloudMessage? message)
    {
        if (message is null)
        {
            ChapterLog.Warning("Try to map cloud message to task data, but message is not supported.");
        }

        // A null message fails this type test first, so the lookups after it never dereference it.
        if (message is not (ChapterTaskProgressed or ChapterTaskCompleted)
            || !Tables.chaptersData.TryGet(message.ChapterId, out var chapter)
            || !Tables.gameTaskData.TryGet(message.TaskId, out var task))
        {
            return null;
        }

        // A completed message shows the task's full amount as its progress. A pin missing from the
        // chapter only leaves the reward null here, whereas the panel is then withheld.
        return new BrandedChaptersTaskUpdateData
        {
            ChapterId = message.ChapterId,
            Id = task.Id,
            PinId = message.PinId,
            Description = task.Name,
            Progress = message is ChapterTaskProgressed progressed ? (int)progressed.Progress : task.Amount,
            MaxProgress = task.Amount,
            Completed = message is ChapterTaskCompleted,
            rewardShowcaseDetail = chapter.FindPrizePinOrNull(message.PinId)?.GetReward(),
        };
    }
}
