/*
 * Follows the events page through its life: claiming tiers, the farewell when an event ends, the
 * change to the next event, and the redirect from the feed. Tests plan events, open the page
 * through OpenPage, and move the clock with Skip where an event has to end. Popups go to a queue
 * that only records them in _offered, so a test plays the player by calling OnConfirm itself.
 */
using com.kelvo.popups;
using com.kelvo.rewards;
using com.kelvo.rewardtrack;
using com.kelvo.store;
using com.kelvo.ui.navigation;

namespace com.kelvo.tests.rewardtrack;

public sealed class EventsPageTests : EventTest
{
    /// <summary>
    /// Holds popup data in the order the queue offered it. The listener casts, so a popup of
    /// another kind in this queue makes the test fail.
    /// </summary>
    private readonly List<ClaimAllPopupData> _offered = [];
    private readonly PopupsService _popups = new();

    public EventsPageTests()
    {
        // The popups stay in the queue, where the tests confirm them by hand.
        _popups.OnPopupReadyToShow.AddListener(data => _offered.Add((ClaimAllPopupData)data));
        ServiceLocator.Register<IPopupsService>(_popups);
    }

    [Fact]
    public void ClaimAllNeedsFiveRewardsAndForgetsOneThatWasClaimedSingly()
    {
        // Eight tiers are planned but five are reported as reached, which gives the rewards r1 to
        // r5, just enough for the button.
        Schedule(1, -1, 5);
        var view = OpenPage(eventId: 1, tiers: 5);
        Assert.True(Shows("ClaimAllTiers"));

        Server.On("POST /api/v1/rewards/r5/claim", """{"id":"r5","claimed":true}""");
        // Presses the first Claim found in the tree. Only r5 has a reply, so that button has to be
        // the one of the highest reached tier.
        this.Tap(view.Node.Descendants(includeInactive: false).First(node => node.Name == "Claim"));
        RunUntil(() => Shows("Claimed"));

        // Four rewards remain, one below the limit, so the button goes. The list's data must drop
        // r5 too, or a later claim would send it again.
        Assert.False(Shows("ClaimAllTiers"));
        Assert.Equal(
            ["r1", "r2", "r3", "r4"], view.Data.OfType<ClaimAllPopupData>().Single().ClaimInfoList.Select(claim => claim.RewardId));
    }

    /// <summary>
    /// After a reply of 200 the ended event's id 7 is stored; after a 500 the stored value stays 0.
    /// The page moves on to event 8 in both cases.
    /// </summary>
    [Theory]
    [InlineData(200, 7)]
    [InlineData(500, 0)]
    public void AnEarlierEventsRewardsComeFirstAndItsEndIsStoredOnlyAfterAReply(int status, int stored)
    {
        Schedule(7, -20, -10);
        Schedule(8, -1, 5);
        OpenPage(eventId: 7, tiers: 2);
        var farewell = Assert.Single(_offered);
        Assert.StartsWith("Event 7 has ended", farewell.Message);
        Assert.False(farewell.CanClickOutside);

        Server.On(MultiClaim, """{"playerRewards":[{"id":"r1","claimed":true},{"id":"r2","claimed":true}]}""", status);
        // Set before confirming, so that progress loaded from then on belongs to event 8.
        Report(eventId: 8, tiers: 0);
        farewell.OnConfirm!();
        RunUntil(() => Server.RequestsTo(MultiClaim).Count == 1);
        Run(0.5);
        // The farewell is still the queue's current popup, as nothing displays it; this moves on
        // to whatever was queued behind it.
        _popups.ShowNext();

        // What arrived without a box is shown, and the next event waits until that has been seen.
        if (status == 200)
        {
            var arrived = _offered[^1];
            Assert.Equal(("Now yours", 2), (arrived.Header, arrived.RewardItemsData.Count));
            Assert.DoesNotContain("Event 8", Screen);
            arrived.OnConfirm!();
        }

        RunUntil(() => Screen.Contains("Event 8"));

        // Single also proves that the claim was sent once, even when it failed.
        Assert.Equal("""{"rewardIds":["r1","r2"]}""", Server.RequestsTo(MultiClaim).Single().Text);
        Assert.Equal(stored, DataRegistry.GetInt(RewardTrackPresenter.EVENT_END_KEY));
    }

    [Fact]
    public void TheLastEventEndsOnceAndItsTrackStays()
    {
        Schedule(1, -9, -5);
        Schedule(2, -1, 1);
        OpenPage(eventId: 2, tiers: 0);

        // Event 2 had one day left, so two days on it is over and no later event is planned.
        Skip(TimeSpan.FromDays(2));
        Run(1);
        Assert.Single(_offered).OnConfirm!();
        Run(2);

        // Checked again after confirming: the ended event must not offer its farewell a second
        // time.
        Assert.True(Assert.Single(_offered).IsEndedWithoutRewardsToClaim);
        Assert.True(Shows("Tiers"));
        Assert.False(Shows("StartingSoon"));
    }

    [Fact]
    public void AnEventThatEndsWithNothingToClaimOffersNoRewardInItsFarewell()
    {
        // The tier is reached, but the backend holds no player reward for it: its tile looks ready, yet nothing can be claimed.
        Schedule(1, -9, -1);
        // The next event is still three days away, so the page opens on the ended one.
        Schedule(2, 3, 30);
        Server.On(Mine, """{"rewardTrackEventId":1,"eventPoints":100,"reachedTiers":[{"id":1}]}""");
        OpenPage();

        var farewell = Assert.Single(_offered);
        Assert.StartsWith("Event 1 has ended. Thank you", farewell.Message);
        Assert.True(farewell.IsEndedWithoutRewardsToClaim);
        Assert.Empty(farewell.RewardItemsData);
    }

    [Fact]
    public void TheNextEventsTrackOpensWhereTheListWas()
    {
        // The events overlap for half a day. Two days on, event 1 is over and only event 2 is
        // running.
        Schedule(1, -1, 1);
        Schedule(2, 0.5, 30);
        var list = OpenPage(eventId: 1, tiers: 0).Node.GetInChildren<Recycler>()!;
        // Moves the list to a known place first, so the offset compared at the end is not just the
        // one it opened with.
        list.JumpTo(0);
        var offset = list.Offset;

        Skip(TimeSpan.FromDays(2));
        Run(1);
        Assert.Single(_offered).OnConfirm!();
        Run(2);

        Assert.Contains("Event 2", Screen);
        Assert.Equal(offset, list.Offset);
    }

    /// <summary>
    /// The first row is the one that redirects. Each other row changes one condition: the event
    /// still runs, no event was played, or the service is not registered.
    /// </summary>
    [Theory]
    [InlineData(-1, 2, true, true)]
    [InlineData(2, 2, true, false)]
    [InlineData(-1, 0, true, false)]
    [InlineData(-1, 2, false, false)]
    public void AFeedBuiltAfterTheLastPlayedEventEndedLeadsToTheEventsPage(
        double endsInDays, int lastPlayed, bool isRegistered, bool redirects)
    {
        Schedule(2, -9, endsInDays);
        Schedule(3, endsInDays + 1, 30);
        Report(lastPlayed, tiers: 2);
        Await(Events.UpdateMyProgressData());
        GoTo(PagesNames.Feed);
        if (!isRegistered)
        {
            // The test keeps its own reference in Events, so the method can still be called once
            // the locator no longer knows the service.
            ServiceLocator.Unregister<ISpecialEventService>();
        }

        Events.RedirectIfLastPlayedEventEnded();
        Run(2);

        Assert.Equal(redirects ? PagesNames.Events : PagesNames.Feed, Assert.Single(ShownPages));
    }

    [Fact]
    public void TheVipPassOfferClosesOnceItsPassIsBought()
    {
        Schedule(1, -1, 5);
        OpenPage(eventId: 1, tiers: 1);
        StartStore();
        // The offer and the purchase below use the same product object, which is how the popup can
        // recognise its pass as bought.
        DailyReward.kelvoId = "vip-pass-1";
        PopupManager.Instance.ShowVipPassPurchasePopup(
            new VIPPassViewData { header = "VIP Pass", storeProductData = new StoreProductData(DailyReward) });
        Run(1);
        Assert.True(Shows("BuyVipPass"));

        Buy(DailyReward);
        Run(2);

        Assert.False(Shows("BuyVipPass"));
    }

    private RewardTrackView OpenPage(int eventId, int tiers)
    {
        Report(eventId, tiers);
        return OpenPage();
    }

    private RewardTrackView OpenPage()
    {
        // Progress is loaded before the view and its installer exist, so the page is built with
        // the reported event already known.
        Await(Events.UpdateMyProgressData());
        var view = Pages[PagesNames.Events].Node.AddChild(new RewardTrackView());
        Spawn(new RewardTrackInstaller(view));
        Step();
        GoTo(PagesNames.Events);
        Run(2);
        return view;
    }
}
