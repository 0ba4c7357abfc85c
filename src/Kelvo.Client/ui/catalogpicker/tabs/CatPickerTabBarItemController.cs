using System.Diagnostics.CodeAnalysis;
using com.kelvo.ui.components;

namespace com.kelvo.ui.catalogpicker;

/// <summary>One tab of the category bar, with the tabs inside it.</summary>
public sealed class CatPickerTabBarItemController : Component
{
    private const float TopLevelWidth = 66;

    private readonly CatPickerTabBarItemAdapter _adapter;
    private readonly CatPickerTabBarItemOpenCloseController _openCloseController;
    private readonly PipView _pip = new();

    /// <remarks>
    /// A tab is made with its view model and the bar's scroll view, and its sub-tabs with theirs, which takes the place of a copied
    /// template's data being set afterwards; <see cref="SetData"/> hands the tab another one later.
    /// </remarks>
    public CatPickerTabBarItemController(CatPickerTabBarItemViewModel viewModel, ScrollView tabBarScrollRect)
    {
        ViewModel = viewModel;
        Children = [.. viewModel.Children.Select(child => new CatPickerTabBarItemController(child, tabBarScrollRect))];
        Children.ForEach(child => child.Clicked = OnChildClicked);
        _adapter = new CatPickerTabBarItemAdapter(viewModel);
        Button = Box($"{Name.Replace(" ", "")}Tab", _adapter, _pip.Pin(Anchor.TopRight, Space.M, Space.XS))
            .Wide(viewModel.Parent is null ? TopLevelWidth : CatPickerTabBarItemOpenCloseController.SubItemWidth)
            .Tappable(OnClicked);
        _openCloseController = new CatPickerTabBarItemOpenCloseController(viewModel, tabBarScrollRect, Button.Node, [.. Children])
        {
            arrowContainerWidth = 12,
            subItemWidth = CatPickerTabBarItemOpenCloseController.SubItemWidth,
        };
    }

    /// <summary>The tab that was tapped last, in any bar.</summary>
    /// <remarks>
    /// A property that only a tab's tap sets, besides the reset of process-wide state: the bar and the dressing scene read it
    /// and must not change it.
    /// </remarks>
    public static CatPickerTabBarItemViewModel? ViewModelLast { get; private set; }

    /// <summary>Told the tapped tab's id, and its position at each level from this tab's down.</summary>
    /// <remarks>A handler that is set rather than an event that is added to: a parent tab replaces its sub-tab's handler.</remarks>
    public Action<int, int[]>? Clicked { get; set; }

    /// <summary>
    /// Read by the bar, which sets each tab's pip flag on it when the highlights change; it is replaced only through
    /// <see cref="SetData"/> and <see cref="ReplaceSelfData"/>.
    /// </summary>
    public CatPickerTabBarItemViewModel ViewModel { get; private set; }

    public List<CatPickerTabBarItemController> Children { get; }

    public int ChildCount => Children.Count;

    public bool HasChildren => ChildCount > 0;

    public Button Button { get; }

    public Picture Image => _adapter.icon;

    public Node SubCategoryContainer => _openCloseController.SubTabs;

    public short Id => ViewModel.Model.Id;

    public string Name => ViewModel.Model.Name;

    /// <summary>This tab and all inside it, depth first.</summary>
    public IEnumerable<CatPickerTabBarItemController> Branch => Children.SelectMany(child => child.Branch).Prepend(this);

    /// <summary>Shows another view model, and hands each sub-tab the child at its place, whose taps then reach this tab.</summary>
    public void SetData(CatPickerTabBarItemViewModel viewModel, ScrollView tabBarScrollRect)
    {
        ReplaceSelfData(viewModel);
        _openCloseController.SetData(viewModel, tabBarScrollRect);
        foreach (var (child, childViewModel) in Children.Zip(viewModel.Children))
        {
            child.SetData(childViewModel, tabBarScrollRect);
            child.Clicked = OnChildClicked;
        }
    }

    /// <summary>Replaces the view model of this tab and of its face only; the drawer and the sub-tabs keep theirs.</summary>
    public void ReplaceSelfData(CatPickerTabBarItemViewModel viewModel)
    {
        ViewModel = viewModel;
        _adapter.SetData(viewModel);
    }

    public void Refresh(bool refreshChild)
    {
        Action showOrHide = ViewModel.ShowPip ? ShowPip : HidePip;
        showOrHide();
        _adapter.Refresh();
        if (refreshChild)
        {
            Children.ForEach(child => child.Refresh(refreshChild));
        }
    }

    public void OnClicked()
    {
        if (Clicked is null)
        {
            return;
        }

        if (!ViewModel.ShowPip)
        {
            HidePip();
        }

        ViewModelLast = ViewModel;
        OpenSpecificSubCategoryTab();
    }

    /// <summary>Passes a sub-tab's tap on, with this tab's place put in front of the sub-tab's path.</summary>
    public void OnChildClicked(int modelId, int[] indices) => Clicked?.Invoke(modelId, [ViewModel.Index, .. indices]);

    /// <summary>Reports a tap without becoming <see cref="ViewModelLast"/>.</summary>
    public void OpenSpecificSubCategoryTab() => Clicked?.Invoke(Id, [ViewModel.Index]);

    /// <summary>Presses the tab's button as a tap would; a tab that is switched off, as a hidden one is, takes no press.</summary>
    /// <remarks>
    /// The button's handler is bound for the tab's whole life rather than only while it is enabled, since a switched-off tab takes
    /// no real tap; a press made here is held to the same rule, so that a look-up by name never opens a tab the player cannot see.
    /// </remarks>
    public void Click()
    {
        if (IsLive)
        {
            Button.Click();
        }
    }

    /// <summary>This tab when it carries the id, else the first tab inside it that does, depth first.</summary>
    public bool IsModelIdMatching(int modelId, [NotNullWhen(true)] out CatPickerTabBarItemController? result)
    {
        result = Branch.FirstOrDefault(tab => tab._adapter.IsModelIdMatching(modelId));
        return result is not null;
    }

    public void ShowPip() => _pip.Show();

    public void HidePip() => _pip.Hide();

    public void CloseTabBarImmediately() => _openCloseController.CloseImmediately();

    public void ScrollToItSelf() => _openCloseController.ScrollToItSelf();

    public void SelectClosed() => ViewModel.SelectClosed();

    /// <summary>
    /// Greys the tab unless it is selected and collapsed; the theme's faint ink is the mid grey of the tabs under a tutorial.
    /// </summary>
    /// <remarks>
    /// The theme's ink is its black, the colour that a label takes unless it is given another, so a pure black tab would stand
    /// apart.
    /// </remarks>
    public void ChangeSelectiveBlack() =>
        _adapter.SetInk(ViewModel.State == CatPickerTabBarItemViewModel.States.SelectedClosed ? Palette.Ink : Palette.InkFaint);

    /// <summary>Inks the tab in the theme's black, as <see cref="ChangeSelectiveBlack"/> does the selected, collapsed one.</summary>
    public void ChangeToBlack() => _adapter.SetInk(Palette.Ink);

    internal static void ResetStatics() => ViewModelLast = null;

    protected override Node Build() => Row(Name, Button, _openCloseController).AlignChildren(Align.Stretch);

    protected override void OnEnabled() => Refresh(refreshChild: true);

}
