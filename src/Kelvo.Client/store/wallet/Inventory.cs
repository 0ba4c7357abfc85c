namespace com.kelvo.store;

/// <summary>How many of one item an <see cref="Inventory"/> holds.</summary>
/// <remarks>A read-only value, so its members are properties: the inventory replaces a slot whole rather than changing it.</remarks>
public readonly record struct ItemSlot(short id, int amount);

/// <summary>An ordered local stock of items, one slot per id.</summary>
/// <remarks>It lives in the store's namespace, as every type in its folder does.</remarks>
public sealed class Inventory
{
    public readonly List<ItemSlot> items = [];

    public readonly List<short> usedItems = [];

    public void AddItem(short itemId, int addAmount)
    {
        var index = IndexOf(itemId);
        if (index < 0)
        {
            items.Add(new ItemSlot(itemId, addAmount));
        }
        else
        {
            items[index] = new ItemSlot(itemId, items[index].amount + addAmount);
        }
    }

    public void AddUsedItem(short itemId)
    {
        if (IndexOf(itemId) >= 0)
        {
            usedItems.Add(itemId);
        }
    }

    public bool RemoveItem(short itemId, int removeAmount)
    {
        var index = IndexOf(itemId);
        if (index < 0 || items[index].amount < removeAmount)
        {
            return false;
        }

        items[index] = new ItemSlot(itemId, items[index].amount - removeAmount);
        if (items[index].amount == 0)
        {
            items.RemoveAt(index);
        }

        return true;
    }

    public void SwapItems(int index1, int index2) => (items[index1], items[index2]) = (items[index2], items[index1]);

    public int Count(short itemId) => items.Find(slot => slot.id == itemId).amount;

    public bool IsItemUsed(short itemId) => usedItems.Contains(itemId);

    /// <summary>Empties the slots; which items were used is still remembered.</summary>
    public void Clear() => items.Clear();

    private int IndexOf(short itemId) => items.FindIndex(slot => slot.id == itemId);
}
