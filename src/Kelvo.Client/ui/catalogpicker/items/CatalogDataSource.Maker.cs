using com.kelvo.challenges;
using com.kelvo.files;
using com.kelvo.gamedata;
using com.kelvo.store;

namespace com.kelvo.ui.catalogpicker;

public sealed partial class CatalogDataSource
{
    private Maker NewMaker(bool isSelected, bool forceActiveState) =>
        new(this, _renewMultiplier ??= SyncMultiplier(), isSelected, forceActiveState);

    /// <summary>Makes the view models of one request, looking up only once what thousands of items have in common.</summary>
    private sealed class Maker(CatalogDataSource source, float renewMultiplier, bool isSelected, bool forceActiveState)
    {
        private const int NotHair = -1;

        private readonly bool _isFree = ChallengeManager.Shared.GetCurrentChallengeModel().NoOwnershipNeeded;
        private readonly int _thumbnailSize = UtilityManager.instance.resManager.resData.itemThumbnailSize;
        private readonly Dictionary<int, (CatalogItemTypes Type, string Name)> _categories = [];
        private readonly Dictionary<int, string> _brands = [];
        private readonly Dictionary<int, string> _seasons = [];

        public void AddTo(List<CatalogItemViewModel> items, in ItemStruct record, int selectedVariationId)
        {
            if (!forceActiveState && !record.CanShow())
            {
                return;
            }

            var category = CategoryOf(record.CategoryId);
            var isHair = category.Type == CatalogItemTypes.Hair;
            var variations = category.Type == CatalogItemTypes.Model ? BodyVariations() : ClothingVariations(record);
            foreach (var color in isHair ? record.HairColorIds.GetShortSpan() : [NotHair])
            {
                var item = Describe(record);
                (item.Type, item.CategoryName) = category;
                (item.HairStyleId, item.HairColorId) = (isHair ? record.HairStyleId : NotHair, color);
                item.CatalogViewVariations = variations;
                item.SelectedVariationId = variations is [var only] ? only.Id : selectedVariationId;
                AddTermsOfSale(item, record);
                AddPlayersShare(item, record);
                if (item.CanShow())
                {
                    items.Add(item);
                }
            }
        }

        private static string FirstName(DataRange ids, FilterAttributeTypes type, Dictionary<int, string> known)
        {
            if (ids.GetShortSpan() is not [var id, ..])
            {
                return "";
            }

            return known.TryGetValue(id, out var name) ? name : known[id] = FilterOptionMapper.GetTitle(id, type);
        }

        private static string KitName(DataRange productIds) =>
            productIds.GetShortSpan() is [var id, ..] && GameData.instance.jsonData.productData.TryGet(id, out var kit) ? kit.Name : "";

        private (CatalogItemTypes Type, string Name) CategoryOf(int id) =>
            _categories.TryGetValue(id, out var known) ? known : _categories[id] =
                (source.GetViewType(id), Categories.GetCategoryString(id));

        private CatalogItemViewModel Describe(in ItemStruct record) => new()
        {
            Id = record.Id,
            CategoryId = record.CategoryId,
            Name = record.Name.GetStringDataSafe(),
            Brand = FirstName(record.BrandIds, FilterAttributeTypes.Brands, _brands),
            SeasonTag = FirstName(record.SeasonIds, FilterAttributeTypes.Seasons, _seasons),
            ImageTag = KitName(record.LinkedProductIds),
            ImageURL = ImageDownloader.GetItemThumbnailURL(record.Id, record.ThumbnailVersion, _thumbnailSize),
            MakeupVariationIds = record.MakeupVariationIds.GetShortArray(),
            JewelryVariationIds = record.JewelryVariationIds.GetShortArray(),
            Composite = record.Composite.GetListOfIntArray(),
            Defaults = record.Defaults.GetListOfIntArray(),
            Unavailable = record.Unavailable.GetListOfIntArray(),
            SwapTo = record.SwapTo.GetListOfListOfIntArray(),
            LinkedProductIds = record.LinkedProductIds.GetShortArray(),
            ExclusiveToRewardTrackEventIds = [.. record.ExclusiveToRewardTrackEventIds.GetShortSpan()],
            HasSpecificCloseUpAsset = record.HasCloseUpAsset == 1,
            isActive = true,
            isBonusbarActive = source._isBonusbarActive,
            selected = isSelected,
        };

        private void AddTermsOfSale(CatalogItemViewModel item, in ItemStruct record)
        {
            var price = new CurrencyValues(PriceHelper.GetItemPriceArray(record, out _));
            (item.PriceDollars, item.PriceGem, item.PriceStyleCredits) = (price.KelvoDollars, price.Gems, price.StyleCredits);
            item.RenewGem = (int)MathF.Ceiling(renewMultiplier * item.PriceDollars);
            item.consumableTierId = record.ConsumableTierId;
            item.ShowPurchasableTimer = record.ShowPurchasableTimer == 1;
            item.isVisibleWhilelockedAndUnknowned = record.VisibleWhileLockedAndUnowned == 1;
            item.AvailableFrom = BinaryData.GetDateTime(record.AvailableFrom);
            item.AvailableTo = BinaryData.GetDateTime(record.AvailableTo);
            item.PurchasableFrom = BinaryData.GetDateTime(record.PurchasableFrom);
            item.PurchasableTo =
                source.CheckThenGetModiFiedPurchasableTo(item.ShowPurchasableTimer, BinaryData.GetDateTime(record.PurchasableTo));
        }

        private void AddPlayersShare(CatalogItemViewModel item, in ItemStruct record)
        {
            PriceHelper.GetChargeCount(record, out var chargesLeft, out var chargesOnSale);
            (item.ChargeCount, item.PurchasableCount) = (chargesLeft, chargesOnSale);
            item.NoOwnershipNeeded = _isFree;
            item.isOwned = _isFree || PlayerInventoryAPI.Instance.IsOwnedItem(record.Id);
            item.isUsed = !_isFree && PlayerInventoryAPI.Instance.IsUsedItem(record.Id);
            item.isUnlocked = _isFree || source.IsItemUnlocked(record.Id);
            item.isLockedByDefault = !_isFree && record.LockedByDefault == 1;
            item.isInfiniteCount = _isFree || source.CheckIfIsInfiniteCount(record);
            item.NewUnlock = source._highlightService?.IsItemNewHighlighted(record.Id) == true;
        }
    }
}
