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
        PhotoshootLog.Info(_initialized ? "Reinitializing for new Challenge" : "Initializing Challenge");
        Run(LoadingScreen.Instance.ApplyArtificialDelays());
        if (!_initialized)
        {
            Initialize(loadingScreenDuration);
        }

        GameEventsManager.Instance.SendAction(GameEvent.PHOTOSHOOT_LAUNCHED);
    }

    private void Initialize(float loadingScreenDuration)
    {
        _initialized = true;
        _stateController.UpdateRequirementState();
        if (!ChallengeManager.Shared.enteringFirstTime)
        {
            return;
        }

        Tutorial.NeedBlockerToAvoidClick(true);
        _ui.CatalogPicker.CheckOpenSpecificTab();
        Tween.After(loadingScreenDuration, FireTutorialEvent, this).OnComplete(ReleaseBlocker).OnKill(ReleaseBlocker);
        ChallengeManager.Shared.enteringFirstTime = false;

        static void ReleaseBlocker() => Tutorial.NeedBlockerToAvoidClick(false);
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
