namespace com.kelvo.platform;

/// <summary>A kind of notification, which the player can switch off as a whole.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description);

/// <summary>A notification for the device to show at a time in UTC.</summary>
public sealed record LocalNotification(
    int Id, string Channel, string Title, string Body, DateTime DeliveryTime, string SmallIcon, string LargeIcon);

/// <summary>The device's own notifications, which it shows while the game is in the background.</summary>
public interface ILocalNotifications
{
    /// <summary>False when notifications cannot be used.</summary>
    Task<bool> InitializeAsync(IReadOnlyList<NotificationChannel> channels);

    /// <summary>Replaces whatever was scheduled before.</summary>
    void Schedule(IReadOnlyList<LocalNotification> notifications);

    void DismissDelivered();

    /// <summary>Whether the device has a page of settings for one program's notifications.</summary>
    bool HasSettings { get; }

    /// <summary>False when the device has no such settings.</summary>
    bool TryOpenSettings();
}

/// <summary>A desktop shows no notifications: what would have been scheduled is only noted.</summary>
public sealed class JournalNotifications(IJournal journal) : ILocalNotifications
{
    public const string Name = "notifications";

    public Task<bool> InitializeAsync(IReadOnlyList<NotificationChannel> channels)
    {
        journal.Write(Name, "channels", new { channels });
        return Task.FromResult(true);
    }

    public void Schedule(IReadOnlyList<LocalNotification> notifications) => journal.Write(Name, "schedule", new { notifications });

    public void DismissDelivered() => journal.Write(Name, "dismiss", new { });

    public bool HasSettings => false;

    public bool TryOpenSettings() => false;
}
