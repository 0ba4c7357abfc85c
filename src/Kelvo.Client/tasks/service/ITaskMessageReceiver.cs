using com.kelvo.narrative;

namespace com.kelvo.tasks;

/// <summary>Takes the stream's task messages; the dispatcher looks it up in the service registry for every one.</summary>
public interface ITaskMessageReceiver
{
    /// <param name="updateType">The message's full name, such as "Task:Progressed".</param>
    /// <param name="taskProgress">The progress as the server wrote it, or null when it sent none.</param>
    void ReceivedTaskMessage(short taskId, string updateType, string? taskProgress);

    void ReceivedChaptersTaskMessage(ChapterTaskCloudMessage taskChapterCloudMessage);
}
