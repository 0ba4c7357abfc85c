namespace com.kelvo.store;

/// <summary>Owns the local <see cref="Inventory"/>.</summary>
/// <remarks>
/// It lives in the store's namespace, as every type in its folder does. A plain class that its user makes, as the engine has no
/// data assets.
/// </remarks>
public sealed class InventoryManager
{
    public readonly Inventory inventory = new();

    public void AddItem(short itemId, int amount) => inventory.AddItem(itemId, amount);

    public void AddUsedItem(short itemId) => inventory.AddUsedItem(itemId);

    public bool RemoveItem(short itemId, int removeAmount) => inventory.RemoveItem(itemId, removeAmount);

    public void SwapItems(int index1, int index2) => inventory.SwapItems(index1, index2);

    public int Count(short itemId) => inventory.Count(itemId);

    public void ClearInventory() => inventory.Clear();

    public List<ItemSlot> GetItems() => inventory.items;

    public bool IsHaveItem(short itemId) => Count(itemId) > 0;

    public bool IsUsedItem(short itemId) => inventory.IsItemUsed(itemId);

    public List<short> GetOwnedItemIds() => inventory.items.ConvertAll(slot => slot.id);

    public List<short> GetUsedItemIds() => inventory.usedItems;
}
