namespace com.kelvo.gamedata;

/// <summary>The definitions of the fashion funds.</summary>
public sealed class FundsData : ParsedJsonData<FundsData>
{
    public List<FashionFundJSONData> fashionFunds { get; set; } = [];

    public string? GetKelvoIDFromFundID(int fundId) => fashionFunds.Find(fund => fund.id == fundId)?.kelvoId;

    /// <summary>The fund that a platform store product buys, or 0.</summary>
    /// <remarks>A fund whose product is not set yet is bought by no product, so an empty id matches none.</remarks>
    public int GetFundIdByStoreProductId(string storeProductId) =>
        storeProductId.Length > 0 ? fashionFunds.Find(fund => fund.storeProductId == storeProductId)?.id ?? 0 : 0;
}

/// <summary>A fashion fund: the product that buys it, its texts and pictures, and how it fills.</summary>
public sealed class FashionFundJSONData
{
    public int id { get; set; }
    public string storeProductId { get; set; } = "";
    public string kelvoId { get; set; } = "";
    public string popUpTitleText { get; set; } = "";
    public string fundFullPopUpBodyText { get; set; } = "";
    public string fundEmptyPopUpBodyText { get; set; } = "";
    public string fundFullPopUpCtaText { get; set; } = "";
    public string fundEmptyPopUpCtaText { get; set; } = "";
    public string infoText { get; set; } = "";
    public int fundEmptyIconVersion { get; set; }
    public int fundFullIconVersion { get; set; }
    public int fundFullImageVersion { get; set; }
    public int fundEmptyImageVersion { get; set; }

    /// <summary>What a full pot holds, by currency.</summary>
    public int[] maxFundValue { get; set; } = [];

    /// <summary>What one submission adds, by currency.</summary>
    public int[] challengeFillAmount { get; set; } = [];
}
