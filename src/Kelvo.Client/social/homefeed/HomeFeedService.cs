using com.kelvo.challenges;
using com.kelvo.leaderboards;
using com.kelvo.narrative;
using com.kelvo.rewards;
using com.kelvo.ui.components;

namespace com.kelvo.social;

/// <summary>Lines up the home feed: the header, the adverts, the chapters' banners and the challenges.</summary>
public sealed class HomeFeedService(
    IBrandedChaptersService brandedChaptersService,
    IChallengeSubmissionService challengeSubmissionService,
    ICloseupChallengeService closeupChallengeService,
    IAdsService adsService,
    IFashionStatusService fashionStatusService) : IHomeFeedService
{
    private readonly HomeFeedChallengesDataParserService _homeFeedChallengesDataParserService =
        new(challengeSubmissionService, closeupChallengeService);

    public async Task<HomeFeedData> GetData(Action<HomeFeedChallengeData> onPlayButtonClicked, Action<short, Texture> onTextureLoaded)
    {
        var adverts = adsService.GetAvailableAds();
        await Task.WhenAll(adverts, fashionStatusService.CheckUpdatePanelData(forceUpdate: false));
        List<BaseTileData> tiles =
        [
            new HomeFeedHeaderData(fashionStatusService.CachedPanelData ?? FashionStatusPanelData.Empty),
            .. await adverts,
            .. GetBrandedChaptersData(),
            .. _homeFeedChallengesDataParserService.GetChallengesData(onPlayButtonClicked, onTextureLoaded),
        ];
        return new HomeFeedData(tiles, _homeFeedChallengesDataParserService.AlreadyPlayedChallenges);
    }

    /// <summary>A chapter counts as seen once its banner is in the feed.</summary>
    public List<BrandedChaptersBannerData> GetBrandedChaptersData()
    {
        var banners = brandedChaptersService.GetBannersData();
        banners.ForEach(banner => brandedChaptersService.MarkChapterAsSeen(banner.ChapterId));
        return banners;
    }
}
