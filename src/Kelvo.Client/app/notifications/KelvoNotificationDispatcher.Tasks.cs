/*
 * Takes task messages and gives them to the task progression service in one of two shapes.
 * DispatchTaskMessage checks the id, then sends chapter tasks through the mapper as a whole record
 * and other tasks as a bare id, type and progress. Both routes end in FindTaskReceiver, which
 * looks the service up at that moment, so a message that finds none registered is logged and
 * dropped.
 */
using System.Globalization;
using com.kelvo.narrative;
using com.kelvo.network;
using com.kelvo.tasks;

namespace com.kelvo.app;

public sealed partial class KelvoNotificationDispatcher
{
    private const KelvoLoggerFeatureTypes TasksFeature = KelvoLoggerFeatureTypes.Tasks;

    internal void DispatchTaskMessage(KelvoNotificationMessage message)
    {
        KelvoLogger.Log(TasksFeature, "Dispatch Task Message of type : " + message.Type.FullType);
        if (!message.Data.TryGetValue("id", out var id))
        {
            KelvoLogger.LogError(TasksFeature, "No Task Id in notification data, cannot process task message.");
        }
        else if (!short.TryParse(id, CultureInfo.InvariantCulture, out var taskId))
        {
            KelvoLogger.LogError(TasksFeature, $"Task Id {id} is not valid, cannot process task message.");
        }
        else if (message.IsChapterTaskMessage())
        {
            // The parsed id goes no further on this route, since the mapper reads the whole
            // message, yet a chapter task must still carry an id that fits a short: "40000" is
            // rejected above.
            DispatchChapterTaskMessage(message);
        }
        else
        {
            DispatchStandardTaskMessage(message, taskId);
        }
    }

    internal void DispatchChapterTaskMessage(KelvoNotificationMessage message)
    {
        if (ChapterCloudMessageMapper.MapChapterTaskMessage(message) is not { } task)
        {
            return;
        }

        if (task.IsValid())
        {
            FindTaskReceiver("chapter")?.ReceivedChaptersTaskMessage(task);
        }
        else
        {
            KelvoLogger.Log(TasksFeature, "Task values are not valid for chapter, ignoring the message.");
        }
    }

    /// <summary>
    /// Progress is optional: a message without it passes null on.
    /// </summary>
    internal void DispatchStandardTaskMessage(KelvoNotificationMessage message, short taskId) =>
        FindTaskReceiver("standard")?.ReceivedTaskMessage(taskId, message.Type.FullType, message.Data.GetValueOrDefault("progress"));

    /// <summary>Fetched again for every task message and kept: the service may be registered anew after the dispatcher was made.</summary>
    private ITaskMessageReceiver? FindTaskReceiver(string kind)
    {
        var receiver = _taskProgressionService = ServiceLocator.Get<ITaskMessageReceiver>();
        if (receiver is null)
        {
            KelvoLogger.LogError(TasksFeature, $"Task Progression Service is null, cannot process {kind} task message.");
        }

        return receiver;
    }
}
