namespace com.kelvo.rewards;

/// <summary>Tells rewards that are catalogue items from the other kinds.</summary>
public static class RewardShowcaseDetailRewardShowcaseDetail
{
    public static bool IsContainItemDetail(this RewardShowcaseDetail? rewardShowcaseDetail) => rewardShowcaseDetail is CatalogRewardDetail;
}
