using com.kelvo.analytics;
using com.kelvo.challenges;
using com.kelvo.popups;
using com.kelvo.rewardtrack;
using com.kelvo.store;
using com.kelvo.tasks;
using com.kelvo.tutorial;
using com.kelvo.ui.catalogpicker;
using com.kelvo.ui.navigation;

namespace com.kelvo.photoshoot;

/// <summary>Everything that the player handles while dressing: the catalogue, and the controls that float over the model.</summary>
/// <remarks>
/// It lives in the dressing feature's namespace, as every file of the client is in its feature's namespace or one below it.
/// </remarks>
public sealed partial class PhotoshootWidget(PhotoshootStateController stateController) : Component, IPurchaseView
{
    // Taken when the widget is made; a use that finds one still missing asks the registry again, which names the service it
    // lacks rather than leaving the tap without an effect. The popups and extender-kit services have no use here yet: the
    // widget's own popups are its currency views, and kit changes reach it from the scene as item updates.
    private readonly IPopupsService? _popupsService = ServiceLocator.Get<IPopupsService>();
    private readonly IExtenderKitsService? _extenderKitsService = ServiceLocator.Get<IExtenderKitsService>();
    private readonly ICatalogService? _catalogService = ServiceLocator.Get<ICatalogService>();
    private readonly IBonusMultiplierService? _bonusMultiplierService = ServiceLocator.Get<IBonusMultiplierService>();
    private OutOfCurrencyService? _outOfCurrencyService;

    public event Action? SubmitChallengeButtonClicked;

    public DragController CatalogPickerDragController => CatalogPicker.CatalogPickerDragController;

    /// <summary>While a look is being paid for or posted, nothing can be touched and the submit button spins.</summary>
    public bool IsSubmitting
    {
        get => _submissionBlocker.BlockInput;
        set => _submissionBlocker.BlockInput = SubmitButton.IsBusy = value;
    }

    // The challenge manager is the one that the whole game shares, and the catalogue reads the look's own data source, so the
    // widget holds neither of them.
    private static int ChallengeId => ChallengeManager.Shared.CurrentChallengeId;

    public void UpdateBonusBar(bool isAnimated)
    {
        if (_bonusBarView.IsLive)
        {
            _bonusBarView.SetProgress(stateController.GetUnwornItemsCost(), isAnimated);
        }
    }

    public void ShowChallengeExpiredPopup() => ExpiredPopup.Show();

    public void HideChallengeExpiredPopup() => ExpiredPopup.Node.Active = false;

    public void UpdateLoadingView(bool isShow)
    {
        if (isShow)
        {
            _currentCatalogItemView?.ShowLoadingUI();
        }
        else
        {
            _currentCatalogItemView?.HideLoadingUI();
        }

        SubmitButton.interactable = !isShow;
    }

    public void BlockSelectionAndShowLoadingSpinner(bool showLoadingIcon)
    {
        BlockSelection(true);
        if (showLoadingIcon)
        {
            UpdateLoadingView(true);
        }
    }

    public void UnlockSelectionAndStopLoadingSpinner()
    {
        BlockSelection(false);
        UpdateLoadingView(false);
    }

    public void FadeOut(float time) => _controls.TweenAlpha(0, time);

    public void InitializeUndoUI(IPhotoshootUndoRedo undoRedo) => UndoUI.Initialize(undoRedo);

    public void PlaySubmitButtonAnimation() => SubmitButton.PlayAnimation();

    public void StopAndDisableSubmitButtonAnimation() => SubmitButton.StopAndDisableAnimation();

    protected override void OnCreated() => _outOfCurrencyService = ServiceLocator.Get<OutOfCurrencyService>();

    protected override void OnEnabled()
    {
        // A fade-out still running would go on lowering the alpha set here.
        _controls.KillTweens();
        _controls.Alpha = 1;
        SetUpBonusBar();

        // The balances need no call here: their section shows with the widget, and its controller reads the wallet as it does.
        ListenToPicker();
        SubmitButton.interactable = true;
        SubmitButton.onClick += OnSubmitButtonClicked;
        TutorialSceneReferenceHolder.Instance.challenegeSubmitButton = SubmitButton.Node;
        TutorialSceneReferenceHolder.Instance.photoshootOverlayRef = _overlayTarget;
    }

    // The buttons ride on the panel's upper edge, wherever a drag or a slide has left it.
    protected override void OnLateFrame() =>
        _actions.AnchoredPosition = _actions.AnchoredPosition with { Y = CatalogPicker.PanelHeight + Space.M };

    protected override void OnDisabled()
    {
        StopListeningToPicker();
        SubmitButton.onClick -= OnSubmitButtonClicked;
        SubmitButton.interactable = false;
        SubmitButton.DeactivateForTutorial();

        // No shadow of the widget's own stands behind the error view (its frame closes it on a tap beside it), so the view
        // itself is put away with its listeners, as the shadow would be: found open on the way back, it would offer a stale price.
        CloseErrorView();

        // A submission that waited on a purchase does not outlive the page: the scene stops listening while it is away, and a look
        // that was left is saved, not sent, so a late out-of-currency answer must not bring it back to the submit check.
        IsSubmitting = _isBuyingOnChallengeSubmission = false;
    }

    private void SetUpBonusBar()
    {
        if (ChallengeManager.Shared.GetCurrentChallengeModel().CanShowBonusBar())
        {
            var bonuses = _bonusMultiplierService ?? ServiceLocator.Require<IBonusMultiplierService>();
            _bonusBarView.SetData(bonuses.GetBonusBarData(ChallengeId));
            UpdateBonusBar(isAnimated: true);
        }
        else
        {
            _bonusBarView.Node.Active = false;
        }
    }

    private void BlockSelection(bool isBlocked)
    {
        TutorialManager.Instance.SetLoadingIconStatus(isBlocked);
        _inputBlocker.BlockInput = isBlocked;
        CatalogPicker.SetSelectionStatus(isBlocked);
    }

    private void OnSubmitButtonClicked()
    {
        BackendAnalyticsService.Instance.LogOnSubmitButtonClicked(ChallengeId, SubmitButton.isEnabled, isTapLocationCanvas: true);
        AnalyticsSignals.Challenge.SUBMIT_BUTTON_TAPPED.Dispatch(new($"{ChallengeId}"));
        SubmitChallengeButtonClicked?.Invoke();
    }
}
