namespace com.kelvo.gamedata;

// These backend descriptions lie with the game data rather than with the other replies: the item's status is the catalogue
// record's, which the network's folder may not use, and the challenge and home-feed descriptions stay beside it.

/// <summary>A catalogue item as the backend describes it.</summary>
public sealed class ItemEntity
{
    public short id;
    public string? name;
    public string? description;
    public short brandId;
    public short categoryId;
    public Status status;
    public short[]? price;
}

/// <summary>A challenge as the backend describes it.</summary>
public sealed class ChallengeEntity
{
    public int id;
    public string? name;
    public string? status;
    public string? type;
    public string? brief;
    public long startDate;
    public long endDate;
}

/// <summary>The backend's list of challenges.</summary>
public sealed class Challenges
{
    public ChallengeEntity[]? challenges;
}

/// <summary>One element of the home feed as the backend describes it.</summary>
public sealed class HomeFeed
{
    public int id;
    public string? type;
}
