using com.kelvo.rewardtrack;

namespace com.kelvo.ui.catalogpicker;

/// <summary>Makes the view models of the tree of tabs.</summary>
/// <remarks>The tabs are made from these view models afterwards, so the tree of models alone lines the two up.</remarks>
public sealed class CatalogTabBarFactory(IHighlightService? highlightService)
{
    public CatPickerTabBarItemViewModel[] BuildViewModels(HierarchyCreator hierarchyCreator) => ChildrenOf(null, hierarchyCreator.Root);

    public CatPickerTabBarItemViewModel CreateViewModelRecursively(
        CatPickerTabBarItemViewModel? parent, int index, CatPickerTabBarItemModel model)
    {
        var viewModel = new CatPickerTabBarItemViewModel(parent, index, model) { ShowPip = HasNewItems(model) };
        viewModel.SetChildren(ChildrenOf(viewModel, model));
        return viewModel;
    }

    public bool HasNewItems(CatPickerTabBarItemModel model) => highlightService?.IsCategoryNewHighlighted(model.Id) == true;

    private CatPickerTabBarItemViewModel[] ChildrenOf(CatPickerTabBarItemViewModel? parent, CatPickerTabBarItemModel model) =>
        [.. model.Children.Select((child, index) => CreateViewModelRecursively(parent, index, child))];
}
