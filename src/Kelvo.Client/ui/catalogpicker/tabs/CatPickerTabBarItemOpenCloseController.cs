namespace com.kelvo.ui.catalogpicker;

/// <summary>The drawer beside a tab: slides its sub-tabs out and back in, and glides the bar along.</summary>
public sealed class CatPickerTabBarItemOpenCloseController(
    CatPickerTabBarItemViewModel viewModel, ScrollView tabBarScrollRect, Node iconButton, IElement[] subTabs) : Component
{
    public const float SubItemWidth = 58;

    private const float SpeedPerChild = 300;
    private const float ArrowContainerWidth = 12;
    private const float GlideSeconds = 0.5f;
    private const float ReturnSeconds = 0.25f;
    private const float RestingMargin = 8;
    private const float SettleSeconds = 0.6f;

    private readonly Node _arrowContainer =
        Box("Arrow", Icon(Icons.ChevronRight, 12, Palette.InkFaint).Pin(Anchor.Right)).Wide(0).Clipped();
    private readonly Node _subitemsContainer = Box("Drawer").Wide(0).Clipped();
    private readonly Node _subTabs =
        Row("SubTabs", subTabs).AlignChildren(Align.Stretch).Background(Palette.Page, Radii.Card).DockRight((0, 2)).Hidden();

    private Routine? _routine;
    private float _glideTime;
    private bool _holdsBar;

    private float Step => Clock.Delta * SpeedPerChild * viewModel.ChildCount;

    private float RestingOffset => tabBarScrollRect.OffsetOf(iconButton) - CatPickerTabBar.LeftPadding - RestingMargin;

    private bool IsRestingOpen => _subTabs.Active && WidthOf(_subitemsContainer) >= GetTargetChildrenContainerWidth();

    public int GetEnabledChildCount() => _subTabs.Children.Count(tab => tab.Active);

    public float GetTargetChildrenContainerWidth() => SubItemWidth * GetEnabledChildCount();

    public void ScrollToItSelf() => Begin(NavigateScrollRectToItself());

    public void CloseImmediately()
    {
        StopRoutine();
        SetCollapsed();
    }

    public void SetCollapsed()
    {
        _arrowContainer.Wide(0);
        _subitemsContainer.Wide(0);
        _subTabs.Active = false;
    }

    public void SetTargetValues()
    {
        _subTabs.Active = true;
        _arrowContainer.Wide(ArrowContainerWidth);
        _subitemsContainer.Wide(GetTargetChildrenContainerWidth());
    }

    public void StopRoutine()
    {
        _routine?.Stop();
        _routine = null;
        HoldBar(false);
    }

    protected override Node Build() => Row("Inside", _arrowContainer, _subitemsContainer.Holding(_subTabs)).AlignChildren(Align.Stretch);

    protected override void OnEnabled() => viewModel.StateChanged += StateChanged;

    protected override void OnDisabled()
    {
        viewModel.StateChanged -= StateChanged;
        CloseImmediately();
    }

    private static float WidthOf(Node node) => node.PreferredSize.X;

    private void StateChanged(CatPickerTabBarItemViewModel.States newState)
    {
        StopRoutine();

        if (!viewModel.HasChildren)
        {
            if (newState == CatPickerTabBarItemViewModel.States.SelectedClosed && viewModel.Parent is null)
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

    private void Begin(IEnumerable<Wait> steps)
    {
        StopRoutine();
        _glideTime = 0;
        _routine = IsLive ? Run(steps) : null;
    }

    private void HoldBar(bool hold)
    {
        if (hold != _holdsBar)
        {
            _holdsBar = hold;
            tabBarScrollRect.StopMovement();
            tabBarScrollRect.Scrollable = !hold;
            tabBarScrollRect.Movement = hold ? ScrollMovement.Unrestricted : ScrollMovement.Elastic;
        }
    }

    private IEnumerable<Wait> ExpandCoroutine()
    {
        _subTabs.Active = true;
        HoldBar(true);
        while (Approach(_arrowContainer, ArrowContainerWidth))
        {
            yield return Wait.Frame;
        }

        while (Approach(_subitemsContainer, GetTargetChildrenContainerWidth()) || _glideTime < GlideSeconds)
        {
            GlideTo(RestingOffset, GlideSeconds);
            yield return Wait.Frame;
        }

        HoldBar(false);
    }

    private IEnumerable<Wait> CollapseCoroutine()
    {
        yield return Wait.Frame;
        var returnsBar = viewModel is { Parent: null, IsSelected: true };
        while (Approach(_subitemsContainer, 0) || Approach(_arrowContainer, 0) || (returnsBar && _glideTime < ReturnSeconds))
        {
            if (returnsBar)
            {
                GlideTo(0, ReturnSeconds);
            }

            yield return Wait.Frame;
        }

        _subTabs.Active = false;
    }

    private IEnumerable<Wait> NavigateScrollRectToItself()
    {
        while (_glideTime < GlideSeconds)
        {
            GlideTo(RestingOffset, GlideSeconds);
            yield return Wait.Frame;
        }
    }

    // A drawer before the tab folds up once the tab is chosen, which would carry the tab off to the left: the bar follows it.
    private IEnumerable<Wait> StayUnderTheFinger()
    {
        var onScreen = tabBarScrollRect.OffsetOf(iconButton) - tabBarScrollRect.Offset;
        for (var held = 0f; held < SettleSeconds; held += Clock.Delta)
        {
            tabBarScrollRect.Offset = Math.Clamp(tabBarScrollRect.OffsetOf(iconButton) - onScreen, 0, tabBarScrollRect.Range);
            yield return Wait.Frame;
        }
    }

    /// <summary>Takes this frame's step towards the width; false when it was there already.</summary>
    private bool Approach(Node node, float width)
    {
        var before = WidthOf(node);
        node.Wide(Math.Clamp(width, before - Step, before + Step));
        return before != width;
    }

    // Each step closes a growing share of what is left, which follows a goal that is itself on the move. A tab near the end rests
    // as far left as the tabs after it allow, so that the bar neither shows blank space nor springs back once the drawer is open.
    private void GlideTo(float offset, float seconds)
    {
        _glideTime += Clock.Delta;
        var goal = Math.Clamp(offset, 0, tabBarScrollRect.Range);
        tabBarScrollRect.Offset = float.Lerp(tabBarScrollRect.Offset, goal, Math.Min(1, _glideTime / seconds));
    }
}
