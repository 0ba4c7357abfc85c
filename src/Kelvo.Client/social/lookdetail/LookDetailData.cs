using Newtonsoft.Json;

namespace com.kelvo.social;

/// <summary>Tells the look detail page which look to show and, for another player's, whether they are followed.</summary>
public sealed record LookDetailData(
    [property: JsonProperty("challenge_entry_id")] string? EntryId,
    [property: JsonProperty("follow_state")] bool? IsFollowing);
