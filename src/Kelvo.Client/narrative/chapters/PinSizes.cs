using System.Runtime.Serialization;
using Newtonsoft.Json;

namespace com.kelvo.narrative;

/// <summary>How large a pin is drawn on the map.</summary>
[JsonConverter(typeof(SafeStringEnumConverter), SMALL, true)]
public enum PinSizes : byte
{
    [EnumMember(Value = "small")]
    SMALL = 0,

    [EnumMember(Value = "medium")]
    MEDIUM = 1,

    [EnumMember(Value = "large")]
    LARGE = 2,
}
