using System.Collections;

namespace com.kelvo.ui.catalogpicker;

/// <summary>
/// The items of a grid in their order. A long list holds only what sorting needs and makes an item's view model when it is first
/// asked for, so that a tab of tens of thousands of items opens without making one for each. A view model, once made, is kept.
/// </summary>
public sealed class CatalogListing : IReadOnlyList<CatalogItemViewModel>
{
    private readonly Entry[] _entries;
    private readonly CatalogItemViewModel?[] _made;
    private readonly Func<Entry, CatalogItemViewModel>? _make;
    private CatalogItemViewModel? _extraTile;
    private Action<CatalogItemViewModel>? _whenMade;

    private CatalogListing(Entry[] entries, CatalogItemViewModel?[] made, Func<Entry, CatalogItemViewModel>? make) =>
        (_entries, _made, _make) = (entries, made, make);

    public static CatalogListing Empty => Of([]);

    public int Count => _entries.Length + (_extraTile is null ? 0 : 1);

    public CatalogItemViewModel this[int index]
    {
        get
        {
            if (index == _entries.Length && _extraTile is not null)
            {
                return _extraTile;
            }

            ArgumentOutOfRangeException.ThrowIfNegative(index);
            ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, _entries.Length);
            return _made[index] ?? Make(index);
        }
    }

    /// <summary>A list whose view models exist already.</summary>
    public static CatalogListing Of(IReadOnlyList<CatalogItemViewModel> items) =>
        new([.. items.Select(item => new Entry(item.Id, item.HairColorId, item.SelectedVariationId))], [.. items], make: null);

    /// <summary>A list of entries in order, whose view models <paramref name="make"/> makes as they are asked for.</summary>
    public static CatalogListing Deferred(Entry[] entries, Func<Entry, CatalogItemViewModel> make) =>
        new(entries, new CatalogItemViewModel?[entries.Length], make);

    /// <summary>Tells <paramref name="action"/> of every view model made so far and of every one made later.</summary>
    public void WhenMade(Action<CatalogItemViewModel> action)
    {
        _whenMade += action;
        foreach (var item in _made)
        {
            if (item is not null)
            {
                action(item);
            }
        }
    }

    /// <summary>Puts the grid's closing tile after the items.</summary>
    /// <remarks>
    /// It takes the place of one put there before: a listing shown again keeps one closing tile rather than gaining a second.
    /// </remarks>
    public void AddExtraTile(CatalogItemViewModel tile) => _extraTile = tile;

    /// <summary>Takes the grid's closing tile away again, so that the listing holds its items alone.</summary>
    public void RemoveExtraTile() => _extraTile = null;

    /// <summary>The place of an item, for hair in one colour when a colour is given; -1 when the list lacks it.</summary>
    public int IndexOf(int itemId, int? hairColorId = null) =>
        Array.FindIndex(_entries, entry => entry.Id == itemId && (hairColorId is null || entry.HairColorId == hairColorId));

    public void Replace(int index, CatalogItemViewModel item) => _made[index] = item;

    public IEnumerator<CatalogItemViewModel> GetEnumerator()
    {
        for (var i = 0; i < Count; i++)
        {
            yield return this[i];
        }
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private CatalogItemViewModel Make(int index)
    {
        var item = _made[index] = _make!(_entries[index]);
        _whenMade?.Invoke(item);
        return item;
    }

    /// <summary>An item of the list: its id, its colour for hair (-1 otherwise) and the variation that it was asked for in.</summary>
    public readonly record struct Entry(int Id, int HairColorId, int VariationId);
}
