namespace com.kelvo.ui.catalogpicker;

/// <summary>The drawer beside a tab: slides its sub-tabs out and back in, and glides the bar along.</summary>
/// <remarks>The picker's tabs are built in code, so there is nothing to set the drawer's parts from: the controller makes its
/// arrow, its drawer and the row of sub-tabs that the tab hands it when it is made, and pins the row to the drawer's right
/// edge once, as nothing moves it afterwards.</remarks>
public sealed partial class CatPickerTabBarItemOpenCloseController(
    CatPickerTabBarItemViewModel viewModel, ScrollView tabBarScrollRect, Node iconButton, IElement[] subTabs) : Component
{
    /// <summary>The width of one sub-tab in the catalogue's bar, which is wider than a new controller's own default.</summary>
    public const float SubItemWidth = 58;

    private const float GlideSeconds = 0.5f;
    private const float ReturnSeconds = 0.25f;
    private const float RestingMargin = 8;
    private const float SettleSeconds = 0.6f;

    /// <summary>Growth per second and per child category, in layout units.</summary>
    public float speed = 300;

    /// <summary>Shrinking per second and per child category.</summary>
    public float closeSpeed = 300;

    public float arrowContainerWidth = 10;

    public float subItemWidth = 40;

    /// <summary>False when the drawer holds one element of <see cref="subItemWidth"/>, however many children the tab has.</summary>
    public bool areChildrenOtherTabBarItems = true;

    private readonly Node _arrowContainer =
        Box("Arrow", Icon(Icons.ChevronRight, 12, Palette.InkFaint).Pin(Anchor.Right)).Wide(0).Clipped();
    private readonly Node _subitemsContainerSizeController = Box("Drawer").Wide(0).Clipped();
    private readonly Node _horizontalLayoutGroup =
        Row("SubTabs", subTabs).AlignChildren(Align.Stretch).Background(Palette.Page, Radii.Card).DockRight((0, 2)).Hidden();

    private Routine? _routine;
    private float _glideTime;
    private bool _holdsBar;
    private bool _listens;
    private CatPickerTabBarItemViewModel _viewModel = viewModel;
    private ScrollView _tabBarScrollRect = tabBarScrollRect;

    /// <summary>Where the tab's sub-tabs are placed.</summary>
    public Node SubTabs => _horizontalLayoutGroup;

    private float RestingOffset => _tabBarScrollRect.OffsetOf(iconButton) - CatPickerTabBar.LeftPadding - RestingMargin;

    private bool IsRestingOpen =>
        _horizontalLayoutGroup.Active && WidthOf(_subitemsContainerSizeController) >= GetTargetChildrenContainerWidth();

    private bool Opens => _viewModel.HasChildren || !areChildrenOtherTabBarItems;

    private bool IsBarAtStart => MathF.Abs(_tabBarScrollRect.Offset) < 1e-5f;

    /// <summary>Listens to another tab's states from now on, and glides another bar.</summary>
    /// <remarks>The controller listens only while it is enabled: enabling adds the handler and disabling takes it off, so a
    /// controller that is disabled now starts listening when it is enabled, and is not added twice. A state change while it
    /// is disabled would animate nothing anyway, as a disabled tab rests collapsed until its next state change. Whether it
    /// listens is what it was last told, not whether it is live now: the engine creates every component placed in one subtree
    /// before it enables the first, so a controller handed a model in between is live before it is told it is enabled, and
    /// would otherwise be added once here and once more as it is told.</remarks>
    public void SetData(CatPickerTabBarItemViewModel viewModel, ScrollView tabBarScrollRect)
    {
        _viewModel.StateChanged -= StateChanged;
        (_viewModel, _tabBarScrollRect) = (viewModel, tabBarScrollRect);
        if (_listens)
        {
            _viewModel.StateChanged += StateChanged;
        }
    }

    // A sub-tab counts when it is shown within the drawer, whether or not the drawer is open now: counted by whether it is
    // active in the whole tree, every sub-tab of a closed drawer would be hidden with it, and a closed drawer would measure
    // its open width as that of no sub-tabs at all.
    public int GetEnabledChildCount() => _horizontalLayoutGroup.Children.Count(tab => tab.Active);

    public float GetTargetChildrenContainerWidth()
    {
        var count = GetEnabledChildCount();
        var layout = _horizontalLayoutGroup.Get<LineLayout>();
        var padding = layout?.Padding ?? default;
        return (subItemWidth * (areChildrenOtherTabBarItems ? count : 1)) + ((layout?.Gap ?? 0) * Math.Max(count - 1, 0))
            + padding.Left + padding.Right;
    }

    public void ScrollToItSelf() => Begin(NavigateScrollRectToItself());

    // The running routine is stopped first: an expansion left running would grow the drawer again on the next frame.
    public void CloseImmediately()
    {
        StopRoutine();
        SetCollapsed();
    }

    public void SetCollapsed()
    {
        _arrowContainer.Wide(0);
        _subitemsContainerSizeController.Wide(0);
        _horizontalLayoutGroup.Active = false;
    }

    // The sub-tabs are shown with their widths, or the drawer would open on nothing.
    public void SetTargetValues()
    {
        _horizontalLayoutGroup.Active = true;
        _arrowContainer.Wide(arrowContainerWidth);
        _subitemsContainerSizeController.Wide(GetTargetChildrenContainerWidth());
    }

    // A stopped expansion gives the bar back at once, so that a tab closed half-way does not leave the bar unscrollable.
    public void StopRoutine()
    {
        _routine?.Stop();
        _routine = null;
        HoldBar(false);
    }

    protected override Node Build() =>
        Row("Inside", _arrowContainer, _subitemsContainerSizeController.Holding(_horizontalLayoutGroup)).AlignChildren(Align.Stretch);

    protected override void OnEnabled()
    {
        _listens = true;
        _viewModel.StateChanged += StateChanged;
    }

    protected override void OnDisabled()
    {
        _listens = false;
        _viewModel.StateChanged -= StateChanged;
        CloseImmediately();
    }

    private static float WidthOf(Node node) => node.PreferredSize.X;

    public void StateChanged(CatPickerTabBarItemViewModel.States newState)
    {
        StopRoutine();

        // A drawer that holds the tab's children has nothing to show for a tab without any, in whatever state it is put: opening
        // it would only slide out an empty arrow.
        if (!Opens)
        {
            if (newState == CatPickerTabBarItemViewModel.States.SelectedClosed && _viewModel.Parent is null)
            {
                Begin(StayUnderTheFinger());
            }

            return;
        }

        // Gliding back to a drawer that is open already would carry the sub-tab just tapped out of sight.
        if (newState == CatPickerTabBarItemViewModel.States.Open && IsRestingOpen)
        {
            return;
        }

        var opens = newState is CatPickerTabBarItemViewModel.States.Open or CatPickerTabBarItemViewModel.States.SelectedOpen;
        Begin(opens ? ExpandCoroutine() : CollapseCoroutine());
    }

    // A tab runs one routine at a time, a glide to itself included: one left running beside the next would be out of reach of
    // StopRoutine, go on after the tab is disabled, and pull the bar against the other.
    private void Begin(IEnumerable<Wait> steps)
    {
        StopRoutine();
        _glideTime = 0;
        _routine = IsLive ? Run(steps) : null;
    }

    // Once grown, the drawer keeps the width that its row of sub-tabs asks for rather than following the row: which sub-tabs
    // show only changes while the bar is disabled, and a disabled tab is collapsed, so the next expansion measures them anew.
    private IEnumerable<Wait> ExpandCoroutine()
    {
        _horizontalLayoutGroup.Active = true;
        HoldBar(true);
        while (Approach(_arrowContainer, arrowContainerWidth, speed))
        {
            yield return Wait.Frame;
        }

        while (Approach(_subitemsContainerSizeController, GetTargetChildrenContainerWidth(), speed) || _glideTime < GlideSeconds)
        {
            GlideTo(RestingOffset, GlideSeconds);
            yield return Wait.Frame;
        }

        HoldBar(false);
    }

    // The glide home ends once the bar is at its start, so the sub-tabs of a bar that is there already go as the drawer shuts;
    // its last step lands there, so its time bounds it too.
    private IEnumerable<Wait> CollapseCoroutine()
    {
        yield return Wait.Frame;
        var returnsBar = _viewModel is { Parent: null, IsSelected: true };
        while (Approach(_subitemsContainerSizeController, 0, closeSpeed) || Approach(_arrowContainer, 0, closeSpeed)
            || (returnsBar && _glideTime < ReturnSeconds && !IsBarAtStart))
        {
            if (returnsBar)
            {
                GlideTo(0, ReturnSeconds);
            }

            yield return Wait.Frame;
        }

        _horizontalLayoutGroup.Active = false;
    }

    /// <summary>Takes this frame's step towards the width; false when it was there already.</summary>
    /// <remarks>A tab with no child categories moves at the rate of one: a drawer that holds a single element opens for such a
    /// tab too, and at a rate of none it would never get anywhere.</remarks>
    private bool Approach(Node node, float width, float ratePerChild)
    {
        var (before, step) = (WidthOf(node), Clock.Delta * ratePerChild * Math.Max(1, _viewModel.ChildCount));
        node.Wide(Math.Clamp(width, before - step, before + step));
        return before != width;
    }
}
