/*
 * Names the tile layouts of products; one without a layoutType stays CURRENCY, the zero value.
 */
using System.Runtime.Serialization;
using Newtonsoft.Json;

namespace com.kelvo.store;

/// <summary>The layout of a product's tile.</summary>
[JsonConverter(typeof(SafeStringEnumConverter), CURRENCY)]
public enum UIType : byte
{
    [EnumMember(Value = "DEFAULT")]
    CURRENCY = 0,

    VIP_PASS = 1,
    OFFER = 2,
    EXTENDER_KIT = 3,
}
