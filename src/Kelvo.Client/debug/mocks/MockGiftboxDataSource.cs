using com.kelvo.network;
using com.kelvo.ui.components;

namespace com.kelvo.debug;

/// <summary>Answers like a backend, after a short wait, with the sample gifts that are built into the game.</summary>
public static class MockGiftboxDataSource
{
    private const string ResourceName = "MockGiftBox";
    private const int ShortestWaitMilliseconds = 10;
    private const int LongestWaitMilliseconds = 500;

    public static async Task<List<GiftViewModel>> GetAll()
    {
        await Clock.Delay(Random.Shared.Next(ShortestWaitMilliseconds, LongestWaitMilliseconds));
        if (Resources.ReadText($"data/{ResourceName}") is { } json)
        {
            return BackendJson.Read<List<GiftViewModel>>(json) ?? [];
        }

        Log.Error($"Could not find \"{ResourceName}\" {nameof(MockGiftboxDataSource)}.");
        return [];
    }
}
