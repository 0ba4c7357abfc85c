using System.Globalization;
using System.Runtime.CompilerServices;
using com.kelvo.gamedata.cms;

namespace com.kelvo.gamedata;

/// <summary>The read-only database of the catalogue and the challenges: typed views over one downloaded buffer.</summary>
public sealed partial class BinaryData
{
    private const int Kibi = 1024;

    private static readonly int HeaderSize = Unsafe.SizeOf<Header>();
    private static readonly string[] SizeSuffixes = [" B", " KB", " MB", " GB"];

    private bool _itemIdsArePositions;

    public BinaryData()
    {
        if (instance is not null)
        {
            KelvoLogger.LogError(KelvoLoggerFeatureTypes.GameData, "BinaryData duplicate!");
            return;
        }

        instance = this;
    }

    // A property rather than a field: every feature reads the one reader, and only the reader's own constructor sets it, so no
    // feature can put a second reader in its place.
    public static BinaryData instance { get; private set; } = null!;

    /// <summary>The loaded file, against which every <see cref="DataRange"/> resolves; null until a load succeeds.</summary>
    /// <remarks>A property whose setter is private: the views are mapped over these bytes, so only a load may replace them.</remarks>
    public byte[]? gameData { get; private set; }

    public GameErrorCodes LoadBinaryFromBytesData(byte[]? data)
    {
        var result = ParseData(data);
        if (result != GameErrorCodes.NONE)
        {
            KelvoLogger.LogError(KelvoLoggerFeatureTypes.GameData, "Error when load binary manually.");
        }

        return result;
    }

    /// <summary>Maps the records over the bytes; bytes that are rejected leave the previous load in use.</summary>
    public GameErrorCodes ParseData(byte[]? binaryBytes)
    {
        // Every decoder resolves its ranges against the one reader's bytes, so a duplicate reader loads into that one and
        // stays empty itself; views of its own would be read against another buffer.
        if (instance is not null && !ReferenceEquals(instance, this))
        {
            return instance.ParseData(binaryBytes);
        }

        try
        {
            var cursor = MapArrays(binaryBytes ?? []);

            // The views and the bytes that their ranges resolve against change together, here rather than in the caller, so
            // that a parse called on its own never leaves views over one buffer with texts read from another.
            gameData = binaryBytes;
            LogSizes(cursor);
            return GameErrorCodes.NONE;
        }
        catch (InvalidDataException error)
        {
            MapArrays(gameData ?? new byte[HeaderSize]);
            KelvoLogger.LogError(
                KelvoLoggerFeatureTypes.GameData, $"ERROR: BinaryGenerator.Retrieve failed with exceptions: {error.Message}.");
            return GameErrorCodes.DATA_BINARY_PARSING;
        }
    }

    /// <summary>The first item in the array with that id, or an all-zero record.</summary>
    public ItemStruct GetItemById(int itemId)
    {
        // In a file that keeps the format every item stands at the position of its id, and then the record at that position
        // is the first with the id; in one that does not, an earlier record may carry it too, so only the scan answers. The
        // position is tried first so that, in a file that keeps the format, a lookup is one step rather than a pass over every
        // item.
        if (_itemIdsArePositions && Items.Has(itemId))
        {
            return Items[itemId];
        }

        foreach (ref readonly var item in Items.Span)
        {
            if (item.Id == itemId)
            {
                return item;
            }
        }

        return default;
    }

    /// <summary>The category with that category id, or an all-zero record.</summary>
    public ItemCategoryStruct GetCategoryByItemId(short categoryId) => FindCategory(categoryId);

    public string BrandName(int index) => Brands[index].Name.GetStringData();

    /// <summary>The category's path with its levels joined by "/"; empty when there is no such category.</summary>
    public string CategoryName(int id) => FindCategory(id).Choice.GetStringDataSafe().Replace('|', '/');

    // The count's thousands are separated as in every culture-independent text, so that the summary reads the same in the
    // log of every device, whatever its language.
    public static string Report<T>(int count, int size) =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"Size of {typeof(T).Name}: {FormatByteSize(size)} \n Number of {typeof(T).Name}: {count:n0}");

    /// <summary>A size for the log, which errs upwards: 2048 bytes read "3 KB".</summary>
    public static string FormatByteSize(int bytes)
    {
        var (value, suffix) = (bytes, 0);
        while (value > Kibi)
        {
            if (value < Kibi * Kibi)
            {
                return value / Kibi + 1 + SizeSuffixes[suffix + 1];
            }

            value /= Kibi;
            suffix++;
        }

        return value + SizeSuffixes[suffix];
    }

    private static bool IdsArePositions(ReadOnlySpan<ItemStruct> items)
    {
        for (var position = 0; position < items.Length; position++)
        {
            if (items[position].Id != position)
            {
                return false;
            }
        }

        return true;
    }

    private ItemCategoryStruct FindCategory(int id)
    {
        foreach (ref readonly var category in ItemCategories.Span)
        {
            if (category.Id == id)
            {
                return category;
            }
        }

        return default;
    }

    private void LogSizes(ArrayCursor cursor)
    {
        string[] messages =
        [
            string.Join('\n', cursor.Reports) + '\n',
            $"Offset of Arrays: \t\t{FormatByteSize(Header.Start)}\n",
            $"Size of Header: \t\t{FormatByteSize(HeaderSize)}",
            $"Size of Resources: \t\t{FormatByteSize(Header.Start - HeaderSize)}",
            $"Size of Arrays: \t\t{FormatByteSize(cursor.Position - Header.Start)}",
            $"Total Size: \t\t\t{FormatByteSize(cursor.Position)}\n",
        ];
        foreach (var message in messages)
        {
            KelvoLogger.Log(KelvoLoggerFeatureTypes.GameData, message);
        }
    }
}
