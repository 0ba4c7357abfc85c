using System.Runtime.Serialization;
using Newtonsoft.Json;

namespace com.kelvo.network;

/// <summary>What a stage of a quest or chapter asks of the player.</summary>
[JsonConverter(typeof(SafeStringEnumConverter), UNKNOWN)]
public enum StageType : byte
{
    UNKNOWN,

    [EnumMember(Value = "dialog")]
    DIALOG,

    [EnumMember(Value = "reward")]
    REWARD,

    [EnumMember(Value = "tasks")]
    TASK,
}
