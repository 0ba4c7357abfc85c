using Newtonsoft.Json;

namespace com.kelvo.ui.navigation;

/// <summary>Tells the followers page whose list to show, and which kind.</summary>
/// <remarks>Its two members are read-only properties rather than fields; the serializer writes them under their names, as the keys
/// "ID" and "Type".</remarks>
public sealed record NavSystemData(string ID, string Type)
{
    public string ToJson() => JsonConvert.SerializeObject(this);
}
