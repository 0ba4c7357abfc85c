/*
 * Keeps two views of the same marks: a list of items, which is stored as JSON, and a count for
 * each category, which is not stored but rebuilt from the list in the constructor. Adding or
 * removing a mark changes both, dispatches OnHighlightedCategoriesUpdated through
 * CountInCategories, and then writes the whole list back to DataRegistry. The game data must be
 * loaded before the service is built if marks are stored, because counting looks up the
 * categories.
 */
using com.kelvo.gamedata;
using Newtonsoft.Json;

namespace com.kelvo.rewardtrack;

/// <summary>A new item, as it is stored.</summary>
public sealed record HighLightItemData(short ItemId, short CategoryId);

/// <summary>Keeps the new items across runs, and counts how many lie below each category.</summary>
public sealed class HighlightService : IHighlightService
{
    private const KelvoLoggerFeatureTypes Feature = KelvoLoggerFeatureTypes.Extender_Kits;

    private readonly List<HighLightItemData> _newHighlightedItems = Load();
    /// <summary>
    /// Holds a category only while its count is at least 1, so IsCategoryNewHighlighted needs no
    /// more than a key lookup.
    /// </summary>
    private readonly Dictionary<int, int> _highlightedCategoriesMap = [];

    public HighlightService() => _newHighlightedItems.ForEach(item => CountInCategories(item, 1));

    public Signal OnHighlightedCategoriesUpdated { get; set; } = new();

    public void AddHighlightedItems(List<short> itemIds)
    {
        itemIds.ForEach(Add);
        // Store() inside the message is what saves the list, here and in RemoveHighlightedItem:
        // dropping the log line would also drop the save. It runs once after the whole batch, not
        // for each item.
        LogInfo($"Update Highlighted Item completed. Here is data json : {Store()}");
    }

    public void RemoveHighlightedItem(short itemId)
    {
        // An unknown id changes nothing: no count moves, no signal is dispatched and nothing is
        // stored.
        if (Find(itemId) is not { } item)
        {
            LogInfo($"Item id {itemId}, doesn't mark as highlighted. Ignore removing.");
            return;
        }

        CountInCategories(item, -1);
        _newHighlightedItems.Remove(item);
        LogInfo($"Remove Highlighted Item : {itemId} completed. Here is latest data json : {Store()}");
    }

    public bool IsItemNewHighlighted(short itemId) => _newHighlightedItems.Count > 0 && Find(itemId) is not null;

    public bool IsCategoryNewHighlighted(short categoryId) => _highlightedCategoriesMap.ContainsKey(categoryId);

    private static List<HighLightItemData> Load()
    {
        try
        {
            return JsonConvert.DeserializeObject<List<HighLightItemData>>(DataRegistry.GetString(DataRegistry.PLAYER_NEW_HIGHLIGHT_ITEMS))
                ?? [];
        }
        catch (JsonException error)
        {
            // A stored value that cannot be read would otherwise stop the start-up that builds this service; the marks are
            // then lost, as they are when nothing was stored, and the catalogue works on without them.
            KelvoLogger.LogError(Feature, $"[HighlightService] The stored items cannot be read: {error.Message}");
            return [];
        }
    }

    private static void LogInfo(string message) => KelvoLogger.Log(Feature, $"[HighlightService] {message}");

    private HighLightItemData? Find(short itemId) => _newHighlightedItems.Find(item => item.ItemId == itemId);

    private void Add(short itemId)
    {
        ItemStruct record;
        try
        {
            // The lookup comes first, so an id outside the catalogue is logged and skipped while
            // the rest of the batch goes on.
            record = GameData.instance.binaryData.Items[itemId];
        }
        catch (ArgumentOutOfRangeException error)
        {
            KelvoLogger.LogError(Feature, $"[HighlightService] Error {error.Message} when trying to find item {itemId}." + " Skipped.");
            return;
        }

        // A second mark on the same item would count its categories twice, and a single removal
        // would then leave them highlighted.
        if (IsItemNewHighlighted(itemId))
        {
            LogInfo($"Item {itemId} is already mark as highlighted, skipped.");
        }
        else
        {
            LogInfo($"Item {itemId} is new coming data.");
            var item = new HighLightItemData(record.Id, record.CategoryId);
            _newHighlightedItems.Add(item);
            CountInCategories(item, 1);
        }
    }

    private void CountInCategories(HighLightItemData item, int change)
    {
        foreach (var id in GameData.instance.categoriesRepository.GetAllRootCategoryId(item.CategoryId))
        {
            // The new count is assigned and tested in one step. Two new items below a category
            // give 2; removing one leaves 1 and the category stays lit, and removing the other
            // gives 0, which drops the key.
            if ((_highlightedCategoriesMap[id] = _highlightedCategoriesMap.GetValueOrDefault(id) + change) < 1)
            {
                _highlightedCategoriesMap.Remove(id);
            }
        }

        OnHighlightedCategoriesUpdated.Dispatch();
    }

    private string Store()
    {
        var json = JsonConvert.SerializeObject(_newHighlightedItems);
        DataRegistry.SetString(DataRegistry.PLAYER_NEW_HIGHLIGHT_ITEMS, json);
        return json;
    }
}
