using com.kelvo.tutorial;
using com.kelvo.ui.navigation;

namespace com.kelvo.ui.catalogpicker;

/// <summary>Follows the player's drag of the panel, snaps it to one of its three sizes, and tells the camera whether it is open.</summary>
public sealed class CatalogPickerSizeController(Node catalogView, DragController dragController, CatalogBriefScroller briefAutoScroller)
    : Component
{
    public const int ExpandedHeight = 600;

    // The engine's animator names its parameters by their text, so the text itself serves as the key.
    public const string IS_CATPICKER_OPEN_HASH = "Is Catpicker Open";
    public const string IS_SAFE_AREA_HASH = "Is Safe Area Enable";

    private const float RequestedMoveSeconds = 0.25f;
    private const float BriefScrollSeconds = 0.2f;

    private CatalogPickerState _state = new();
    private Animator? _animator;
    private bool _isTutorialActive;
    private bool _isMandatoryTutorialDone;
    private bool _canShowSwipeTutorial;
    private bool _isBeingTouched;
    private bool _stopCatalogPickerUpdate;
    private bool _limitFromDragToBottom;
    private float _startHeight;
    private float _targetHeight;
    private int _cachedBottomPadding;

    // The sizes, the thresholds, the speed and the starting status are open to whoever builds the scene in code, which may
    // override them as an editor would; the panel, its handle and the brief's scroller come with the construction, as no
    // editor sets them.
    public int expandedHeight = ExpandedHeight;

    public int openHeight = 400;

    /// <summary>The closed height above the bottom inset.</summary>
    public int _closedHeight = 62;

    /// <summary>How many units a second the panel grows or shrinks while it moves by itself.</summary>
    public int speed = 2000;

    public int openExpandedThreshold = 500;

    public int closedOpenThreshold = 280;

    public event Action? OnCatalogShift;

    /// <summary>The status in which a drag left the panel.</summary>
    public event Action<CatalogViewStatus>? CatalogViewChanged;

    public CatalogViewStatus startingState = CatalogViewStatus.Expanded;

    public DragController DragController => dragController;

    public CatalogViewStatus ViewState => _state.ViewStatus;

    public int closedHeight => _closedHeight + _cachedBottomPadding;

    /// <summary>Whether the tutorial was running when the panel was last enabled.</summary>
    public bool IsTutorialActive => _isTutorialActive;

    private float Height
    {
        get => catalogView.SizeDelta.Y;
        set => catalogView.High(value);
    }

    public void SetAnimatorRef(Animator? animator) => _animator = animator;

    /// <summary>Shares the picker's state from now on, carrying the present status over.</summary>
    public void SetCatalogPickerState(CatalogPickerState state)
    {
        state.ViewStatus = _state.ViewStatus;
        _state = state;
    }

    public void ChangeState(CatalogViewStatus newStatus) => _state.ViewStatus = newStatus;

    public void UpdateCatalogPickerView(CatalogViewStatus newState, Action? onComplete)
    {
        ChangeState(newState);
        _targetHeight = GetTargetHeight(newState);

        // A value tween that touches nothing is only a wait of its length, so a plain wait stands for it. Owned by the panel
        // like its other tweens, so that a panel put away meanwhile neither jumps nor calls back.
        Tween.After(RequestedMoveSeconds, Arrive, this);

        // The frames in between have kept the target up to date, or at the finger while a drag holds the panel.
        void Arrive()
        {
            Height = _targetHeight;
            onComplete?.Invoke();
            Log.Info("On completed");
        }
    }

    public Tween HideCatalogPicker(float time, float initialDelay, Action? onComplete) =>
        Tween.To(() => Height, height => Height = height, 0, time).Delayed(initialDelay).OwnedBy(this)
            .OnComplete(() => onComplete?.Invoke());

    public void StopCatalogPickerUpdate() => _stopCatalogPickerUpdate = true;

    /// <summary>Keeps the panel from being dragged shut, until it is disabled.</summary>
    public void LimitFromDragToBottom() => _limitFromDragToBottom = true;

    public void ShowRequirementsInBrief(Action? onComplete) => briefAutoScroller.AuroScrollToRequirements(onComplete, BriefScrollSeconds);

    protected override void OnEnabled()
    {
        var tutorial = TutorialManager.Instance;

        // A drag that the panel's disabling cut short ended with it: the handle no longer reports its end, and a drag left
        // running would hold the panel where it was for good.
        _stopCatalogPickerUpdate = _isBeingTouched = false;
        _cachedBottomPadding = (int)MathF.Round(SafeAreaPadding.GetSafeArea(SafeAreaPadding.Position.Bottom));
        _isTutorialActive = tutorial.IsInActiveState();
        _isMandatoryTutorialDone = tutorial.IsMandatoryPartTutorialDone();
        _canShowSwipeTutorial = tutorial.CanShowSwipeTutorial();
        ChangeState(tutorial.InProgress() && !_isMandatoryTutorialDone ? CatalogViewStatus.InActive : startingState);
        Height = GetTargetHeight(ViewState);
        dragController.DragStart += OnDragStart;
        dragController.Shift += Shift;
        dragController.DragEnd += OnDragEnd;
    }

    protected override void OnDisabled()
    {
        dragController.DragStart -= OnDragStart;
        dragController.Shift -= Shift;
        dragController.DragEnd -= OnDragEnd;
        _limitFromDragToBottom = false;
        Tween.Kill(this);
    }

    protected override void OnFrame()
    {
        if (_stopCatalogPickerUpdate || _animator is null)
        {
            return;
        }

        var isOpen = ViewState != CatalogViewStatus.InActive;
        _animator.SetBool(IS_CATPICKER_OPEN_HASH, isOpen);
        _animator.SetBool(
            IS_SAFE_AREA_HASH, SafeAreaPadding.GetSafeArea(isOpen ? SafeAreaPadding.Position.Top : SafeAreaPadding.Position.Bottom) > 0);
        if (!_isBeingTouched)
        {
            _targetHeight = GetTargetHeight(ViewState);
            var step = speed * Clock.Delta;
            Height = Math.Clamp(_targetHeight, Height - step, Height + step);
        }
    }

    private float GetTargetHeight(CatalogViewStatus status) => status switch
    {
        CatalogViewStatus.Expanded => expandedHeight,
        CatalogViewStatus.Active => openHeight,
        _ => closedHeight,
    };

    private void OnDragStart(Vector2 position) => (_isBeingTouched, _startHeight) = (true, Height);

    private void Shift(Vector2 shift)
    {
        if (!_isBeingTouched)
        {
            return;
        }

        // Pointer positions come in the canvas's own units, so the shift is used as it is, without scaling it from screen
        // pixels by the parent's height; that scaling was the parent's only use, so the parent is not kept.
        _targetHeight = Math.Clamp(_startHeight + shift.Y, closedHeight, expandedHeight);
        Height = _targetHeight;
        OnCatalogShift?.Invoke();
        if (_limitFromDragToBottom && Height < openHeight)
        {
            Release(CatalogViewStatus.Active);
        }
        else if ((!_isMandatoryTutorialDone || _canShowSwipeTutorial) && Height < openExpandedThreshold)
        {
            ReleaseForTutorial();
        }
    }

    private void ReleaseForTutorial()
    {
        Log.Info("Tutorial case forcefully sreleasing control when its in the middle");
        Release(CatalogViewStatus.Active);
        if (_canShowSwipeTutorial)
        {
            TutorialManager.OnUserPressedTab.Dispatch();
        }

        _canShowSwipeTutorial = false;
    }

    private void OnDragEnd(Vector2 position)
    {
        _isBeingTouched = false;
        var height = Height;
        ChangeState(height < closedOpenThreshold ? CatalogViewStatus.InActive
            : height < openExpandedThreshold ? CatalogViewStatus.Active
            : CatalogViewStatus.Expanded);
        var hasShrunk = _state is { ViewStatus: CatalogViewStatus.Active, PreviousViewStatus: CatalogViewStatus.Expanded };
        if (hasShrunk && _state.ActiveTab == CatalogViewTab.Brief)
        {
            briefAutoScroller.AutoScrollToHideImage();
        }

        AnnounceIfChanged();
    }

    private void Release(CatalogViewStatus status)
    {
        _isBeingTouched = false;
        ChangeState(status);
        AnnounceIfChanged();
    }

    private void AnnounceIfChanged()
    {
        if (_state.PreviousViewStatus != _state.ViewStatus)
        {
            _state.HasPlayerInteractedWithCatpicker = true;
            CatalogViewChanged?.Invoke(_state.ViewStatus);
        }
    }
}
