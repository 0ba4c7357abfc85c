/*
 * Tests the close-up challenges: which categories they offer, at which player level they open, and
 * how the unlock refreshes the feed and is reported. The constructor writes the configuration
 * first, then registers the services and publishes beauty challenge 201 and ordinary challenge
 * 202. Tests that alter a close-up setting build a new service afterwards and do not ask the
 * registered one. The last two tests drive the presenter and the analytics sender through signals
 * and count what comes out.
 */
using com.kelvo.analytics;
using com.kelvo.challenges;
using com.kelvo.gamedata;
using com.kelvo.tests.homefeed;
using com.kelvo.ui.navigation;

namespace com.kelvo.tests.challenges;

public sealed class CloseupChallengeTests : FeedTest
{
    public CloseupChallengeTests()
    {
        // The repeated 5 must be offered once, and the jewelry value below is not JSON, so that
        // type ends up with no categories.
        Configure("includedBeautyChallengeCategoryIds", "[5,6,5]");
        Configure("includedJewelryChallengeCategoryIds", "rings");
        Configure("excludedPhotoshootCategoryIds", "[12,40]");
        Configure("CloseupChallengeLockLevel", 8);
        ServiceLocator.Register<IChallengeRequirementsService>(new ChallengeRequirementsService());
        ServiceLocator.Register<ICloseupChallengeService>(new CloseupChallengeService());
        Cms.Add(Cms.Category(4, "Beauty")).Add(Cms.Category(5, "Beauty|Lips")).Add(Cms.Category(6, "Beauty|Eyes"));
        Publish(Challenge(201) with { ChallengeType = Cms.Text("beauty") }, Challenge(202));
    }

    private static ICloseupChallengeService Service => ServiceLocator.Require<ICloseupChallengeService>();

    [Fact]
    public void EachCloseupTypeOffersItsConfiguredCategoriesOnceAndADamagedListOffersNone()
    {
        Assert.Equal([5, 6], Service.GetCloseupLimitedCategories(ChallengeTypes.Beauty));
        Assert.Empty(Service.GetCloseupLimitedCategories(ChallengeTypes.Jewelry));
        Assert.Empty(Service.GetCloseupLimitedCategories(ChallengeTypes.Photoshoot));
        Assert.Contains(Breadcrumbs, line => line.Contains("Parsing includedJewelryChallengeCategoryIds"));
    }

    [Theory]
    [InlineData("null")]
    [InlineData("{\"ids\":[5]}")]
    [InlineData("[5,\"six\"]")]
    [InlineData("[5,\"6\"]")]
    [InlineData("[5,6.5]")]
    [InlineData("[3000000000]")]
    public void AListThatIsNotAnArrayOfIdsIsReportedAndOffersNone(string value)
    {
        Configure("includedBeautyChallengeCategoryIds", value);
        // Counted beforehand because earlier parsing may already have left such lines; exactly one
        // more is expected.
        var reported = Breadcrumbs.Count(line => line.Contains("Parsing includedBeautyChallengeCategoryIds"));

        Assert.Empty(new CloseupChallengeService().GetCloseupLimitedCategories(ChallengeTypes.Beauty));
        Assert.Equal(reported + 1, Breadcrumbs.Count(line => line.Contains("Parsing includedBeautyChallengeCategoryIds")));
    }

    [Theory]
    [InlineData(7, true)]
    [InlineData(8, false)]
    public void CloseupsOpenAtTheConfiguredLevel(int level, bool isLocked)
    {
        Player.playerProfile.level = level;

        Assert.Equal(isLocked, Service.IsLocked());
    }

    [Fact]
    public void WithoutALockLevelOrWithTheFeatureOffCloseupsStayLocked()
    {
        // An unreadable level keeps close-ups locked even for level 30, and the dummy service
        // stays locked while reporting the feature as off.
        Configure("CloseupChallengeLockLevel", "eight");
        Player.playerProfile.level = 30;

        Assert.True(new CloseupChallengeService().IsLocked());
        Assert.True(new DummyCloseupChallengeService().IsLocked());
        Assert.False(new DummyCloseupChallengeService().IsFeatureEnabled());
    }

    [Fact]
    public void ABeautyChallengeOffersItsCategoriesWithTheirRootsAndKeepsNoExclusions()
    {
        var manager = ChallengeManager.Shared;
        manager.EnterChallenge(201);

        // Category 5 is followed by its root 4, and 6 shares that root, so 4 is not listed again.
        Assert.Equal([5, 4, 6], manager.GetCurrentChallengeLimitedCategoryTab());
        Assert.Equal([5, 6], manager.CloseupChallengeLimitedCategories);
        Assert.Empty(manager.ChallengeExternalExcludedCategories);

        // Moving straight to an ordinary challenge, without leaving the first, must clear the
        // close-up categories and bring the configured exclusions back.
        manager.EnterChallenge(202);
        Assert.Equal((0, 0), (manager.GetCurrentChallengeLimitedCategoryTab().Count, manager.CloseupChallengeLimitedCategories.Count));
        Assert.Equal([12, 40], manager.ChallengeExternalExcludedCategories);
    }

    [Fact]
    public void ReachingTheLevelRefreshesTheFeedOnceAndTheUnlockIsReportedOnceAnInstallation()
    {
        var (refreshes, reports) = (0, 0);
        UISignals.REFRESH_HOME_FEED.AddListener(() => refreshes++);
        AnalyticsSignals.Challenge.CLOSE_UP_UNLOCKED.AddListener(_ => reports++);
        Player.playerProfile.level = 7;
        using (var presenter = new CloseupChallengePresenter())
        {
            // At level 7 this fade-out reports nothing, since close-ups are still locked.
            UISignals.HOME_FEED_INITIAL_FADE_OUT_FINISHED.Dispatch();
            Player.playerProfile.level = 8;
            UISignals.UPDATE_PLAYER_LEVEL.Dispatch();
            UISignals.UPDATE_PLAYER_LEVEL.Dispatch();
            // Two level updates at 8 cause one refresh, and the report waits for the next fade-out
            // of the feed.
            Assert.Equal((1, 0), (refreshes, reports));

            UISignals.HOME_FEED_INITIAL_FADE_OUT_FINISHED.Dispatch();
            UISignals.HOME_FEED_INITIAL_FADE_OUT_FINISHED.Dispatch();
        }

        // A second presenter stands for a later session: the unlock was recorded outside the first
        // one, so it is not reported again.
        using (new CloseupChallengePresenter())
        {
            UISignals.HOME_FEED_INITIAL_FADE_OUT_FINISHED.Dispatch();
        }

        Assert.Equal((1, 1), (refreshes, reports));
    }

    [Fact]
    public void AnUnlockWhoseReportFailedIsReportedAgainNextTime()
    {
        var reports = 0;
        AnalyticsSignals.Challenge.CLOSE_UP_UNLOCKED.AddListener(_ =>
        {
            // Only the first report throws. That failure must not be recorded as sent, so the
            // second call reports again and succeeds, and the third stays silent, giving 2.
            if (++reports == 1)
            {
                throw new InvalidOperationException("The output is down.");
            }
        });

        Assert.Throws<InvalidOperationException>(CloseUpAnalyticsSender.TrySendCloseUpUnlocked);
        CloseUpAnalyticsSender.TrySendCloseUpUnlocked();
        CloseUpAnalyticsSender.TrySendCloseUpUnlocked();

        Assert.Equal(2, reports);
    }
}
