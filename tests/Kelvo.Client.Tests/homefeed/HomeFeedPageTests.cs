/*
 * Drives the home feed page on a test stage against a fake backend and a clock the tests move
 * themselves. The constructor registers the services the page looks up, then each feed test
 * publishes challenges and stages the page through Open. From there the tests advance time with
 * Pass, Run, Skip or Step and read the result back through Rows, the tiles in the list's data, and
 * Cards, the challenge cells on screen. The page and the service registry are shared state, so the
 * order is register, publish, stage, then assert.
 */
using com.kelvo.gamedata;
using com.kelvo.leaderboards;
using com.kelvo.popups;
using com.kelvo.rewards;
using com.kelvo.social;
using com.kelvo.ui.navigation;
using com.kelvo.ui.theme;

namespace com.kelvo.tests.homefeed;

public sealed class HomeFeedPageTests : FeedTest
{
    /// <summary>
    /// Field initialisers run before the base constructor and before the registrations below, so
    /// building the installer must not depend on either.
    /// </summary>
    private readonly HomeFeedInstaller _page = new();

    /// <summary>
    /// The test framework builds a new instance per test, so the registrations are repeated for
    /// each one. IPopupsService has to come before IRewardService, whose constructor argument is
    /// looked up from the registry.
    /// </summary>
    public HomeFeedPageTests()
    {
        ServiceLocator.Register<IHomeFeedService>(Feed);
        ServiceLocator.Register<IFashionStatusService>(new DummyFashionStatusService());
        ServiceLocator.Register<IFashionStatusCloudMessageService>(new DummyFashionStatusCloudMessageService());
        ServiceLocator.Register<IProfileCloudMessageService>(new DummyProfileCloudMessageService());
        ServiceLocator.Register<IPlayerProfileService>(new PlayerProfileService());
        ServiceLocator.Register<IPopupsService>(new PopupsService());
        ServiceLocator.Register<IRewardService>(new RewardService(ServiceLocator.Require<IPopupsService>()));
        DataRegistry.SetString(DataRegistry.DATE_TIME_OF_FIRST_RUN, "2000-01-01T00:00:00Z");
        Server.On("GET /api/v1/balances/me", "{}");
        Server.On("GET /api/v1/inventories/me", "{}");
    }

    /// <summary>
    /// Read afresh on each access, so after the list has changed the cards have to be fetched again
    /// rather than kept.
    /// </summary>
    private ChallengeView[] Cards => [.. _page.Node.GetInChildren<Recycler>()!.ActiveCells.OfType<ChallengeView>()];

    /// <summary>
    /// A countdown is written as its own text, a card as its challenge id. Any tile type without an
    /// arm of its own reads as "header", so a new type needs one here to be told apart.
    /// </summary>
    private string[] Rows => [.. _page.homeFeedContainer.Tiles.Select(tile => tile switch
    {
        HomeFeedChallengeData card => $"{card.ChallengeModel.Id}",
        ChallengeCountdownDataContainer => tile.tileTimer,
        ReentryChallengeDividerData => "divider",
        _ => "header",
    })];

    [Fact]
    public void CardsTurnRedInTheirLastHourAndLeaveByThemselves()
    {
        // With 61 minutes left the cards are still plain. One minute later they are just under the
        // hour and red, and after 60 more they have closed and only 103 remains.
        Open(Challenge(101, closes: 61), Challenge(102, closes: 61), Challenge(103));
        Assert.DoesNotContain(Cards, IsRed);

        Pass(minutes: 1);
        Assert.Equal([true, true, false], Cards.Select(IsRed));

        Pass(minutes: 60);
        Assert.Equal(["header", "103"], Rows);
        Assert.False(IsRed(Assert.Single(Cards)));
    }

    [Fact]
    public void SubmittedChallengesGiveWayToACountdownAndSecondTries()
    {
        // 27 * 60 + 1 minutes is 1 day, 3 hours and 1 minute. The steps before the assert use up
        // part of that last minute, so the text reads "1 day, 3 hours".
        Open(Challenge(101), Challenge(102) with { IsReEnterable = 1 }, Challenge(103, opens: 27 * 60 + 1));

        _page.Node.Active = false;
        Submit(101, 102);
        // Sent while the page is inactive, so the submission has to show once the page is active
        // again.
        UISignals.SUBMITTED_CHALLENGE.Dispatch(101);
        _page.Node.Active = true;
        Step(2);
        Assert.Equal(["header", "1 day, 3 hours", "divider", "102"], Rows);
        Assert.Equal("Style again", Assert.Single(Cards).Node.GetInChildren<PillButton>()!.Text);

        // The countdown has to survive a visit to another page.
        _page.Node.Active = false;
        _page.Node.Active = true;
        Step(2);
        Pass(minutes: 27 * 60 + 1);
        Assert.Equal(["header", "103", "divider", "102"], Rows);
    }

    [Fact]
    public void ACountdownThatRanOutWhileTheFeedWasAwayRebuildsItOnceOnReturn()
    {
        Open(Challenge(103, opens: 91));
        Assert.Equal(["header", "1 hour, 30 minutes"], Rows);
        // Counted from after the page has opened, so refreshes made while opening are left out.
        var refreshes = 0;
        UISignals.REFRESH_HOME_FEED.AddListener(() => refreshes++);

        _page.Node.Active = false;
        // The 91-minute countdown passes its end with the page inactive, so the refresh can only
        // come on return. The 61 seconds run at the end would reveal a countdown that fires again.
        Skip(TimeSpan.FromMinutes(92));
        _page.Node.Active = true;
        Step(2);
        Assert.Equal(1, refreshes);
        Assert.Equal(["header", "103"], Rows);

        Run(61);
        Assert.Equal(1, refreshes);
    }

    [Fact]
    public void ACardThatFoldsAwayIsDismissedWhenItHasFolded()
    {
        Open(Challenge(101));
        Submit(101);

        // Folding takes more than 2 and at most 3.5 seconds: at 2 the card has lost some height
        // but not all, and by 3.5 its tile has been replaced by the waiting text.
        Cards[0].PlayDismissFadeAnimationAndHideUI();
        Run(2);
        Assert.InRange(Cards[0].Node.Size.Y, 1, HomeFeedChallengeData.Height - 1);

        Run(1.5);
        Assert.Equal(["header", "Challenges available soon"], Rows);
    }

    [Fact]
    public void ACardShownAgainAfterAFadeIsWholeAgain()
    {
        Open(Challenge(101));
        var card = Cards[0];
        Node Part(string name) => card.Node.Descendants(includeInactive: true).Single(node => node.Name == name);

        Step(1);
        // Drives the fade by hand instead of waiting for it. ShowUI must then bring all three
        // parts back to full alpha, since a reused card would otherwise stay faint.
        card.TweenUpdated(0, 0);
        card.LerpTimeColor();
        card.LerpFranchiseColor();
        card.ShowUI(hasFiveStar: false);

        Assert.Equal([1f, 1f, 1f], new[] { Part("Card"), Part("Timer"), Part("Franchise") }.Select(node => node.Alpha));
    }

    [Fact]
    public void ACardShowsNoSpinnerOnceItsCoverIsOnItsWay()
    {
        Open(Challenge(101));

        Assert.False(Cards[0].Node.Descendants(includeInactive: true).Single(node => node.Name == "CoverSpinner").Active);
    }

    [Fact]
    public void TheFeedsClockBeatsOnceASecondAndOnlyWhileTheListIsOn()
    {
        Open(Challenge(101));
        var beats = 0;
        HomeFeedContainer.onTimerUpdate.AddListener(() => beats++);

        _page.homeFeedContainer.Enabled = false;
        Run(3);
        Assert.Equal(0, beats);

        _page.homeFeedContainer.Enabled = true;
        // Switching on, off and on again must leave one clock running: a second one would give six
        // beats in 3.5 seconds instead of three.
        _page.homeFeedContainer.Enabled = false;
        _page.homeFeedContainer.Enabled = true;
        Run(3.5);
        Assert.Equal(3, beats);
    }

    /// <summary>
    /// Units are cut, not rounded, so 100 seconds is "1 minute". Units at zero are left out, so two
    /// full days show no hours, and less than a minute has its own text.
    /// </summary>
    [Theory]
    [InlineData(30, "<1 minute")]
    [InlineData(100, "1 minute")]
    [InlineData(2 * 86400, "2 days")]
    [InlineData(86400 + 3 * 3600 + 25 * 60, "1 day, 3 hours, 25 minutes")]
    public void TheCountdownNamesOnlyTheUnitsThatAreLeft(int seconds, string text) =>
        Assert.Equal(text, ChallengeCountdownDataContainer.SetCountdownText(TimeSpan.FromSeconds(seconds)));

    /// <summary>
    /// Fails if the card has no visible Timer node or more than one, so a hidden timer is an error
    /// here and not simply "not red".
    /// </summary>
    private static bool IsRed(ChallengeView card) =>
        card.Node.Descendants(includeInactive: false).Single(node => node.Name == "Timer")
            .Get<Shape>()!.Color == ColorExtensions.ErrorColor;

    /// <summary>
    /// Challenges are published before the page is staged, so its first build already finds them.
    /// The two steps let the list create its cells.
    /// </summary>
    private void Open(params ChallengeStruct[] challenges)
    {
        Publish(challenges);
        Stage.Add(_page.Node);
        Step(2);
    }

    /// <summary>
    /// Skip moves the clock and Run then plays 1.1 seconds, enough for the feed's once-a-second
    /// beat to notice the new time.
    /// </summary>
    private void Pass(int minutes)
    {
        Skip(TimeSpan.FromMinutes(minutes));
        Run(1.1);
    }
}
