using System.Globalization;
using Newtonsoft.Json;

namespace com.kelvo.gamedata;

/// <summary>A named JSON value of any kind, as the configuration and the economy list them.</summary>
public abstract class KeyedValue
{
    public string key { get; set; } = "";
    public object? value { get; set; }

    /// <summary>The value as text, the same on every device; null when the entry has no value.</summary>
    [JsonIgnore]
    public string? Text => value is null ? null : Convert.ToString(value, CultureInfo.InvariantCulture);
}
