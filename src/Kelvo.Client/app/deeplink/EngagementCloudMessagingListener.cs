using com.kelvo.platform;

namespace com.kelvo.app;

/// <summary>Logs pushes as they arrive, are opened and are deleted. Their links are not followed.</summary>
public sealed class EngagementCloudMessagingListener : Component
{
    private readonly IPushMessaging _messaging = OutsideServices.PushMessaging;

    public static void PushNotificationReceivedCallback(string message)
    {
        var push = EngagementJson.Read<EngagementPush>(message);
        Note($"PushNotificationReceivedCallback: {push}");
        if (push is { DeepLink.Length: > 0 })
        {
            Note($"PushNotificationReceivedCallback has a deeplink: {push.DeepLink}");
        }
    }

    public static void PushNotificationOpenedCallback(string message) =>
        Note($"PushNotificationOpenedCallback: {EngagementJson.Read<EngagementPush>(message)}");

    public static void PushNotificationDeletedCallback(string message) =>
        Note($"PushNotificationDeletedCallback message: {EngagementJson.Read<EngagementPush>(message)}");

    protected override void OnCreated()
    {
        _messaging.TokenReceived += OnTokenReceived;
        _messaging.MessageReceived += OnMessageReceived;
    }

    // Let go of the events when destroyed, so the messaging service holds on to no listener that is gone.
    protected override void OnDestroyed()
    {
        _messaging.TokenReceived -= OnTokenReceived;
        _messaging.MessageReceived -= OnMessageReceived;
    }

    // Whoever holds the token can push to this device, so it stays out of the log.
    private static void OnTokenReceived(string token) => Note("Received Registration Token");

    private static void OnMessageReceived(string sender) => Note("Received a new message from: " + sender);

    private static void Note(string line) => KelvoLogger.Log(KelvoLoggerFeatureTypes.Push_Notifications, line);
}
