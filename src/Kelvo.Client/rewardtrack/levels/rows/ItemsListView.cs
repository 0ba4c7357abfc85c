namespace com.kelvo.rewardtrack;

/// <summary>Keeps the items that a level unlocks. It draws nothing: the special row lays its items out itself.</summary>
public sealed class ItemsListView : Component
{
    public ItemsListData? ItemsListData { get; private set; }

    public void SetData(ItemsListData data) => ItemsListData = data;
}
