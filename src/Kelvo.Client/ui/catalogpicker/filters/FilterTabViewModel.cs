using com.kelvo.gamedata;

namespace com.kelvo.ui.catalogpicker;

/// <summary>One section of the filter overlay.</summary>
public interface FilterTabViewModel;

/// <summary>The ids that the player has chosen of one attribute.</summary>
public abstract class FilterSelection(string title, FilterAttributeTypes type)
{
    /// <summary>Raised with the list itself, after every addition or removal.</summary>
    public event Action<FilterAttributeTypes, List<int>>? ApplyFilters;

    public readonly string title = title;

    public readonly FilterAttributeTypes type = type;

    public readonly List<int> activeFilterIds = [];

    public void AddFilter(int id)
    {
        if (!activeFilterIds.Contains(id))
        {
            activeFilterIds.Add(id);
        }

        ApplyFilters?.Invoke(type, activeFilterIds);
    }

    public void RemoveFilter(int id)
    {
        activeFilterIds.Remove(id);
        ApplyFilters?.Invoke(type, activeFilterIds);
    }

    public void SetFilter(int id, bool isActive)
    {
        Action<int> change = isActive ? AddFilter : RemoveFilter;
        change(id);
    }

    /// <summary>Raises nothing.</summary>
    public void ClearFilters() => activeFilterIds.Clear();
}

/// <summary>A section that opens in place.</summary>
/// <remarks>The text and swatch sections open and close alike, so they share one set of states, which each names as its own
/// (<c>FilterCategoryTabViewModel.States</c>, <c>FilterImageTabViewModel.States</c>). The state has a private setter: it changes
/// only through <see cref="Open"/>, <see cref="Close"/> and <see cref="Toggle"/>, each of which raises
/// <see cref="StateChanged"/>.</remarks>
public abstract class FilterSectionViewModel(string title, FilterAttributeTypes type) : FilterSelection(title, type), FilterTabViewModel
{
    public enum States
    {
        Closed,
        Open,
    }

    public event Action<States>? StateChanged;

    public States state { get; private set; }

    public void Open() => Become(States.Open);

    public void Close() => Become(States.Closed);

    public void Toggle() => Become(state == States.Open ? States.Closed : States.Open);

    private void Become(States next)
    {
        if (next != state)
        {
            state = next;
            StateChanged?.Invoke(next);
        }
    }
}

/// <summary>A section of words.</summary>
public sealed class FilterCategoryTabViewModel(string title, FilterAttributeTypes type, List<FilterOptionViewModel> filterOptions)
    : FilterSectionViewModel(title, type)
{
    public readonly List<FilterOptionViewModel> filterOptions = filterOptions;
}

/// <summary>A section of swatches.</summary>
public sealed class FilterImageTabViewModel(string title, FilterAttributeTypes type, List<FilterImageOptionViewModel> imageOptions)
    : FilterSectionViewModel(title, type)
{
    public readonly List<FilterImageOptionViewModel> imageOptions = imageOptions;
}

/// <summary>A section whose options are too many for it, and get a screen of their own.</summary>
public sealed class FilterSelectorViewModel(string title, FilterAttributeTypes type, List<FilterOptionViewModel> options)
    : FilterTabViewModel
{
    public readonly string title = title;

    public readonly FilterAttributeTypes type = type;

    public readonly List<FilterOptionViewModel> options = options;
}
