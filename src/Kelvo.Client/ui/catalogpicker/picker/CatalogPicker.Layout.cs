/*
 * Builds the picker's node tree and the helpers that run it. Brief and grid share one panel, with
 * the tab bar and the drag handle docked at its top and the filter overlay added after the panel.
 * Build fills the fields declared here, so members that use them need it to have run.
 */
using com.kelvo.ui.navigation;

namespace com.kelvo.ui.catalogpicker;

public sealed partial class CatalogPicker
{
    private CatalogBriefWidget _briefWidget = null!;
    private CatalogContainer _catalogContainer = null!;
    private CatalogPickerSizeController _sizeController = null!;
    private CatalogTappableRequirementsWidget _tappableRequirementsWidget = null!;
    private CatPickerTabBar _tabBar = null!;
    private FilterOverlay _filterOverlay = null!;
    private Node _briefView = null!;
    private Node _catalogView = null!;
    private Node _header = null!;
    private CatalogPickerFilters _filters = null!;
    private CatalogPickerRequirements _requirements = null!;
    private CatalogPickerTutorialLift _lift = null!;

    protected override Node Build()
    {
        // The animator is passed as a function, so the camera reads the field when it needs it and
        // not the value held during Build.
        _camera = new CatalogPickerCamera(_dataSource, () => _animator);
        // One controller is given to the header's handle, the tab bar's relay and the size
        // controller, so drags from both places meet in the same object.
        var handle = new DragController();
        _filterOverlay = new FilterOverlay();
        _briefWidget = new CatalogBriefWidget();
        // The grid is made with its picker and keeps it for life, rather than being handed it each time the picker is enabled.
        _catalogContainer = new CatalogContainer(this, _filterOverlay);
        _tappableRequirementsWidget = new CatalogTappableRequirementsWidget();
        _tabBar = new CatPickerTabBar(new FilterPane(_tappableRequirementsWidget));
        // The grid starts hidden behind the brief; both nodes are stored here because
        // ShowBriefPage later switches between them.
        var panel = Box("CatalogPanel",
            _briefView = _briefWidget.Overlay(new Insets(Top: CatalogContainer.NO_FILTER_PANE_PADDING_TOP)).Node,
            _catalogView = _catalogContainer.Overlay().Hidden().Node,
            _tabBar.DockTop().With(new HandleDragRelay(handle)),
            _header = Box("CatalogHeader", Handle().With(handle)).High(Space.L).DockTop())
            .High(CatalogPickerSizeController.ExpandedHeight).DockBottom().Card(Corners.Top(Radii.Sheet));
        _briefWidget.Scroller.topBar = _tabBar.Node;
        _sizeController = panel.Add(new CatalogPickerSizeController(panel, handle, _briefWidget.Scroller));
        // The order counts from here: the requirements helper takes _filters and _camera as well
        // as the widgets, and would be handed null if it were made sooner.
        _filters = new CatalogPickerFilters(_state, _filterOverlay, _tabBar, FilterItemList, SetCatpickerToRegularSize);
        _requirements = new CatalogPickerRequirements(
            _state, _briefWidget, _tappableRequirementsWidget, _tabBar, _catalogContainer, _filters, _camera, InteractedWithCatPicker);
        _tappableRequirementsWidget.RequirementsButtonClicked += OnRequirementsButtonClicked;
        _lift = new CatalogPickerTutorialLift(this, _tabBar, _catalogView);
        return Box("CatalogPicker", panel, _filterOverlay);
    }

    // It reaches above the panel, where there is room for a finger.
    private static Node Handle() =>
        Box("CatalogHandle", Fill(Palette.Hairline, Corners.Round).Sized(36, 4).Pin(Anchor.Bottom, 0, 3)).Sized(140, 32)
            .Pin(Anchor.Top, 0, -20);
}
