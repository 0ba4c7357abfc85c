namespace com.kelvo.avatar;

/// <summary>The log under the avatar system's feature tag.</summary>
internal static class AvatarLog
{
    private const KelvoLoggerFeatureTypes Feature = KelvoLoggerFeatureTypes.KelvoClassic_AvatarSystem;

    public static void Info(string message, IElement? context = null) => KelvoLogger.Log(Feature, message, context);

    public static void Warning(string message, IElement? context = null) => KelvoLogger.LogWarning(Feature, message, context);

    public static void Error(string message, IElement? context = null) => KelvoLogger.LogError(Feature, message, context);
}
