namespace com.kelvo.social;

/// <summary>A player with both of their follow lists.</summary>
public sealed class PlayerFollowing
{
    public string id = "";
    public string? displayName;
    public string? profileImagePath;
    public List<FollowData> following = [];
    public List<FollowData> followedBy = [];
}

/// <summary>The outcome of asking for a <see cref="PlayerFollowing"/>.</summary>
public sealed class FollowingAPIResponse
{
    public FollowingAPIResponse(PlayerFollowing entry) => Entry = entry;

    public FollowingAPIResponse(Exception error) => Error = error;

    public PlayerFollowing? Entry { get; }

    public Exception? Error { get; }

    /// <summary>Read from the entry rather than kept beside it, so that a response can never report success without one.</summary>
    public bool Success => Entry is not null;

    public bool Failure => !Success;
}
