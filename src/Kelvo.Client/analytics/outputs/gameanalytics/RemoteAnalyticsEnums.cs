namespace com.kelvo.analytics;

/// <summary>How far a challenge has got; a member's name is written into design events.</summary>
public enum RemoteAnalyticsChallengeState
{
    Started,
    Saved,
    Completed,
    EntryRewardCollected,
    FinalRewardCollected,
}

/// <summary>Where a purchase was made; a member's name is the business event's cart type.</summary>
public enum RemoteAnalyticsCartType
{
    Store,
    PopUp,
}

/// <summary>The cart types as display texts.</summary>
public static class RemoteAnalyticsStrings
{
    public const string CART_TYPE_STORE = "Store";
    public const string CART_TYPE_POPUP = "Popup";
}
