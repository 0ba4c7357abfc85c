/*
 * Turns the entries read through MockData into view models and hands them out as a list or by id.
 * Each call goes through Load, which builds a new container, so no models are kept here between
 * calls. InboxNotificationList.ParseData takes only the picture from them, matched by id.
 */
using com.kelvo.network;

namespace com.kelvo.rating;

/// <summary>The built-in notifications, which lend their pictures to the backend's messages of the same id.</summary>
public sealed class MockInboxNotificationDataContainer(IReadOnlyList<InboxNotificationViewModel> data)
{
    public InboxNotificationViewModel[] GetAll() => [.. data];

    /// <summary>
    /// The argument is compared with the model's Id; the first match wins, and no match gives null.
    /// </summary>
    public InboxNotificationViewModel? GetResult(string challengeId) => data.FirstOrDefault(model => model.Id == challengeId);

    internal static MockInboxNotificationDataContainer Of(IEnumerable<Entry> entries) => new([.. entries.Select(ToModel)]);

    private static InboxNotificationViewModel ToModel(Entry entry)
    {
        var model = new InboxNotificationViewModel
        {
            Id = entry.Id,
            Image = Resources.GetSprite(entry.Image),
            Subject = entry.Subject,
            Body = entry.Body,
            IsRead = entry.IsRead,
        };
        // An entry without a stamp keeps the default moment that the model sets for itself.
        return entry.serializedTimestamp is { } stamp ? model with { serializedTimestamp = stamp } : model;
    }

    internal sealed record Entry(
        string Id,
        string Image,
        string Subject,
        string Body,
        bool IsRead,
        InboxNotificationViewModel.SerializableDateTime? serializedTimestamp = null);
}

/// <summary>Serves the built-in notifications as a backend would, after a short wait.</summary>
public static class MockInboxNotificationDataSource
{
    private const string ResourceName = nameof(MockInboxNotificationDataContainer);

    /// <summary>
    /// When Load gives null the list comes out empty rather than null, so ParseData can search it
    /// and just finds no picture.
    /// </summary>
    public static async Task<List<InboxNotificationViewModel>> GetAllInboxNotifications() => [.. (await Load())?.GetAll() ?? []];

    public static async Task<InboxNotificationViewModel?> GetInboxNotification(string challengeId) =>
        (await Load())?.GetResult(challengeId);

    private static async Task<MockInboxNotificationDataContainer?> Load() =>
        await MockData.Read<MockInboxNotificationDataContainer.Entry>(ResourceName, ResourceName) is { } entries
            ? MockInboxNotificationDataContainer.Of(entries)
            : null;
}
