using com.kelvo.gamedata;

namespace com.kelvo.ui.catalogpicker;

/// <summary>
/// Every item of the loaded catalogue, plain and in each hair colour, in the order that <see cref="CatalogItemComparer"/> gives
/// those on one shelf: by arrival, a countdown then by its end, then by item and colour. That order reads only the catalogue's
/// own records, so it is made once for each loaded file; a listing then only has to put each item on its shelf, with no sort.
/// </summary>
internal sealed class CatalogArrivalOrder
{
    /// <summary>The colour of anything but hair.</summary>
    public const int NotHair = -1;

    private static CatalogArrivalOrder? _latest;

    private readonly byte[]? _file;
    private readonly (int Id, int HairColorId)[] _items;

    /// <summary>For each record of the item table, its first key, the plain one, after which come its colours'.</summary>
    private readonly int[] _firstKey;
    private readonly int[] _placeOfKey;

    private CatalogArrivalOrder(BinaryData binary)
    {
        _file = binary.gameData;
        var records = binary.Items.Span;
        _firstKey = new int[records.Length + 1];
        List<CatalogItemComparer.SortKey> keys = new(records.Length);
        for (var index = 0; index < records.Length; index++)
        {
            ref readonly var record = ref records[index];
            var (arrived, leaves) = TimesOf(record);
            _firstKey[index] = keys.Count;
            keys.Add(new(default, false, arrived, leaves, record.Id, NotHair));
            foreach (var colour in ColoursOf(record))
            {
                keys.Add(new(default, false, arrived, leaves, record.Id, colour));
            }
        }

        _firstKey[records.Length] = keys.Count;
        var sorted = keys.ToArray();
        var keyAt = Enumerable.Range(0, sorted.Length).ToArray();
        Array.Sort(sorted, keyAt);
        _items = [.. sorted.Select(key => (key.Id, key.HairColorId))];
        _placeOfKey = new int[keyAt.Length];
        for (var place = 0; place < keyAt.Length; place++)
        {
            _placeOfKey[keyAt[place]] = place;
        }
    }

    /// <summary>How many places there are: one for each item and one more for each of its hair colours.</summary>
    public int Count => _items.Length;

    /// <summary>The order of the catalogue as it is loaded now, made again only once another file has been loaded.</summary>
    public static CatalogArrivalOrder Of(BinaryData binary)
    {
        if (_latest is not { } known || !ReferenceEquals(known._file, binary.gameData) || known._firstKey.Length != binary.Items.Count + 1)
        {
            known = _latest = new CatalogArrivalOrder(binary);
        }

        return known;
    }

    /// <summary>The item and its colour at a place.</summary>
    public (int Id, int HairColorId) At(int place) => _items[place];

    /// <summary>The place of the record at <paramref name="index"/> of the item table, in a hair colour or <see cref="NotHair"/>.</summary>
    public int PlaceOf(int index, int hairColorId)
    {
        for (var key = _firstKey[index]; key < _firstKey[index + 1]; key++)
        {
            if (_items[_placeOfKey[key]].HairColorId == hairColorId)
            {
                return _placeOfKey[key];
            }
        }

        throw new ArgumentOutOfRangeException(nameof(hairColorId), $"Item {index} has no colour {hairColorId}");
    }

    internal static void ResetStatics() => _latest = null;

    /// <summary>The parts of an item's place that its record alone gives, as <see cref="CatalogItemComparer.SortKey"/> has them.</summary>
    private static (long Arrived, long Leaves) TimesOf(in ItemStruct record)
    {
        try
        {
            var isCountdown = record.ShowPurchasableTimer == 1;
            var leaves = CatalogDataSource.CheckThenGetModiFiedPurchasableTo(isCountdown, BinaryData.GetDateTime(record.PurchasableTo));
            return (-BinaryData.GetDateTime(record.PurchasableFrom).Ticks, isCountdown ? -leaves.Ticks : 0);
        }
        catch (Exception error) when (RecordField.IsBadRecord(error))
        {
            // Such a record cannot be ranked at all, so its place here is never asked for.
            return default;
        }
    }

    /// <summary>A record whose colours cannot be read has none here; ranking it fails as it would without this order.</summary>
    private static ReadOnlySpan<short> ColoursOf(in ItemStruct record)
    {
        try
        {
            return record.HairColorIds.GetShortSpan();
        }
        catch (Exception error) when (RecordField.IsBadRecord(error))
        {
            return [];
        }
    }
}
