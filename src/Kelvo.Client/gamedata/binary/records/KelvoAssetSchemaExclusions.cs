namespace com.kelvo.gamedata;

/// <summary>The asset formats in which an item does not exist.</summary>
public sealed class KelvoAssetSchemaExclusions
{
    public bool F1 { get; set; }
    public bool F2 { get; set; }
}
