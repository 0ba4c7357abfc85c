/*
 * Drives a CatalogPickerState by itself, with no stage, through status changes and then a Reset. A
 * listener collects each announced pair of statuses, so the test can tell a silent change from an
 * announced one.
 */
using com.kelvo.gamedata.data;
using com.kelvo.ui.catalogpicker;
using static com.kelvo.ui.catalogpicker.CatalogViewStatus;

namespace com.kelvo.tests.ui;

public sealed class PickerStateTests
{
    [Fact]
    public void OnlyAChangedSizeIsAnnouncedAndAResetStartsAfreshWithoutAWord()
    {
        var state = new CatalogPickerState { categoryId = 7 };
        var changes = new List<(CatalogViewStatus Before, CatalogViewStatus After)>();
        state.OnViewStatusUpdated += (before, after) => changes.Add((before, after));

        // The state starts out Expanded, so this first assignment already counts as a change. Of
        // the four assignments only two alter the value, hence two recorded pairs.
        state.ViewStatus = Active;
        state.ViewStatus = Active;
        state.ViewStatus = InActive;
        state.ViewStatus = InActive;
        Assert.Equal([(Expanded, Active), (Active, InActive)], changes);
        Assert.Equal(Active, state.PreviousViewStatus);

        state.ActiveTab = CatalogViewTab.Search;
        state.AreRequirementsVisible = state.FilterOverlayVisible = state.HasPlayerInteractedWithCatpicker = true;
        state.SelectedChallengeRequirement = new ChallengeRequirementJson();
        state.FilterProperty.AssignParam(FilterProperty.CATEGORY_KEY, 12);
        state.FilterProperty.filterOwnedStatus = FilterOwnedStatus.OWNED;
        // Held so that the check after the reset can tell a new filter object from the old one
        // emptied in place.
        var before = state.FilterProperty;

        state.Reset();

        // Still two: Reset takes the status from InActive back to Expanded without raising the
        // event.
        Assert.Equal(2, changes.Count);
        Assert.Equal((Expanded, Expanded), (state.ViewStatus, state.PreviousViewStatus));
        Assert.Equal(CatalogViewTab.Brief, state.ActiveTab);
        Assert.False(state.AreRequirementsVisible || state.FilterOverlayVisible || state.HasPlayerInteractedWithCatpicker);
        Assert.Null(state.SelectedChallengeRequirement);
        Assert.NotSame(before, state.FilterProperty);
        Assert.Equal(new Dictionary<string, object> { [FilterProperty.CATEGORY_KEY] = -1 }, state.FilterProperty.GetFilterParams());
        Assert.Equal(FilterOwnedStatus.NONE, state.FilterProperty.filterOwnedStatus);
        // The category is not part of what Reset clears.
        Assert.Equal(7, state.categoryId);
    }
}
