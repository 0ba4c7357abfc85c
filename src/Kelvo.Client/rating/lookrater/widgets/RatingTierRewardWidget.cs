using com.kelvo.ui.components;

namespace com.kelvo.rating;

/// <summary>An amount of one currency.</summary>
/// <remarks>It lives in the ratings' namespace, as every type in its folder does.</remarks>
public readonly record struct CurrencyAmount(InGameCurrencies Currency, int Amount);

/// <summary>A tier's reward, currency by currency.</summary>
/// <remarks>It lives in the ratings' namespace, as every type in its folder does.</remarks>
public sealed class RatingTierRewardWidget() : GenericList<RatingTierSingleCurrencyRewardWidget, CurrencyAmount>(() => new())
{
    protected override List<CurrencyAmount> itemUiModels { get; set; } = [];

    public void SetData(int[]? rewards) => SetData((rewards ?? []).Select(ToAmount).ToList());

    protected override Node Build() => Row("TierReward");

    private static CurrencyAmount ToAmount(int amount, int index) => new((InGameCurrencies)index, amount);
}
