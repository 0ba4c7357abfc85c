using com.kelvo.challenges;
using com.kelvo.gamedata;
using com.kelvo.photoshoot;
using com.kelvo.tutorial;
using com.kelvo.ui.navigation;

namespace com.kelvo.ui.catalogpicker;

/// <summary>
/// The catalogue panel of the dressing scene. It fills its parent and stands on the bottom edge; it lists items and reports taps,
/// and leaves the look itself to its listeners.
/// </summary>
public sealed partial class CatalogPicker(PhotoshootStateController stateController, CatalogDataSource dataSource)
    : Component, ITutorialCatalogue
{
    // The engine's animator names its parameters by their text, so the text itself serves as the key.
    public const string CLOSE_UP_HASH = "Is Closeup";

    private readonly PhotoshootStateController _stateController = stateController;
    // Not set by the scene: the dressing scene hands its other parts the shared challenge manager, so that is the one read here.
    private readonly ChallengeManager _challengeManager = ChallengeManager.Shared;
    private readonly CatalogDataSource _dataSource = dataSource;
    private readonly CatalogPickerState _state = new();
    private CatalogPickerCamera _camera = null!;
    private Animator? _animator;
    private ICatalogService _catalogService = null!;
    private ItemFilter _itemFilter = null!;
    private bool _isSelectionDisabled;
    private TutorialManager _tutorialManager = null!;

    /// <summary>A category's items are ready: mark the worn ones and call <see cref="ShowItem"/>.</summary>
    /// <remarks>
    /// A listing rather than a list of view models: a long category makes each one only when the grid first shows it, in the
    /// same order as the whole list would stand.
    /// </remarks>
    public event Action<CatalogListing>? ItemsUpdate;

    /// <summary>A requirement's items are ready, as a listing: mark the worn ones and call <see cref="ShowItemWithSearchTitle"/>.</summary>
    public event Action<CatalogListing>? SearchUpdate;

    /// <summary>The wearing tab has opened: call <see cref="ShowWearingItems"/>.</summary>
    public event Action? OnShowWearing;

    /// <summary>Told the item, its tile, and whether that is in the wearing tab.</summary>
    public event Action<CatalogItemViewModel, CatalogItemView, bool>? ItemSelected;

    /// <summary>Told the item, the variation's id, and whether the tile is in the wearing tab.</summary>
    public event Action<CatalogItemViewModel, int, bool>? ItemVariationSelected;

    public event Action<CatalogItemViewModel>? BuyItem;

    public event Action<CatalogItemViewModel>? RenewItem;

    public event Action<CatalogItemViewModel>? RechargeItem;

    public event Action? BuyAllItem;

    /// <summary>The status in which a drag left the panel.</summary>
    public event Action<CatalogViewStatus>? CatalogViewChanged;

    /// <summary>Told the previous status and the new one, whatever changed it.</summary>
    public event Action<CatalogViewStatus, CatalogViewStatus>? OnCatalogViewStatusChanged;

    public event Action? OnInteractedWithCatalogPicker;

    /// <summary>The panel's status; a change is told to <see cref="OnCatalogViewStatusChanged"/>.</summary>
    public CatalogViewStatus ViewStatus
    {
        get => _state.ViewStatus;
        set => _state.ViewStatus = value;
    }

    public CatalogViewStatus GetCatalogPickerViewState() => _state.ViewStatus;

    /// <summary>How high the panel stands right now, in the middle of a drag or a slide too.</summary>
    public float PanelHeight => _sizeController.Node.Size.Y;

    public DragController CatalogPickerDragController => _sizeController.DragController;

    /// <summary>The animator of the dressing scene's camera; without one the panel does not move.</summary>
    public void SetAnimator(Animator animator)
    {
        _animator = animator;
        _sizeController?.SetAnimatorRef(animator);
    }

    public void SetSelectionStatus(bool isDisabled) => _isSelectionDisabled = isDisabled;

    public void InteractedWithCatPicker() => OnInteractedWithCatalogPicker.SafeInvoke();

    public void StopCatalogPickerUpdate() => _sizeController.StopCatalogPickerUpdate();

    public Tween HideCatalogPicker(float time, float initialDelay, Action? onComplete) =>
        _sizeController.HideCatalogPicker(time, initialDelay, onComplete);

    public void UpdateCatalogPickerView(CatalogViewStatus status, Action? onComplete) =>
        _sizeController.UpdateCatalogPickerView(status, onComplete);

    public void SetCatalogPickerState(CatalogViewStatus newState) => _sizeController.ChangeState(newState);

    public void SetCatpickerToRegularSize()
    {
        if (ViewStatus == CatalogViewStatus.Expanded)
        {
            _state.ViewStatus = CatalogViewStatus.Active;
        }
    }

    public void SetCatpickerToRegularSizeIfFirstInteraction()
    {
        if (!_state.HasPlayerInteractedWithCatpicker)
        {
            SetCatpickerToRegularSize();
        }
    }

    /// <summary>Back to the brief, without filters or chips. The challenge's own limits return when the picker is next enabled.</summary>
    public void ResetCatalogPicker()
    {
        _filters.Clear();
        _tabBar.Reset();
        _state.Reset();
        _filters.HideAll();
        ShowBriefPage(true);
        _catalogContainer.ScrollToTop();
        _requirements.Clear();
    }

    protected override void OnCreated()
    {
        _catalogService = ServiceLocator.Require<ICatalogService>();
        _sizeController.SetCatalogPickerState(_state);
        _tutorialManager = TutorialManager.Instance;
        RegisterWithTutorial();
        ListenToOwnParts();
    }

    protected override void OnEnabled()
    {
        _tabBar.UpdateLimitedCategoryIds(_challengeManager.GetCurrentChallengeLimitedCategoryTab());
        _tabBar.UpdateExternalExcludedIds(_challengeManager.ChallengeExternalExcludedCategories);
        _sizeController.SetAnimatorRef(_animator);
        _sizeController.SetCatalogPickerState(_state);
        SetupBrief();
        TutorialManager.OnCatalogPickerActivateRequested.AddListener(BringCatalogAreaOnTop);
        TutorialManager.OnCatalogPickerDeactivateRequested.AddListener(BringCatalogAreaBack);
        _filters.AssignChallengeLimits();
        _state.FilterProperty.AssignParam(FilterProperty.ASSET_FILTER, FilterProperty.ASSET_FILTER_F2);
        Run(FitToChallenge());
    }

    protected override void OnStart()
    {
        _itemFilter = GameData.instance.itemFilter;
        if (_catalogService.GetFilterOverlayViewModel() is { } filters)
        {
            _filterOverlay.SetData(filters);
        }
    }

    protected override void OnDisabled()
    {
        TutorialManager.OnCatalogPickerActivateRequested.RemoveListener(BringCatalogAreaOnTop);
        TutorialManager.OnCatalogPickerDeactivateRequested.RemoveListener(BringCatalogAreaBack);
        _tutorialManager.CategoryToOpen = CatPickerMainCategories.Brief;
    }

    // The parts live and die with the picker and sit under its node, which goes inactive whenever the picker is switched off
    // (nothing switches off the picker alone), so no tap of the player's reaches them meanwhile, and these are never undone.
    // A tab that code opens is heard as a tap too; the game opens one only through the picker, from controls of the dressing
    // scene that are themselves on screen (a requirement chip, the submit flow, the minimum-requirement and wallet notices, the
    // tutorial).
    // The state is no part and can change while the picker is off, so its changes are passed on only while the picker is live.
    private void ListenToOwnParts()
    {
        _state.OnViewStatusUpdated += ViewStatusUpdated;
        _sizeController.CatalogViewChanged += InvokeCatalogViewChangedEvent;
        _catalogContainer.ItemClicked += OnItemSelected;
        _catalogContainer.ItemVariationSelected += OnItemVariationSelected;
        _catalogContainer.MainItemButtonClicked += OnBuyItem;
        _catalogContainer.RenewButtonClicked += OnRenewItem;
        _catalogContainer.RechargeButtonClicked += OnRechargeItem;
        _catalogContainer.BuyAllButtonClicked += OnBuyAllItem;
        _catalogContainer.OnClickedCategoryHeader += _tabBar.NavigateTo;
        _tabBar.ItemClicked += OnCatalogTabButtonClicked;
        _filterOverlay.OnClearFilters += OnClearFilters;
    }

    // One routine does both of the jobs that wait for the end of the first frame: they wait for the same moment, and neither
    // reads what the other sets, so two routines would do the same in the same order.
    private IEnumerable<Wait> FitToChallenge()
    {
        yield return Wait.EndOfFrame;
        if (!_tabBar.isTabBarVisible)
        {
            _catalogContainer.SetContainerTopPadding((int)MathF.Ceiling(_tabBar.Node.Size.Y));
        }

        if (_camera.FrameChallenge(CatalogChallenge.Model))
        {
            _sizeController.LimitFromDragToBottom();
        }
    }

    private void ViewStatusUpdated(CatalogViewStatus before, CatalogViewStatus now)
    {
        if (IsLive)
        {
            OnCatalogViewStatusChanged?.Invoke(before, now);
        }
    }

    private void InvokeCatalogViewChangedEvent(CatalogViewStatus status)
    {
        if (status == CatalogViewStatus.Expanded)
        {
            HideFilterOverlay();
        }

        CatalogViewChanged?.Invoke(status);
        _tutorialManager.DestroyHandAnimation();
    }
}
