/*
 * Runs the look rater's page against a scripted server, from the title screen through star taps to
 * the reward, the next look or the closing notice. The constructor gives a two-look batch and two
 * reward tiers as defaults, and a test replaces a route's reply at the moment the flow should
 * start to see it. OpenRater and StartRating bring the page to a known state, and WaitForLook
 * holds a test back until the next tap can count. Results are read from the visible texts, the
 * recorded requests and the wallet.
 */
using com.kelvo.gamedata;
using com.kelvo.localization;
using com.kelvo.network;
using com.kelvo.rating;
using com.kelvo.store;
using com.kelvo.tasks;
using com.kelvo.tests.navigation;
using com.kelvo.ui.components;
using com.kelvo.ui.navigation;

namespace com.kelvo.tests.rating;

public sealed partial class LookRaterTests : GameSceneTest
{
    private const string Batches = "GET /api/v1/look-raters/me";
    private const string Ratings = "POST /api/v1/ratings";
    private const string Accepted = """{"tierId": 1, "progress": 1}""";

    public LookRaterTests()
    {
        // Challenge 7 stays open for rating until tomorrow, beyond the furthest time a test here
        // skips to. Batch names the same id, so its looks belong to a challenge the game data
        // knows.
        var tomorrow = new DateTimeOffset(Clock.UtcNow.AddDays(1)).ToUnixTimeSeconds();
        new CmsFile().Add(new ChallengeStruct { Id = 7, RateableTo = tomorrow }).Load().jsonData.ratingTargetTierData.ratingTargetTiers =
            [new() { id = 1, target = 5, reward = [0, 0, 25] }, new() { id = 2, target = 10, reward = [0, 0, 40] }];
        Server.On(Batches, Batch(tier: 1, resetAt: null, "a", "b"));
        Server.On(Ratings, Accepted);
    }

    /// <summary>
    /// Reads labels of active nodes alone and as plain text, so a hidden screen's words don't count
    /// and markup doesn't get in the way.
    /// </summary>
    private string[] Texts =>
        [.. Scene.Descendants(includeInactive: false).Select(node => node.Get<Label>()).OfType<Label>().Select(label => label.PlainText)];

    [Fact]
    public void AStarSendsOneRatingAndTurnsToTheNextLook()
    {
        StartRating();

        Tap("Star4");
        // The second tap comes while the first rating is still being handled and must be ignored:
        // one request goes out, with the value 4.
        Tap("Star1");
        Assert.Contains($"Community rating {4:f2}", Texts);
        Assert.False(TopNavController.Instance!.Node.Interactable);
        WaitForLook("2/2");

        Assert.Equal("""{"challengeEntryId":"a","value":4}""", Assert.Single(Server.RequestsTo(Ratings)).Text);
        Assert.Contains("1/5", Texts);
    }

    [Theory]
    [InlineData("", 500)]
    [InlineData("not json", 200)]
    public void ALookWhoseRatingFailedCanBeRatedAgain(string reply, int status)
    {
        // The page opens with the default replies, and the rating route is made to fail
        // afterwards. Both an error status and an unreadable body with status 200 must leave the
        // look at 1/2 and the progress at 0/5.
        StartRating();
        Server.On(Ratings, reply, status);
        Tap("Star2");
        WaitForLook("1/2");
        Assert.Contains("0/5", Texts);

        Server.On(Ratings, Accepted);
        Tap("Star5");
        WaitForLook("2/2");

        // The failed attempt was recorded too, so the retry is the last request rather than a
        // single one.
        Assert.Equal("""{"challengeEntryId":"a","value":5}""", Server.RequestsTo(Ratings)[^1].Text);
    }

    [Theory]
    [InlineData("[0, 0, 25]", 25)]
    [InlineData("[0, 0, 0]", 0)]
    [InlineData("[]", 0)]
    public void ARewardIsPaidOnceBeforeTheNextLookAndAnEmptyOneHoldsNothingUp(string reward, int credits)
    {
        StartRating();
        // The answer names tier 2 with no progress, which is why the page ends on 0/10 and x40,
        // that tier's target and reward. Two dollar signs make the single braces literal and
        // {{reward}} the inserted part.
        Server.On(Ratings, $$"""{"tierId": 2, "progress": 0, "reward": {{reward}}}""");

        Tap("Star3");
        RunUntil(() => Texts.Contains("2/2"));
        // Checked as soon as the counter turns, which proves the payment came before the next
        // look. The later check, five seconds on, would catch a second payment.
        Assert.Equal(credits, UserWallet.Shared.GetAmount(InGameCurrencies.StyleCredit));
        WaitForLook("2/2");
        Run(5);

        Assert.Equal(credits, UserWallet.Shared.GetAmount(InGameCurrencies.StyleCredit));
        Assert.Contains("0/10", Texts);
        Assert.Contains("x40", Texts);
    }

    [Fact]
    public void TheLastLookOfTheLastBatchLeadsToTheNotice()
    {
        Server.On(Batches, Batch(tier: 1, resetAt: null, "a"));
        StartRating();
        // Set after the first batch has loaded, so the 404 answers the request made once its one
        // look is rated. That gives the two batch requests counted below.
        Server.On(Batches, status: 404);

        Tap("Star3");
        RunUntil(() => Texts.Contains(LocalizedTexts.LOOK_RATER_NOTHING_LEFT_TITLE.ToString()));

        Assert.True(TopNavController.Instance!.Node.Interactable);
        Assert.Equal(2, Server.RequestsTo(Batches).Count);
    }

    [Fact]
    public void NothingToRateOnOpeningLeavesThePagesTabBarAsItWas()
    {
        // With a 404 from the start there is never a challenge to wait for, so this test opens the
        // page itself instead of calling OpenRater.
        Server.On(Batches, status: 404);
        var tabBar = new TabBar();
        // The tab bar is hidden beforehand, so a page that switched it on when leaving its empty
        // state would be caught.
        tabBar.Node.Active = false;
        Open(scene => scene.AddPage(PagesNames.Discover, new LookRaterController(tabBar)), PagesNames.Discover);
        GoTo(PagesNames.Discover);
        RunUntil(() => Texts.Contains(LocalizedTexts.LOOK_RATER_NOTHING_LEFT_TITLE.ToString()));

        Assert.False(tabBar.Node.Active);
    }

    [Fact]
    public void NewsOfATaskWaitsUntilTheLooksAreRatedRatherThanCoverOne()
    {
        Server.On(Batches, Batch(tier: 1, resetAt: null, "a"));
        OpenRater();
        var stack = GameTaskNotificationStackSystem.Instance;
        Tap("StartRating");
        WaitForLook("1/1");

        // Two seconds give the card time to come up if nothing held it back. It must appear only
        // after the last look is rated and the notice is there.
        stack.AddTaskProgressionNotification(new GameTask { Id = 1, Progress = 2, MaxProgress = 5 });
        Run(2);
        Assert.Equal(0, CardsUp());

        Server.On(Batches, status: 404);
        Tap("Star3");
        RunUntil(() => Texts.Contains(LocalizedTexts.LOOK_RATER_NOTHING_LEFT_TITLE.ToString()));
        Run(1.5);
        Assert.Equal(1, CardsUp());

        // A card counts as up when its node is active and its CanShow is false.
        int CardsUp() => stack.Node.Descendants(includeInactive: false).Count(node => node.Get<GameTaskDropDown>() is { CanShow: false });
    }

    [Fact]
    public void AnAcceptedRatingStandsWhenTheLooksAfterItCannotBeRead()
    {
        Server.On(Batches, Batch(tier: 1, resetAt: null, "a"));
        StartRating();
        Server.On(Ratings, """{"tierId": 2, "progress": 0, "reward": [0, 0, 25]}""");
        // The rating is accepted and completes a tier, but the batch fetched after it is
        // unreadable. The error must not undo the payment, send the rating again or leave the
        // navigation locked.
        Server.On(Batches, "not json");

        Tap("Star3");
        RunUntil(() => Texts.Contains(LocalizedTexts.ERROR_POPUP_STARTUP_TITLE.ToString()));

        Assert.Equal(25, UserWallet.Shared.GetAmount(InGameCurrencies.StyleCredit));
        Assert.Single(Server.RequestsTo(Ratings));
        Assert.True(TopNavController.Instance!.Node.Interactable);
    }

    [Fact]
    public void ALookTurnedAwayTwiceSaysOnceThatItHasGone()
    {
        StartRating();
        WaitForLook("1/2");
        var page = Scene.Descendants(includeInactive: false)
            .Select(node => node.Get<LookRaterRaterScreenController>()).OfType<LookRaterRaterScreenController>().Single();
        var gone = 0;

        page.MoveOutOfTheScreen(() => gone++);
        Run(0.5);
        // The second call comes half a second into the first one's movement. Both callbacks raise
        // the same counter, so one call in total is right, whichever callback makes it.
        page.MoveOutOfTheScreen(() => gone++);
        Run(2);

        Assert.Equal(1, gone);
    }

    /// <summary>
    /// The title screen is skipped only for an object whose flag is a real boolean true. Broken
    /// JSON, a string in place of the boolean and an array fall back to the title screen without
    /// failing.
    /// </summary>
    [Theory]
    [InlineData("""{"needRatingPageOpened": true}""", "1/2")]
    [InlineData("{broken", "Rate now")]
    [InlineData("""{"needRatingPageOpened": "yes"}""", "Rate now")]
    [InlineData("[true]", "Rate now")]
    public void PageDataMaySkipTheTitleScreen(string data, string expected)
    {
        OpenRater(data);

        Assert.Contains(expected, Texts);
    }

    /// <summary>
    /// With milliseconds the time is understood, and when it passes, tier 2 gives way to tier 1 and
    /// 0/5. Without them it is not taken as a reset time, so tier 2 and its 0/10 stay.
    /// </summary>
    [Theory]
    [InlineData("yyyy-MM-ddTHH:mm:ss.fffZ", "0/5")]
    [InlineData("yyyy-MM-ddTHH:mm:ssZ", "0/10")]
    public void AResetTimeInTheExactFormStartsTheTiersOver(string format, string progress)
    {
        var resetAt = Clock.UtcNow.AddMinutes(10).ToString(format, System.Globalization.CultureInfo.InvariantCulture);
        Server.On(Batches, Batch(tier: 2, resetAt, "a"));
        StartRating();

        Skip(TimeSpan.FromMinutes(10));
        Run(4);

        Assert.Contains(progress, Texts);
        // The reset happens without the "Great News!" text.
        Assert.DoesNotContain("Great News!", Texts);
    }

    /// <summary>
    /// A reset would take nothing from a rater on tier 1, so no countdown shows there, though the
    /// batch carries a reset time in both cases.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void OnlyATierWithProgressToLoseCountsDownToTheReset(short tier, bool isShown)
    {
        var resetAt = Clock.UtcNow.AddHours(1).ToString("yyyy-MM-ddTHH:mm:ss.fffZ", System.Globalization.CultureInfo.InvariantCulture);
        Server.On(Batches, Batch(tier, resetAt, "a"));
        StartRating();

        Run(3);

        Assert.Equal(isShown, Texts.Any(text => text.StartsWith("Resets in", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Builds the backend's reply for one challenge with a look for each id, in the order given, so
    /// the counter's total equals the number of ids.
    /// </summary>
    private static string Batch(short tier, string? resetAt, params string[] ids) => BackendJson.Write(new LookRaterWithNextChallenge
    {
        tierId = tier,
        resetAt = resetAt,
        nextChallenge = new() { challengeId = 7, challengeEntries = [.. ids.Select(id => new RatingChallengeEntry { id = id })] },
    });

    private void OpenRater(string? data = null)
    {
        Open(scene => scene.AddPage(PagesNames.Discover, new LookRaterController(new TabBar())), PagesNames.Discover);
        GoTo(PagesNames.Discover, data);
        // Waits until the service holds a challenge, so a batch must be served before this is
        // called. The extra second lets the title screen settle before a tap.
        RunUntil(() => RatingService.HasInstance && RatingService.Instance.NextChallengeToRate is not null);
        Run(1);
    }

    private void StartRating()
    {
        OpenRater();
        Tap("StartRating");
    }

    private void WaitForLook(string counter)
    {
        // The counter can turn while the navigation is still locked, as it does when a reward is
        // paid, so both are awaited. The step after that lets the page take the next tap.
        RunUntil(() => Texts.Contains(counter) && TopNavController.Instance!.Node.Interactable);
        Step();
    }
}
