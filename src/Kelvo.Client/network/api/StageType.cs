/*
 * Ties stage kinds to their JSON texts, which can differ from the member names: TASK is "tasks".
 */
using System.Runtime.Serialization;
using Newtonsoft.Json;

namespace com.kelvo.network;

/// <summary>What happens in a stage.</summary>
[JsonConverter(typeof(SafeStringEnumConverter), UNKNOWN, true)]
public enum StageType : byte
{
    /// <summary>
    /// Zero, so a stage record left unfilled holds this.
    /// </summary>
    UNKNOWN = 0,

    [EnumMember(Value = "dialog")]
    DIALOG = 1,

    [EnumMember(Value = "reward")]
    REWARD = 2,

    [EnumMember(Value = "tasks")]
    TASK = 3,
}
