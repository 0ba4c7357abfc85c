using com.kelvo.network;

namespace com.kelvo.social;

/// <summary>One row of a follow list.</summary>
public sealed class FollowData
{
    public string id = "";
    public string displayName = "";
    public string uniqueUsername = "";
    public ChallengeEntry? profileChallengeEntry;
    public bool isFollowingLocalPlayer;
}
