using System.Runtime.InteropServices;
using System.Text;
using Newtonsoft.Json;

namespace com.kelvo.gamedata;

// Nothing checks the ranges when a file is loaded, so every decoder does, and throws InvalidDataException for a bad one.
// Numbers are read in the machine's own byte order, as the records are; the file is little-endian, and a machine of the other
// order loads no file (see MapArrays), so every range read here comes from a file read in the right order.
public sealed partial class BinaryData
{
    private static readonly long FirstTimestamp = DateTimeOffset.MinValue.ToUnixTimeSeconds();
    private static readonly long LastTimestamp = DateTimeOffset.MaxValue.ToUnixTimeSeconds();

    private static byte[] LoadedBytes => instance?.gameData ?? throw new InvalidDataException("No game data is loaded");

    public static string ExtractStringData(int offset, int length) => Encoding.Unicode.GetString(Slice(LoadedBytes, offset, length));

    public static byte[] ExtractByteArray(DataRange range, byte[] data) => Slice(data, range.offset, range.length).ToArray();

    public static short[] ExtractShortArray(DataRange range) => ExtractSpan<short>(range).ToArray();

    public static int[] ExtractShortArrayToIntArray(DataRange range)
    {
        var values = ExtractSpan<short>(range);
        var widened = new int[values.Length];
        for (var i = 0; i < values.Length; i++)
        {
            widened[i] = values[i];
        }

        return widened;
    }

    public static int[] ExtractIntArray(DataRange range) => ExtractSpan<int>(range).ToArray();

    public static long[] ExtractLongArray(DataRange range) => ExtractSpan<long>(range).ToArray();

    public static List<short[]> ExtractListOfShortArray(DataRange range) => ExtractJson<List<short[]>>(range) ?? [];

    public static List<int[]> ExtractListOfIntArray(DataRange range) => ExtractJson<List<int[]>>(range) ?? [];

    public static List<List<short[]>> ExtractListOfListOfShortArray(DataRange range) => ExtractJson<List<List<short[]>>>(range) ?? [];

    public static List<List<int[]>> ExtractListOfListOfIntArray(DataRange range) => ExtractJson<List<List<int[]>>>(range) ?? [];

    public static List<KelvoRewardGroupMergedTier> ExtractRewardGroupMergedTier(DataRange range) =>
        ExtractJson<List<KelvoRewardGroupMergedTier>>(range) ?? [];

    public static KelvoAssetSchemaExclusions? ExtractAssetSchemaExclusions(DataRange range) =>
        ExtractJson<KelvoAssetSchemaExclusions>(range);

    /// <summary>The range's values where they lie, for scans of the whole catalogue that must not allocate.</summary>
    public static ReadOnlySpan<T> ExtractSpan<T>(DataRange range)
        where T : unmanaged =>
        MemoryMarshal.Cast<byte, T>(Slice(LoadedBytes, range.offset, range.length));

    public static DateTime GetDateTime(long timestamp) =>
        timestamp >= FirstTimestamp && timestamp <= LastTimestamp
            ? DateTimeOffset.FromUnixTimeSeconds(timestamp).UtcDateTime
            : throw new InvalidDataException($"The timestamp {timestamp} is outside the calendar");

    private static T? ExtractJson<T>(DataRange range)
        where T : class
    {
        var json = ExtractSpan<byte>(range);
        try
        {
            return json.IsEmpty ? null : GameDataJson.Read<T>(Encoding.UTF8.GetString(json));
        }
        catch (JsonException error)
        {
            throw new InvalidDataException(error.Message, error);
        }
    }

    private static ReadOnlySpan<byte> Slice(byte[] data, int offset, int length)
    {
        if (length == 0)
        {
            return [];
        }

        return offset >= 0 && length > 0 && length <= data.Length - offset
            ? data.AsSpan(offset, length)
            : throw new InvalidDataException($"{length} bytes at {offset} lie outside the {data.Length} bytes of the file");
    }
}
