using com.kelvo.analytics;
using com.kelvo.gamedata;
using com.kelvo.rewardtrack;
using com.kelvo.tutorial;

namespace com.kelvo.ui.catalogpicker;

/// <summary>The bar of category tabs above the catalogue's grid, with the filter pane under it.</summary>
/// <remarks>
/// Look-ups find their tab afresh in the tree of controllers each time, so the bar keeps no map of the top-level tabs by id
/// and no last tab found. Whether any main category is still offered is worked out from the list that each call to
/// <see cref="ShowHideListCategories"/> is given, so no list of them outlasts the call.
/// </remarks>
public sealed partial class CatPickerTabBar(FilterPane filterPane) : Component, ITutorialTabBar
{
    private readonly List<CatPickerTabBarItemController> _items = [];
    // The pips are only a hint: a bar made where no highlight service is registered shows none, and works as before otherwise.
    private readonly IHighlightService? _highlightService = ServiceLocator.Get<IHighlightService>();
    private HierarchyCreator _hierarchyCreator = null!;
    private CatalogTabBarFactory _catalogTabBarFactory = null!;
    private TutorialManager _tutorialManager = null!;
    private CatPickerTabBarItemViewModel[] _viewModels = [];

    /// <summary>Told the id of the tapped tab.</summary>
    public event Action<int>? ItemClicked;

    // The filter pane's button and toggles raise these three; the bar only passes a listener through to the pane. A listener
    // added or removed at any time thus reaches the pane at once, where one handed over when the bar starts would miss those
    // that come later, and would stay on the pane after it was removed from the bar.
    public event Action? OnClickedFilter
    {
        add => filterPane.OnClickedFilter += value;
        remove => filterPane.OnClickedFilter -= value;
    }

    public event Action<FilterWornStatus>? ToggleWorn
    {
        add => filterPane.ToggleWorn += value;
        remove => filterPane.ToggleWorn -= value;
    }

    public event Action<FilterOwnedStatus>? ToggleOwn
    {
        add => filterPane.ToggleOwn += value;
        remove => filterPane.ToggleOwn -= value;
    }

    // A property that only the bar sets: the picker and its grid read the icon and must not change it.
    public Sprite? selectedCategoryIcon { get; private set; }

    private IEnumerable<CatPickerTabBarItemController> AllTabs => _items.SelectMany(tab => tab.Branch);

    public Sprite? GetActivateCategoryIcon() => selectedCategoryIcon;

    public void Reset()
    {
        HideFilterPane();
        HideSearchTab();
        CloseAllTapBar();
        _viewModels.FirstOrDefault()?.Select();
    }

    public void CloseAllTapBar()
    {
        Array.ForEach(_viewModels, viewModel => viewModel.Close());
        _items.ForEach(tab => tab.CloseTabBarImmediately());
        _tabBarScrollRect.Offset = 0;
    }

    public void HideFilterPane() => filterPane.Node.Active = false;

    public void ShowFilterPane() => filterPane.Node.Active = true;

    public void UpdateActiveFilters(int activeFilters)
    {
        if (activeFilters < 1)
        {
            HideActiveFilters();
        }
        else
        {
            filterPane.ShowActiveFilters(activeFilters);
        }
    }

    public void HideActiveFilters() => filterPane.HideActiveFilters();

    public void ToggleNoTRsLayout(bool on) => filterPane.ToggleNoTRsLayout(on);

    public void ChangeSelectiveColorGray() => _items.ForEach(tab => tab.ChangeSelectiveBlack());

    public void ChangeColorBlack() => _items.ForEach(tab => tab.ChangeToBlack());

    /// <remarks>
    /// Every tab, at every depth, already holds the very view model whose pip flag changes here, so no tab needs its view model
    /// handed over again: repainting each tab's pip from its own view model shows the new flags, nested tabs included.
    /// </remarks>
    public void RefreshCategoriesPips()
    {
        foreach (var tab in AllTabs)
        {
            tab.ViewModel.ShowPip = _catalogTabBarFactory.HasNewItems(tab.ViewModel.Model);
            tab.Refresh(refreshChild: false);
        }
    }

    // The tabs are made when the bar is created rather than when it starts: its first enable, which comes before the start,
    // then finds tabs to show and hide, and a look-up by name made before the first frame finds them too.
    protected override void OnCreated()
    {
        _tutorialManager = TutorialManager.Instance;
        _hierarchyCreator = new HierarchyCreator(GameData.instance.binaryData);
        _catalogTabBarFactory = new CatalogTabBarFactory(_highlightService);
        _viewModels = _catalogTabBarFactory.BuildViewModels(_hierarchyCreator);
        _viewModels.FirstOrDefault()?.Select();
        _items.AddRange(_viewModels.Select(tab => new CatPickerTabBarItemController(tab, _tabBarScrollRect) { Clicked = OnItemClicked }));
        _items.ForEach(tab => _tabBarScrollRect.Content.AddChild(tab));
        _highlightService?.OnHighlightedCategoriesUpdated.AddListener(RefreshCategoriesPips);
    }

    protected override void OnEnabled()
    {
        // What the challenge offers first, then what the tutorial hides: the other way round would show again the tabs that the
        // tutorial has just hidden.
        UpdateVisibility();
        ShowHideListCategories(_tutorialManager.categoriesToHide, needCategories: false);
        TutorialSceneReferenceHolder.Instance.catPickerTabBar = this;
        filterPane.ShowHideFilters(_tutorialManager.IsMandatoryPartTutorialDone());
    }

    protected override void OnDisabled() => _items.ForEach(tab => tab.HidePip());

    protected override void OnDestroyed() => _highlightService?.OnHighlightedCategoriesUpdated.RemoveListener(RefreshCategoriesPips);

    private void OnItemClicked(int modelId, int[] indices)
    {
        ReportTap(modelId);
        if (_tutorialManager.IsMandatoryPartTutorialDone())
        {
            OnItemClickedRecursively(_viewModels, indices);
        }
        else
        {
            SelectWithoutExpanding(modelId);
        }

        ItemClicked?.Invoke(modelId);
    }

    private void ReportTap(int modelId)
    {
        var (analytics, id) = (BackendAnalyticsService.Instance, modelId.ToInvariantString());
        if (_items.Find(tab => tab.Id == modelId) is not { } topLevel)
        {
            analytics.LogEventSubcategoryTapped(id, CatPickerTabBarItemController.ViewModelLast?.Model.Name);
        }
        else if (modelId == CatalogPickerState.BRIEF_CATEGORY_ID)
        {
            analytics.LogEventChallengeBriefOpened(CatalogChallenge.IdText, CatalogChallenge.Model.Name);
        }
        else
        {
            analytics.LogEventCategoryTapped(id, topLevel.Name);
        }
    }

    private void SelectWithoutExpanding(int modelId)
    {
        foreach (var viewModel in _viewModels)
        {
            if (viewModel.Model.Id == modelId)
            {
                viewModel.SelectClosed();
                selectedCategoryIcon = viewModel.Model.Icon;
            }
            else
            {
                viewModel.Close();
            }
        }
    }

    private void OnItemClickedRecursively(CatPickerTabBarItemViewModel[] viewModels, ReadOnlySpan<int> path)
    {
        var tapped = viewModels[path[0]];
        foreach (var other in viewModels.Where(viewModel => viewModel != tapped))
        {
            other.Close();
        }

        if (path.Length > 1 && tapped.HasChildren)
        {
            OnItemClickedRecursively(tapped.Children, path[1..]);
        }
        else if (tapped is { State: CatPickerTabBarItemViewModel.States.SelectedOpen, Parent: { } parent })
        {
            Run(SelectParentItem(parent));
        }
        else if (tapped.State == CatPickerTabBarItemViewModel.States.Open)
        {
            // Through the collapsed state, so that the drawer hears of a change and the bar glides to it.
            tapped.Select();
            tapped.Select();
        }
        else
        {
            // A selected and expanded tab at the top has children, so its selection collapses it, as a closed selection would.
            tapped.Select();
        }
    }

    private IEnumerable<Wait> SelectParentItem(CatPickerTabBarItemViewModel parent)
    {
        parent.Select();
        yield return Wait.Frame;
        NavigateTo(parent.Model.Name);
    }
}
