using com.kelvo.gamedata;

namespace com.kelvo.ui.catalogpicker;

// The option mapper keeps no state, so its one operation is class-wide and no user holds an instance of it.

/// <summary>Names the options of a filter attribute.</summary>
public static class FilterOptionMapper
{
    /// <summary>Empty for an attribute without names, and for an unknown id.</summary>
    public static string GetTitle(int id, FilterAttributeTypes type)
    {
        try
        {
            return NameOf(GameData.instance.binaryData, id, type).GetStringDataSafe();
        }
        // An id outside its table or an undecodable name is the failure this guards against; anything else (game data
        // not loaded yet) is a fault of the caller and is left to surface rather than shown as a nameless option.
        catch (Exception error) when (RecordField.IsBadRecord(error))
        {
            CatalogLog.Error($"Error :{error.Message} when trying to map filter option id :\"{id}\" from {type}.");
            return "";
        }
    }

    private static DataRange NameOf(BinaryData binary, int id, FilterAttributeTypes type) => type switch
    {
        FilterAttributeTypes.Brands => binary.Brands[id].Name,
        FilterAttributeTypes.Trends => binary.Trends[id].Name,
        FilterAttributeTypes.Embellishments => binary.Embellishments[id].Name,
        FilterAttributeTypes.Patterns => binary.Patterns[id].Name,
        FilterAttributeTypes.Seasons => binary.Seasons[id].Name,
        FilterAttributeTypes.Styles => binary.Styles[id].Name,
        FilterAttributeTypes.Materials => binary.Materials[id].Name,
        FilterAttributeTypes.Occasions => binary.Occasions[id].Name,
        FilterAttributeTypes.Origins => binary.Origins[id].Name,
        FilterAttributeTypes.FashionWeeks => binary.FashionWeeks[id].Name,
        FilterAttributeTypes.Products => binary.Products[id].Name,
        FilterAttributeTypes.Challenges => binary.Challenges[id].Name,
        FilterAttributeTypes.Items => binary.Items[id].Name,
        FilterAttributeTypes.Layers => binary.Layers[id].Name,
        FilterAttributeTypes.Restrictions => binary.Restrictions[id].Name,
        FilterAttributeTypes.Goals => binary.Goals[id].Name,
        FilterAttributeTypes.GoalTypes => binary.GoalTypes[id].Name,
        _ => default,
    };
}
