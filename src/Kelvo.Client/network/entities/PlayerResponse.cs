namespace com.kelvo.network;

/// <summary>Another player as a rating page shows them.</summary>
public sealed class PlayerResponse
{
    public string id = "";
    public string? displayName;
    public string? uniqueUsername;
    public ProfileChallengeEntry profileChallengeEntry;
}

/// <summary>Names the entry whose photo is a player's profile picture; the id is null when they have chosen none.</summary>
public struct ProfileChallengeEntry
{
    public string? id;
    public int challengeId;
}
