namespace com.kelvo.network;

/// <summary>Whether a service that receives cloud messages can act on them now.</summary>
public enum NotificationStatus
{
    Hold,
    Ready,
}
