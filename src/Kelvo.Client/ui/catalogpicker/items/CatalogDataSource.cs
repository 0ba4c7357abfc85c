using com.kelvo.challenges;
using com.kelvo.gamedata;
using com.kelvo.rewardtrack;
using com.kelvo.tutorial;

namespace com.kelvo.ui.catalogpicker;

/// <summary>Makes the view models of catalogue items from their records and the player's inventory, and puts them in order.</summary>
/// <remarks>
/// The challenge manager that it reads is the one the whole dressing scene shares, so it keeps no reference of its own; and it
/// keeps no comparer, as <see cref="CatalogItemComparer.Sort"/> works each item's place out once rather than at every comparison.
/// </remarks>
public sealed partial class CatalogDataSource : Component
{
    private IHighlightService? _highlightService;
    private bool _isBonusbarActive;
    private bool _isMandatoryTutorialCompleted;

    private static BinaryData Binary => GameData.instance.binaryData;

    private static CategoriesRepository Categories => GameData.instance.categoriesRepository;

    /// <summary>Null for an unknown item and for one that cannot show. Hair without a matching colour comes in its last.</summary>
    /// <remarks>
    /// <paramref name="forceActiveState"/> takes a default only because it follows the optional colour, which the language
    /// requires; the default, not forced, is what every caller but the parts of a composite item wants.
    /// </remarks>
    public CatalogItemViewModel? GetSpecificItem(
        int itemId, bool isSelected, int? hairColorVariantId = null, bool forceActiveState = false) =>
        GetSpecificItem([itemId], isSelected, hairColorVariantId, forceActiveState);

    /// <summary>The same for an entry: [item id] or [item id, variation id].</summary>
    public CatalogItemViewModel? GetSpecificItem(
        int[] itemWithVariant, bool isSelected, int? hairColorVariantId = null, bool forceActiveState = false)
    {
        if (itemWithVariant is not [> 0 and var id, ..] || !Binary.Items.Has(id))
        {
            return null;
        }

        var items = CreateCatalogItemViewModel(Binary.Items[id], isSelected, forceActiveState, VariationOf(itemWithVariant));
        return items.Find(item => item.HairColorId == hairColorVariantId) ?? items.LastOrDefault();
    }

    // The hair flag defaults to what most callers want, hair only in the shades that the entries name, so that only the one
    // caller that takes every shade has to say so.
    public List<CatalogItemViewModel> GetSpecificItems(List<int> itemIds, bool isSelected, bool ignoreHairColorId = false) =>
        GetSpecificItems(itemIds.ConvertAll<int[]>(id => [id]), isSelected, ignoreHairColorId);

    /// <summary>The sorted items of the filter's entries, less those whose category the challenge excludes.</summary>
    public List<CatalogItemViewModel> GetSpecificItems(List<int[]> itemIds, bool isSelected, bool ignoreHairColorId = false)
    {
        HashSet<int> excluded = [.. ChallengeManager.Shared.ChallengeExternalExcludedCategories];
        var maker = NewMaker(isSelected, forceActiveState: false);
        List<CatalogItemViewModel> items = new(itemIds.Count);
        List<CatalogItemViewModel> ofEntry = [];
        foreach (var entry in itemIds)
        {
            if (entry is [var id, ..] && Binary.Items.Has(id) && !excluded.Contains(Binary.Items[id].CategoryId))
            {
                ofEntry.Clear();
                maker.AddTo(ofEntry, Binary.Items[id], VariationOf(entry));
                foreach (var item in ofEntry)
                {
                    if (item.Type != CatalogItemTypes.Hair || ignoreHairColorId || HasColorOf(entry, item.HairColorId))
                    {
                        items.Add(item);
                    }
                }
            }
        }

        return SortCatalogueList(items);
    }

    /// <summary>
    /// The same items as <see cref="GetSpecificItems(List{int[]}, bool, bool)"/>, for the grid: in the same order, but each view
    /// model is made when the grid first shows it. Before the end of the tutorial the list is short and ordered otherwise, and is made
    /// whole.
    /// </summary>
    public CatalogListing ListSpecificItems(List<int[]> itemIds)
    {
        if (!_isMandatoryTutorialCompleted)
        {
            return CatalogListing.Of(GetSpecificItems(itemIds, isSelected: false));
        }

        HashSet<int> excluded = [.. ChallengeManager.Shared.ChallengeExternalExcludedCategories];
        var maker = NewMaker(isSelected: false, forceActiveState: false);
        var parts = Math.Max(1, itemIds.Count / EntriesPerPart);
        var makers = new Maker[parts];
        makers[0] = maker;
        for (var part = 1; part < parts; part++)
        {
            makers[part] = NewMaker(isSelected: false, forceActiveState: false).SharingInventoryOf(maker);
        }

        // A long list is ranked in parts side by side, each by a maker of its own, since a tab of tens of thousands of items
        // would otherwise hold the frame. Nothing else here leaves the main thread, and this may: the main thread waits for
        // every part, so the game data, the player's items, the highlights and the catalogue's order that the parts read
        // cannot change meanwhile; the inventory is taken before they start, and each part writes only to its own maker and
        // its own slot, so no lock is needed. What a part logs goes to the log, which takes lines from any thread.
        var order = CatalogArrivalOrder.Of(Binary);
        var ranked = new Ranked[parts];
        if (parts == 1)
        {
            ranked[0] = RankPart(maker, order, itemIds, excluded, 0, itemIds.Count);
        }
        else
        {
            Parallel.For(0, parts, part => ranked[part] =
                RankPart(makers[part], order, itemIds, excluded, part * itemIds.Count / parts, (part + 1) * itemIds.Count / parts));
        }

        // Each view model is made by a maker of its own, which reads the challenge's ownership flag and the player's items as
        // they are when the grid first shows it: one bought or unlocked since the list was ranked shows so, in its ranked place.
        var entries = Shelve(order, ranked) ?? Merge(ranked);
        return CatalogListing.Deferred(entries, entry =>
            NewMaker(isSelected: false, forceActiveState: false).Make(Binary.Items[entry.Id], entry.HairColorId, entry.VariationId));
    }

    /// <remarks>Takes any sequence of ids, since the category repository hands out its lists of ids read-only.</remarks>
    public List<CatalogItemViewModel> GetItemsForCategories(IEnumerable<int> categoryIds, bool isSelected)
    {
        HashSet<int> wanted = [.. categoryIds];
        var maker = NewMaker(isSelected, forceActiveState: false);
        List<CatalogItemViewModel> items = [];
        foreach (ref readonly var record in Binary.Items)
        {
            if (wanted.Contains(record.CategoryId) && BinaryData.ExtractAssetSchemaExclusions(record.SchemaExclusions) is not { F2: true })
            {
                maker.AddTo(items, record, selectedVariationId: 0);
            }
        }

        return SortCatalogueList(items);
    }

    public List<CatalogItemViewModel> GetModels(bool isSelected) => GetItemsForCategories(Categories.ModelCategories, isSelected);

    public List<CatalogItemViewModel> GetBackgrounds() => GetItemsForCategories(Categories.LocationCategories, isSelected: false);

    /// <summary>The parts of a composite item in their order, live or not.</summary>
    public CatalogItemViewModel[] GetViewModelItemsOfCompositeField(List<int[]>? field)
    {
        CatalogItemViewModel[] parts = [.. (field ?? []).Select(GetPart).OfType<CatalogItemViewModel>()];
        if (parts.Length < field?.Count)
        {
            Log.Warning("One or more items in the composite field could not be loaded.");
        }

        return parts;
    }

    /// <summary>One view model, or one for each colour of a hair item; none for an item that cannot show.</summary>
    public List<CatalogItemViewModel> CreateCatalogItemViewModel(
        in ItemStruct item, bool isSelected, bool forceActiveState, int selectedVariationId)
    {
        List<CatalogItemViewModel> items = [];
        NewMaker(isSelected, forceActiveState).AddTo(items, item, selectedVariationId);
        return items;
    }

    /// <summary>A new player sees what they have first; after the tutorial the list is sorted in place.</summary>
    public List<CatalogItemViewModel> SortCatalogueList(List<CatalogItemViewModel> list)
    {
        if (!_isMandatoryTutorialCompleted)
        {
            return [.. list.OrderBy(item => (!item.isOwned, !item.isInfiniteCount, -item.ChargeCount, item.PurchasableFrom))];
        }

        CatalogItemComparer.Sort(list);
        return list;
    }

    protected override void OnCreated() => _highlightService = ServiceLocator.Get<IHighlightService>();

    protected override void OnEnabled()
    {
        _isBonusbarActive = ChallengeManager.Shared.GetCurrentChallengeModel().CanShowBonusBar();
        _isMandatoryTutorialCompleted = TutorialManager.Instance.IsMandatoryPartTutorialDone();
    }

    private static int VariationOf(int[] entry) => entry is [_, var variation] ? variation : 0;

    private static bool HasColorOf(int[] entry, int hairColorId)
    {
        if (entry is [var id])
        {
            Log.Warning($"Expected hair item with variation color. But instead try to get item id : {id} without proper variations value");
        }

        return entry is [_, var color] && color == hairColorId;
    }

    private CatalogItemViewModel? GetPart(int[] entry)
    {
        if (entry is not [var id, ..])
        {
            Log.Error("Item with variation without itemId.");
            return null;
        }

        var part = GetSpecificItem(id, isSelected: false, forceActiveState: true);
        if (part is { Type: not CatalogItemTypes.Hair } && VariationOf(entry) != 0)
        {
            part.SelectedVariationId = VariationOf(entry);
        }

        return part;
    }
}
