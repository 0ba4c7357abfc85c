namespace com.kelvo.rewards;

/// <summary>What the landing page shows of a closed gift box.</summary>
/// <remarks>
/// A record of members set only as it is made, rather than open fields: the manager makes it from the claim's two ids and then
/// a copy with the box's picture and texts (<c>with</c>), and no one changes one once made.
/// </remarks>
public sealed record GiftBoxLandingInfo(int giftBoxId, string rewardId)
{
    public string giftIconUrl { get; init; } = "";

    /// <summary>The version of the box's picture; 0 when the picture is at <see cref="giftIconUrl"/>.</summary>
    public int version { get; init; }

    public string title { get; init; } = "";

    public string description { get; init; } = "";
}
