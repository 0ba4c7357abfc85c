/*
 * Makes fixed tiers and partly random progress for trying the reward track without a server; both
 * use event id 1, so the two sets belong together.
 */
using com.kelvo.gamedata;
using com.kelvo.rewardtrack;

namespace com.kelvo.debug;

/// <summary>Twelve sample tiers, out of order and with repeated ids.</summary>
public sealed class RewardTrackTierDummyData
{
    /// <summary>
    /// Position sets the rest of a tier: even indexes pair currency with an item, odd ones a gift
    /// box with a charge. Ids wrap after ten, so 1900 at index 10 gets id 1 again.
    /// </summary>
    private static readonly int[] Points = [300, 400, 600, 500, 700, 900, 800, 1100, 1300, 1500, 1900, 1700];

    /// <summary>The same tiers whatever the game data holds, which is not read.</summary>
    public List<RewardTrackTier> GetRewardTrackTierData(GameData? gameData) =>
    [
        .. Points.Select((points, index) => new RewardTrackTier
        {
            Id = index % 10 + 1,
            RewardTrackEventId = 1,
            MinEventPoints = points,
            FreeRewards = index % 2 == 0 ? new() { CurrencyValues = [points, 0, 0] } : new() { GiftboxId = 1 },
            PremiumRewards = index % 2 == 0 ? new() { ItemId = index + 1 } : new() { Charge = new() { ItemId = index, Amount = 3 } },
        }),
    ];
}

/// <summary>Sample progress along the reward track.</summary>
public sealed class RewardTrackProgressDummyData
{
    public RewardTrackProgressResponse GetFakeProgress() => Progress(tiers: 2, isFreeClaimed: true);

    public RewardTrackProgressResponse GetFakeProgressNonVIP() => Progress(tiers: 3, isFreeClaimed: false);

    /// <summary>
    /// Points are drawn anew on each call, from 400 to 700 in hundreds, because the upper bound of
    /// Next is exclusive. Reached tiers are simply ids 1 to the given count, whatever points were
    /// drawn.
    /// </summary>
    private static RewardTrackProgressResponse Progress(int tiers, bool isFreeClaimed) => new()
    {
        Id = "1",
        PlayerId = "xyz",
        RewardTrackEventId = 1,
        PremiumEnabled = true,
        EventPoints = 100 * Random.Shared.Next(4, 8),
        ReachedTiers =
        [
            .. Enumerable.Range(1, tiers).Select(id => new ReachedTier
            {
                Id = id,
                ReachedAt = Clock.UtcNow,
                FreeReward = new() { Claimed = isFreeClaimed },
                PremiumReward = new(),
            }),
        ],
    };
}
