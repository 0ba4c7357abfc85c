namespace com.kelvo.core;

/// <summary>The sizes in which avatar layers are published.</summary>
public enum AssetScale
{
    Original,
    Medium,
    Large,
    ExtraLarge,
}

/// <summary>How a scale is spelt in asset names.</summary>
public static class AssetScaleExtensions
{
    public static string GetValueForNamingConventions(this AssetScale assetScale) => assetScale switch
    {
        AssetScale.Original => "o",
        AssetScale.Medium => "1024",
        AssetScale.Large => "2048",
        AssetScale.ExtraLarge => "4096",
        _ => throw new ArgumentOutOfRangeException(nameof(assetScale), assetScale, null),
    };
}
