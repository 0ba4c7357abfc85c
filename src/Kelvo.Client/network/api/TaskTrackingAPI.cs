using static com.kelvo.core.KelvoLoggerFeatureTypes;

namespace com.kelvo.network;

/// <summary>The backend client of daily tasks, quests and branded chapters. Unless noted, a failed request fails the task.</summary>
/// <remarks>
/// A skip or a completion goes as one action of the player (<see cref="Backend.Act"/>): a try whose answer was lost on the way is
/// asked again under the same key, so a stage the backend did complete is reported as done rather than as failed.
/// </remarks>
public static class TaskTrackingAPI
{
    /// <remarks>Its due time is compared with the current UTC time, so it is read as UTC whatever offset it is written with.</remarks>
    public static async Task<PlayerTaskResponse?> GetPlayerTasks() =>
        (await Backend.Receive(KelvoHttpVerbs.Get, "/api/v1/daily-tasks/me", read: BackendJson.ReadUtc<PlayerTaskResponse>)).Record;

    public static async Task<PlayerTaskSkipResponse> SkipDailyTask(string taskId)
    {
        // The id comes from a reply and is escaped, so that a "/" or "?" in it can only name a task, never another endpoint.
        var reply = await Backend.Act(KelvoHttpVerbs.Post, $"/api/v1/daily-tasks/{Uri.EscapeDataString(taskId)}/skip");
        KelvoLogger.Log(Networking, "Server Response " + reply);
        return BackendJson.Read<PlayerTaskSkipResponse>(reply) ?? new();
    }

    /// <summary>Gives null, without asking, while quests are off for this player.</summary>
    public static async Task<PlayerQuestEntity?> GetPlayerQuests()
    {
        if (!GameFeature.Instance.IsFeatureEnabled(FeatureFlags.FEATURE_QUEST))
        {
            KelvoLogger.Log(Narrative_Quest, "Quest feature is not enabled.");
            return null;
        }

        if (NetworkUtils.Host?.IsNarrativeQuestActive() != true)
        {
            KelvoLogger.Log(Narrative_Quest, "Quest feature is not enabled from AB test.");
            return null;
        }

        return await Backend.Fetch<PlayerQuestEntity>(KelvoHttpVerbs.Get, "/api/v1/quests/me");
    }

    /// <summary>Gives the next stage, if any. A failed request is told by <c>anyException</c>, so that the caller can retry.</summary>
    /// <param name="idempotencyKey">The same on every try, so that the stage is completed once.</param>
    public static async Task<(StageEntity? stageEntity, bool anyException)> MarkStageCompleted(
        short questId, int stage, string? idempotencyKey = null)
    {
        KelvoLogger.Log(Narrative_Quest, $"try marking stage complete {questId} | {stage}");
        var reply = "";
        var anyException = false;
        try
        {
            reply = await Backend.Act(KelvoHttpVerbs.Post, $"/api/v1/quests/{questId}/stages/{stage}/completed", null, idempotencyKey);
        }
        catch (Exception error)
        {
            anyException = true;
            KelvoLogger.LogError(Narrative_Quest, $"Exception occur : {error}");
        }

        KelvoLogger.Log(Narrative_Quest, "Mark stage completed, " + Describe(reply));
        return (BackendJson.Read<StageEntity>(reply), anyException);
    }

    public static async Task<PlayerChapterResponse?> GetPlayerChapters(short chapterId)
    {
        var reply = await Backend.Receive<PlayerChapterResponse>(KelvoHttpVerbs.Get, $"/api/v1/chapters/{chapterId}/me");
        var outcome = reply.Text.Length > 0 ? "completed, " : $"success id: {chapterId}, but ";
        KelvoLogger.Log(Branded_Chapters, $"GetPlayerChapters {outcome}{Describe(reply.Text)}");
        return reply.Record;
    }

    public static async Task<ChapterStageEntity?> MarkChapterStageCompleted(short chapterId, int stage)
    {
        var reply = await Backend.Act(KelvoHttpVerbs.Post, $"/api/v1/chapters/{chapterId}/me/stages/{stage}/completed");
        KelvoLogger.Log(Branded_Chapters, "Mark chapters stage completed, " + Describe(reply));
        return BackendJson.Read<ChapterStageEntity>(reply);
    }

    public static async Task<ChapterStageEntity?> SkipTask(short chapterId)
    {
        var reply = await Backend.Act(KelvoHttpVerbs.Post, $"/api/v1/chapters/{chapterId}/me/skip-task");
        var outcome = reply.Length > 0 ? ", " + Describe(reply) : ". Got null response.";
        KelvoLogger.Log(Branded_Chapters, $"Skip chapter id: {chapterId}{outcome}");
        return BackendJson.Read<ChapterStageEntity>(reply);
    }

    private static string Describe(string reply) => reply.Length > 0 ? "got response: " + reply : "got null response.";
}
