using Newtonsoft.Json;

namespace com.kelvo.ui.navigation;

/// <summary>Tells the followers page whose list to show, and which kind.</summary>
public sealed record NavSystemData(string ID, string Type)
{
    public string ToJson() => JsonConvert.SerializeObject(this);
}
