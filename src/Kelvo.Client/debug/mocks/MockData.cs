using com.kelvo.network;

namespace com.kelvo.debug;

/// <summary>Reads a built-in list after about as long as a backend would take.</summary>
internal static class MockData
{
    private const int ShortestWaitMilliseconds = 10;
    private const int LongestWaitMilliseconds = 500;

    public static async Task<List<T>> Load<T>(string resourceName, string owner)
    {
        await Clock.Delay(Random.Shared.Next(ShortestWaitMilliseconds, LongestWaitMilliseconds));
        if (Resources.ReadText($"data/{resourceName}") is { } json)
        {
            return BackendJson.Read<List<T>>(json) ?? [];
        }

        Log.Error($"Could not find \"{resourceName}\" {owner}.");
        return [];
    }
}
