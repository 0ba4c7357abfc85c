/*
 * Checks the rules behind the reward track without its full screen: which event is live, how
 * points become tiers and fills, how backend rewards become tiles, how the drop-down card counts
 * up and how a claim-all reply is read. Most go through the Events service that the base class
 * provides, with the event schedule or the server reply set up first. The last one covers the
 * conversion of Markdown to rich text tags.
 */
using com.kelvo.analytics;
using com.kelvo.gamedata;
using com.kelvo.rewards;
using com.kelvo.rewardtrack;
using com.kelvo.ui.components;

namespace com.kelvo.tests.rewardtrack;

public sealed class TrackRulesTests : EventTest
{
    [Theory]
    [InlineData(1, 1, 2, false)]
    [InlineData(7, 1, 2, true)]
    [InlineData(11, 2, null, false)]
    public void AnEventIsLiveUntilTheNextBeginsAndTheLastHasNoSuccessor(int day, int live, int? next, bool isFinished)
    {
        // The offsets are days from now, so a larger day moves the whole schedule into the past.
        // Event 1 runs from day 0 to 5 and event 2 from 10 to 15; on day 7 event 1 is finished but
        // stays live until event 2 begins.
        Schedule(2, 10 - day, 15 - day);
        // Covers the present in each case, yet with this status it is expected neither as the live
        // event nor as the next.
        Schedule(3, -day, 30, status: "Active");
        Schedule(1, -day, 5 - day);

        Assert.Equal(live, Events.GetCurrentRewardTrackEvent()!.Id);
        Assert.Equal(next, Events.GetNextRewardTrackEvent()?.Id);
        Assert.Equal(isFinished, Events.IsCurrentEventFinished());
    }

    [Fact]
    public void InitialisingAgainForgetsAnEventThatWasLookedUpByItsId()
    {
        Schedule(1, -1, 5);
        Schedule(2, -10, -8, status: "ended");
        // Looks up an event that has already ended. Initialising must drop this choice, so that
        // the current event is found from the schedule again.
        Assert.Equal(2, Events.GetSpecificRewardTrackEvent(2)!.Id);

        Events.Initialize();

        Assert.Equal(1, Events.GetCurrentRewardTrackEvent()!.Id);
    }

    /// <summary>
    /// Each tier takes 100 points and a quarter of the bar. 150 points give 0.25 + 0.125 = 0.375
    /// unchanged, but 100 would give 0.25, right on a badge, and is moved to 0.285; 399 is held
    /// back at 0.965. Past the last tier the extra is the full 700 and the target is 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0.13f, 0, 0, 100)]
    [InlineData(100, 0.285f, 1, 0, 100)]
    [InlineData(150, 0.375f, 1, 50, 100)]
    [InlineData(399, 0.965f, 3, 99, 100)]
    [InlineData(700, 1, 3, 700, 0)]
    public void PointsGiveATierAndAFillThatKeepsClearOfTheBadges(int points, float fill, int tier, int extra, int target)
    {
        Assert.Equal(fill, Events.CalculateRewardTierPercentage(Tiers(1, 4), points).Fill, precision: 4);
        Assert.Equal((tier, extra, target), Events.GetCurrentTierAndExtraXP(Tiers(1, 4), points));
    }

    [Fact]
    public void ATileTakesTheFirstKindThatItsRewardHasAndAnUnknownItemGivesNone()
    {
        // The premium reward has both an item and a charge, and the charge wins: the tile shows
        // three Lipsticks and not the Dress.
        var row = Row(new() { ItemId = 999 }, new() { ItemId = Dress, Charge = new() { ItemId = Lipstick, Amount = 3 } });
        Assert.Null(row.FreeReward);
        Assert.Contains("[Reward_Track] Couldn't find the item", Breadcrumbs);
        Assert.Equal(("Lipstick", 3, RewardTrackItemState.VIP), (row.VIPReward!.Description, row.VIPReward.Amount, row.VIPReward.State));

        // The position in CurrencyValues tells the currency, so 40 at index 2 is StyleCredit. It
        // also goes before the gift box that the same reward carries.
        row = Row(new() { CurrencyValues = [0, 0, 40], GiftboxId = 1 }, new() { UnlockItemId = Lipstick });
        Assert.Equal(
            (ClaimRewardTypes.Currency, 40, InGameCurrencies.StyleCredit, RewardTrackItemState.ReadyForClaim),
            (row.FreeReward!.Type, row.FreeReward.Price, row.FreeReward.Currency, row.FreeReward.State));
        Assert.Equal((true, RemoteAnalyticsRewardType.ConsumableUnlock), (row.VIPReward!.IsNewUnlock, row.VIPReward.rewardTypeGA));

        // Both rows are built with the same flags, so the states VIP and ReadyForClaim differ only
        // by the side of the track that the reward is on.
        static RewardTrackRowViewData Row(FreeRewards free, PremiumRewards vip) => new RewardTrackCMSParser(BinaryData.instance)
            .GetRewardTrackRowViewData(
                new(), new() { FreeRewards = free, PremiumRewards = vip }, 1, true, false, false, true, "v", "f", false, 0);
    }

    // Before, tier 3 stood at 80 of its 100 points; a tier just completed fills its own bar, as the track would show it.
    [Theory]
    [InlineData(3, 90, 100, "90/100", "3")]
    [InlineData(4, 30, 120, "30/120", "4")]
    [InlineData(4, 0, 120, "100/100", "3")]
    [InlineData(4, 700, 0, "700", "4")]
    public void TheDropDownCardCountsUpToTheNewPointsAndLeaves(int tier, int points, int target, string shown, string shownTier)
    {
        var card = Stage.Add(new Node("Cards")).AddChild(new RewardTrackDropDownView());
        var before = new RewardTrackTooltipProgress { CurrentTier = 3, NextTier = 4, CurrentPoints = 80, TargetPoints = 100 };
        var after = new RewardTrackTooltipProgress
        {
            CurrentTier = tier,
            NextTier = tier + 1,
            CurrentPoints = points,
            TargetPoints = target,
            PreviousProgress = before,
        };

        card.TryShow(after, referencePos: -60, showTime: 4);
        // Long enough for the count to finish while the card, shown for four seconds, is still up.
        Run(2.5);
        Assert.Contains(shown, Screen.Split('\n'));
        Assert.Contains(shownTier, Screen.Split('\n'));
        // A card that stays on tier 3 must not show 5, the tier after the new one, and a card that
        // moved on to tier 4 must no longer show 3.
        Assert.DoesNotContain(shownTier == "3" ? "5" : "3", Screen.Split('\n'));
        Run(3);
        Assert.False(card.Node.Active);
    }

    // A reply may leave out either list; a box that failed to be claimed is still opened, as the backend gave it.
    [Theory]
    [InlineData("""{"errors":null}""", true, "", 0)]
    [InlineData("""{"playerRewards":null,"errors":[{"playerRewardId":"r1"}]}""", false, "", 0)]
    [InlineData("""{"playerRewards":[{"id":"r1","claimed":true},{"id":"r2","giftboxId":5}]}""", true, "r1", 1)]
    public async Task AClaimAllReplyWithoutItsListsCountsAsOneWithoutRewards(string reply, bool isClaimed, string ids, int boxes)
    {
        Server.On(MultiClaim, reply);
        // Replaces the service's static handlers with collectors, so the lists show what was
        // reported as claimed and which boxes were opened.
        var (claimed, opened) = (new List<string>(), new List<RewardClaimResultJson>());
        (SpecialEventService.OnDataChanged, SpecialEventService.AwardGiftBoxes) = (claimed.AddRange, opened.AddRange);
        var data = new ClaimAllPopupData { ClaimInfoList = [new(1, "r1", default), new(2, "r2", default)] };

        var all = Events.TryToClaimRewardsFromPopup(data, action: null);
        var together = Events.ClaimAllReward(["r1", "r2"]);
        RunUntil(() => all.IsCompleted && together.IsCompleted);

        // The popup's claim counts as done even when the reply lists an error, whereas
        // ClaimAllReward returns false for it.
        Assert.True(await all);
        Assert.Equal(isClaimed, await together);
        // Two claims got the same reply, but the id and the box are expected once each, so they
        // are not reported twice.
        Assert.Equal(ids, string.Join(',', claimed));
        Assert.Equal(boxes, opened.Count);
    }

    /// <summary>
    /// A single line break becomes a space, the blank line before the list shrinks to one break, an
    /// entity is decoded and a link keeps only its text.
    /// </summary>
    [Fact]
    public void MarkdownBecomesTags() =>
        Assert.Equal("A <i>b</i> c\n•  <b>d</b> & e\n•  f", MarkdownText.ToRichText("A *b*\nc\n\n- **d** &amp; e\n- [f](x)"));
}
