namespace com.kelvo.social;

/// <summary>Whether the local player follows one other player.</summary>
public sealed class FollowingData
{
    public string playerId = "";
    public bool following;
}

/// <summary>The answer of a following check: a row for each id, in the order asked.</summary>
public sealed class PlayersCheckFollowingResponse
{
    public List<FollowingData>? players;
}
