// The format's type markers keep a namespace of their own, apart from the records, but under the game's root like every
// other type of the client.
namespace com.kelvo.gamedata.cms;

/// <summary>Names the type of a range that holds a goal's parameters.</summary>
public sealed class ParamValues;

/// <summary>Names the type of a range that holds a challenge's reward tiers.</summary>
public sealed class RewardGroupMergedTier;

/// <summary>Names the type of a range that holds an item's schema exclusions.</summary>
public sealed class AssetSchemaExclusions;
