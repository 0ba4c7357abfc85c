using Newtonsoft.Json;

namespace com.kelvo.network;

// A look's author is matched by exact member names, as the rest of the rating page's reply is.

/// <summary>Another player as a rating page shows them.</summary>
[JsonConverter(typeof(ExactNamesConverter))]
public sealed class PlayerResponse
{
    public string id = "";
    public string? displayName;
    public string? uniqueUsername;
    public ProfileChallengeEntry profileChallengeEntry;
}

/// <summary>Names the entry whose photo is a player's profile picture; the id is null when they have chosen none.</summary>
[JsonConverter(typeof(ExactNamesConverter))]
public struct ProfileChallengeEntry
{
    public string? id;
    public int challengeId;
}
