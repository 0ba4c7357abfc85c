/*
 * Finishes an entry into the page once the loading screen is done, and picks the tutorial event
 * that goes with it. FinishedInitialized branches on _initialized, which each activation clears:
 * the first call of a visit runs Initialize, and later ones run ReinitializeForNewChallenge. Only
 * a first entry goes on to FireTutorialEvent, after a delay during which clicks are blocked.
 */
using com.kelvo.challenges;
using com.kelvo.tutorial;
using com.kelvo.ui.catalogpicker;
using com.kelvo.ui.navigation;

namespace com.kelvo.photoshoot;

public sealed partial class Photoshoot
{
    private const float TutorialPanelDelay = 1;

    private bool _initialized;

    public void FinishedInitialized(float loadingScreenDuration)
    {
        using var timing = Timings.Measure(BenchmarkStrings.Photoshoot_FinishedInit);
        if (_initialized)
        {
            ReinitializeForNewChallenge();
        }
        else
        {
            Initialize(loadingScreenDuration);
        }
    }

    /// <summary>The first initialisation of a visit, once the loading card has waited its first step.</summary>
    public void Initialize(float loadingScreenDuration)
    {
        PhotoshootLog.Info("Initializing Challenge");
        // Set before the rest, so another call during this visit takes the reinitialising branch.
        _initialized = true;
        Run(LoadingScreen.Instance.ApplyArtificialDelays());
        _stateController.UpdateRequirementState();
        if (ChallengeManager.Shared.enteringFirstTime)
        {
            Tutorial.NeedBlockerToAvoidClick(true);
            _ui.CatalogPicker.CheckOpenSpecificTab();
            // The release hangs on both completion and kill, so a tween that is cut short still
            // lifts the blocker put up above.
            Tween.After(loadingScreenDuration, FireTutorialEvent, this).OnComplete(ReleaseBlocker).OnKill(ReleaseBlocker);
            // PrepareVisit reads this flag: once it is down, the next activation counts as
            // resuming and can keep the undo history after a visit to the store.
            ChallengeManager.Shared.enteringFirstTime = false;
        }

        GameEventsManager.Instance.SendAction(GameEvent.PHOTOSHOOT_LAUNCHED);

        static void ReleaseBlocker() => Tutorial.NeedBlockerToAvoidClick(false);
    }

    /// <summary>The initialisation after the next challenge was entered on this page: tutorial and requirements stay as they are.</summary>
    public void ReinitializeForNewChallenge()
    {
        PhotoshootLog.Info("Reinitializing for new Challenge");
        Run(LoadingScreen.Instance.ApplyArtificialDelays());
        GameEventsManager.Instance.SendAction(GameEvent.PHOTOSHOOT_LAUNCHED);
    }

    private void FireTutorialEvent()
    {
        if (!Tutorial.IsInActiveState())
        {
            return;
        }

        var launch = ChooseLaunchEvent();
        if (!Tutorial.IsMandatoryPartTutorialDone())
        {
            Tween.After(TutorialPanelDelay, OpenPanelForTutorial, this);
            _ui.CatalogPicker.CheckSpawnHandAnimation();
        }

        TutorialManager.Raise(launch);
        GameEventsManager.Instance.SendAction(GameEvent.PHOTOSHOOT_LAUNCHED);
    }

    /// <summary>
    /// Choosing has a side effect, so call it once per launch. With no requirements, the popup
    /// unseen and a bonus bar due, the first call marks the popup seen and returns its event; the
    /// bonus bar's introduction waits for a later launch.
    /// </summary>
    private string ChooseLaunchEvent()
    {
        if (!_stateController.IsChallengeHasRequirement() && !Tutorial.GetUserSeenNonRequirementPopup())
        {
            Tutorial.SetUserSeenNonRequirementPopup(true);
            return GameEvent.ENTER_NON_REQUIREMENT_CHALLENGE;
        }

        return _challengeModel.CanShowBonusBar() && !Tutorial.GetBonusBarIntroductionCompleted()
            ? GameEvent.ON_PHOTOSHOOT_LAUNCHED_BONUS_BAR_INTROCUTION
            : GameEvent.PHOTOSHOOT_LAUNCHED;
    }

    private void OpenPanelForTutorial() =>
        _ui.SetState(Tutorial.CategoryToOpen == CatPickerMainCategories.Brief ? CatalogViewStatus.Expanded : CatalogViewStatus.Active);
}
