/*
 * Puts the smaller challenge views on a test stage and reads back the labels, pictures, colours,
 * positions and signals they produce. Typically a test adds a view to Stage, gives it data, lets
 * time pass with Step or Run, and finds nodes by name through Live and Text. Dress builds
 * catalogue items and ShowOffer brings up the older purchase offer with them. The durations given
 * to Run matter, because several assertions hold only at a certain point of an animation.
 */
using com.kelvo.challenges;
using com.kelvo.gamedata;
using com.kelvo.photoshoot;
using com.kelvo.popups;
using com.kelvo.store;
using com.kelvo.tasks;
using com.kelvo.ui.catalogpicker;
using com.kelvo.ui.theme;

namespace com.kelvo.tests.challenges;

/// <summary>The smaller challenge views, over pieces of the sample world.</summary>
public sealed class ChallengeViewsTests : BackendTest
{
    private static readonly Rgba Emerald = new(0.06f, 0.42f, 0.31f);

    public ChallengeViewsTests() => SpriteSheets.Install();

    /// <summary>
    /// Inactive nodes are left out, so Live and Text find only what is currently active on the
    /// stage.
    /// </summary>
    private static IEnumerable<Node> LiveNodes => Stage.Roots.SelectMany(root => root.Descendants(includeInactive: false));

    [Theory]
    [InlineData(true, "Impressive styling", "Buy these 2 pieces to submit this look.", "Buy now <sprite=4>580")]
    [InlineData(false, "Almost there", "Buy these 2 pieces to submit this look.", "Buy now <sprite=4>580")]
    public void TheOlderOfferNamesThePiecesAndPricesThemInTheFirstOnesCurrency(
        bool firstTime, string header, string message, string button)
    {
        // The first dress is priced in dollars, so the button adds 320 and 260 to 580 under the
        // dollar sprite. The second dress's 5 gems are left out of the total.
        var popup = ShowOffer(
            firstTime, Dress(102, "Emerald Slip Dress", dollars: 320), Dress(105, "Peony Wrap Dress", dollars: 260, gems: 5));

        Assert.Equal((header, message), (Text("Title"), Text("Message")));
        Assert.Equal(button, Live("Confirm")!.Get<PillButton>()!.Text);
        Assert.Equal(2, popup.Node.Descendants(includeInactive: false).Count(node => node.Name == "ItemCell"));
    }

    [Fact]
    public void OnePieceIsNamedAndAPictureThatCannotComeShowsTheHanger()
    {
        // Any picture value makes Dress register no route for the image, so the download fails and
        // the cell has to fall back to the hanger icon.
        ShowOffer(firstTime: false, Dress(104, "Wildcat Slip Dress", gems: 35, picture: "missing"));

        Assert.Equal("Buy Wildcat Slip Dress to submit this look.", Text("Message"));
        var cell = Live("ItemCell")!;
        Assert.Equal(Icons.Hanger, cell.Descendants().Select(node => node.Get<Picture>()).First(picture => picture is not null)!.Sprite);
        Assert.True(cell.WorldRect.Height >= 120, $"The item's cell is {cell.WorldRect.Height} high.");
    }

    [Fact]
    public void ConfirmingTheOfferRunsTheConfirmActionOnce()
    {
        var confirmed = 0;
        var popup = Stage.Add(new BuyBeforeSubmitPopup());
        // Set before the popup receives its data and is shown, so the action has to survive both
        // steps.
        popup.ConfirmButtonClicked = () => confirmed++;
        ShowOffer(popup, firstTime: true, Dress(102, "Emerald Slip Dress", dollars: 320));

        this.Tap(Live("Confirm")!);
        Assert.Equal(1, confirmed);
    }

    /// <summary>
    /// Dollar prices are summed, as in 320 + 260 = 580, while gems and credits are listed side by
    /// side with a grey divider. A currency with a zero total is left out, so unpriced pieces leave
    /// nothing after the label. The message says the pieces are priced when no dollars are
    /// involved.
    /// </summary>
    [Theory]
    [InlineData(new[] { 320 }, new int[] { 0 }, new int[] { 0 }, "One piece isn’t", "Cost: <sprite=0> 320")]
    [InlineData(new[] { 320, 260 }, new[] { 0, 0 }, new[] { 0, 0 }, "These pieces aren’t", "Cost: <sprite=0> 580")]
    [InlineData(
        new[] { 0, 0 }, new[] { 4, 0 }, new[] { 0, 30 }, "These pieces are priced",
        "Cost: <sprite=1> 4 <color=grey>|</color> <sprite=2> 30")]
    [InlineData(new[] { 0, 0 }, new[] { 0, 0 }, new[] { 0, 0 }, "These pieces are priced", "Cost: ")]
    public void TheBuyAndSubmitOfferWordsItselfByTheCurrenciesThatTheUnpaidPiecesTake(
        int[] dollars, int[] gems, int[] credits, string message, string cost)
    {
        // Both ids that the loop below can produce, 102 and 103, exist in the loaded catalogue.
        new CmsFile().Add(new ItemStruct { Id = 102 }).Add(new ItemStruct { Id = 103 }).Load();
        var look = new PhotoshootStateController(ChallengeManager.Shared, new CatalogDataSource());
        foreach (var index in Enumerable.Range(0, dollars.Length))
        {
            look.GetState().SelectedItems.Add(Dress(102 + index, $"Dress {index}", dollars[index], gems[index], credits: credits[index]));
        }

        var popup = Stage.Add(new BuyAndSubmitPopup());
        Step();
        popup.ShowPopup(look, currentChallengeID: 101, entryCost: new CurrencyValues());
        Run(1);

        Assert.Equal(("Make it yours", cost, "Buy and submit"), (Text("Title"), Text("Cost"), Live("Confirm")!.Get<PillButton>()!.Text));
        Assert.StartsWith(message, Text("Message"));
        // Every selected piece counts as unpurchased here, even one with no price at all.
        Assert.Equal(dollars.Length, popup.UnPurchasedItems.Count);
    }

    [Fact]
    public void TheChallengeToastShowsItsPictureWhenItOpensAndItsButtonReportsAClick()
    {
        var toast = Stage.Add(new ToastOfAChallenge());
        Step(2);
        var preview = Texture.Solid(800, 450, Emerald);
        // The picture is handed over before Open, as the toast shows it on opening. The view sits
        // inside the toast's tree, so it is searched for among the descendants.
        toast.Node.Descendants().Select(node => node.Get<ChallengeToast>()).First(view => view is not null)!.previewImage = preview;
        var clicks = 0;
        toast.ButtonClicked.AddListener(() => clicks++);

        toast.Open();
        Run(1);
        Assert.Same(preview, toast.Node.Descendants().Select(node => node.Get<Picture>()).First(picture => picture is not null)!.Texture);

        this.Tap(Live("Play")!);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void TheScoreModifierBurstsInShrinksAwayAndCanBeGreyedAndRestored()
    {
        var modifier = Stage.Add(new ScoreModifierWidget(Icons.Star));
        var icon = modifier.Node.Descendants().Select(node => node.Get<Picture>()).First(picture => picture is not null)!;
        Step();

        modifier.Explode();
        Run(0.5);
        // The burst ends enlarged at 1.4 and not back at 1; the final 2 is the number of decimals
        // compared.
        Assert.Equal(1.4f, icon.Node.Scale.X, 2);

        modifier.Shrink();
        Run(0.5);
        Assert.Equal(0, icon.Node.Scale.X, 2);

        modifier.SetBlockedColor();
        Assert.Equal(Palette.Hairline, icon.Color);
        modifier.ResetIcon();
        Assert.Equal(Palette.Ink, icon.Color);
    }

    /// <summary>
    /// The star ends beside the centre at 49 and stays visible only in the plain layout. In the
    /// next-challenge layout it ends invisible, at 0 when the next challenge can be played and at
    /// 49 when it cannot.
    /// </summary>
    [Theory]
    [InlineData(false, true, 49f, 1f)]
    [InlineData(true, true, 0f, 0f)]
    [InlineData(true, false, 49f, 0f)]
    public void ThePolaroidsButtonsFadeInWhileItsStarFliesAndOneTapLeadsOn(
        bool nextLayout, bool canPlayNext, float starX, float starAlpha)
    {
        var polaroid = Stage.Add(new PolaroidView());
        Step();
        var (leads, bar) = (0, new BonusBarData(new BonusBarStagesList()));
        // Both signals feed one counter, so the final count shows that two taps led on once,
        // whichever button the layout offers.
        ChallengeSubmissionUISignals.OnChallengeSubmitToRatingsButtonClicked.AddListener(() => leads++);
        ChallengeSubmissionUISignals.OnNextChallengeButtonClicked.AddListener(() => leads++);
        polaroid.Show(new PolaroidData(true, bar, "Garden Party", 101, nextLayout, canPlayNext), photo: null);

        // The card takes 0.6 s; the buttons begin 0.16 s after the star and are in by 1.2 s, before the star lands at 1.5 s.
        Run(1.25);
        var buttons = Live(nextLayout ? "NextChallengeButtons" : "ContinueButtons")!;
        var star = polaroid.Node.Descendants().Single(node => node.Name == "StarSlot").Children[0];
        Assert.Equal(1, buttons.Alpha, 2);
        // The star's Y falls to -310 on landing, so a value above that proves it is still in
        // flight while the buttons are fully visible.
        Assert.True(star.AnchoredPosition.Y > -310, "The star has landed before the buttons were in.");

        // This brings the clock to 1.75 s, past the landing at 1.5 s, so the star's end position
        // and alpha can be compared exactly.
        Run(0.5);
        Assert.Equal((starX, -310f, starAlpha), (star.AnchoredPosition.X, star.AnchoredPosition.Y, star.Alpha));
        var button = Live(nextLayout ? "BackToHome" : "PolaroidContinue")!;
        this.Tap(button);
        this.Tap(button);
        Assert.Equal(1, leads);
    }

    [Fact]
    public void APolaroidButtonTakesNoTapUntilItHasFadedIn()
    {
        var polaroid = Stage.Add(new PolaroidView());
        Step();
        var leads = 0;
        ChallengeSubmissionUISignals.OnChallengeSubmitToRatingsButtonClicked.AddListener(() => leads++);
        polaroid.Show(new PolaroidData(false, new BonusBarData(new BonusBarStagesList()), "Garden Party", 101, false, false), photo: null);

        // The card takes 0.6 s and the button then fades in over 0.44 s.
        Run(0.8);
        // At 0.8 s the fade is 0.2 s into its 0.44 s, so the button is already visible in part but
        // must ignore the tap.
        this.Tap(Live("PolaroidContinue")!);
        Assert.Equal(0, leads);

        // Now 1.1 s have passed, just beyond the 1.04 s at which the fade ends.
        Run(0.3);
        this.Tap(Live("PolaroidContinue")!);
        Assert.Equal(1, leads);
    }

    /// <summary>
    /// Under a minute the title counts seconds; above it counts whole minutes, so 90 seconds reads
    /// as 1 minute, in the singular.
    /// </summary>
    [Theory]
    [InlineData(45, "45 seconds left")]
    [InlineData(90, "1 minute left")]
    [InlineData(600, "10 minutes left")]
    public void TheWarningCountsWhatIsLeftAndGivesWayToTheExpiredPopupWhenTimeIsUp(int secondsLeft, string title)
    {
        var expired = Stage.Add(new ChallengeExpiredPopup());
        var warning = Stage.Add(new AlmostExpiredPopup(expired));
        Step();
        warning.Show(TimeSpan.FromSeconds(secondsLeft));
        Run(1);
        Assert.Equal(title, Text("Title"));

        // Together with the second already run, this passes the end of the countdown. The warning
        // then closes and opens the expired popup it was constructed with.
        Run(secondsLeft);
        Assert.Equal((false, true), (warning.Node.Active, expired.Node.Active));
    }

    /// <summary>
    /// A whole score has no decimals, but 4.000005 is a different float from 4 and is written as
    /// 4.0. Rewards are listed from the last array position back to the first, after the gift, so
    /// 100 dollars and 5 gems show the gems first. A zero amount is skipped, which leaves the
    /// trailing space in the last case.
    /// </summary>
    [Theory]
    [InlineData(4f, 0, new short[] { 250 }, "4", "<size=14><sprite=0></size><mspace=7>250</mspace>")]
    [InlineData(4.000005f, 0, new short[] { 250 }, "4.0", "<size=14><sprite=0></size><mspace=7>250</mspace>")]
    [InlineData(
        4.5f, 3, new short[] { 100, 5 }, "4.5",
        "<sprite=\"GameIcons\" name=\"Gift\" color=#000000>1 <size=14><sprite=1></size><mspace=7>5</mspace> "
        + "<size=14><sprite=0></size><mspace=7>100</mspace>")]
    [InlineData(
        5f, 3, new short[] { 0, 5 }, "5",
        "<sprite=\"GameIcons\" name=\"Gift\" color=#000000>1 <size=14><sprite=1></size><mspace=7>5</mspace> ")]
    public void ATierLineShowsItsScoreAndPaysTheGiftFirstThenTheDearerCurrencies(
        float minScore, short giftBox, short[] reward, string stars, string rewards)
    {
        var line = Stage.Add(new ChallengeViewTierRewardsTierLine());
        line.Setup(new(new() { MinFinalScore = minScore, GiftBoxId = giftBox, Reward = reward }));

        // Labels are read in tree order, score first and rewards second, and any additional label
        // would fail the comparison.
        var labels = line.Node.Descendants().Select(node => node.Get<Label>()).OfType<Label>().Select(label => label.Text).ToList();
        Assert.Equal([stars, rewards], labels);
    }

    private CatalogItemViewModel Dress(int id, string name, int dollars = 0, int gems = 0, string? picture = null, int credits = 0)
    {
        var path = $"/assets/items/{id}.png";
        // The picture argument only decides whether the server has an image to deliver; the item's
        // URL is the same either way.
        if (picture is null)
        {
            Server.On("GET " + path, Texture.Solid(300, 300, Emerald).EncodePng());
        }

        return new CatalogItemViewModel
        {
            Id = id,
            Name = name,
            PriceDollars = dollars,
            PriceGem = gems,
            PriceStyleCredits = credits,
            ImageURL = Server.Url + path,
        };
    }

    private BuyBeforeSubmitPopup ShowOffer(bool firstTime, params CatalogItemViewModel[] items) =>
        ShowOffer(Stage.Add(new BuyBeforeSubmitPopup()), firstTime, items);

    private BuyBeforeSubmitPopup ShowOffer(BuyBeforeSubmitPopup popup, bool firstTime, params CatalogItemViewModel[] items)
    {
        // The popup gets a step on the stage before its data, and a full second after Show so that
        // it has opened before anything is read.
        Step();
        popup.SetData([.. items], firstTime, currentChallengeID: 101);
        popup.Show();
        Run(1);
        return popup;
    }

    /// <summary>
    /// When several active nodes share a name, the last one in stage order is taken; with none the
    /// result is null, which Text passes on.
    /// </summary>
    private static Node? Live(string name) => LiveNodes.LastOrDefault(node => node.Name == name);

    private static string? Text(string name) => Live(name)?.Get<Label>()?.Text;

    /// <summary>A toast that carries a challenge's picture, as a feature would build one.</summary>
    private sealed class ToastOfAChallenge : LegacyToastPopup
    {
        protected override Node Build() => Frame("ChallengeToastPopup", Ui.Sheet("Sheet", new ChallengeToast(this)), 300);
    }
}
