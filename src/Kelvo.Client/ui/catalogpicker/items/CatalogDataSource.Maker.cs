using com.kelvo.challenges;
using com.kelvo.gamedata;
using com.kelvo.store;

namespace com.kelvo.ui.catalogpicker;

public sealed partial class CatalogDataSource
{
    private Maker NewMaker(bool isSelected, bool forceActiveState) => new(this, isSelected, forceActiveState);

    /// <summary>Makes the view models of one request, looking up only once what thousands of items have in common.</summary>
    private sealed class Maker(CatalogDataSource source, bool isSelected, bool forceActiveState)
    {
        private const int NotHair = CatalogArrivalOrder.NotHair;

        private static readonly List<short> NoEvents = [];

        private readonly CatalogItemViewModel _ranked = new() { isActive = true };

        // Read once for the request rather than for each of its view models: nothing changes the current challenge while a request
        // runs, and each view model that a grid listing makes later has a maker of its own.
        private readonly bool _isFree = ChallengeManager.Shared.GetCurrentChallengeModel().NoOwnershipNeeded;
        private readonly int _thumbnailSize = UtilityManager.instance.resManager.resData.itemThumbnailSize;
        private readonly Dictionary<int, (CatalogItemTypes Type, string Name)> _categories = [];
        private readonly Dictionary<int, string> _brands = [];
        private readonly Dictionary<int, string> _seasons = [];
        private (HashSet<int> Owned, HashSet<int> Used, HashSet<int> Unlocked)? _inventory;

        /// <summary>The player's items as sets, taken once for the request rather than searched as lists for every item.</summary>
        private (HashSet<int> Owned, HashSet<int> Used, HashSet<int> Unlocked) Inventory => _inventory ??= TakeInventory();

        /// <summary>Reads the player's items from the same sets as another maker, taken now, so that both can rank side by side.</summary>
        public Maker SharingInventoryOf(Maker other)
        {
            _inventory = other.Inventory;
            return this;
        }

        public void AddTo(List<CatalogItemViewModel> items, in ItemStruct record, int selectedVariationId)
        {
            if (!forceActiveState && !record.CanShow())
            {
                return;
            }

            var category = CategoryOf(record.CategoryId);
            var variations = source.GetViewVariations(record);
            foreach (var color in ColorsOf(record, category.Type))
            {
                var item = Make(record, category, color, variations, selectedVariationId);
                if (item.CanShow())
                {
                    items.Add(item);
                }
            }
        }

        /// <summary>
        /// The view model of a record in one colour (<see cref="NotHair"/> for anything but hair), whether it shows or not.
        /// </summary>
        public CatalogItemViewModel Make(in ItemStruct record, int color, int selectedVariationId)
        {
            var category = CategoryOf(record.CategoryId);
            var variations = source.GetViewVariations(record);
            var item = Make(record, category, color, variations, selectedVariationId);
            item.CanShow();
            return item;
        }

        /// <summary>
        /// Adds the places in the catalogue's order of the colours of a record that show and that the entry asks for, without making
        /// their view models; says how many it added.
        /// </summary>
        public int Rank(in ItemStruct record, int[] entry, List<CatalogItemComparer.SortKey> places)
        {
            if (!forceActiveState && !record.CanShow())
            {
                return 0;
            }

            // A reused model carries only what the order and the listing rules read. None of it depends on the colour, so whether
            // the record shows is known once for all its shades, and only a shade that shows is checked against the entry: a hair
            // entry without a colour is reported for each shade that could have been listed, as a list made whole reports it.
            var category = CategoryOf(record.CategoryId);
            var item = _ranked;
            (item.Id, item.CategoryId, item.Type) = (record.Id, record.CategoryId, category.Type);
            item.Brand = FirstName(record.BrandIds, FilterAttributeTypes.Brands, _brands);
            item.LinkedProductIds = record.LinkedProductIds.length > 0 ? record.LinkedProductIds.GetShortArray() : [];
            item.ExclusiveToRewardTrackEventIds = record.ExclusiveToRewardTrackEventIds.length > 0
                ? [.. record.ExclusiveToRewardTrackEventIds.GetShortSpan()]
                : NoEvents;
            AddSaleWindow(item, record);
            AddPlayersShare(item, record);
            if (!item.CanShow())
            {
                return 0;
            }

            var added = 0;
            foreach (var color in ColorsOf(record, category.Type))
            {
                if (category.Type != CatalogItemTypes.Hair || HasColorOf(entry, color))
                {
                    item.HairColorId = color;
                    places.Add(CatalogItemComparer.KeyOf(item));
                    added++;
                }
            }

            return added;
        }

        private static ReadOnlySpan<short> ColorsOf(in ItemStruct record, CatalogItemTypes type) =>
            type == CatalogItemTypes.Hair ? record.HairColorIds.GetShortSpan() : [NotHair];

        private CatalogItemViewModel Make(
            in ItemStruct record,
            (CatalogItemTypes Type, string Name) category,
            int color,
            List<CatalogViewVariation> variations,
            int selectedVariationId)
        {
            var item = Describe(record);
            (item.Type, item.CategoryName) = category;
            var isHair = category.Type == CatalogItemTypes.Hair;
            (item.HairStyleId, item.HairColorId) = (isHair ? record.HairStyleId : NotHair, color);
            item.CatalogViewVariations = variations;
            item.SelectedVariationId = variations is [var only] ? only.Id : selectedVariationId;
            AddTermsOfSale(item, record);
            AddPlayersShare(item, record);
            return item;
        }

        private static (HashSet<int>, HashSet<int>, HashSet<int>) TakeInventory()
        {
            var inventory = PlayerInventoryAPI.Instance.GetData();
            return ([.. inventory.ownedItemIds], [.. inventory.usedItemIds], [.. PlayerInventoryAPI.Instance.GetUnlockedItems() ?? []]);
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

        private CatalogItemViewModel Describe(in ItemStruct record)
        {
            CatalogItemViewModel item = new()
            {
                Id = record.Id,
                CategoryId = record.CategoryId,
                Name = record.Name.GetStringDataSafe(),
                Brand = FirstName(record.BrandIds, FilterAttributeTypes.Brands, _brands),
                SeasonTag = FirstName(record.SeasonIds, FilterAttributeTypes.Seasons, _seasons),
                ImageTag = KitName(record.LinkedProductIds),
                MakeupVariationIds = record.MakeupVariationIds.GetShortArray(),
                JewelryVariationIds = record.JewelryVariationIds.GetShortArray(),
                LinkedProductIds = record.LinkedProductIds.GetShortArray(),
                HasSpecificCloseUpAsset = record.HasCloseUpAsset == 1,

                // Only a record that is live, or that the caller forces live, gets this far (AddTo and Rank turn the others away), so
                // the flag that the record's status or the forcing would give is always set.
                isActive = true,
                isBonusbarActive = source._isBonusbarActive,
                selected = isSelected,
            };
            item.UseThumbnail(record.ThumbnailVersion, _thumbnailSize);

            // Most items have none of these: the model's own empty lists stand.
            if (record.Composite.length > 0)
            {
                item.Composite = record.Composite.GetListOfIntArray();
            }

            if (record.Defaults.length > 0)
            {
                item.Defaults = record.Defaults.GetListOfIntArray();
            }

            if (record.Unavailable.length > 0)
            {
                item.Unavailable = record.Unavailable.GetListOfIntArray();
            }

            if (record.SwapTo.length > 0)
            {
                item.SwapTo = record.SwapTo.GetListOfListOfIntArray();
            }

            if (record.ExclusiveToRewardTrackEventIds.length > 0)
            {
                item.ExclusiveToRewardTrackEventIds = [.. record.ExclusiveToRewardTrackEventIds.GetShortSpan()];
            }

            return item;
        }

        private void AddTermsOfSale(CatalogItemViewModel item, in ItemStruct record)
        {
            var price = new CurrencyValues(PriceHelper.GetItemPriceArray(record, out _));
            (item.PriceDollars, item.PriceGem, item.PriceStyleCredits) = (price.KelvoDollars, price.Gems, price.StyleCredits);
            item.RenewGem = (int)MathF.Ceiling(source.RenewMultiplier * item.PriceDollars);
            item.consumableTierId = record.ConsumableTierId;
            AddSaleWindow(item, record);
        }

        /// <summary>When the item shows and can be bought, which is all of its terms that its place and its listing read.</summary>
        private static void AddSaleWindow(CatalogItemViewModel item, in ItemStruct record)
        {
            item.ShowPurchasableTimer = record.ShowPurchasableTimer == 1;
            item.isVisibleWhilelockedAndUnknowned = record.VisibleWhileLockedAndUnowned == 1;
            item.AvailableFrom = BinaryData.GetDateTime(record.AvailableFrom);
            item.AvailableTo = BinaryData.GetDateTime(record.AvailableTo);
            item.PurchasableFrom = BinaryData.GetDateTime(record.PurchasableFrom);
            item.PurchasableTo =
                CheckThenGetModiFiedPurchasableTo(item.ShowPurchasableTimer, BinaryData.GetDateTime(record.PurchasableTo));
        }

        private void AddPlayersShare(CatalogItemViewModel item, in ItemStruct record)
        {
            PriceHelper.GetChargeCount(record, out var chargesLeft, out var chargesOnSale);
            (item.ChargeCount, item.PurchasableCount) = (chargesLeft, chargesOnSale);
            item.NoOwnershipNeeded = _isFree;
            item.isOwned = _isFree || Inventory.Owned.Contains(record.Id);
            item.isUsed = !_isFree && Inventory.Used.Contains(record.Id);
            item.isUnlocked = _isFree || Inventory.Unlocked.Contains(record.Id);
            item.isLockedByDefault = !_isFree && record.LockedByDefault == 1;
            item.isInfiniteCount = _isFree || source.CheckIfIsInfiniteCount(record);
            // A scene made before the highlight service was registered marks nothing new rather than failing every list.
            item.NewUnlock = source._highlightService?.IsItemNewHighlighted(record.Id) == true;
        }
    }
}
