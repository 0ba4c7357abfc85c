/*
 * Puts the rating feature's small views on a stage one at a time, feeds them data or taps, and
 * reads back their labels, positions, active state and callbacks. The constructor opens the scene,
 * and a Step after adding a view lets it set itself up before it is used. Timed views are then run
 * forward by seconds, so their checks depend on how long the animations take.
 */
using com.kelvo.gamedata;
using com.kelvo.rating;
using com.kelvo.rewards;
using com.kelvo.store;
using com.kelvo.tests.navigation;
using com.kelvo.ui.components;
using com.kelvo.ui.navigation;
using com.kelvo.ui.theme;

namespace com.kelvo.tests.rating;

/// <summary>The rating's small pieces: the brief card, the dismissible panel, its own currency popup and the toast of a result.</summary>
public sealed class RatingViewsTests : GameSceneTest
{
    private static readonly ChallengeEntryResult LaunchParty = new()
    {
        Id = "m1",
        ChallengeEntryId = "e1",
        Challenge = new ChallengeModel { Id = 101, Name = "The Launch Party" },
    };

    public RatingViewsTests() => Open();

    /// <summary>
    /// Walks the active nodes of every root on the stage, so popups and toasts outside the page are
    /// found and hidden views are not.
    /// </summary>
    private static IEnumerable<Node> LiveNodes => Stage.Roots.SelectMany(root => root.Descendants(includeInactive: false));

    [Fact]
    public void TheBackButtonPutsThePanelAwayAndSaysSoOnceAShowing()
    {
        var back = Ui.CloseButton();
        var modal = new LookRaterModal(back);
        var panel = Stage.Add(Ui.Column("Panel", gap: 0, back).Overlay().Sorted(Sorting.Overlay(1000)).With(modal));
        var dismissed = 0;
        modal.OnDismissed += () => dismissed++;
        Step();

        this.Tap(back);
        Assert.Equal((1, false), (dismissed, panel.Active));

        // Showing the panel a second time must arm its button again: the count goes from 1 to 2,
        // one for each showing.
        panel.Active = true;
        Step();
        this.Tap(back);
        Assert.Equal((2, false), (dismissed, panel.Active));
    }

    /// <summary>
    /// The brief appears twice: as rich text behind the party's name, in weight 100 and size 30,
    /// and alone in a second label. Text is compared rather than PlainText because the markup is
    /// what is being checked.
    /// </summary>
    [Fact]
    public void TheBriefRunsOnAfterTheNameInASmallLightWeightAndHasALabelOfItsOwn()
    {
        var card = Stage.Add(new LookRaterBriefCard());
        Step();

        card.SetData(new LookRaterBriefData("Kelvo Nights", "Rooftop Party", "Dress for the skyline", []));

        var texts = card.Node.Descendants().Select(node => node.Get<Label>()?.Text).ToList();
        Assert.Contains("Rooftop Party <font-weight=100><size=30>Dress for the skyline</size></font-weight>", texts);
        Assert.Contains("Dress for the skyline", texts);
    }

    [Fact]
    public void TheCloseButtonSlidesTheBriefDownAndAwayAndEveryShowingComesUpFromThere()
    {
        var brief = Stage.Add(new LookRaterBrief());
        Step();
        var card = brief.Node.Descendants().Single(node => node.Name == "BriefCard");
        var close = card.Descendants().Single(node => node.Name == "CloseBrief");

        // The second round proves that closing leaves the card where the next showing has to
        // start, 950 below its resting place.
        foreach (var showing in Enumerable.Range(0, 2))
        {
            brief.Display();
            // Read before any time runs, so Display itself must set the starting position;
            // otherwise the card would flash at rest for a frame.
            Assert.Equal(new Vector2(0, -950), card.AnchoredPosition);
            Run(1);
            Assert.Equal(Vector2.Zero, card.AnchoredPosition);

            this.Tap(close);
            Run(1);
            Assert.Equal((new Vector2(0, -950), false), (card.AnchoredPosition, brief.Node.Active));
        }
    }

    /// <summary>
    /// Amounts are searched in order: 10, 0, 25 gives x10, and 0, 0, 25 skips to x25. With nothing
    /// above zero the text stays as it was, here x5.
    /// </summary>
    [Theory]
    [InlineData(new[] { 10, 0, 25 }, "x10")]
    [InlineData(new[] { 0, 0, 25 }, "x25")]
    [InlineData(new[] { 0, 0, 0 }, "x5")]
    public void TheRewardCountShowsTheFirstPositiveAmountAndKeepsItsTextWithoutOne(int[] rewards, string shown)
    {
        var count = Stage.Add(new LookRaterStyleCreditReward(Ui.Fill(Palette.Gold)));
        Step();
        // Gives the labels a known earlier text, which the row of zeros must leave alone.
        count.SetData([0, 5, 0]);

        count.SetData(rewards);

        Assert.All(count.Node.Descendants().Select(node => node.Get<Label>()).OfType<Label>(), label => Assert.Equal(shown, label.Text));
    }

    [Fact]
    public void ATierRowHasAnItemForEachCurrencyAndShowsOnlyThoseItPays()
    {
        var row = Stage.Add(new RatingTierRewardWidget());
        Step();

        row.SetData([0, 0, 25]);

        var shown = row.Node.Descendants(includeInactive: false).ToList();
        // The items for currencies that pay nothing still exist but are inactive, so one plus
        // sign, one amount and one icon are visible out of three items.
        Assert.Equal(3, row.ItemCount);
        Assert.Equal(["+", "25"], shown.Select(node => node.Get<Label>()?.Text).OfType<string>());
        Assert.Equal(
            CurrencyStyles.Default.Get(InGameCurrencies.StyleCredit).GradientIcon,
            Assert.Single(shown.Select(node => node.Get<Picture>()).OfType<Picture>()).Sprite);
    }

    [Fact]
    public void ALookWithoutAPhotoShowsThePlaceholderRatherThanThePhotoOfTheLookBefore()
    {
        var adapter = Stage.Add(new LookRaterRaterScreenAdapter(Ui.Label(Font.Body)));
        Step();
        var photo = adapter.Node.Descendants().Select(node => node.Get<Picture>()).OfType<Picture>().First();
        var placeholder = adapter.Node.Descendants().Single(node => node.Name == "NoPhoto");

        // The same adapter shows a look with a photo first, so the second call would expose a
        // sprite left over from it.
        adapter.SetData(Look("a", Sprite.From(Texture.Solid(4, 4, Rgba.White))));
        Assert.Equal((true, false), (photo.Sprite is not null, placeholder.Active));

        adapter.SetData(Look("b", image: null));
        Assert.Equal((false, true), (photo.Sprite is not null, placeholder.Active));

        // Varies the entry id and the photo and fixes the rest, so any difference between the two
        // looks comes from the image.
        static LookRaterRaterScreenModel Look(string entryId, Sprite? image) =>
            new(entryId, 0, 2, default, image, LooksUrl: null, 0, -1, "", IsGenerated: false);
    }

    [Fact]
    public void TheRatersCurrencyPopupCreditsAndEndsOnItsOwnAction()
    {
        UserWallet.Shared.InitWallet(kelvoDollars: 0, styleCredit: 60, setPasses: 0, gems: 0);
        var (own, shared) = (0, 0);
        // Both endings are counted, because this popup has to report through its own callback and
        // leave the shared RewardPopupLegacy event unraised.
        LookRaterRewardPopup.onComplete = () => own++;
        RewardPopupLegacy.OnAnimComplete += () => shared++;
        var popup = Stage.Add(new LookRaterRewardPopup());
        Step();

        popup.SetData("Rating reward", 15, InGameCurrencies.StyleCredit);
        popup.ShowWithBackground();
        Run(1);
        Assert.True(Shows("Rating reward"));
        Run(4);

        // The popup pays the wallet itself: 60 credits plus 15 make 75.
        Assert.Equal((75, 1, 0), (UserWallet.Shared.GetAmount(InGameCurrencies.StyleCredit), own, shared));
    }

    [Fact]
    public void TheResultToastNamesTheChallengeAndLeadsToItsResult()
    {
        var toast = ShowToast();
        Assert.True(Shows("The Launch Party") && Shows("Results are in!"));

        // The tap goes to the last live node of that name, and the page must receive the challenge
        // entry's id, e1, not the result's id, m1.
        this.Tap(LiveNodes.Last(node => node.Name == "SeeResult"));
        Run(1);
        Assert.Equal(["e1"], Pages[PagesNames.ChallengeResult].Received);
        Assert.False(toast.IsOpen);
    }

    [Fact]
    public void TheResultToastLeavesByItself()
    {
        var toast = ShowToast();
        // ShowToast has already used half a second, so the toast is still open at 4.5 seconds and
        // must be gone by 6.5.
        Run(4);
        Assert.True(toast.IsOpen);
        Run(2);
        Assert.False(toast.IsOpen);
    }

    private ChallengeResultToast ShowToast()
    {
        var toast = Stage.Add(new ChallengeResultToast());
        Step();
        // The widget gets its result before the toast opens. Descendants are searched for the
        // first node that has one, since it isn't on the toast's own node.
        toast.Node.Descendants().Select(node => node.Get<ChallengeResultNotificationPopupWidget>()).First(view => view is not null)!
            .SetData(LaunchParty);
        toast.Open();
        Run(0.5);
        return toast;
    }

    private static bool Shows(string text) => LiveNodes.Any(node => node.Get<Label>()?.PlainText == text);
}
