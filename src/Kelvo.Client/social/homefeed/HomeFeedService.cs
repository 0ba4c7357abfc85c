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
    private readonly IBrandedChaptersService _brandedChaptersService = brandedChaptersService;
    private readonly ICloseupChallengeService _closeupChallengeService = closeupChallengeService;
    private readonly IChallengeSubmissionService _challengeSubmissionService = challengeSubmissionService;
    private readonly HomeFeedChallengesDataParserService _homeFeedChallengesDataParserService =
        new(challengeSubmissionService, closeupChallengeService);
    private readonly IAdsService _adsService = adsService;
    private readonly IFashionStatusService _fashionStatusService = fashionStatusService;

    public async Task<HomeFeedData> GetData(Action<HomeFeedChallengeData> onPlayButtonClicked, Action<short, Texture> onTextureLoaded)
    {
        var adverts = _adsService.GetAvailableAds();
        await Task.WhenAll(adverts, _fashionStatusService.CheckUpdatePanelData(forceUpdate: false));
        // The real fashion status holds no panel until its first load has succeeded; the header then shows the empty panel, as
        // it does with the do-nothing service, rather than a header with nothing to draw.
        List<BaseTileData> tiles =
        [
            new HomeFeedHeaderData(_fashionStatusService.CachedPanelData ?? FashionStatusPanelData.Empty),
            .. await adverts,
            .. GetBrandedChaptersData(),
            .. _homeFeedChallengesDataParserService.GetChallengesData(onPlayButtonClicked, onTextureLoaded),
        ];
        return new HomeFeedData(tiles, _homeFeedChallengesDataParserService.AlreadyPlayedChallenges);
    }

    /// <summary>A chapter counts as seen once its banner is in the feed.</summary>
    public List<BrandedChaptersBannerData> GetBrandedChaptersData()
    {
        var banners = _brandedChaptersService.GetBannersData();
        banners.ForEach(banner => _brandedChaptersService.MarkChapterAsSeen(banner.ChapterId));
        return banners;
    }
}
