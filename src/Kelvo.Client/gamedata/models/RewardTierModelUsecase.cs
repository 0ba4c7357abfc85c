namespace com.kelvo.gamedata;

/// <summary>Turns a challenge's reward tiers into what its card and its brief list.</summary>
public interface IRewardTierModelUsecase
{
    List<RewardTierModel> GetRewardTierModels(KelvoRewardGroupMergedTier[] rewardGroupMergedTiers);
}

/// <summary>Names each tier's gift box from the game data.</summary>
public sealed class RewardTierModelUsecase : IRewardTierModelUsecase
{
    // A plain object that holds nothing, made once by the type's initialiser, which the runtime runs once on any thread: there
    // is no scene component whose claim of the instance would need a lock, nor a second one to destroy.
    public static IRewardTierModelUsecase Instance { get; } = new RewardTierModelUsecase();

    public List<RewardTierModel> GetRewardTierModels(KelvoRewardGroupMergedTier[] rewardGroupMergedTiers) =>
        [.. rewardGroupMergedTiers.Select(GetRewardTierModel)];

    private static RewardTierModel GetRewardTierModel(KelvoRewardGroupMergedTier tier) =>
        new(tier, GameData.instance.jsonData.giftboxData.TryGet(tier.GiftBoxId, out var giftbox) ? giftbox.name : "");
}
