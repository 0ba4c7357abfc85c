using com.kelvo.network;
using Newtonsoft.Json;

namespace com.kelvo.app;

/// <summary>Reads the texts that the engagement service hands over. A damaged one is logged and read as nothing.</summary>
internal static class EngagementJson
{
    public static T? Read<T>(string message)
        where T : class
    {
        try
        {
            return BackendJson.Read<T>(message);
        }
        catch (JsonException damaged)
        {
            Log.Error($"A message of the engagement service cannot be read: {damaged.Message}");
            return null;
        }
    }
}
