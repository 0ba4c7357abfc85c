using System.Diagnostics;
using com.kelvo.avatar.classic;
using com.kelvo.challenges;
using com.kelvo.gamedata;
using com.kelvo.narrative;
using com.kelvo.popups;
using com.kelvo.rewardtrack;
using com.kelvo.store;
using com.kelvo.tutorial;
using com.kelvo.ui.catalogpicker;
using com.kelvo.ui.navigation;

namespace com.kelvo.photoshoot;

/// <summary>
/// The dressing page: it loads the current challenge's look, applies the player's picks, and saves or submits the result.
/// </summary>
/// <remarks>
/// The pick road's conflict and composite handling is built by its action builder, in that order. The page has no legacy popup or
/// debug card of its own, and its failures go straight to the error popups, so none of those is handed to its collaborators.
/// The square picture of the look is made by the submission camera when the look is sent, and kept by it, so the page holds no
/// texture of its own for it.
/// The page is in the dressing feature's namespace, as every file of the client is in its feature's namespace or one below it.
/// </remarks>
public sealed partial class Photoshoot : Component, IPhotoshootScene
{
    private AvatarActionBuilder _actionBuilder = null!;
    private PhotoshootSubmissionController _photoshootSubmissionController = null!;
    private PhotoshootUnlockItemController _photoshootUnlockItemController = null!;
    private PhotoshootLockedPromptController _photoshootLockedPromptController = null!;
    private PhotoshootPlayNextController _playNextController = null!;
    private PurchaseService _purchaseService = null!;
    private RenewItemUsecase _renewItemUseCase = null!;
    private readonly IExtenderKitsService? _extenderKitsService = ServiceLocator.Get<IExtenderKitsService>();
    private readonly ICatalogService _catalogService = ServiceLocator.Require<ICatalogService>();
    private readonly IChallengeProgressService _challengeProgressService = ServiceLocator.Require<IChallengeProgressService>();
    /// <summary>A copy of the current challenge, taken at creation, at each activation and at the next challenge.</summary>
    private ChallengeModel _challengeModel;

    // Asked for on each use rather than kept from creation: until the tutorial's own manager exists, the instance is a dormant
    // stand-in, which that manager replaces once it is made.
    private static TutorialManager Tutorial => TutorialManager.Instance;

    private static SimpleBenchmark Timings => SimpleBenchmark.instance;

    private static INarrativeQuestsService Quests => ServiceLocator.Require<INarrativeQuestsService>();

    /// <summary>Restarted by the pick road before each change of the model, the hair or the make-up.</summary>
    private readonly Stopwatch _stopwatch = new();

    /// <summary>Raised by a pick that changed the avatar, for the undo history to record it.</summary>
    public readonly Signal<CatalogItemViewModel> OnClickedItemApplied = new();

    /// <summary>
    /// The page builds its stage and the stage its avatar system, so neither can be unbound or missing: there is no missing reference to
    /// report at creation, and no null avatar system to skip where actions are applied.
    /// </summary>
    private KelvoClassicAvatarSystem AvatarSystem => _photoshootGameplay.AvatarSystem;

    public void BackToHome()
    {
        PhotoshootLog.Info("Back to home feed.");
        SavedStateAndReset();
        ChallengeManager.Shared.LeaveChallenge();
        NavigationUtils.GoTo(PagesNames.Feed, data: null, sendAnalytics: true);
        UISignals.REFRESH_HOME_FEED.Dispatch();

        // The way out may cut a submission short after it held the notices; on the feed they must come through again.
        GameNotifications.Resume();
    }

    public void ResetView() => _photoshootSubmissionController.ResetView();

    public void ResetState() => _photoshootSubmissionController.ResetState();

    public void SetCatalogPickerReference(CatalogPicker catalogPicker) => _minimumRequirementView.SetCatalogPickerReference(catalogPicker);

    /// <summary>Keeps the look when the player leaves for the store or the discover page in the middle of the challenge.</summary>
    public void SavedStateWhenLeaveMiddleChallenge(PagesNames page, string data, bool sendAnalytics)
    {
        if (page is PagesNames.Store or PagesNames.Discover)
        {
            SaveLook();
        }
    }

    /// <summary>Shows or hides the way back to the feed.</summary>
    public void HandleBackButton(bool isRequired) => _ui.BackButton.Node.Active = isRequired;

    /// <summary>Shows or hides the way to the store.</summary>
    public void HandleStorePlusButton(bool isRequired) => _ui.PlusButton.Node.Active = isRequired;

    // The challenge manager and the wallet are the ones that the whole game shares, so the page takes them rather than holding its
    // own; the renew and recharge use cases are plain objects, built with the page like its other collaborators.
    protected override void OnCreated()
    {
        var wallet = UserWallet.Shared;
        GiveCatalogPickerTheAnimator();
        _challengeModel = ChallengeManager.Shared.GetCurrentChallengeModel();
        _actionBuilder = new AvatarActionBuilder(_stateController, _ui, _stopwatch);
        _photoshootSubmissionController =
            new PhotoshootSubmissionController(_stateController, _ui, _minimumRequirementView, _almostExpiredPopup, _cameraRig.Animator);
        _photoshootUnlockItemController = new PhotoshootUnlockItemController(_stateController, _ui);
        _photoshootLockedPromptController = new PhotoshootLockedPromptController(_stateController);

        // The time left is always that of the current challenge, whichever id is asked about.
        _playNextController = new PhotoshootPlayNextController(
            ChallengeManager.Shared, _photoshootGameplay, _gameplayCamera, _almostExpiredPopup, _submissionCamera,
            SetGamePlayCameraAsMainCamera, TakeOffAllGarmentsAndMakeup, _ => ChallengeTimeLeft(), IsChallengeAlmostExpired,
            SetupAvatarToCurrentState, () => Node);
        _purchaseService = new PurchaseService(_stateController, wallet, new RechargeItemUsecase(_ui, _stateController, wallet), _ui);
        _renewItemUseCase = new RenewItemUsecase(_ui, _stateController, wallet);
        SetCatalogPickerReference(_ui.CatalogPicker);
        ConnectOwnViews();
    }

    protected override void OnStart() =>
        _extenderKitsService?.OnItemsUpdated.AddListener(_photoshootUnlockItemController.UpdateItems);

    protected override void OnEnabled() => Activate().Forget();

    protected override void OnDisabled()
    {
        // The visit's delayed calls end with it (the tutorial's click blocker is released as its call is killed), the widget waits
        // hidden for the next look, and a popup left open is not found open on the way back.
        _visit++;
        this.KillTweens();
        NavigationUtils.OnGoTo -= SavedStateWhenLeaveMiddleChallenge;
        UnsubscribeFromEvents();
        _ui.Node.Active = _buyAndSubmitPopup.Node.Active = _lockedPopup.Node.Active = false;

        // The stage is a child of the page, so it shows and hides with it and needs no switching of its own.
        // When the whole scene is taken down, the avatar, the popup manager and the tutorial overlay go with it.
        if (TopNavController.Instance is { IsLive: true })
        {
            TakeOffAllGarmentsAndMakeup();
            PopupManager.Instance.SwitchToMainCamera();
            Tutorial.ResetCamera();
            Tutorial.SkipSubmitPopup = false;
        }

        ChallengeUISignals.OnChallengeDisabled.Dispatch();
    }

    // The kits service outlives the scene, and would go on calling into a scene that has gone.
    protected override void OnDestroyed() =>
        _extenderKitsService?.OnItemsUpdated.RemoveListener(_photoshootUnlockItemController.UpdateItems);

    // These views live and die with the page, so their buttons are bound once. The popups open only from what the page does once its
    // look is on the avatar; the store button can be tapped while the look goes on, and that way out saves the look and ends the
    // visit as any other does.
    // The buy-and-submit popup's cancel button has one action that resumes the notices and hides it: two would resume them twice.
    private void ConnectOwnViews()
    {
        _ui.PlusButton.Clicked += PhotoshootWidget.OpenStore;
        _ui.ExpiredPopup.ConfirmButtonClicked = BackToHome;
        _almostExpiredPopup.CancelButtonClicked = BackToHome;
        _buyAndSubmitPopup.OnShowStarted = _ui.StopAndDisableSubmitButtonAnimation;
        _buyAndSubmitPopup.OnHideStarted = _ui.PlaySubmitButtonAnimation;
        _buyAndSubmitPopup.ConfirmButtonClicked = () => BuyAndSubmitPopupOnConfirmButtonClicked().Forget();
        _buyAndSubmitPopup.CancelButtonClicked = OnItemPurchasedPromptCancel;
        _lockedPopup.ConfirmButtonClicked = _lockedPopup.CancelButtonClicked = HideLockedPopup;
    }

    private void GiveCatalogPickerTheAnimator()
    {
        PhotoshootLog.Info($" SetAnimator {_cameraRig.Animator}");
        _ui.CatalogPicker.SetAnimator(_cameraRig.Animator);
    }

    private void SubscribeToEvents()
    {
        _ui.ItemSelected += OnCatalogueItemSelected;
        _ui.ItemSelected += OnCatalogueItemSelectedFTUE;
        _ui.ItemVariationSelected += OnCatalogueItemVariationSelected;
        _ui.RenewItemButtonClicked += RenewCatalogItem;
        _ui.PurchaseAllItemButtonClicked += OnPurchaseAllItemButtonClicked;
        _ui.SubmitChallengeButtonClicked += OnSubmitButtonClicked;
        _ui.OnPurchaseFromOOCCompleted += CheckPurchaseItemsOnSubmission;
        _ui.BackButton.Clicked += BackToHome;
        _photoshootSubmissionController.SubscribeSubmissionDirectorControllerEndedEvents();
        _photoshootSubmissionController.SubscribeToChallengeButtonClickEvents();
        _purchaseService.Subscribe();
        AddUndoRedoListeners();
        Quests.ExitChallengeRequested += OnExitChallengeRequested;
        ChallengeUISignals.OnNewChallengeStart.AddListener(ResetLogicForNextChallenge);
    }

    private void UnsubscribeFromEvents()
    {
        _ui.ItemSelected -= OnCatalogueItemSelected;
        _ui.ItemSelected -= OnCatalogueItemSelectedFTUE;
        _ui.ItemVariationSelected -= OnCatalogueItemVariationSelected;
        _ui.RenewItemButtonClicked -= RenewCatalogItem;
        _ui.PurchaseAllItemButtonClicked -= OnPurchaseAllItemButtonClicked;
        _ui.SubmitChallengeButtonClicked -= OnSubmitButtonClicked;
        _ui.OnPurchaseFromOOCCompleted -= CheckPurchaseItemsOnSubmission;
        _ui.BackButton.Clicked -= BackToHome;
        _photoshootSubmissionController.UnSubscribeSubmissionDirectorControllerEndedEvents();
        _photoshootSubmissionController.UnSubscribeToChallengeButtonClickEvents();
        _purchaseService.Unsubscribe();
        RemoveUndoRedoListeners();
        // Going back to sign-in clears the registered services before the scene is taken down, so the quests service may no longer
        // be found here.
        ServiceLocator.Get<INarrativeQuestsService>()?.ExitChallengeRequested -= OnExitChallengeRequested;
        ChallengeUISignals.OnNewChallengeStart.RemoveListener(ResetLogicForNextChallenge);
    }

    private void OnExitChallengeRequested(QuestStage stage) => BackToHome();

    private void SavedStateAndReset()
    {
        ResetView();
        SaveLook();
        ResetState();
    }

    private void SaveLook() =>
        _challengeProgressService.SaveChallengeProgress(_stateController.GetPhotoshootProgress(), _challengeModel);

    /// <summary>
    /// Stores each change as it is made, so that a game that quits, crashes or is killed here finds the look again. The tutorial's
    /// own challenge, which cannot be left, is dressed step by step from its start each time.
    /// </summary>
    private void KeepLook()
    {
        if (!(_challengeModel.IsTutorial && Tutorial.IsInActiveState()))
        {
            _challengeProgressService.KeepChallengeProgress(_stateController.GetPhotoshootProgress());
        }
    }
}
