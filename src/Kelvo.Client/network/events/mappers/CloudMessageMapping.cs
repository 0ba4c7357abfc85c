using Newtonsoft.Json;

namespace com.kelvo.network;

/// <summary>The steps that the cloud-message mappers share.</summary>
internal static class CloudMessageMapping
{
    public static T? Unmapped<T>(KelvoNotificationMessage message)
        where T : class
    {
        var line = $"Can't map message to {typeof(T).Name}. Type: {message.Type.FullType}";
        KelvoLogger.LogError(KelvoLoggerFeatureTypes.ServerSentEvents, line);
        return null;
    }

    /// <summary>A next stage travels as JSON inside a text; after the last stage that text is "null", but it is never missing.</summary>
    public static T? ReadNextStage<T>(string? json)
        where T : StageEntity => BackendJson.Read<T>(json ?? throw new JsonSerializationException("The message has no nextStage."));
}
