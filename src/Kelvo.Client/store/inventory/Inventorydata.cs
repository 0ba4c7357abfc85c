using Newtonsoft.Json;

namespace com.kelvo.store;

/// <summary>What the player has of the catalogue.</summary>
public sealed class Inventorydata
{
    public string? id;
    public List<int> ownedItemIds = [];

    /// <summary>Items that an extender kit has unlocked.</summary>
    public List<int> unlockedItemIds = [];

    /// <summary>Items worn in a submitted look and not renewed since.</summary>
    public List<int> usedItemIds = [];

    public Dictionary<int, int> ChargesLeft = [];

    public override string ToString() => JsonConvert.SerializeObject(this);
}
