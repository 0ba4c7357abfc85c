namespace com.kelvo.rewards;

/// <summary>What the landing page shows of a closed gift box.</summary>
public sealed record GiftBoxLandingInfo(int giftBoxId, string rewardId)
{
    public string giftIconUrl { get; init; } = "";

    /// <summary>The version of the box's picture; 0 when the picture is at <see cref="giftIconUrl"/>.</summary>
    public int version { get; init; }

    public string title { get; init; } = "";

    public string description { get; init; } = "";
}
