using com.kelvo.gamedata;
using com.kelvo.narrative;

namespace com.kelvo.rewards;

/// <summary>The reward that a quest or chapter stage shows off.</summary>
public abstract record RewardShowcaseDetail;

/// <summary>An amount of experience.</summary>
public sealed record ExperienceDetail(short Experience) : RewardShowcaseDetail;

/// <summary>Amounts by currency.</summary>
public sealed record CurrencyDetail(int[] CurrencyValues) : RewardShowcaseDetail;

/// <summary>A gift box and, when it holds just one item, that item.</summary>
public sealed record GiftboxDetail(short GiftboxId, string Name, RewardShowcaseDetail? ActualItemDetail = null) : RewardShowcaseDetail;

/// <summary>What the rewards that are catalogue items have in common.</summary>
public abstract record CatalogRewardDetail : RewardShowcaseDetail
{
    public int[] Price { get; init; } = [];

    public string Name { get; init; } = "";

    public string BrandName { get; init; } = "";

    public string CategoryName { get; init; } = "";

    public CategoryType CategoryType { get; init; }
}

/// <summary>An item to own.</summary>
public sealed record ItemDetail(short ItemId) : CatalogRewardDetail;

/// <summary>The right to buy an item.</summary>
public sealed record ItemUnlockDetail(short UnlockItemId) : CatalogRewardDetail;

/// <summary>Uses of a consumable item.</summary>
public sealed record ChargeDetail(Charge Charge) : CatalogRewardDetail;
