namespace com.kelvo.store;

/// <summary>Pictures for the store, by kind and size of pack.</summary>
/// <remarks>It lives in the store's namespace, as every type in its folder does.</remarks>
public sealed class StoreAssets(params StoreAssets.StoreAsset[] assets)
{
    public enum Types
    {
        Carats,
        KelvoDollars,
        PhotoshootHours,
    }

    public readonly StoreAsset[] assets = assets;

    public Sprite? GetSprite(Types type, int index) =>
        Array.Find(assets, asset => asset.Type == type && index >= 0 && index < asset.Sprites.Length)?.Sprites[index];

    /// <summary>The pictures of one kind.</summary>
    public sealed record StoreAsset(Types Type, Sprite[] Sprites);
}
