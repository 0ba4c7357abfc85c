namespace com.kelvo.rewards;

/// <summary>One card of a gift box.</summary>
public sealed class GiftBoxesViewData
{
    public bool IsCurrency { get; set; }

    /// <summary>True for currencies, and for items whose category has a group name, such as hair or make-up.</summary>
    public bool IsCategoryItem { get; set; }

    public bool IsExperience { get; set; }

    public string Header { get; set; } = "";

    public string Description { get; set; } = "";

    /// <summary>The line of figures: an amount, uses or a price.</summary>
    public string RewardDescription { get; set; } = "";

    public int? ItemId { get; set; }

    /// <summary>The card's place in the reveal, from 0.</summary>
    public int GiftIndex { get; set; }

    public string IconUrl { get; set; } = "";

    public Sprite? Icon { get; set; }

    public float amount { get; set; }

    public InGameCurrencies? Currency { get; set; }
}
