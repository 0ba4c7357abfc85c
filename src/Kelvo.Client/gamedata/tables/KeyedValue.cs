using System.Globalization;
using Newtonsoft.Json;

namespace com.kelvo.gamedata;

/// <summary>A named JSON value of any kind, as the configuration and the economy list them.</summary>
/// <remarks>
/// A row without a key has an empty one, which no lookup asks for, so no lookup has to compare with a missing key.
/// </remarks>
public abstract class KeyedValue
{
    public string key = "";
    public object? value;

    /// <summary>The value as text, the same on every device; null when the entry has no value.</summary>
    [JsonIgnore]
    public string? Text => value is null ? null : Convert.ToString(value, CultureInfo.InvariantCulture);
}
