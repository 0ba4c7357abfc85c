using com.kelvo.gamedata;
using com.kelvo.photoshoot;
using com.kelvo.popups;
using com.kelvo.tutorial;
using com.kelvo.ui.catalogpicker;

namespace com.kelvo.challenges;

/// <summary>Keeps the requirement chips, the submit button and the bonus toasts in step with the look.</summary>
/// <remarks>
/// The challenge manager is the one shared by the whole game, so it is taken from there rather than handed in; the popups and the
/// requirements services live as long as the game, so they are looked up where they are used rather than kept.
/// </remarks>
public sealed class ChallengeTappableRequirementsPresenter : IDisposable
{
    private const float TutorialEventDelay = 1;

    private readonly PhotoshootSubmitButton _submitButton;
    private readonly CatalogPicker _catalogPicker;
    private readonly PhotoshootStateController _stateController;
    private bool previouslyAchievedBonusRequirements;

    public ChallengeTappableRequirementsPresenter(
        PhotoshootSubmitButton submitButton, CatalogPicker catalogPicker, PhotoshootStateController stateController)
    {
        (_submitButton, _catalogPicker, _stateController) = (submitButton, catalogPicker, stateController);
        ChallengeUISignals.OnNewChallengeStart.AddListener(PrepareTappableChallengeRequirements);
        ChallengeUISignals.OnChallengeEnabled.AddListener(PrepareTappableChallengeRequirements);
        ChallengeUISignals.OnChallengeDisabled.AddListener(UnSubscribeEvent);
        ChallengeUISignals.OnSelectedCatalogItem.AddListener(SendTutorialRequirementCompleteEvent);

        // Loading the next challenge's look must not count as winning or losing the last one's bonus.
        ChallengeSubmissionUISignals.OnNextChallengeButtonClicked.AddListener(UnSubscribeEvent);
    }

    private static ChallengeManager Challenges => ChallengeManager.Shared;

    // Every listener that the presenter added goes with it, that of the scene turning inactive too: one left behind would clear
    // the look's listeners for a scene that no longer has this presenter.
    public void Dispose()
    {
        UnSubscribeEvent();

        // A tutorial event still on its way would tell of a look whose scene has gone.
        Tween.Kill(this);
        ChallengeUISignals.OnNewChallengeStart.RemoveListener(PrepareTappableChallengeRequirements);
        ChallengeUISignals.OnChallengeEnabled.RemoveListener(PrepareTappableChallengeRequirements);
        ChallengeUISignals.OnChallengeDisabled.RemoveListener(UnSubscribeEvent);
        ChallengeUISignals.OnSelectedCatalogItem.RemoveListener(SendTutorialRequirementCompleteEvent);
        ChallengeSubmissionUISignals.OnNextChallengeButtonClicked.RemoveListener(UnSubscribeEvent);
    }

    public void PrepareTappableChallengeRequirements()
    {
        PhotoshootLog.Info("Prepare challenge tappable requirements.");
        var data = _stateController.GetRequirementState();
        previouslyAchievedBonusRequirements = data.IsAchievedBonusRequirements;
        if (data.IsChallengeHasRequirement())
        {
            var chips = data.requirementStates.ConvertAll(
                state => TappableRequirementData.For(Challenges.CurrentChallengeId, state.requirement, state.IsAchieved()));
            _catalogPicker.ShowTappableRequirements();
            _catalogPicker.SetTappableRequirement(new TappableRequirementsDataList(chips, data.achievedAmount));
        }
        else
        {
            _catalogPicker.HideTappableRequirements();
        }

        // A challenge without requirements is followed too: nothing else enables the submit button or lights it once
        // the model is covered, so stopping here would leave it as the last challenge left it.
        UpdateRequirementsStateToView(Challenges.GetCurrentChallengeModel(), data);
        _stateController.UpdatedRequirementsState.AddListener(OnUpdatedRequirementsState);
        TappableRequirementsUISignals.OnRequirementClicked.AddListener(OnClickedRequirement);
    }

    public void UnSubscribeEvent()
    {
        previouslyAchievedBonusRequirements = false;
        _stateController.UpdatedRequirementsState.Clear();
        TappableRequirementsUISignals.OnRequirementClicked.RemoveListener(OnClickedRequirement);
    }

    public void OnUpdatedRequirementsState(ChallengeRequirementData data) =>
        UpdateRequirementsStateToView(Challenges.GetCurrentChallengeModel(), data);

    public void UpdateRequirementsStateToView(ChallengeModel challengeModel, ChallengeRequirementData data)
    {
        _submitButton.UpdateStatus(data.IsAllStandardRequirementsMet());
        if (data.requirementStates.Count - data.bonusRequirementsTotal is > 0 and var standardCount)
        {
            _submitButton.SetText($"{data.achievedAmount}/{standardCount}");
        }

        ControlAnimationWhenHardRequirementMetUnmet(challengeModel, data);

        // Without requirements the chips are hidden and there is no bonus to win or lose.
        if (data.IsChallengeHasRequirement())
        {
            _catalogPicker.OnUpdateRequirementsState(data);
            AnnounceBonus(data.IsAchievedBonusRequirements);
        }
    }

    public void ControlAnimationWhenHardRequirementMetUnmet(ChallengeModel challengeModel, ChallengeRequirementData data)
    {
        if (!_stateController.AreHardRequirementsMet(challengeModel))
        {
            _submitButton.StopAndDisableAnimation();
        }
        else if (data.IsAllStandardRequirementsMet())
        {
            _submitButton.PlayAnimation();
        }
    }

    private void AnnounceBonus(bool isAchieved)
    {
        if (isAchieved == previouslyAchievedBonusRequirements)
        {
            return;
        }

        previouslyAchievedBonusRequirements = isAchieved;
        var amount = ServiceLocator.Require<IChallengeRequirementsService>().GetBonusValue();
        ServiceLocator.Require<IPopupsService>().Show(new BonusRequirementsPopupData(isAchieved, amount, ShowOnBottom: false));
        Action<string> report = isAchieved
            ? ChallengeRequirementsAnalyticsSender.SendBonusRequirementsEarnedEvent
            : ChallengeRequirementsAnalyticsSender.SendBonusRequirementsLostEvent;
        report($"{Challenges.CurrentChallengeId}");
    }

    public void OnClickedRequirement(TappableRequirementData chip)
    {
        TutorialManager.OnUserPressedTab.Dispatch();
        if (Challenges.CurrentChallengeRequirements.Find(requirement => requirement.id == chip.ID) is not { } clicked)
        {
            PhotoshootLog.Error($"Couldn't find clicked requirement id {chip.ID} in current challenge.");
            return;
        }

        GameEventsManager.Instance.SendAction(GameEvent.ON_CHALLENGE_REQUIREMENT_SELECTED);
        _stateController.GetRequirementState().SelectRequirementId(clicked.id);
        _stateController.UpdateRequirementState();
        _catalogPicker.OnClickedRequirement(clicked);
    }

    public void SendTutorialRequirementCompleteEvent()
    {
        if (_stateController.IsAllStandardRequirementsMet())
        {
            Tween.After(TutorialEventDelay, TellTutorial, this);
        }

        static void TellTutorial()
        {
            if (TutorialManager.Instance.IsInActiveState())
            {
                TutorialManager.RaiseAndSend(GameEvent.ON_CHALLENGE_REQUIREMENT_COMPLETED);
            }
        }
    }
}
