using Newtonsoft.Json;

namespace com.kelvo.gamedata;

/// <summary>The asset formats in which an item does not exist.</summary>
public sealed class KelvoAssetSchemaExclusions
{
    [JsonProperty("f1")]
    public bool F1 { get; set; }

    [JsonProperty("f2")]
    public bool F2 { get; set; }
}
