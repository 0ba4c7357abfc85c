namespace com.kelvo.photoshoot;

/// <summary>One tap: what it displaced, which undo puts back, and what it applied, which redo applies again.</summary>
public sealed record PhotoshootStateDelta(List<PhotoshootStateItemData> AffectedItems, PhotoshootStateItemData ClickedItem);

/// <summary>An item in a variation, or a hair in a colour.</summary>
public sealed record PhotoshootStateItemData(int ItemId, int VariantId)
{
    public int[] GetIntArray() => [ItemId, VariantId];

    public override string ToString() => $"{ItemId} - {VariantId}";
}
