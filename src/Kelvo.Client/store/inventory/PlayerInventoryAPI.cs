using com.kelvo.analytics;
using com.kelvo.challenges;
using com.kelvo.gamedata;

namespace com.kelvo.store;

/// <summary>The client's copy of the player's items. Local changes last until the next refresh from the server.</summary>
public sealed partial class PlayerInventoryAPI : GenericSingletonSafe<PlayerInventoryAPI>
{
    private const KelvoLoggerFeatureTypes Feature = KelvoLoggerFeatureTypes.Player_Inventory;

    private Inventorydata inventorydata = new();

    /// <summary>In such a challenge nothing counts as worn, and wearing leaves no mark.</summary>
    /// <remarks>
    /// The current challenge is read from the game's one challenge manager rather than from a reference of the inventory's
    /// own: an inventory created on first access would have none, and these two questions would go unanswered.
    /// </remarks>
    private static bool NoOwnershipNeeded =>
        ChallengeManager.Shared is { CurrentChallengeId: not ChallengeManager.NoChallenge } challenges
        && challenges.GetCurrentChallengeModel().NoOwnershipNeeded;

    public Inventorydata GetData() => inventorydata;

    public Dictionary<int, int> ChargesLeft() => inventorydata.ChargesLeft;

    public List<int> GetUnlockedItems() => inventorydata.unlockedItemIds;

    public bool IsOwnedItem(int itemId) => inventorydata.ownedItemIds.Contains(itemId);

    public bool IsUsedItem(int itemId) => !NoOwnershipNeeded && inventorydata.usedItemIds.Contains(itemId);

    /// <summary>Asked before unlocking, so a true answer is logged as an error.</summary>
    public bool IsItemUnlock(int itemId)
    {
        var isUnlocked = GetUnlockedItems().Contains(itemId);
        if (isUnlocked)
        {
            KelvoLogger.LogError(Feature, $"Item {itemId} is already unlocked!");
        }

        return isUnlocked;
    }

    // A purchase is what most callers report, so the item counts as bought unless the caller says it was recharged.
    public void AddOwnedItem(int itemId, bool isRecharging = false)
    {
        if (IsOwnedItem(itemId))
        {
            KelvoLogger.LogWarning(Feature, $"Trying to add item: {itemId} to OwnedItems -> But the item is already owned!");
        }
        else
        {
            inventorydata.ownedItemIds.Add(itemId);
        }

        if (!isRecharging)
        {
            AnalyticsSignals.Items.ON_ITEM_PURCHASED.Dispatch(new(CategoriesRepository.GetCategoryId(itemId), itemId));
        }
    }

    public void AddUsedItem(int itemId)
    {
        if (!NoOwnershipNeeded && !inventorydata.usedItemIds.Contains(itemId))
        {
            inventorydata.usedItemIds.Add(itemId);
        }
    }

    public void RemoveUsedItem(int itemId) => inventorydata.usedItemIds.Remove(itemId);

    /// <summary>Spends one charge; with its last charge the item is no longer owned.</summary>
    public void DeductChargesItem(int itemId)
    {
        var charges = ChargesLeft().GetValueOrDefault(itemId);
        if (charges < 1)
        {
            return;
        }

        ChargesLeft()[itemId] = charges - 1;
        if (charges == 1)
        {
            inventorydata.ownedItemIds.Remove(itemId);
        }
    }

    public void AddOrUpdateChargesItem(int itemId, int chargesToAdd)
    {
        var message = ChargesLeft().TryGetValue(itemId, out var previous)
            ? $"Added charges for item : {itemId}, previous value : {previous}, plus with : {chargesToAdd}."
            : $"Set charges for item : {itemId}, with : {chargesToAdd}.";
        KelvoLogger.Log(Feature, message);
        ChargesLeft()[itemId] = previous + chargesToAdd;
        AnalyticsSignals.Items.ON_ITEM_CHARGED.Dispatch(new(itemId, chargesToAdd));
    }

    public void UnlockItems(short[]? itemIds)
    {
        if (itemIds is null)
        {
            KelvoLogger.LogError(Feature, "Trying to unlock items -> But the items are null!");
            return;
        }

        foreach (var itemId in itemIds)
        {
            KelvoLogger.Log(Feature, $"Start Unlock item : {itemId}.");
            UnlockItem(itemId);
        }

        KelvoLogger.Log(Feature, "Items unlocked!");
    }

    public void UnlockItem(int itemId)
    {
        if (GetUnlockedItems().Contains(itemId))
        {
            KelvoLogger.LogError(Feature, $"Trying to unlock item: {itemId} -> But the item is already unlocked!");
            return;
        }

        GetUnlockedItems().Add(itemId);
        KelvoLogger.Log(Feature, $"Item {itemId} unlocked!");
    }
}
