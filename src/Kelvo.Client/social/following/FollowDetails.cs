using com.kelvo.network;

namespace com.kelvo.social;

/// <summary>One page of a follow list; the last page has no <see cref="refs"/>.</summary>
public sealed class FollowDetails
{
    public string id = "";
    public FollowData[] players = [];
    public Refs? refs;
    public int totalPages;
    public int totalPlayers;
}
