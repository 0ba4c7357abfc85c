namespace com.kelvo.gamedata;

/// <summary>The attributes by which the catalogue can be filtered.</summary>
public enum FilterAttributeTypes : byte
{
    Brands = 1,
    Trends,
    Embellishments,
    Patterns,
    Seasons,
    Styles,
    Materials,
    Occasions,
    Origins,
    FashionWeeks,
    Products,
    Challenges,
    Colors,
    Items,
    ItemCategories,
    Layers,
    Restrictions,
    Goals,
    GoalTypes,
    BonusMultiplierStages,
    Other,
}
