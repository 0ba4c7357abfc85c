using com.kelvo.gamedata;
using com.kelvo.store;
using com.kelvo.ui.catalogpicker;

namespace com.kelvo.photoshoot;

// What the look still costs, and what its items that were never worn before are worth to the bonus bar.
public sealed partial class PhotoshootStateController
{
    private const string DefaultHairKey = "DefaultHairID";

    // The three multipliers, by currency, are kept with their reading from the economy table and the sum they make of a price,
    // so that a currency outside the three is answered in one place, with 0.
    private readonly BonusBarMultipliers _bonusBarMultipliers = new();

    /// <summary>A consumable without charges counts on every call and is never listed; any other item counts once.</summary>
    public void AddPurchasableItem(CatalogItemViewModel? item)
    {
        if (item is null || item.IsExtenderLocked())
        {
            return;
        }

        if (PhotoshootState.IsSpent(item))
        {
            IncreaseUnPurchasedCurrencies(item);
        }
        else if (!item.IsConsumable && !PlayerInventoryAPI.Instance.IsOwnedItem(item.Id) && !GetPurchasableItem(item.Id, out _))
        {
            _state.PurchasableItems.Add(item);
            IncreaseUnPurchasedCurrencies(item);
        }
    }

    public void RemovePurchasableItems(CatalogItemViewModel? item)
    {
        if (item is null || item.IsExtenderLocked())
        {
            return;
        }

        if (PhotoshootState.IsSpent(item))
        {
            DeductUnPurchasedCurrencies(item);
        }
        else if (!item.IsConsumable && GetPurchasableItem(item.Id, out var entry))
        {
            _state.PurchasableItems.Remove(entry);
            DeductUnPurchasedCurrencies(entry);
        }
    }

    public void IncreaseUnPurchasedCurrencies(CatalogItemViewModel item) => AddToTotals(item, 1);

    public void DeductUnPurchasedCurrencies(CatalogItemViewModel item) => AddToTotals(item, -1);

    public void LoadBonusBarMultipliers() => _bonusBarMultipliers.Load();

    public float CalculateBonusCost(ItemPriceStruct itemPriceStruct) => _bonusBarMultipliers.CostOf(itemPriceStruct);

    public int GetUnwornItemsCost() => Enum.GetValues<CatalogItemTypes>().Sum(GetUnwornCost);

    public int GetUnwornCost(CatalogItemTypes type)
    {
        CatalogItemViewModel?[] items = type switch
        {
            _ when _state.IsNotInitialized() => [],
            CatalogItemTypes.Model => [_state.SelectedModel],
            CatalogItemTypes.Hair => [UnlessConfigured(_state.SelectedHair, DefaultHairKey)],
            CatalogItemTypes.Background => [UnlessConfigured(_state.SelectedBackground, DefaultBackgroundKey)],
            CatalogItemTypes.Garment => [.. _state.SelectedItems],
            CatalogItemTypes.Makeup => [.. _state.SelectedMakeup],
            _ => [],
        };
        return PhotoshootState.Present(items).Where(IsUnworn).Sum(item => (int)CalculateBonusCost(item.GetMainCurrency()));
    }

    private static CatalogItemViewModel? UnlessConfigured(CatalogItemViewModel? item, string defaultKey) =>
        GameData.TryGet(defaultKey, out string? defaultId) && defaultId == item?.Id.ToInvariantString() ? null : item;

    private static bool IsUnworn(CatalogItemViewModel item) => !PlayerInventoryAPI.Instance.IsUsedItem(item.Id);

    private void AddToTotals(CatalogItemViewModel item, int sign)
    {
        _state.UnpurchasedDollars += sign * item.PriceDollars;
        _state.UnpurchasedGem += sign * item.PriceGem;
        _state.UnpurchasedStyleCredits += sign * item.PriceStyleCredits;
    }
}
