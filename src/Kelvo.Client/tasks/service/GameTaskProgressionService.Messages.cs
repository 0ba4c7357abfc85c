using System.Globalization;
using com.kelvo.narrative;

namespace com.kelvo.tasks;

public sealed partial class GameTaskProgressionService
{
    private const string Progressed = "Task:Progressed";
    private const string Completed = "Task:Completed";

    public void ReceivedTaskMessage(short taskId, string updateType, string? taskProgress)
    {
        TaskLog.Info($"Received Task Update for task id: {taskId}, status: {updateType}");
        if (GameTasks.Find(entry => entry.Id == taskId) is not { } task)
        {
            TaskLog.Error($"Player doesn't have this task: {taskId} locally, ignore update.");
        }
        else if (updateType == Completed)
        {
            Complete(task);
        }
        else if (task.TaskType == TasksTexts.RATE_LOOK)
        {
            TaskLog.Error("Received rateLook message, but ignored due to status isn't Task:Completed.");
        }
        else if (updateType == Progressed)
        {
            SetProgress(task, taskProgress);
        }
    }

    public void ReceivedChaptersTaskMessage(ChapterTaskCloudMessage taskChapterCloudMessage)
    {
        TaskLog.Info($"Received Task Update for chapter Id: {taskChapterCloudMessage.ChapterId}");
        if (!GameFeature.Instance.IsFeatureEnabled(FeatureFlags.FEATURE_BRANDED_CHAPTERS))
        {
            TaskLog.Info("But feature disabled, ignore message.");
        }
        else if (_brandedChaptersTaskDataMapper.GetTaskUpdateDataFromTaskCloudMessage(taskChapterCloudMessage) is { } update)
        {
            TaskLog.Info($"Success fully map chapters task update for chapter Id: {update.ChapterId}");
            HandleNotification(update);
        }
    }

    /// <summary>For developers: completes the task at an index as if its message had come.</summary>
    public void CompleteTask(int taskIndex)
    {
        if (GameTasks.GetOrNull(taskIndex) is { } task)
        {
            Complete(task);
        }
    }

    /// <summary>A fraction is rounded, but never up to the target: only the server completes a task. Negative for no number.</summary>
    private static int GetIntProgressValue(string? text, int maxProgress)
    {
        // "NaN" and the infinities read as numbers, yet count nothing: cast to a count, "NaN" would become 0, a progress that the
        // server never sent, so they are refused as texts that are no number.
        if (!double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) || !double.IsFinite(value))
        {
            return -1;
        }

        var rounded = Math.Round(value);
        return (int)(rounded >= maxProgress ? Math.Floor(value) : rounded);
    }

    private void SetProgress(GameTask task, string? text)
    {
        var progress = GetIntProgressValue(text, task.MaxProgress);
        // A count below nothing is refused like a text that is no number, whatever negative number the server wrote.
        if (progress < 0)
        {
            TaskLog.Error($"Cannot convert to int task progress value {text}");
        }
        else if (progress > task.MaxProgress)
        {
            TaskLog.Error($"Progress value {progress} is greater than max progress {task.MaxProgress}, cannot progress task.");
        }
        else
        {
            task.Progress = progress;
            _localGameTaskService.UpdateLocalTask(_lastTaskDueAt);
            TaskLog.Info($"Task: {task.Id} progress to {progress}.");
            HandleNotification(task);
        }
    }

    private void Complete(GameTask task)
    {
        (task.Completed, task.Progress) = (true, task.MaxProgress);
        _localGameTaskService.UpdateLocalTask(_lastTaskDueAt);
        HandleNotification(task);
        OnTaskCompleted?.Invoke(task);
    }
}
