using System.Globalization;
using com.kelvo.challenges;
using com.kelvo.gamedata;
using com.kelvo.store;

namespace com.kelvo.ui.catalogpicker;

// What a record says by itself.
public sealed partial class CatalogDataSource
{
    /// <summary>Marks the default variation, since the binary cannot tell an empty text from an absent one.</summary>
    private const string QuotedEmptyPrefix = "\"\"";

    /// <summary>Null until the first view model is made, when it is looked up once, whether or not the lookup succeeds.</summary>
    /// <remarks>
    /// One field serves as both the multiplier and the mark that it has been looked up, so that the two can never disagree: a value
    /// is there exactly when the lookup has run, and a failed lookup leaves the 1 that it returns.
    /// </remarks>
    private float? _renewMultiplier;

    private float RenewMultiplier => _renewMultiplier ??= SyncMultiplier();

    public bool IsHairCategories(int id) => Categories.HairCategories.Contains(id);

    public bool IsModelCategories(int id) => Categories.ModelCategories.Contains(id);

    public bool IsLocationCategories(int id) => Categories.LocationCategories.Contains(id);

    public bool IsMakeupCategories(int id) => Categories.MakeupCategories.Contains(id);

    public CatalogItemTypes GetViewType(int categoryId) => categoryId switch
    {
        _ when IsHairCategories(categoryId) => CatalogItemTypes.Hair,
        _ when IsLocationCategories(categoryId) => CatalogItemTypes.Background,
        _ when IsModelCategories(categoryId) => CatalogItemTypes.Model,
        _ when IsMakeupCategories(categoryId) => CatalogItemTypes.Makeup,
        _ => CatalogItemTypes.Garment,
    };

    /// <summary>As <see cref="GetViewType"/>, except that a location is the last thing that a category is taken for.</summary>
    public CatalogItemTypes GetCatalogItemType(int catalogId) => GetViewType(catalogId) switch
    {
        CatalogItemTypes.Background when IsModelCategories(catalogId) => CatalogItemTypes.Model,
        CatalogItemTypes.Background when IsMakeupCategories(catalogId) => CatalogItemTypes.Makeup,
        var type => type,
    };

    public bool IsItemUnlocked(int id) => PlayerInventoryAPI.Instance.GetUnlockedItems()?.Contains(id) == true;

    public bool CheckIfIsInfiniteCount(in ItemStruct item) =>
        item.ConsumableTierId > 0
            && GameData.instance.jsonData.consumableTiersData.TryGet(item.ConsumableTierId, out var tier) && tier.isInfinite;

    /// <summary>A countdown ends an hour before the sale does, so that a look in the making can still be paid for.</summary>
    public static DateTime CheckThenGetModiFiedPurchasableTo(bool showPurchasableTimer, DateTime dt) =>
        showPurchasableTimer ? dt.AddHours(-1) : dt;

    /// <summary>The body shapes of a model, or the ways to wear anything else.</summary>
    public List<CatalogViewVariation> GetViewVariations(in ItemStruct item) =>
        IsModelCategories(item.CategoryId) ? BodyVariations() : ClothingVariations(item);

    private static List<CatalogViewVariation> BodyVariations()
    {
        var offered = GameData.instance.jsonData.bodyVariationsData.BodyVariations
            .Where(body => body is { Status: Status.Active, UiChoice: true })
            .Select(body => new CatalogViewVariation(body.Id, body.name, body.Default));
        var isCloseup = ChallengeManager.Shared.GetCurrentChallengeModel().Type.IsCloseup();
        return [.. isCloseup ? offered.Where(body => body.IsDefault).Take(1) : offered];
    }

    private static List<CatalogViewVariation> ClothingVariations(in ItemStruct item)
    {
        List<CatalogViewVariation> variations = [];
        foreach (var id in item.ClothingVariationIds.GetShortSpan())
        {
            // An id outside the table names no variation and is passed over, rather than fail the whole item.
            if (Binary.ClothingVariations.Has(id) && Binary.ClothingVariations[id] is { Status: Status.Active, UiChoice: not 0 } way)
            {
                var isDefault = way.AssetPrefix.GetStringDataSafe() == QuotedEmptyPrefix;
                variations.Add(new CatalogViewVariation(way.Id, way.Name.GetStringDataSafe(), isDefault));
            }
        }

        return variations;
    }

    private static float SyncMultiplier()
    {
        // An entry without a value says no more than a missing one. Read as a number it would come out as 0, and every renewal
        // would then be offered for nothing.
        if (!GameData.instance.jsonData.gameEconomyData.TryGet(GameEconomyData.RENEW_MULTIPLIER, out var entry) || entry.value is null)
        {
            return 1;
        }

        try
        {
            return Convert.ToSingle(entry.value, CultureInfo.InvariantCulture);
        }
        catch (Exception error) when (error is FormatException or InvalidCastException or OverflowException)
        {
            CatalogLog.Error($"Error when loading {GameEconomyData.RENEW_MULTIPLIER}. Got :{entry.Text}\nError :{error.Message}");
            return 1;
        }
    }
}
