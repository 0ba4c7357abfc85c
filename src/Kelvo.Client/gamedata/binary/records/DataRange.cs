using System.Runtime.InteropServices;

namespace com.kelvo.gamedata;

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
