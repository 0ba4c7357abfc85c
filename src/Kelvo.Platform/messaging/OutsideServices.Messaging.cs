namespace com.kelvo.platform;

public static partial class OutsideServices
{
    public static IPushMessaging PushMessaging { get; set; } = new LocalPushMessaging();
}
