/*
 * Shows the reward popups with hand-made data and checks what stands on screen, where it stands
 * and which callbacks a tap sets off. Most tests go through the popup service in the scene opened
 * by the constructor, then run the clock so that the popup has appeared before anything is read or
 * tapped. Those on wrong data and on the prize text call the view directly.
 */
using com.kelvo.rewards;

namespace com.kelvo.tests.rewards;

public sealed class RewardViewsTests : RewardsTest
{
    /// <summary>
    /// A point near the corner of the screen, used for taps that should miss the popup's own
    /// content.
    /// </summary>
    private static readonly Vector2 Outside = new(8, 8);

    public RewardViewsTests() => OpenScene();

    [Theory]
    [InlineData(1, false, "Claim")]
    [InlineData(2, false, "Claim all")]
    [InlineData(0, true, "OK")]
    public void TheClaimAllButtonSaysWhatItDoesAndDoesItOnce(int rewards, bool isEnded, string label)
    {
        // Counts calls instead of setting a flag, so that a second confirmation shows up as 2.
        var confirmed = 0;
        Popups.Show(new ClaimAllPopupData
        {
            Header = "The event has ended",
            Message = "These are yours to keep.",
            RewardItemsData = [.. Enumerable.Repeat(RewardShowcaseDetail.GetRewardDataForCurrency(50, InGameCurrencies.Gem), rewards)],
            ClaimInfoList = [.. new ClaimIdData[rewards]],
            IsEndedWithoutRewardsToClaim = isEnded,
            OnConfirm = () => confirmed++,
        });
        Run(1);
        Assert.True(Shows(label));

        Press("ClaimAll");
        // This tap skips the waiting that Press does, so it lands right after the first, before
        // the popup has been given time to close. It must not confirm again.
        this.Tap(Live("ClaimAll")!);
        RunUntil(() => Live("ClaimAllPopup") is null, 2);
        Assert.Equal(1, confirmed);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ATapBesideTheClaimAllPopupCancelsItOnlyWhenThatIsAllowed(bool canClickOutside)
    {
        var isCancelled = false;
        Popups.Show(new ClaimAllPopupData { CanClickOutside = canClickOutside, OnCancel = () => isCancelled = true });
        Run(1);
        this.Tap(Outside);
        Run(1);
        // Both halves follow the same flag: a permitted tap cancels and closes, while a refused
        // one does neither and leaves the popup live.
        Assert.Equal((canClickOutside, canClickOutside), (isCancelled, Live("ClaimAllPopup") is null));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APiecesSeasonStandsBesideItsPictureAndBelowItsTag(bool isExclusive)
    {
        Popups.Show(new ClaimAllPopupData
        {
            Header = "This chapter has closed",
            RewardItemsData =
            [
                new RewardItemData
                {
                    Type = ClaimRewardTypes.SingleItem, Title = "Maison Orlane", Description = "Pencil skirt", Price = 150,
                    SeasonTag = "Autumn", IsExclusive = isExclusive, SpecialTagLine = "The Starlight Edit",
                },
            ],
            ClaimInfoList = [new ClaimIdData()],
        });
        Run(1);

        // Case is ignored in the comparison, so the tile may write the season in capitals without
        // failing the test.
        var season = LiveNodes.Last(node => string.Equals(node.Get<Label>()?.PlainText, "Autumn", StringComparison.OrdinalIgnoreCase));
        var piece = Live("Piece")!;
        var tile = Live("Tile")!;
        // An empty rectangle would pass the overlap check below without proving anything, so both
        // must have a width first.
        Assert.True(season.WorldRect.Width > 0 && piece.WorldRect.Width > 0);
        Assert.False(season.WorldRect.Overlaps(piece.WorldRect));
        Assert.True(tile.WorldRect.Contains(season.WorldRect));
        var tag = tile.Descendants(includeInactive: false).SingleOrDefault(node => node.Name == "Tag");
        // The tag node has to be live for an exclusive piece and absent or inactive for any other.
        Assert.Equal(isExclusive, tag is not null);
        Assert.False(tag is not null && tag.WorldRect.Overlaps(season.WorldRect));
    }

    [Fact]
    public void TheRankTooltipCanLeaveOutTheWinnerAndClosesOnAnyTap()
    {
        var isDismissed = false;
        // Three ranks share this one prize object; only their ranking numbers differ, which is
        // what the tooltip's place labels are checked by.
        var prize = new com.kelvo.rewards.tiers.Reward { GiftBoxId = 3, Currency = [0, 20] };
        Popups.Show(new PlayerTooltipRankData
        {
            TooltipText = "Every place wins a prize.",
            IncludeFirstPlace = false,
            RewardTiers = [.. Enumerable.Range(1, 3).Select(rank => new RewardTier { Ranking = rank, Reward = prize })],
            OnDismissed = () => isDismissed = true,
        });
        Run(1);
        // With the first place left out, the list begins at the second although the data still
        // holds rank 1.
        Assert.Equal((false, true, true), (Shows("1st"), Shows("2nd"), Shows("3rd")));

        this.Tap(Outside);
        // Fails if the dismissal has not been reported within a second of the tap.
        RunUntil(() => isDismissed, 1);
    }

    /// <summary>
    /// The sprite number is the currency's index: 20 in the second place gives sprite=1, and 150 in
    /// the first gives sprite=0. Zero amounts are left out, and two blanks separate the gift from
    /// the currency only when both are there, so a prize of nothing is an empty string.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { 0, 20, 0 }, "{gift}1  <size=18><voffset=-2><sprite=1></voffset></size> 20")]
    [InlineData(0, new[] { 150 }, "<size=18><voffset=-2><sprite=0></voffset></size> 150")]
    [InlineData(0, new[] { 0, 0, 0 }, "")]
    public void ARanksPrizeIsWrittenAsIconsAndAmountsWithoutOuterBlanks(int giftBoxId, int[] currency, string expected)
    {
        // The rows carry {gift} where this markup belongs; it is put in just before the
        // comparison, so a change of the icon constant needs no new rows.
        var gift = $"<size=18><voffset=-2>{GameConstants.GameIcons.GIFT_ICON_TINT}</voffset></size>";

        var text = TooltipWithRankBasedRewards.GetRewardsAsString(new() { GiftBoxId = giftBoxId, Currency = currency });

        Assert.Equal(expected.Replace("{gift}", gift, StringComparison.Ordinal), text);
    }

    [Theory]
    [InlineData(typeof(ClaimAllPopup), "ClaimAllPopupData")]
    [InlineData(typeof(TooltipWithRankBasedRewards), "PlayerTooltipRankData")]
    public void ARewardPopupGivenAnotherKindOfDataReportsItAndShowsNothing(Type view, string expected)
    {
        // The popup is created from its type and shown directly, because the popup service would
        // not hand it data of another kind.
        var popup = Spawn((com.kelvo.popups.Popup)Activator.CreateInstance(view)!);
        // It is switched off first, so that an active node afterwards could only come from Show.
        popup.Node.Active = false;

        popup.Show(new ExperienceRewardPopupData(5));

        Assert.False(popup.Node.Active);
        Assert.Contains(Breadcrumbs, line => line.EndsWith($"Popup data is not {expected} Invalid data type"));
    }

    /// <summary>
    /// The popup displays the multiplied text it is given and does not calculate it: 4.35 times 2
    /// would be 8.7, yet 8 is expected. With a multiplier of 1 there is no second step, so the
    /// rating stays and the text "never" must not replace it.
    /// </summary>
    [Theory]
    [InlineData("4.35", 2, "8", "8")]
    [InlineData("5", 3, "15", "15")]
    [InlineData("4.35", 1, "never", "4.35")]
    public void TheStarsPopupShowsTheRatingAndThenItsMultiple(string rating, float multiplier, string multiplied, string last)
    {
        Popups.Show(new MultiplierExperienceRewardPopupData(rating, multiplier, multiplied, drama: 1));
        // The rating is read after 1.2 seconds and the final text half a second later, so changing
        // the animation's timing can break these checks.
        Run(1.2);
        Assert.True(Shows(rating));
        Run(0.5);
        Assert.True(Shows(last));
    }
}
