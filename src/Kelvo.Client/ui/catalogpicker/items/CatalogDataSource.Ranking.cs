namespace com.kelvo.ui.catalogpicker;

/// <summary>A long listing is ranked in parts on the pool, then shelved in the catalogue's order or else sorted and merged.</summary>
public sealed partial class CatalogDataSource
{
    /// <summary>
    /// A long list is ranked in parts of this many entries, small enough that a part which a busy core holds up costs little.
    /// Below twice as many it is ranked on the main thread alone.
    /// </summary>
    private const int EntriesPerPart = 1024;

    private static Ranked RankPart(
        Maker maker, CatalogArrivalOrder order, List<int[]> itemIds, HashSet<int> excluded, int from, int to)
    {
        List<CatalogItemComparer.SortKey> keys = new(to - from);
        List<int> places = new(to - from);
        List<int> variations = new(to - from);
        for (var i = from; i < to; i++)
        {
            var entry = itemIds[i];
            if (entry is [var id, ..] && Binary.Items.Has(id) && !excluded.Contains(Binary.Items[id].CategoryId))
            {
                for (var added = maker.Rank(Binary.Items[id], entry, keys); added > 0; added--)
                {
                    places.Add(order.PlaceOf(id, keys[^added].HairColorId));
                    variations.Add(VariationOf(entry));
                }
            }
        }

        return new([.. keys], [.. places], [.. variations]);
    }

    /// <summary>
    /// Puts the ranked items in order by going through the catalogue's order once, each to its shelf; null when an item was asked
    /// for twice, which only a sort can order as before.
    /// </summary>
    private static CatalogListing.Entry[]? Shelve(CatalogArrivalOrder order, Ranked[] parts)
    {
        const int OnSaleOrNot = 2;
        var shelfAt = new byte[order.Count];
        var variationAt = new int[order.Count];
        var starts = new int[CatalogItemComparer.ShelfCount * OnSaleOrNot + 1];
        foreach (var part in parts)
        {
            for (var i = 0; i < part.Places.Length; i++)
            {
                var place = part.Places[i];
                if (shelfAt[place] != 0)
                {
                    return null;
                }

                var shelf = (int)part.Keys[i].Shelf * OnSaleOrNot + (part.Keys[i].IsOffSale ? 1 : 0);
                (shelfAt[place], variationAt[place]) = ((byte)(shelf + 1), part.Variations[i]);
                starts[shelf + 1]++;
            }
        }

        for (var shelf = 1; shelf < starts.Length; shelf++)
        {
            starts[shelf] += starts[shelf - 1];
        }

        var entries = new CatalogListing.Entry[starts[^1]];
        for (var place = 0; place < shelfAt.Length; place++)
        {
            if (shelfAt[place] is > 0 and var shelf)
            {
                var (id, colour) = order.At(place);
                entries[starts[shelf - 1]++] = new(id, colour, variationAt[place]);
            }
        }

        return entries;
    }

    /// <summary>Sorts each part and merges them into one list in the same order.</summary>
    private static CatalogListing.Entry[] Merge(Ranked[] parts)
    {
        foreach (var part in parts)
        {
            Array.Sort(part.Keys, part.Variations);
        }

        var entries = new CatalogListing.Entry[parts.Sum(part => part.Keys.Length)];
        var next = new int[parts.Length];
        PriorityQueue<int, CatalogItemComparer.SortKey> heads = new(parts.Length);
        for (var part = 0; part < parts.Length; part++)
        {
            if (parts[part].Keys.Length > 0)
            {
                heads.Enqueue(part, parts[part].Keys[0]);
            }
        }

        for (var i = 0; heads.TryDequeue(out var part, out var key); i++)
        {
            entries[i] = new(key.Id, key.HairColorId, parts[part].Variations[next[part]]);
            if (++next[part] < parts[part].Keys.Length)
            {
                heads.Enqueue(part, parts[part].Keys[next[part]]);
            }
        }

        return entries;
    }

    /// <summary>
    /// A part's ranked items: the place of each in the catalogue's order, where it stands in the arrival order, and its variation.
    /// </summary>
    private readonly record struct Ranked(CatalogItemComparer.SortKey[] Keys, int[] Places, int[] Variations);
}
