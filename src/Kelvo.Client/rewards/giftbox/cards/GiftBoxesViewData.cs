namespace com.kelvo.rewards;

/// <summary>One card of a gift box.</summary>
public sealed class GiftBoxesViewData
{
    public bool IsCurrency;

    /// <summary>True for currencies, and for items whose category has a group name, such as hair or make-up.</summary>
    public bool IsCategoryItem;

    public bool IsExperience;

    public string Header = "";

    public string Description = "";

    /// <summary>The line of figures: an amount, uses or a price.</summary>
    public string RewardDescription = "";

    public int? ItemId;

    /// <summary>The card's place in the reveal, from 0.</summary>
    public int GiftIndex;

    public string IconUrl = "";

    public Sprite? Icon;

    public float amount;

    public InGameCurrencies? Currency;
}
