namespace com.kelvo.network;

/// <summary>Reads a built-in list after about as long as a backend would take.</summary>
internal static class MockData
{
    private const int ShortestWaitMilliseconds = 10;
    private const int LongestWaitMilliseconds = 499;

    /// <summary>Empty, with an error in the log, when the game was built without the list.</summary>
    public static async Task<List<T>> Load<T>(string resourceName, string owner) => await Read<T>(resourceName, owner) ?? [];

    /// <summary>Null, with an error in the log, when the game was built without the list.</summary>
    public static async Task<List<T>?> Read<T>(string resourceName, string owner)
    {
        await Clock.Delay(Random.Shared.Next(ShortestWaitMilliseconds, LongestWaitMilliseconds + 1));
        if (Resources.ReadText($"data/{resourceName}") is { } json)
        {
            return BackendJson.Read<List<T>>(json) ?? [];
        }

        Log.Error($"Could not find \"{resourceName}\" {owner}.");
        return null;
    }
}
