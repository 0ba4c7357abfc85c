namespace com.kelvo.popups;

public sealed partial class PopupManager
{
    /// <summary>The popups that can be opened by kind.</summary>
    public enum PopupTypes
    {
        Card,
        Toast,
        Tasks,
        TaskCompleted,
        Settings,
        None,
        Info,
        ChallengeEntryResultNotification,
        SaveBeforeQuit,
        OutOfCurrency,
        CancelablePopups,
    }
}
