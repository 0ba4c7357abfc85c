namespace com.kelvo.gamedata;

/// <summary>The reward on one side of a tier; at most one of its kinds is filled.</summary>
public abstract class TierReward
{
    public int? GiftboxId;

    /// <summary>Amounts by currency: Kelvo Dollars, gems, style credits.</summary>
    public int[] CurrencyValues = [];

    public int? ItemId;
    public int? UnlockItemId;
    public Charge? Charge;

    public bool IsChargableItem() => Charge is not null;

    public bool IsCurrency() => CurrencyValues.Any(amount => amount > 0);

    public bool IsItem() => ItemId is not (null or 0);

    public bool IsGiftBox() => GiftboxId is not (null or 0);

    public bool IsUnlockedItem() => UnlockItemId is not (null or 0);

    /// <summary>The first currency that the reward pays, or no Kelvo Dollars.</summary>
    public (InGameCurrencies Currency, int Amount) GetGameCurrency()
    {
        var position = Array.FindIndex(CurrencyValues, amount => amount > 0);
        return position < 0 ? (InGameCurrencies.KelvoDollars, 0) : ((InGameCurrencies)position, CurrencyValues[position]);
    }
}

/// <summary>The reward of a tier that every player gets.</summary>
public sealed class FreeRewards : TierReward;

/// <summary>The reward of a tier that needs the VIP pass.</summary>
public sealed class PremiumRewards : TierReward;

/// <summary>Uses of a consumable item that a tier gives.</summary>
public sealed class Charge
{
    public int ItemId;
    public int Amount;
}
