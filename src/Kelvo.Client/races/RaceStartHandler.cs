using com.kelvo.narrative;
using com.kelvo.popups;
using com.kelvo.tutorial;
using com.kelvo.ui.navigation;

namespace com.kelvo.races;

/// <summary>
/// Waits until the player is on an allowed page with nothing open over it, and then acts once. Pages and popups say when they
/// change; a dialogue or a tutorial popup does not, so while it waits it also looks again every second.
/// </summary>
public sealed class RaceStartHandler(IReadOnlyList<PagesNames> allowedPages)
{
    private const int DELAY_BEFORE_PAGE_CHECK = 1000;
    private const int DELAY_BEFORE_SCENE_CHECK = 2000;
    private const int RecheckMilliseconds = 1000;

    private Action? _onRaceStarted;
    private bool _invokedRaceStartedEvent;
    private bool _isStopped;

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
        KeepChecking().Forget();
    }

    /// <summary>Gives up the wait, as when a newer handler takes over the race; it will not act after this.</summary>
    public void Stop()
    {
        _isStopped = true;
        DeregisterEvents();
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

    private async Task KeepChecking()
    {
        while (!_invokedRaceStartedEvent && !_isStopped)
        {
            await Clock.Delay(RecheckMilliseconds);
            Check();
        }
    }

    private void Check()
    {
        if (_invokedRaceStartedEvent || _isStopped)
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
