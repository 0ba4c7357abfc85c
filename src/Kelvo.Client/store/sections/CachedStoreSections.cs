using com.kelvo.gamedata;
using com.kelvo.rewardtrack;

namespace com.kelvo.store;

/// <summary>Picks from the game data the sections and products that this player is shown now, in their order.</summary>
public sealed class CachedStoreSections : ICachedStoreSections
{
    private readonly ISpecialEventService _specialEventService = ServiceLocator.Require<ISpecialEventService>();
    private List<StoreSectionData> _storeSectionsData = [];
    private bool _wasPassOnOffer;

    /// <summary>
    /// Whether the VIP pass has come on offer, or gone, since the last fetch: a level reached or a pass bought
    /// changes the sections although the player's products have not.
    /// </summary>
    public bool IsStale => _wasPassOnOffer != IsPassOnOffer();

    public List<StoreSectionData> GetStoreSections() => _storeSectionsData;

    public void FetchStoreSections()
    {
        _wasPassOnOffer = IsPassOnOffer();
        _storeSectionsData = Fetch();
    }

    private List<StoreSectionData> Fetch() =>
    [
        .. GameData.instance.jsonData.storeSectionList.storeSections
            .Where(section => section.AvailableFrom <= Clock.UtcNow && Clock.UtcNow < section.AvailableTo)
            .OrderBy(section => section.Priority)
            .Select(Describe)
            .Where(section => section.products.Count > 0 && (!section.IsValidVIPPass() || _wasPassOnOffer)),
    ];

    private static StoreSectionData Describe(StoreSection section)
    {
        var products = section.ProductIDs
            .Select(id => GameData.instance.jsonData.productData.TryGet(id, out var product) && product.CanShow ? product : null)
            .OfType<StoreProduct>()
            .OrderBy(product => product.Priority)
            .Select(product => new StoreProductData(product))
            .ToList();
        var data = new StoreSectionData(section, products);
        return data.GetLayoutType() == SectionLayoutTypes.CAROUSEL ? new StoreCarouselSectionData(section, products) : data;
    }

    private bool IsPassOnOffer() => !_specialEventService.IsPremiumEnabled() && GameFeature.Instance.IsRewardTrackUnlocked(out _);
}
