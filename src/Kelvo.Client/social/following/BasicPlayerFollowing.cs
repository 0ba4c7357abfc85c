using com.kelvo.network;

namespace com.kelvo.social;

/// <summary>How many players one player follows and is followed by.</summary>
public sealed class BasicPlayerFollowing
{
    public string id = "";
    public string? displayName;
    public ChallengeEntry? profileChallengeEntry;
    public int followingCount;
    public int followedByCount;
}
