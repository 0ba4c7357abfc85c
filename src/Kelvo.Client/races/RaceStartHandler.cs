using com.kelvo.narrative;
using com.kelvo.popups;
using com.kelvo.tutorial;
using com.kelvo.ui.navigation;

namespace com.kelvo.races;

/// <summary>Waits until the player is on an allowed page with nothing open over it, and then acts once.</summary>
public sealed class RaceStartHandler(IReadOnlyList<PagesNames> allowedPages)
{
    private const int DELAY_BEFORE_PAGE_CHECK = 1000;
    private const int DELAY_BEFORE_SCENE_CHECK = 2000;

    private Action? _onRaceStarted;
    private bool _invokedRaceStartedEvent;

    private static Signal? PopupCountChanged => PopupManager.Instance?.OnOpenPopupCountUpdate;

    public void RaceStarted(Action onRaceStarted)
    {
        (_onRaceStarted, _invokedRaceStartedEvent) = (onRaceStarted, false);
        if (IsPlayerAllowedToProceed())
        {
            onRaceStarted();
            return;
        }

        Scenes.Loaded += OnSceneChanged;
        UINavigator.OnPageChange += OnPageChanged;
        PopupCountChanged?.AddListener(Check);
    }

    private bool IsPlayerAllowedToProceed() =>
        NavigationUtils.TryGetCurrentPage(out var page)
        && allowedPages.Contains(page)
        && PopupManager.Instance?.HasOpenPopups() == false
        && !(TutorialPopupHandler.HasInstance && TutorialPopupHandler.Instance.IsPopupShowing())
        && ServiceLocator.Get<IDialogueService>() is { IsCurrentlyShowing: false };

    private void OnPageChanged(string pageName) => CheckAfter(DELAY_BEFORE_PAGE_CHECK).Forget();

    private void OnSceneChanged(Scene scene) => CheckAfter(DELAY_BEFORE_SCENE_CHECK).Forget();

    private async Task CheckAfter(int milliseconds)
    {
        await Clock.Delay(milliseconds);

        // A new scene brings a popup manager of its own.
        PopupCountChanged?.AddListener(Check);
        Check();
    }

    private void Check()
    {
        if (_invokedRaceStartedEvent)
        {
            DeregisterEvents();
        }
        else if (IsPlayerAllowedToProceed())
        {
            _invokedRaceStartedEvent = true;
            DeregisterEvents();
            _onRaceStarted?.Invoke();
        }
    }

    private void DeregisterEvents()
    {
        Scenes.Loaded -= OnSceneChanged;
        UINavigator.OnPageChange -= OnPageChanged;
        PopupCountChanged?.RemoveListener(Check);
    }
}
