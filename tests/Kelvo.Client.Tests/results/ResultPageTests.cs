/*
 * Drives the result page from an inbox result through collecting, claiming, the stars and a
 * possible level-up to the page that follows. Deliver puts a result in the inbox and OpenResult
 * then navigates to it by entry id, while the tutorial passes its entry as page data. Tests set
 * the server's profile, balances or claim reply, press the page's buttons and wait for views by
 * name. The outcome is read from the wallet, the requests sent, the pages shown and the ratings
 * the view reports.
 */
using com.kelvo.analytics;
using com.kelvo.challenges;
using com.kelvo.gamedata;
using com.kelvo.network;
using com.kelvo.popups;
using com.kelvo.rating;
using com.kelvo.rewards;
using com.kelvo.store;
using com.kelvo.tasks;
using com.kelvo.tests.rewards;
using com.kelvo.tutorial;
using com.kelvo.ui.navigation;

namespace com.kelvo.tests.results;

public sealed partial class ResultPageTests : RewardsTest
{
    /// <summary>
    /// The ids in these routes are the ones Deliver writes: m1 for the message and e1 for the
    /// entry.
    /// </summary>
    private const string ReadRoute = "PATCH /api/v1/inbox/results/m1";
    private const string RescoreRoute = "POST /api/v1/rescore/e1";

    private readonly ReRatingService _reRating;
    private readonly ChallengeResultsView _view = new();
    private readonly List<(bool, float, float, float)> _ratingsShown = [];

    public ResultPageTests()
    {
        // One submission service is shared by the re-rating and bonus services, so both see the
        // same entries. Everything is registered before the scene opens, because the page looks
        // its services up.
        var submissions = new ChallengeSubmissionService();
        _reRating = new(submissions);
        ServiceLocator.Register<IChallengeSubmissionService>(submissions);
        ServiceLocator.Register<IBonusMultiplierService>(new BonusMultiplierService(submissions));
        ServiceLocator.Register<IReRatingService>(_reRating);
        ServiceLocator.Register(new CurrencyConversionService(Wallet));
        ServiceLocator.Register(new OutOfCurrencyService(Popups));
        Configure("CHALLENGE_RERATE_COST", "[0,5,0]");
        Server.On(ReadRoute);
        Server.On(ClaimRoute, """{"experience":8}""");
        _view.OnRatingShown += (isLevelUp, rating, multiplier, total) => _ratingsShown.Add((isLevelUp, rating, multiplier, total));
        OpenScene(_view);
    }

    private static IEnumerable<string?> Texts =>
        Stage.Roots.SelectMany(root => root.Descendants(includeInactive: false)).Select(node => node.Get<Label>()?.PlainText);

    /// <summary>
    /// Limits the search to what lies under a reward popup, so the same number elsewhere on the
    /// page can't satisfy a test.
    /// </summary>
    private static bool RewardPopupShows(string text) =>
        Stage.Roots.SelectMany(root => root.Descendants(includeInactive: false))
            .Where(node => node.Get<RewardPopupLegacy>() is not null)
            .SelectMany(popup => popup.Descendants(includeInactive: false))
            .Any(node => node.Get<Label>()?.PlainText == text);

    private static ChallengeModel Challenge => GameData.instance.challengesRepository.Get(Gala);

    [Fact]
    public void CollectingCreditsClaimsMarksReadAndShowsTheExperience()
    {
        OpenResult(4.2f);
        Press("Collect");
        ServerProfile(level: 4, stars: 9);
        Press("LevelsContinue");
        RunUntil(() => Live("LevelsRewardsView") is null, 2);

        // No level-up, the score, its multiplier and the experience: 4.2 times 2 is 8.4, of which
        // 8 whole stars count.
        Assert.Equal([(false, 4.2f, 2, 8)], _ratingsShown);
        Assert.Equal(150, Wallet.GetAmount()[0]);
        Assert.Equal((1, 1), (Server.RequestsTo(ClaimRoute).Count, Server.RequestsTo(ReadRoute).Count));
        Assert.Equal([PagesNames.Rewards], ShownPages);
    }

    [Fact]
    public void AHighScoresGemsShowOnceTheClaimHasPaidThemAndCountInOnce()
    {
        OpenResult(4.8f, paid: [50, 20, 0]);
        ServerBalances(150, 30, 0);
        Press("Collect");
        RunUntil(() => Server.RequestsTo(ClaimRoute).Count == 1, 10);
        // The claim has been sent but the gems are still at 10, so they don't appear before the
        // server has paid them.
        Assert.Equal(10, Wallet.GetAmount()[1]);

        RunUntil(() => RewardPopupShows("20"), 5);
        RunUntil(() => _ratingsShown.Count == 1, 10);

        // The server's 30 already includes the 20 paid. Adding the popup's 20 on top would give
        // 50.
        Assert.Equal((150, 30), (Wallet.GetAmount()[0], Wallet.GetAmount()[1]));
    }

    [Fact]
    public void TheLevelsScreenCanBeClosedBeforeItsContinueShows()
    {
        OpenResult(4.2f);
        Press("Collect");
        ServerProfile(level: 4, stars: 9);
        RunUntil(() => Live("LevelsRewardsView") is not null);
        Assert.Null(Live("LevelsContinue"));

        var close = Live("LevelsRewardsView")!.Descendants(includeInactive: false).Single(node => node.Name == "Close");
        // The close button may exist before it can be used, so the test waits until it can act and
        // is the topmost thing at its centre.
        RunUntil(() => close.Get<Button>()!.CanAct && HitTest.Top(close.WorldRect.Center)?.IsWithin(close) == true);
        this.Tap(close);
        RunUntil(() => Live("LevelsRewardsView") is null, 1);
    }

    /// <summary>
    /// Level 4 brings no level-up and skipping leaves the screen within a second. Level 6 does, so
    /// the celebration and the levels screen stay, and the continue button shows later.
    /// </summary>
    [Theory]
    [InlineData(4, false)]
    [InlineData(6, true)]
    public void SkippingTheStarsLeavesAtOnceUnlessALevelIsDue(int level, bool celebrates)
    {
        OpenResult(4.2f);
        Press("Collect");
        ServerProfile(level, stars: 9);
        RunUntil(() => Live("MultiplierExperienceRewardPopup") is not null);
        // A tap away from any button skips the stars.
        this.Tap(new Vector2(8, 8));
        Run(1);

        Assert.Equal((celebrates, celebrates), (Live("LevelUp") is not null, Live("LevelsRewardsView") is not null));
        Run(5);
        Assert.Equal(celebrates, Live("LevelsContinue") is not null);
    }

    [Fact]
    public void TheStarsWaitForTheCollectedCurrencyToFadeRatherThanComeUpOnIt()
    {
        OpenResult(4.2f);
        Press("Collect");
        ServerProfile(level: 4, stars: 9);
        RunUntil(() => Live("LevelsRewardsView") is not null);
        // Puts a currency popup up while the levels screen is already open, which is the overlap
        // the stars have to wait out.
        PopupManager.Instance.ShowRewardPopup("Rewards Earned", new CurrencyValues(0, 13, 0));
        var currency = PopupManager.Instance.rewardPopupLegacy.Node;
        Run(1);
        Assert.True(currency.Active);
        Assert.Null(Live("MultiplierExperienceRewardPopup"));

        RunUntil(() => Live("MultiplierExperienceRewardPopup") is not null, 10);
        Assert.False(currency.Active);
    }

    /// <summary>
    /// The popup starts on the score and ends on the experience: 4.78 times 3 is 14.34, so 14
    /// arrives. With a multiplier of 1 it shows 4 from the start.
    /// </summary>
    [Theory]
    [InlineData(4.78f, 3, "4.78", "14")]
    [InlineData(4.4f, 1, "4", "4")]
    public void TheStarsPopupEndsOnTheStarsThatArrive(float score, float multiplier, string first, string last)
    {
        OpenResult(score, bonusMultiplier: multiplier);
        Press("Collect");
        ServerProfile(level: 4, stars: 9);
        RunUntil(() => Live("MultiplierExperienceRewardPopup") is not null);
        Run(0.3);
        Assert.True(Shows(first));
        Run(1.5);
        Assert.True(Shows(last));
    }

    [Fact]
    public void WithoutTheLevelsScreenALevelUpIsStillCelebrated()
    {
        Configure("FEATURE_LEVELUP_UPCOMING_REWARDS", "off");
        // Flags are cached, so the cache is cleared for the new setting to be read.
        FeatureFlagManager.instance.ResetCachedFlags();
        OpenResult(3.2f);
        Press("Collect");
        ServerProfile(level: 6, stars: 0);
        RunUntil(() => Live("ProfileLogoExtended") is not null);
        Run(1);
        Assert.Equal(4, Live("StarCeremony")!.Children.Count(child => child is { Name: "Star", Active: true }));

        RunUntil(() => Live("LevelUp") is not null, 10);
        RunUntil(() => Live("ProfileLogoExtended") is null, 5);
        var white = Live("WhiteGround");
        Assert.NotNull(white);

        // The white ground covers everything else on the page, not only what was laid out before it.
        Assert.Same(white, white.Parent!.Children.Last());
        RunUntil(() => ShownPages is [PagesNames.Rewards], 10);
    }

    [Fact]
    public void ARefusedClaimTakesTheDollarsBackAndLeavesTheResultToBeCollected()
    {
        // Replaces the constructor's successful reply before the result is opened, so the claim
        // fails when Collect is pressed.
        Server.On(ClaimRoute, "{}", 500);
        OpenResult(4.2f);
        Press("Collect");
        RunUntil(() => ShownPages is [PagesNames.Notifications]);

        // The 50 dollars are gone again and the result stays unread, so it can be collected later.
        Assert.Equal(100, Wallet.GetAmount()[0]);
        Assert.Empty(_ratingsShown);
        Assert.Empty(Server.RequestsTo(ReadRoute));
        Assert.Contains("Showing error popup with code CLAIM", Breadcrumbs);
    }

    /// <summary>
    /// The claim answers with a box that can't be shown. The sequence must still go on to report
    /// the rating, as must a score under one star.
    /// </summary>
    [Fact]
    public void AScoreBelowOneStarCanBeCollectedAndABoxThatCannotBeShownHoldsNothingUp()
    {
        Server.On(ClaimRoute, Box(id: 77));
        OpenResult(0.8f);
        Press("Collect");
        RunUntil(() => _ratingsShown.Count == 1, 10);
    }

    [Fact]
    public void AClaimedResultOffersOnlyContinueAndIsMarkedRead()
    {
        // A reward that was claimed earlier must not be claimed twice, but the message still has
        // to be marked read when the player leaves.
        OpenResult(4.2f, claimed: true);
        Assert.Null(Live("Collect"));
        Press("ResultContinue");
        RunUntil(() => ShownPages is [PagesNames.Rewards] && Server.RequestsTo(ReadRoute).Count == 1, 5);
        Assert.Empty(Server.RequestsTo(ClaimRoute));
    }

    [Fact]
    public void TheTutorialsResultIsNeverClaimedAndLeavesAfterTheGuidesGift()
    {
        List<string> events = [];
        GameEventsManager.Instance.OnGameEventTriggered += events.Add;
        // The entry travels as page data and nothing is delivered to the inbox, so there is no
        // reward to claim on the server.
        GoTo(PagesNames.ChallengeResult, BackendJson.Write(new ChallengeEntry { id = "e1", challengeId = Gala, finalScore = 4.5f }));
        Press("Collect");
        RunUntil(() => events.Contains(GameEvent.ON_REWARD_COLLECT_REQUESTED));
        // Collect asks the guide for the gift, and the page stays open until that gift has been
        // taken.
        Assert.NotNull(Live("ResultPage"));

        var returns = 0;
        AnalyticsSignals.ChallengeResult.RESULT_RETURN_BUTTON_TAPPED.AddListener(() => returns++);
        GiftBoxManager.Instance.OnAllRewardTaken();
        // Reported twice on purpose: the page must leave, and count its return, once.
        GiftBoxManager.Instance.OnAllRewardTaken();
        RunUntil(() => Live("ResultPage") is null, 2);
        Assert.Empty(Server.RequestsTo(ClaimRoute));
        Assert.Equal(1, returns);
    }

    /// <summary>
    /// Serves one inbox message and waits for a forced refresh, so the service holds the result
    /// when this returns. Without paid amounts the reward is 50 in the first currency.
    /// </summary>
    private void Deliver(float finalScore, bool claimed = false, float bonusMultiplier = 2, int[]? paid = null)
    {
        var finalReward = new { id = "r1", currencyValues = paid ?? [50], claimed };
        var payload = new { challengeEntryId = "e1", challengeId = Gala, finalScore, bonusMultiplier, finalReward };
        var message = new { id = "m1", payload };
        Server.On("GET /api/v1/inbox/messages", BackendJson.Write(new { results = new { total = 1, messages = new[] { message } } }));
        Await(InboxService.Instance.UpdateChallengeEntryResults(bForce: true));
    }

    private void OpenResult(float finalScore, bool claimed = false, float bonusMultiplier = 2, int[]? paid = null)
    {
        // The result must be in the inbox before the page opens, because the page is given no more
        // than the entry's id.
        Deliver(finalScore, claimed, bonusMultiplier, paid);
        GoTo(PagesNames.ChallengeResult, "e1");
    }
}
