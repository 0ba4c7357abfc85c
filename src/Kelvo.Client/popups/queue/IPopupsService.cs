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

    /// <summary>Hides the popup on screen; one that has already gone by itself is not hidden again.</summary>
    void HideCurrentPopup();

    void HideAllActivePopups();

    /// <summary>Keeps stackable popups waiting until <see cref="Resume"/>.</summary>
    void Stop();

    void Resume();

    /// <summary>The view of this popup has gone, so that it is no longer the current one.</summary>
    void Hidden(IPopupData data);
}
