/*
 * Follows a race from invitation to payment through the real RacesService, RaceStartHandler and
 * RacesPresenter against a scripted server. One group checks what holds an invitation back: open
 * popups, a dialogue or the wrong page. The rest check when results are marked as collected, how
 * runners are ordered, what a claim pays and which service reacts to focus. Serve sets the race
 * that the server reports and can be called again within a test to change it.
 */
using com.kelvo.gamedata;
using com.kelvo.narrative;
using com.kelvo.popups;
using com.kelvo.races;
using com.kelvo.rewardtrack;
using com.kelvo.social;
using com.kelvo.store;
using com.kelvo.tests.navigation;
using com.kelvo.ui.navigation;

namespace com.kelvo.tests.races;

public sealed class RacesTests : GameSceneTest
{
    private const string Mine = "GET /api/v1/races/me";
    private const string Collected = "POST /api/v1/races/g1/collected";

    public RacesTests()
    {
        Player.SetPlayerProfile(new PlayerProfile { id = "me" });
        JSONDataManager.jsonDictionary = new Dictionary<string, string> { ["races.json"] = """{"races":[{"id":1}]}""" };
        ServiceLocator.Register<IDialogueService>(new DialogueService());
        Server.On(Collected);
    }

    /// <summary>
    /// "feed" fails on its case and "3" is not taken for a page by number, which leaves two. An
    /// empty list allows no page, whereas unreadable text falls back to the default eight.
    /// </summary>
    [Theory]
    [InlineData("""["Feed","feed","3","Store"]""", 2)]
    [InlineData("[]", 0)]
    [InlineData("not json", 8)]
    public void OnlyExactPageNamesAreAllowedAndABrokenListGivesTheDefault(string configured, int pages)
    {
        Configure("RACES_ENGAGEMENT_POPUP_ALLOWED_SCREENS", configured);

        Assert.Equal(pages, RacesService.ReadAllowedPages().Count);
    }

    [Fact]
    public void TheInvitationWaitsForOpenPopupsAndIsNotRepeatedByALaterRun()
    {
        Open();
        Serve("inProgress");
        PopupManager.Instance.LegacyPopupOpened();
        var invitations = 0;

        Launch();
        Assert.Equal(0, invitations);
        // Closing the popup releases the invitation within the call; no frame runs before the next
        // check.
        PopupManager.Instance.LegacyPopupClosed();
        Assert.Equal(1, invitations);
        // A new service sees the same race again, so what was already announced must be remembered
        // outside any single service.
        Launch();
        Assert.Equal(1, invitations);

        void Launch()
        {
            var service = new RacesService();
            // The listener goes on before the fetch, since the fetch is what leads to the signal.
            service.OnReadyToShowRaceInvitation.AddListener(() => invitations++);
            Await(service.GetRaceData(needLatestResponse: true));
        }
    }

    [Fact]
    public void TheInvitationWaitsForAQueuedPopupThoughItDoesNotDimThePage()
    {
        Open(scene => scene.AddPopup<ExtenderKitsSuccessPopup>());
        var popups = ServiceLocator.Require<IPopupsService>();
        popups.Show(new ExtenderKitsSuccessPopupData("Starter Kit is yours", "", ""));
        Run(0.5);
        var invitations = 0;

        new RaceStartHandler([PagesNames.Feed]).RaceStarted(() => invitations++);
        Run(1.5);
        // Nothing has come 1.5 s after the race started; once the popup is hidden, the same
        // stretch of time is enough.
        Assert.Equal(0, invitations);
        popups.HideCurrentPopup();
        Run(1.5);

        Assert.Equal(1, invitations);
    }

    [Fact]
    public void TheInvitationWaitsForAnOpenDialogue()
    {
        var shown = ShowADialogueOnTheFeed();
        var invitations = 0;

        new RaceStartHandler([PagesNames.Feed]).RaceStarted(() => invitations++);
        Run(2);
        Assert.Equal(0, invitations);
        shown().OnFinished(shown().Param);
        // Opening and closing a popup makes the waiting handler look again at once, so the
        // invitation is checked without running any frames.
        PopupManager.Instance.LegacyPopupOpened();
        PopupManager.Instance.LegacyPopupClosed();

        Assert.Equal(1, invitations);
    }

    [Fact]
    public void TheInvitationFollowsTheEndOfADialogueThoughNothingElseChangesAndAStoppedWaitNeverActs()
    {
        var shown = ShowADialogueOnTheFeed();
        var (invitations, stopped) = (0, 0);
        new RaceStartHandler([PagesNames.Feed]).RaceStarted(() => invitations++);
        var replaced = new RaceStartHandler([PagesNames.Feed]);
        replaced.RaceStarted(() => stopped++);
        // This handler waited under the same conditions as the first, so only Stop can explain
        // that it stays silent once the dialogue ends.
        replaced.Stop();
        Run(2);

        shown().OnFinished(shown().Param);
        Run(1.5);

        Assert.Equal((1, 0), (invitations, stopped));
    }

    [Fact]
    public void OnAnotherPageTheInvitationComesASecondAfterReachingAnAllowedOne()
    {
        Open();
        var invitations = 0;
        new RaceStartHandler([PagesNames.Store]).RaceStarted(() => invitations++);
        Run(0.5);

        GoTo(PagesNames.Store);
        // Nothing has come 0.4 s after arrival, and the invitation is there by 1.1 s.
        Run(0.4);
        Assert.Equal(0, invitations);
        Run(0.7);
        Assert.Equal(1, invitations);
    }

    /// <summary>
    /// A race in progress is not collected, and an expired one without a prize is. For a completed
    /// race the claimedAt time decides: a prize marked only "claimed":true still counts as waiting.
    /// </summary>
    [Theory]
    [InlineData("inProgress", "null", false)]
    [InlineData("expired", "null", true)]
    [InlineData("completed", """{"id":"r1","claimed":true}""", false)]
    [InlineData("completed", """{"id":"r1","claimedAt":"2030-01-01T00:00:00Z"}""", true)]
    public void ResultsAreCollectedOnceTheRaceIsOverAndNoPrizeWaits(string status, string reward, bool isCollected)
    {
        Serve(status, reward);
        var service = new RacesService();
        Await(service.GetRaceData(needLatestResponse: true));

        service.TryMarkResultCollected();
        // When no request is expected, the RunUntil below ends at once, so this await is the time
        // given for an unwanted one to turn up.
        Await(service.GetRaceDetails());
        RunUntil(() => !isCollected || Server.RequestsTo(Collected).Count > 0);

        Assert.Equal(isCollected ? 1 : 0, Server.RequestsTo(Collected).Count);
    }

    [Fact]
    public void RunnersWithoutARankComeLastAndAnUnknownOrUnreachableRaceIsNone()
    {
        var service = new RacesService();
        Serve("expired");
        var popup = Await(service.GetRaceData(needLatestResponse: true)).Popup!;
        // Ada's rank of 0 counts as none, like Bea's missing one, so both follow the ranked
        // runners. Ada comes before Bea although the reply lists them the other way round.
        Assert.Equal(["Zoe", "Me", "Ada", "Bea"], popup.RacePlayersData.Select(row => row.RankingResponse.DisplayName));

        // A server error and a race id missing from the table end alike: a widget that says there
        // is no race, not a null one.
        Server.On(Mine, status: 500);
        Assert.False(Await(service.GetRaceData(needLatestResponse: true)).Widget!.IsPartOfARace);
        Server.On(Mine, """{"raceId":99}""");
        Assert.False(Await(service.GetRaceData(needLatestResponse: true)).Widget!.IsPartOfARace);
    }

    [Theory]
    [InlineData(500, false)]
    [InlineData(200, true)]
    public void AClaimThatFailsBringsTheWidgetBackToOfferThePrizeAgain(int claimStatus, bool isPaid)
    {
        Serve("completed", """{"id":"r1"}""");
        Server.On("POST /api/v1/rewards/r1/claim", "{}", status: claimStatus);
        var service = new RacesService();
        var (popup, widget) = Await(service.GetRaceData(needLatestResponse: true));
        var widgetView = Spawn(new RaceWidgetView());
        using var presenter = new RacesPresenter(popup!, widget!, widgetView, service, ServiceLocator.Require<IPopupsService>());
        Assert.True(widgetView.Node.Active);

        popup!.OnClaimRewardPressed!(2);
        // The widget goes as soon as the claim is pressed, before any frame has run for the
        // server's answer.
        Assert.False(widgetView.Node.Active);
        if (isPaid)
        {
            // Changes the reply before frames run, so that the fetch following the claim finds the
            // prize paid. After a failed claim the old reply stays and the prize is offered again.
            Serve("completed", """{"id":"r1","claimedAt":"2030-01-01T00:00:00Z"}""");
        }

        // One request came from the set-up; the second is the presenter's look at the race after
        // the claim.
        RunUntil(() => Server.RequestsTo(Mine).Count == 2);
        Run(0.5);

        Assert.Equal(!isPaid, widgetView.Node.Active);
        Assert.Equal(isPaid ? 1 : 0, Server.RequestsTo(Collected).Count);
    }

    /// <summary>
    /// Without a prize from the server, the table's 15 for rank 2 is paid and no claim is sent.
    /// With one, the claim must succeed and carry amounts: an empty list pays nothing, though the
    /// table has 15.
    /// </summary>
    [Theory]
    [InlineData("null", 0, "", 15, true)]
    [InlineData("""{"id":"r1"}""", 200, """{"id":"r1","giftboxId":0,"currencyValues":[0,15,0]}""", 15, true)]
    [InlineData("""{"id":"r1"}""", 200, """{"id":"r1","giftboxId":0,"currencyValues":[]}""", 0, false)]
    [InlineData("""{"id":"r1"}""", 500, "{}", 0, false)]
    public void APrizeWithoutABoxPaysTheCurrencyOfTheRankAsTheRaceDefinesIt(
        string reward, int claimStatus, string claim, int gems, bool isPaid)
    {
        const string Claim = "POST /api/v1/rewards/r1/claim";
        JSONDataManager.jsonDictionary = new Dictionary<string, string>
        {
            ["races.json"] = """{"races":[{"id":1,"rewardTiers":[{"ranking":2,"reward":{"currency":[0,15,0]}}]}]}""",
        };
        Open();
        Serve("completed", reward);
        Server.On(Claim, claim, status: claimStatus);
        var service = new RacesService();
        var race = Await(service.GetRaceData(needLatestResponse: true)).Popup!.RaceDetailsResponse!;
        var (claims, paid, errors) = (0, false, 0);
        service.OnRewardsClaimed.AddListener(() => claims++);

        service.RewardPlayer(race, "me", () => paid = true, _ => errors++, null);
        Run(15);

        var isClaimed = reward != "null";
        // The 15 is second in the table's list and lands at index 1 of the wallet. Even a 500 does
        // not reach the error callback; failure shows only in paid staying false.
        Assert.Equal((gems, isPaid, errors), (UserWallet.Shared.GetAmount()[1], paid, 0));
        // The claimed signal comes once for each claim sent, even when the server refuses it, and
        // not at all when there was nothing to claim.
        Assert.Equal((isClaimed ? 1 : 0, isClaimed ? 1 : 0), (claims, Server.RequestsTo(Claim).Count));
        Assert.False(PopupManager.Instance.HasOpenPopups());
    }

    [Fact]
    public void OnlyTheRegisteredServiceFollowsTheRaceWhenTheGameRegainsFocus()
    {
        Serve("inProgress");
        ServiceLocator.Register<IRacesService>(new RacesService());
        var successor = new RacesService();
        // Registering the successor must detach the first service from focus changes. Focus is
        // gained twice and lost once, so two requests are right; a first service still listening
        // would add its own.
        ServiceLocator.Register<IRacesService>(successor);
        var updates = 0;
        successor.OnRaceUpdateAvailable.AddListener((_, _) => updates++);

        foreach (var hasFocus in new[] { true, false, true })
        {
            ApplicationCallbacks.Instance.OnFocusChanged.Dispatch(hasFocus);
            Run(1);
        }

        Assert.Equal(2, updates);
        Assert.Equal(2, Server.RequestsTo(Mine).Count);
    }

    /// <summary>
    /// Replaces any earlier reply for this route. The reward is pasted in as raw JSON, so "null"
    /// means no prize. The runners are out of order on purpose, with one rank missing and one 0.
    /// </summary>
    private void Serve(string status, string reward = "null") => Server.On(Mine, $$"""
        {"raceId":1,"groupId":"g1","status":"{{status}}","rankings":[
          {"playerId":"b","displayName":"Bea"}, {"playerId":"me","displayName":"Me","rank":2,"reward":{{reward}} },
          {"playerId":"a","displayName":"Ada","rank":0}, {"playerId":"z","displayName":"Zoe","rank":1}]}
        """);

    /// <summary>Opens the feed and a full-screen dialogue over it; the function answers the dialogue once it shows.</summary>
    private Func<DialogueShowEvent> ShowADialogueOnTheFeed()
    {
        Open();
        GoTo(PagesNames.Feed);
        var dialogues = (DialogueService)ServiceLocator.Require<IDialogueService>();
        DialogueShowEvent? shown = null;
        // Subscribed before the dialogue is asked for, so that its showing cannot be missed.
        dialogues.OnShow += show => shown = show;
        dialogues.TryShowDialogue(new FullScreenDialogueData([], true, FullScreenDialogueData.ShowAnimationTypes.FADE_IN_OUT));
        // Callers must let time run before calling this, since it throws until the dialogue has
        // shown.
        return () => shown ?? throw new InvalidOperationException("The dialogue never showed.");
    }
}
