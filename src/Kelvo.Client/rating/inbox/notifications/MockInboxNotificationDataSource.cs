using com.kelvo.network;

namespace com.kelvo.rating;

/// <summary>The built-in notifications, which lend their pictures to the backend's messages of the same id.</summary>
public sealed class MockInboxNotificationDataContainer(IReadOnlyList<InboxNotificationViewModel> data)
{
    /// <summary>Null when the game was built without them.</summary>
    public static MockInboxNotificationDataContainer? Load(string resourceName) =>
        BackendJson.Read<Entry[]>(Resources.ReadText(resourceName) ?? "") is { } entries ? new(Array.ConvertAll(entries, ToModel)) : null;

    public InboxNotificationViewModel[] GetAll() => [.. data];

    public InboxNotificationViewModel? GetResult(string challengeId) => data.FirstOrDefault(model => model.Id == challengeId);

    private static InboxNotificationViewModel ToModel(Entry entry) => new()
    {
        Id = entry.Id,
        Image = Resources.GetSprite(entry.Image),
        Subject = entry.Subject,
        Body = entry.Body,
        IsRead = entry.IsRead,
    };

    private sealed record Entry(string Id, string Image, string Subject, string Body, bool IsRead);
}

/// <summary>Serves the built-in notifications as a backend would, after a short wait.</summary>
public static class MockInboxNotificationDataSource
{
    private const string ResourceName = nameof(MockInboxNotificationDataContainer);
    private const int ShortestWaitMilliseconds = 10;
    private const int LongestWaitMilliseconds = 499;

    public static async Task<InboxNotificationViewModel[]> GetAllInboxNotifications() => (await Load())?.GetAll() ?? [];

    public static async Task<InboxNotificationViewModel?> GetInboxNotification(string challengeId) =>
        (await Load())?.GetResult(challengeId);

    private static async Task<MockInboxNotificationDataContainer?> Load()
    {
        await Clock.Delay(Random.Shared.Next(ShortestWaitMilliseconds, LongestWaitMilliseconds + 1));
        var container = MockInboxNotificationDataContainer.Load(ResourceName);
        if (container is null)
        {
            Log.Error($"Could not find \"{ResourceName}\" {nameof(MockInboxNotificationDataContainer)}.");
        }

        return container;
    }
}
