using System.Runtime.InteropServices;

namespace com.kelvo.gamedata;

// Every record of the file is a positional record, so its fields are read-only properties, laid out in the order declared over
// the packed bytes, and all records are read alike: the item filter finds an item's fields by name among ItemStruct's properties.

/// <summary>Points from a record to a text, a list or a piece of JSON in the binary's pool; a length of 0 means no value.</summary>
/// <remarks>It lives in the game data's namespace, with the reader that maps it and the features that read it.</remarks>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct DataRange(int offset, short length, DataRangeType type);

/// <summary>How the piece that a <see cref="DataRange"/> points to is encoded.</summary>
public enum DataRangeType : byte
{
    Text = 1,
    Bytes = 2,
    Int16List = 3,
    Int32List = 4,
    Int64List = 5,
    TextList = 6,
    ParamValues = 7,
    RewardGroupMergedTier = 8,
    AssetSchemaExclusions = 12,
}
