using System.Runtime.InteropServices;

namespace com.kelvo.gamedata;

// Every record of the file is a positional record, so its fields are read-only properties, laid out in the order declared over
// the packed bytes, and all records are read alike: the item filter finds an item's fields by name among ItemStruct's properties.

/// <summary>A limit that a challenge can put on a look.</summary>
/// <remarks>It lives in the game data's namespace, with the reader that maps it and the features that read it.</remarks>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct RestrictionStruct(short Id, DataRange Name, DataRange Type, DataRange Value);

/// <summary>Something that a player can be asked to do.</summary>
/// <remarks>It lives in the game data's namespace, with the reader that maps it and the features that read it.</remarks>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct GoalStruct(short Id, DataRange Name, byte TypeId, byte Category, byte Difficulty, DataRange ParamValues);

/// <summary>A kind of goal and what advances it.</summary>
/// <remarks>It lives in the game data's namespace, with the reader that maps it and the features that read it.</remarks>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct GoalTypeStruct(short Id, DataRange Name, byte Trigger);

/// <summary>A stage of the bonus bar.</summary>
/// <remarks>It lives in the game data's namespace, with the reader that maps it and the features that read it.</remarks>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct BonusMultiplierStageStruct(short Id, int BonusBarPoints, float Multiplier, short DramaLevel);
