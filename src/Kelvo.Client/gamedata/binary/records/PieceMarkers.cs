namespace com.kelvo.gamedata.cms;

/// <summary>Names the type of a range that holds a goal's parameters.</summary>
public sealed class ParamValues;

/// <summary>Names the type of a range that holds a challenge's reward tiers.</summary>
public sealed class RewardGroupMergedTier;

/// <summary>Names the type of a range that holds an item's schema exclusions.</summary>
public sealed class AssetSchemaExclusions;
