using Newtonsoft.Json;

namespace com.kelvo.network;

// A look's author is matched by exact member names, as the rest of the rating page's reply is.

/// <summary>Another player as a rating page shows them.</summary>
[JsonConverter(typeof(ExactNamesConverter))]
public sealed class PlayerResponse
{
    // A missing id reads as an empty one, which nothing can look up, rather than a null that every reader would guard against.
    public string id = "";
    public string? displayName;
    public string? uniqueUsername;
    public ProfileChallengeEntry profileChallengeEntry;
}

/// <summary>Names the entry whose photo is a player's profile picture; the id is null when they have chosen none.</summary>
/// <remarks>
/// It lives with the replies that carry it, in the network's namespace: every client file is in its feature's namespace, or one
/// within it.
/// </remarks>
[JsonConverter(typeof(ExactNamesConverter))]
public struct ProfileChallengeEntry
{
    public string? id;
    public int challengeId;
}
