using com.kelvo.network;
using Newtonsoft.Json;

namespace com.kelvo.social;

/// <summary>Tells the look detail page which look to show and, for another player's, whether they are followed.</summary>
/// <remarks>Read by exact key, so that a key in another letter case is not taken for one of these.</remarks>
[JsonConverter(typeof(ExactNamesConverter))]
public sealed class LookDetailData
{
    [JsonProperty("challenge_entry_id")]
    public string? EntryId { get; set; }

    /// <summary>Absent for the player's own look.</summary>
    [JsonProperty("follow_state")]
    public bool? IsFollowing { get; set; }
}
