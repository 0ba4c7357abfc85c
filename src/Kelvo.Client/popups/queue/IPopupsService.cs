namespace com.kelvo.popups;

/// <summary>Decides when each popup shows: at once, or in its turn by priority.</summary>
public interface IPopupsService
{
    Signal<IPopupData> OnPopupReadyToShow { get; }

    Signal<IPopupData> OnPopupReadyToHide { get; }

    Signal OnAllActivePopupsReadyToHide { get; }

    void Show(IPopupData data);

    void Show(IPopupData data, Action onDismissedAction);

    /// <summary>The current popup is done; shows the next one that waits.</summary>
    void ShowNext();

    /// <summary>Queues an action that runs in its turn among the popups.</summary>
    void StackAction(Action action, int priority);

    void HideCurrentPopup();

    void HideAllActivePopups();

    /// <summary>Keeps stackable popups waiting until <see cref="Resume"/>.</summary>
    void Stop();

    void Resume();
}
