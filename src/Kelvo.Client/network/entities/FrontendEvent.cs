using System.Runtime.Serialization;
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace com.kelvo.network;

/// <summary>Something that the player did on a screen.</summary>
public sealed class FrontendEvent(FrontendEventTypes type, Screens id)
{
    public FrontendEventTypes type = type;
    public Screens id = id;
}

/// <summary>The kinds of <see cref="FrontendEvent"/>.</summary>
public enum FrontendEventTypes
{
    RESERVED,
    SCREEN_VISITED,
}

/// <summary>The screens that the backend knows by name.</summary>
[JsonConverter(typeof(StringEnumConverter))]
public enum Screens : byte
{
    [EnumMember(Value = "None")]
    NONE,

    [EnumMember(Value = "Profile")]
    PROFILE,

    [EnumMember(Value = "Login")]
    LOGIN,
}
