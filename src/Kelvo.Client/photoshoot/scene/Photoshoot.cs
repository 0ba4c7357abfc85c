using com.kelvo.avatar;
using com.kelvo.challenges;
using com.kelvo.gamedata;
using com.kelvo.narrative;
using com.kelvo.popups;
using com.kelvo.rewardtrack;
using com.kelvo.store;
using com.kelvo.tutorial;
using com.kelvo.ui.navigation;

namespace com.kelvo.photoshoot;

/// <summary>
/// The dressing page: it loads the current challenge's look, applies the player's picks, and saves or submits the result.
/// </summary>
public sealed partial class Photoshoot : Component, IPhotoshootScene
{
    private AvatarActionBuilder _actionBuilder = null!;
    private PhotoshootSubmissionController _photoshootSubmissionController = null!;
    private PhotoshootUnlockItemController _photoshootUnlockItemController = null!;
    private PhotoshootLockedPromptController _photoshootLockedPromptController = null!;
    private PurchaseService _purchaseService = null!;
    private RenewItemUsecase _renewItemUseCase = null!;
    private ChallengeModel _challengeModel;

    private static TutorialManager Tutorial => TutorialManager.Instance;

    private static SimpleBenchmark Timings => SimpleBenchmark.instance;

    private static INarrativeQuestsService Quests => ServiceLocator.Require<INarrativeQuestsService>();

    private KelvoClassicAvatarSystem AvatarSystem => _photoshootGameplay.AvatarSystem;

    public void BackToHome()
    {
        PhotoshootLog.Info("Back to home feed.");
        _photoshootSubmissionController.ResetView();
        SaveLook();
        _photoshootSubmissionController.ResetState();
        ChallengeManager.Shared.LeaveChallenge();
        NavigationUtils.GoTo(PagesNames.Feed);
        UISignals.REFRESH_HOME_FEED.Dispatch();
        GameNotifications.Resume();
    }

    protected override void OnCreated()
    {
        var wallet = UserWallet.Shared;
        _actionBuilder = new AvatarActionBuilder(_stateController, _ui);
        _photoshootSubmissionController =
            new PhotoshootSubmissionController(_stateController, _ui, _minimumRequirementView, _almostExpiredPopup, _cameraRig.Animator);
        _photoshootUnlockItemController = new PhotoshootUnlockItemController(_stateController, _ui);
        _photoshootLockedPromptController = new PhotoshootLockedPromptController(_stateController);
        _purchaseService = new PurchaseService(_stateController, wallet, new RechargeItemUsecase(_ui, _stateController, wallet), _ui);
        _renewItemUseCase = new RenewItemUsecase(_ui, _stateController, wallet);
        _ui.CatalogPicker.SetAnimator(_cameraRig.Animator);
        _minimumRequirementView.SetCatalogPickerReference(_ui.CatalogPicker);
        ConnectOwnViews();
    }

    protected override void OnStart() =>
        ServiceLocator.Get<IExtenderKitsService>()?.OnItemsUpdated.AddListener(_photoshootUnlockItemController.UpdateItems);

    protected override void OnEnabled() => Activate().Forget();

    protected override void OnDisabled()
    {
        _visit++;
        this.KillTweens();
        NavigationUtils.OnGoTo -= SavedStateWhenLeaveMiddleChallenge;
        UnsubscribeFromEvents();
        _ui.Node.Active = _buyAndSubmitPopup.Node.Active = _lockedPopup.Node.Active = false;
        if (TopNavController.Instance is { IsLive: true })
        {
            TakeOffAllGarmentsAndMakeup();
            PopupManager.Instance.SwitchToMainCamera();
            Tutorial.ResetCamera();
            Tutorial.SkipSubmitPopup = false;
        }

        ChallengeUISignals.OnChallengeDisabled.Dispatch();
    }

    protected override void OnDestroyed() =>
        ServiceLocator.Get<IExtenderKitsService>()?.OnItemsUpdated.RemoveListener(_photoshootUnlockItemController.UpdateItems);

    // These views live and die with the page, and take no input before its look is on the avatar.
    private void ConnectOwnViews()
    {
        _ui.PlusButton.Clicked += PhotoshootWidget.OpenStore;
        _ui.ExpiredPopup.ConfirmButtonClicked = BackToHome;
        _almostExpiredPopup.CancelButtonClicked = BackToHome;
        _buyAndSubmitPopup.OnShowStarted = _ui.StopAndDisableSubmitButtonAnimation;
        _buyAndSubmitPopup.OnHideStarted = _ui.PlaySubmitButtonAnimation;
        _buyAndSubmitPopup.ConfirmButtonClicked = () => BuyAndSubmitPopupOnConfirmButtonClicked().Forget();
        _buyAndSubmitPopup.CancelButtonClicked = HideBuyAndSubmitPanel;
    }

    private void SubscribeToEvents()
    {
        _ui.ItemSelected += OnCatalogueItemSelected;
        _ui.ItemVariationSelected += ApplyCatalogueItemVariationSequenceOnItemClicked;
        _ui.RenewItemButtonClicked += _renewItemUseCase.RenewCatalogItem;
        _ui.PurchaseAllItemButtonClicked += OnPurchaseAllItemButtonClicked;
        _ui.SubmitChallengeButtonClicked += OnSubmitButtonClicked;
        _ui.OnPurchaseFromOOCCompleted += CheckPurchaseItemsOnSubmission;
        _ui.BackButton.Clicked += BackToHome;
        _photoshootSubmissionController.SubscribeSubmissionDirectorControllerEndedEvents();
        _photoshootSubmissionController.SubscribeToChallengeButtonClickEvents();
        _purchaseService.Subscribe();
        Quests.ExitChallengeRequested += OnExitChallengeRequested;
        ChallengeUISignals.OnNewChallengeStart.AddListener(ResetLogicForNextChallenge);
    }

    private void UnsubscribeFromEvents()
    {
        _ui.ItemSelected -= OnCatalogueItemSelected;
        _ui.ItemVariationSelected -= ApplyCatalogueItemVariationSequenceOnItemClicked;
        _ui.RenewItemButtonClicked -= _renewItemUseCase.RenewCatalogItem;
        _ui.PurchaseAllItemButtonClicked -= OnPurchaseAllItemButtonClicked;
        _ui.SubmitChallengeButtonClicked -= OnSubmitButtonClicked;
        _ui.OnPurchaseFromOOCCompleted -= CheckPurchaseItemsOnSubmission;
        _ui.BackButton.Clicked -= BackToHome;
        _photoshootSubmissionController.UnSubscribeSubmissionDirectorControllerEndedEvents();
        _photoshootSubmissionController.UnSubscribeToChallengeButtonClickEvents();
        _purchaseService.Unsubscribe();
        ServiceLocator.Get<INarrativeQuestsService>()?.ExitChallengeRequested -= OnExitChallengeRequested;
        ChallengeUISignals.OnNewChallengeStart.RemoveListener(ResetLogicForNextChallenge);
    }

    private void OnExitChallengeRequested(QuestStage stage) => BackToHome();

    private void SavedStateWhenLeaveMiddleChallenge(PagesNames page, string data, bool sendAnalytics)
    {
        if (page is PagesNames.Store or PagesNames.Discover)
        {
            SaveLook();
        }
    }

    private void SaveLook() =>
        ServiceLocator.Require<IChallengeProgressService>().SaveChallengeProgress(
            _stateController.GetPhotoshootProgress(), _challengeModel);

    /// <summary>
    /// Stores each change as it is made, so that a game that quits, crashes or is killed here finds the look again. The tutorial's
    /// own challenge, which cannot be left, is dressed step by step from its start each time.
    /// </summary>
    private void KeepLook()
    {
        if (!(_challengeModel.IsTutorial && Tutorial.IsInActiveState()))
        {
            ServiceLocator.Require<IChallengeProgressService>().KeepChallengeProgress(_stateController.GetPhotoshootProgress());
        }
    }
}
