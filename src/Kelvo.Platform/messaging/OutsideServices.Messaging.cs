namespace com.kelvo.platform;

public static partial class OutsideServices
{
    public static IPushMessaging PushMessaging { get; set; } = new LocalPushMessaging();

    public static ILocalNotifications Notifications { get; set; } = new JournalNotifications(NoJournal.Instance);

    public static IInAppMessageListener? InAppMessageListener { get; set; }

    /// <summary>Puts an in-app message before the player; without it none is shown.</summary>
    public static Action<InAppMessage>? InAppMessageScreen { get; set; }
}
