/*
 * Forwards each range to the matching static decoder of BinaryData, which checks the offset and
 * length and throws InvalidDataException for a range outside the file. Apart from
 * ExtractByteArray, the range decoders read the bytes held by BinaryData.instance, so a load must
 * have succeeded first. Nothing is cached: each call decodes again.
 */
using com.kelvo.gamedata.cms;

namespace com.kelvo.gamedata;

/// <summary>Turns the ranges of the loaded binary's records into values.</summary>
public static class BinaryDataExtension
{
    /// <summary>
    /// The length counts bytes of UTF-16 text, so a length of 10 gives five characters. With no
    /// file loaded this throws even for an empty range.
    /// </summary>
    public static string GetStringData(this DataRange range) => BinaryData.ExtractStringData(range.offset, range.length);

    /// <summary>Like <see cref="GetStringData"/>, but an empty range needs no loaded file.</summary>
    public static string GetStringDataSafe(this DataRange range) => range.length == 0 ? "" : range.GetStringData();

    public static short[] GetShortArray(this DataRange range) => BinaryData.ExtractShortArray(range);

    /// <summary>The 16-bit values without a copy.</summary>
    public static ReadOnlySpan<short> GetShortSpan(this DataRange range) => BinaryData.ExtractSpan<short>(range);

    /// <summary>
    /// Widens signed 16-bit values, two bytes each: a range of 6 bytes gives three ints.
    /// </summary>
    public static int[] GetShortArrayToIntArray(this DataRange range) => BinaryData.ExtractShortArrayToIntArray(range);

    public static int[] GetIntArray(this DataRange range) => BinaryData.ExtractIntArray(range);

    public static long[] GetLongArray(this DataRange range) => BinaryData.ExtractLongArray(range);

    /// <summary>
    /// Unlike the flat arrays, nested lists are stored as UTF-8 JSON: [[1,2],[3]] gives two arrays.
    /// An empty range gives an empty list, and malformed JSON throws InvalidDataException.
    /// </summary>
    public static List<short[]> GetListOfShortArray(this DataRange range) => BinaryData.ExtractListOfShortArray(range);

    public static List<int[]> GetListOfIntArray(this DataRange range) => BinaryData.ExtractListOfIntArray(range);

    public static List<List<short[]>> GetListOfListOfShortArray(this DataRange range) => BinaryData.ExtractListOfListOfShortArray(range);

    public static List<List<int[]>> GetListOfListOfIntArray(this DataRange range) => BinaryData.ExtractListOfListOfIntArray(range);

    public static List<KelvoRewardGroupMergedTier> ChallengeRewardGroupMergedTier(this DataRange range) =>
        BinaryData.ExtractRewardGroupMergedTier(range);

    /// <summary>
    /// Resolves the range against the caller's buffer instead of the loaded file, and returns a
    /// copy.
    /// </summary>
    public static byte[] ExtractByteArray(this DataRange range, byte[] data) => BinaryData.ExtractByteArray(range, data);

    /// <summary>The instant of <see cref="BinaryData.GetDateTime"/> without its UTC mark.</summary>
    public static DateTime GetDateTime(long timestamp) => DateTime.SpecifyKind(BinaryData.GetDateTime(timestamp), DateTimeKind.Unspecified);

    /// <summary>
    /// Looks only at the range's type tag and reads no bytes; an unlisted tag gives object.
    /// </summary>
    public static Type GetDataRangeType(this DataRange range) => range.type switch
    {
        DataRangeType.Text => typeof(string),
        DataRangeType.Bytes => typeof(byte[]),
        DataRangeType.Int16List => typeof(short[]),
        DataRangeType.Int32List => typeof(int[]),
        DataRangeType.Int64List => typeof(long[]),
        DataRangeType.TextList => typeof(string[]),
        DataRangeType.ParamValues => typeof(ParamValues),
        DataRangeType.RewardGroupMergedTier => typeof(RewardGroupMergedTier),
        DataRangeType.AssetSchemaExclusions => typeof(AssetSchemaExclusions),
        _ => typeof(object),
    };

    /// <summary>
    /// Uses the id as a position in Items, without comparing the record's own Id. A position
    /// outside the array gives None before GameData.instance is touched; otherwise that root must
    /// already exist.
    /// </summary>
    public static CategoryType GetCategoryType(this BinaryData binaryData, int itemId) =>
        binaryData.Items.Has(itemId)
            ? GameData.instance.categoriesRepository.GetCategoryType(binaryData.Items[itemId].CategoryId)
            : CategoryType.None;
}
