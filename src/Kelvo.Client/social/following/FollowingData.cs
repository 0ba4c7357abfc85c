namespace com.kelvo.social;

/// <summary>Whether the local player follows one other player.</summary>
public sealed class FollowingData
{
    public string playerId = "";
    public bool following;
}
