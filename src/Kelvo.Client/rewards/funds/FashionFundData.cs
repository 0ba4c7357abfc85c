using com.kelvo.gamedata;
using com.kelvo.store;

namespace com.kelvo.rewards;

/// <summary>How much a fund holds when full and how much one look adds. A fund has one currency.</summary>
/// <remarks>
/// This record, the one below and the fund itself stand for the definition's fields with read-only members: a fund's definition
/// is fixed once it is loaded, and only the figures of its progress change.
/// </remarks>
public sealed record FashionFundValues(CurrencyValues MaxFundValue, CurrencyValues ChallengeFillAmount)
{
    public int GetMaxFundValue() => MaxFundValue.GetMainCurrencyAmount();

    public int GetChallengeFillAmount() => ChallengeFillAmount.GetMainCurrencyAmount();

    public InGameCurrencies GetMaxFundValueType() => MaxFundValue.MainCurrency;

    public InGameCurrencies GetChallengeFillAmountType() => ChallengeFillAmount.MainCurrency;
}

/// <summary>The words of a fund's popup.</summary>
public sealed record FashionFundDetailsData(
    string PopUpTitleText,
    string FundFullPopUpBodyText,
    string FundEmptyPopUpBodyText,
    string FundFullPopUpCtaText,
    string FundEmptyPopUpCtaText,
    string InfoText);

/// <summary>A fund's definition joined with the player's progress on it.</summary>
public sealed class FashionFundData(FashionFundJSONData record, FashionFundProgress progress)
{
    public int Id => record.id;

    public string StoreProductId => record.storeProductId;

    public string KelvoId => record.kelvoId;

    public FashionFundValues FundValues { get; } = new(new(record.maxFundValue), new(record.challengeFillAmount));

    public FashionFundIconImages IconImagesProvider { get; } = FashionFundImages.IconsOf(record);

    public FashionFundDetailsMainImages DetailsMainImagesProvider { get; } = FashionFundImages.DetailsOf(record);

    public FashionFundDetailsData DetailsData { get; } = new(
        record.popUpTitleText,
        record.fundFullPopUpBodyText,
        record.fundEmptyPopUpBodyText,
        record.fundFullPopUpCtaText,
        record.fundEmptyPopUpCtaText,
        record.infoText);

    public FashionFundProgress FundProgress => progress;

    /// <summary>Every loaded fund is on offer; the ones already bought are never loaded.</summary>
    public bool IsAvailable => true;

    public bool IsActive => progress.IsActive;

    public bool IsReadyToPurchase => progress.IsReadyToPurchase;

    public bool IsPurchased => progress.IsPurchased;

    public StoreProduct? FindProduct()
    {
        if (!GameData.instance.jsonData.productData.TryGetProductByStoreProductID(StoreProductId, out var product))
        {
            FundLog.Error($"Couldn't find product with storeProductId {StoreProductId}");
        }

        return product;
    }

    public string GetPriceLabel() => FindProduct()?.GetPriceLabel() ?? "";

    public void DownloadAllAssets()
    {
        IconImagesProvider.Download();
        DetailsMainImagesProvider.Download();
    }

    public void DoanloadAllImages() => DownloadAllAssets();

    public void UpdateProgress(FashionFundProgress latest) => (progress.value, progress.status) = (latest.value, latest.status);
}
