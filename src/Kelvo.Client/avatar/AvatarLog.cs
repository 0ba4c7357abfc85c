namespace com.kelvo.avatar;

/// <summary>The log under the avatar system's feature tag.</summary>
internal static class AvatarLog
{
    private const KelvoLoggerFeatureTypes Feature = KelvoLoggerFeatureTypes.KelvoClassic_AvatarSystem;

    public static void Info(string message, IElement? context = null) => KelvoLogger.Log(Feature, message, context);

    public static void Warning(string message, IElement? context = null) => KelvoLogger.LogWarning(Feature, message, context);

    public static void Error(string message, IElement? context = null) => KelvoLogger.LogError(Feature, message, context);

    /// <summary>Logs under the shoot's feature tag what the avatar loads for the shoot: its backgrounds and garments to download.</summary>
    public static void ShootInfo(string message) => KelvoLogger.Log(KelvoLoggerFeatureTypes.Photoshoot_Gameplay, message);

    public static void ShootError(string message) => KelvoLogger.LogError(KelvoLoggerFeatureTypes.Photoshoot_Gameplay, message);
}
