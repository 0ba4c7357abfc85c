using com.kelvo.rewards;

namespace com.kelvo.core;

/// <summary>Tells rewards that are catalogue items from the other kinds.</summary>
public static class RewardShowcaseDetailRewardShowcaseDetail
{
    public static bool IsContainItemDetail(this RewardShowcaseDetail? rewardShowcaseDetail) => rewardShowcaseDetail is CatalogRewardDetail;
}
