/*
 * Forwards quest messages to KelvoLogger under one feature type, so callers pass only the text,
 * and formats a stage's ids for those messages.
 */
namespace com.kelvo.narrative;

/// <summary>The log of the narrative quests.</summary>
internal static class QuestLog
{
    private const KelvoLoggerFeatureTypes Feature = KelvoLoggerFeatureTypes.Narrative_Quest;

    public static void Info(string message) => KelvoLogger.Log(Feature, message);

    public static void Warning(string message) => KelvoLogger.LogWarning(Feature, message);

    public static void Error(string message) => KelvoLogger.LogError(Feature, message);

    /// <summary>An error that reaches telemetry whatever the log settings.</summary>
    public static void Breadcrumb(string message) => KelvoLogger.ForceLogError(Feature, message, sendToTelemetry: true);

    public static string Ids(QuestStage stage) => Ids(stage.QuestId, stage.StageId);

    /// <summary>
    /// Quest 3 with stage 2 gives "questId: 3, stageId: 2"; the overload taking a stage ends here
    /// too, so both read alike.
    /// </summary>
    public static string Ids(short questId, short stageId) => $"questId: {questId}, stageId: {stageId}";
}
