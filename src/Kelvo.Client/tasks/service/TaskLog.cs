namespace com.kelvo.tasks;

/// <summary>The log under the tasks' feature tag.</summary>
internal static class TaskLog
{
    public static void Info(string message) => KelvoLogger.Log(KelvoLoggerFeatureTypes.Tasks, message);

    public static void Warning(string message) => KelvoLogger.LogWarning(KelvoLoggerFeatureTypes.Tasks, message);

    public static void Error(string message) => KelvoLogger.LogError(KelvoLoggerFeatureTypes.Tasks, message);

    /// <summary>
    /// For a request whose failure only leaves things as they were. False when it failed; a cancellation, which only the game's
    /// shutdown brings, goes on as the engine's own quiet end of a task.
    /// </summary>
    public static async Task<bool> Attempt(Task request)
    {
        try
        {
            await request;
            return true;
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            Error($"A task request failed: {error.Message}");
            return false;
        }
    }
}
