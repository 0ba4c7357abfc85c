namespace com.kelvo.social;

/// <summary>The two directions of a follow list.</summary>
public enum FollowTypes
{
    Following,
    FollowedBy,
}
