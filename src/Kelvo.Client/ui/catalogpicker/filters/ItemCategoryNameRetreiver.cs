using com.kelvo.gamedata;

namespace com.kelvo.ui.catalogpicker;

/// <summary>Reads the names of catalogue categories out of the game data, for views that label filters by category.</summary>
public sealed class ItemCategoryNameRetreiver : Component
{
    /// <summary>Categories too broad to be worth a filter of their own.</summary>
    public readonly List<string> disregardCategoryNames = ["Clothing"];

    /// <summary>The text that a range of the game data holds; empty for an empty range.</summary>
    /// <remarks>Static, as it reads nothing of the component.</remarks>
    public static string GetStringContent(DataRange choice) => choice.GetStringDataSafe();

    /// <summary>Does nothing: the tab bar decides by itself which category tabs a challenge shows.</summary>
    public void SetCatPickerTabButtonFilters()
    {
    }

    /// <summary>Does nothing, for the same reason as <see cref="SetCatPickerTabButtonFilters"/>.</summary>
    public void CheckCategoryControllerRecursively(CatPickerTabBarItemController controller)
    {
    }
}
