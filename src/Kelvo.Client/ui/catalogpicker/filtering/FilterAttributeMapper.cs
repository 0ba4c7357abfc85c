/*
 * Turns a configuration attribute name into an item record field name in two steps, through static
 * switches that keep no state. MapType takes the text to a FilterAttributeTypes value, and
 * MapTypeToBinaryField takes that value to the name of an ItemStruct member, the kind of name that
 * FieldsMapper looks up. For example, "fashionweeks" becomes FashionWeeks and then
 * "FashionWeekIds". FilterOptionMapper switches on the same enum to name an attribute's options,
 * so a new attribute may need an arm there as well as in both switches here.
 */
using com.kelvo.gamedata;

namespace com.kelvo.ui.catalogpicker;

/// <summary>Connects an attribute's name in the game configuration, its type, and the item record's field for it.</summary>
public static class FilterAttributeMapper
{
    /// <summary>
    /// These stay const because MapType uses them as case patterns, which must be compile-time
    /// constants.
    /// </summary>
    public const string BRANDS = "brands";
    public const string TRENDS = "trends";
    public const string EMBELLISHMENTS = "embellishments";
    public const string PATTERNS = "patterns";
    public const string SEASONS = "seasons";
    public const string STYLES = "styles";
    public const string MATERIALS = "materials";
    public const string OCCASIONS = "occasions";
    public const string ORIGINS = "origins";
    public const string FASHIONWEEKS = "fashionweeks";
    public const string PRODUCTS = "products";
    public const string CHALLENGES = "challenges";
    /// <summary>
    /// Colours have a record field below but no arm in FilterOptionMapper, so an option's title
    /// does not come from there.
    /// </summary>
    public const string COLORS = "colors";
    public const string ITEMS = "items";
    /// <summary>
    /// The capital C matters: the match is by exact case, so "itemcategories" would map to Other,
    /// while the week and goal type names are all lower case.
    /// </summary>
    public const string ITEMCATEGORIES = "itemCategories";
    public const string LAYERS = "layers";
    public const string RESTRICTIONS = "restrictions";
    public const string GOALS = "goals";
    public const string GOALTYPES = "goaltypes";
    public const string BONUSMULTIPLIERSTAGES = "bonusMultiplierStages";

    /// <summary>
    /// An unlisted or null attribute name falls to Other rather than throwing, and Other has no
    /// record field in the next switch.
    /// </summary>
    public static FilterAttributeTypes MapType(FilterAttribute attr) => attr.attribute switch
    {
        BRANDS => FilterAttributeTypes.Brands,
        TRENDS => FilterAttributeTypes.Trends,
        EMBELLISHMENTS => FilterAttributeTypes.Embellishments,
        PATTERNS => FilterAttributeTypes.Patterns,
        SEASONS => FilterAttributeTypes.Seasons,
        STYLES => FilterAttributeTypes.Styles,
        MATERIALS => FilterAttributeTypes.Materials,
        OCCASIONS => FilterAttributeTypes.Occasions,
        ORIGINS => FilterAttributeTypes.Origins,
        FASHIONWEEKS => FilterAttributeTypes.FashionWeeks,
        PRODUCTS => FilterAttributeTypes.Products,
        CHALLENGES => FilterAttributeTypes.Challenges,
        COLORS => FilterAttributeTypes.Colors,
        ITEMS => FilterAttributeTypes.Items,
        ITEMCATEGORIES => FilterAttributeTypes.ItemCategories,
        LAYERS => FilterAttributeTypes.Layers,
        RESTRICTIONS => FilterAttributeTypes.Restrictions,
        GOALS => FilterAttributeTypes.Goals,
        GOALTYPES => FilterAttributeTypes.GoalTypes,
        BONUSMULTIPLIERSTAGES => FilterAttributeTypes.BonusMultiplierStages,
        _ => FilterAttributeTypes.Other,
    };

    /// <summary>Empty for an attribute that items do not carry.</summary>
    public static string MapTypeToBinaryField(FilterAttributeTypes type) => type switch
    {
        FilterAttributeTypes.Brands => nameof(ItemStruct.BrandIds),
        FilterAttributeTypes.Trends => nameof(ItemStruct.TrendIds),
        FilterAttributeTypes.Embellishments => nameof(ItemStruct.EmbellishmentIds),
        FilterAttributeTypes.Patterns => nameof(ItemStruct.PatternIds),
        FilterAttributeTypes.Seasons => nameof(ItemStruct.SeasonIds),
        FilterAttributeTypes.Styles => nameof(ItemStruct.StyleIds),
        FilterAttributeTypes.Materials => nameof(ItemStruct.MaterialIds),
        FilterAttributeTypes.Occasions => nameof(ItemStruct.OccasionIds),
        FilterAttributeTypes.Origins => nameof(ItemStruct.OriginIds),
        FilterAttributeTypes.FashionWeeks => nameof(ItemStruct.FashionWeekIds),
        FilterAttributeTypes.Colors => nameof(ItemStruct.ColorIds),
        _ => "",
    };
}
