using com.kelvo.narrative;
using com.kelvo.popups;
using com.kelvo.tutorial;
using com.kelvo.ui.navigation;

namespace com.kelvo.races;

/// <summary>
/// Waits until the player is on an allowed page with nothing open over it, and then acts once. Pages and popups say when they
/// change; a dialogue or a tutorial popup does not, so while it waits it also looks again every second, unless a new page or
/// scene is still being given its time to settle.
/// </summary>
public sealed class RaceStartHandler(IReadOnlyList<PagesNames> allowedPages)
{
    /// <summary>The caller's list, shared and not copied.</summary>
    private readonly IReadOnlyList<PagesNames> _allowedPages = allowedPages;

    private const int DELAY_BEFORE_PAGE_CHECK = 1000;
    private const int DELAY_BEFORE_SCENE_CHECK = 2000;
    private const int RecheckMilliseconds = 1000;

    private Action? _onRaceStarted;
    private bool _invokedRaceStartedEvent;
    private bool _isStopped;
    private int _settlingChecks;

    private static Signal? PopupCountChanged => PopupManager.Instance?.OnOpenPopupCountUpdate;

    public void RaceStarted(Action onRaceStarted)
    {
        (_onRaceStarted, _invokedRaceStartedEvent) = (onRaceStarted, false);
        if (IsPlayerAllowedToProceed())
        {
            onRaceStarted();
            return;
        }

        RegisterEvents();
        KeepChecking().Forget();
    }

    /// <summary>One check while waiting: acts once the player may be invited.</summary>
    public void RaceStarted()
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

    /// <summary>Gives up the wait, as when a newer handler takes over the race; it will not act after this.</summary>
    /// <remarks>
    /// Without it an older handler that still waits would fire beside the newer one once the player is free, and one race
    /// start would invite the player twice.
    /// </remarks>
    public void Stop()
    {
        _isStopped = true;
        DeregisterEvents();
    }

    // The tutorial's popup handler is made the first time a tutorial popup is shown: a scene without one shows no tutorial
    // popup, and waiting for it to exist would keep the invitation back for every player the tutorial has finished with.
    // A popup of the queue stands over the page as much as one of the popup manager's own, so either keeps the invitation back.
    public bool IsPlayerAllowedToProceed() =>
        NavigationUtils.TryGetCurrentPage(out var page)
        && IsPlayerOnAllowedScreen(page)
        && PopupManager.Instance is { } popups && !popups.HasOpenPopups() && !popups.HasOpenQueuedPopups
        && !(TutorialPopupHandler.HasInstance && TutorialPopupHandler.Instance.IsPopupShowing())
        && ServiceLocator.Get<IDialogueService>() is { IsCurrentlyShowing: false };

    public bool IsPlayerOnAllowedScreen(PagesNames pageName) => _allowedPages.Contains(pageName);

    public void OnPageChanged(string pageName) => CheckAfter(DELAY_BEFORE_PAGE_CHECK, newScene: false).Forget();

    /// <remarks>The stage loads a scene in one way only, in place of the one before, so no load mode comes with it.</remarks>
    public void OnSceneChanged(Scene scene) => CheckAfter(DELAY_BEFORE_SCENE_CHECK, newScene: true).Forget();

    public void RegisterEvents()
    {
        Scenes.Loaded += OnSceneChanged;
        UINavigator.OnPageChange += OnPageChanged;
        RegisterPopupManagerEvents();
    }

    public void DeregisterEvents()
    {
        Scenes.Loaded -= OnSceneChanged;
        UINavigator.OnPageChange -= OnPageChanged;
        DeRegisterPopupManagerEvents();
    }

    /// <summary>Listens to the popup count of the popup manager there is now; an earlier subscription is replaced.</summary>
    public void RegisterPopupManagerEvents()
    {
        PopupCountChanged?.RemoveListener(RaceStarted);
        PopupCountChanged?.AddListener(RaceStarted);
    }

    public void DeRegisterPopupManagerEvents() => PopupCountChanged?.RemoveListener(RaceStarted);

    private async Task CheckAfter(int milliseconds, bool newScene)
    {
        _settlingChecks++;
        try
        {
            await Clock.Delay(milliseconds);
        }
        finally
        {
            _settlingChecks--;
        }

        // A new scene brings a popup manager of its own.
        if (newScene && !_invokedRaceStartedEvent && !_isStopped)
        {
            RegisterPopupManagerEvents();
        }

        RaceStarted();
    }

    private async Task KeepChecking()
    {
        while (!_invokedRaceStartedEvent && !_isStopped)
        {
            await Clock.Delay(RecheckMilliseconds);
            if (_settlingChecks == 0)
            {
                RaceStarted();
            }
        }
    }
}
