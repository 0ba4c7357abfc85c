/*
 * Follows garments locked behind an extender kit through the offer of that kit and the unlock that
 * comes after it, and checks the prompt that marks bare parts of the model. Wear puts a locked
 * garment on the look, the controllers act on that look, and KitOffers records which kit was
 * offered for which item. The prompt's timing is checked by running the stage forward in small
 * steps.
 */
using com.kelvo.photoshoot;
using com.kelvo.rewardtrack;
using com.kelvo.ui.catalogpicker;

namespace com.kelvo.tests.photoshoot;

/// <summary>Pieces that wait for their extender kit, and the bare parts of the model, on the way to the judges.</summary>
public sealed class PromptTests : LookTest
{
    private const short Kit = 7;

    private readonly KitOffers _offers = new();

    public PromptTests() => ServiceLocator.Register<ICatalogService>(_offers);

    [Fact]
    public void TheKitOfferedIsThatOfTheNewestWornPieceWhichCannotBeWornWithoutIt()
    {
        var prompt = new PhotoshootLockedPromptController(Look);
        // The hat is the newest piece of all but has charges left, so it can be worn without the
        // kit and must not trigger an offer.
        Wear(Hat, new DateTime(2026, 6, 1), charges: 2);
        Assert.False(prompt.TryPromptExtenderKitUnlock(challengeId: 1));
        Assert.Empty(_offers.Shown);

        Wear(Shirt, new DateTime(2025, 3, 1), charges: 0);
        Wear(Coat, new DateTime(2025, 9, 1), charges: 0);
        // Coat and trousers share the newest date, and the coat, worn first, wins the tie. The
        // shirt is older and is passed over.
        Wear(Trousers, new DateTime(2025, 9, 1), charges: 0);
        Assert.True(prompt.TryPromptExtenderKitUnlock(challengeId: 1));
        Assert.Equal([(Kit, (int)Coat)], _offers.Shown);
    }

    [Fact]
    public void AnUnlockMakesAWornPieceWithoutChargesOwedAndNewUntilTriedWhileChargesAloneDoNeither()
    {
        var highlights = new HighlightService();
        ServiceLocator.Register<IHighlightService>(highlights);
        highlights.AddHighlightedItems([Coat]);
        var unlocks = new PhotoshootUnlockItemController(Look, Stage.Add(new PhotoshootWidget(Look).Hidden()));
        var (coat, hat) = (Wear(Coat, DateTime.UnixEpoch, charges: 0), Wear(Hat, DateTime.UnixEpoch, charges: 0));
        Assert.Equal(0, State.UnpurchasedDollars);

        // Three updates at once: the coat is unlocked, the hat only gains two charges, and the
        // shirt is not worn, so its unlock must not add to what is owed.
        unlocks.UpdateItems([new(Coat, IsUnlock: true, ChargesAdded: 0), new(Hat, IsUnlock: false, ChargesAdded: 2), new(Shirt, true, 0)]);
        Assert.Equal((true, true, (int)Coat), (coat.isUnlocked, coat.NewUnlock, State.UnpurchasedDollars));
        Assert.Equal((false, false, 2), (hat.isUnlocked, hat.NewUnlock, hat.ChargeCount));
        Assert.Contains(coat, State.PurchasableItems);
        Assert.DoesNotContain(hat, State.PurchasableItems);

        // A fresh view model is passed here, so the worn coat has to be found by its id and not by
        // reference.
        unlocks.MarkUnlockItemAsInteracted(Item(Coat));
        Assert.False(coat.NewUnlock);
        Assert.False(highlights.IsItemNewHighlighted(Coat));
    }

    [Fact]
    public void TheCoverPromptMarksOnlyTheBarePartsAndReportsItsClosingOnce()
    {
        var view = Stage.Add(new MinimumRequirementView(new Camera()));
        var indicators = new[] { "MissingTop", "MissingBottom", "MissingShoes" }.Select(name => view.Node.Find(name)!).ToList();
        var closings = 0;
        // The flags tell which parts are covered, in the order top, bottom, shoes. Only the top
        // is, so the other two get marked.
        view.ShowIndicators([true, false, false], () => closings++);
        // The prompt waits before it appears: at 0.2 seconds its node is still inactive.
        Run(0.2);
        Assert.False(view.Node.Active);

        // A quarter second in, the prompt stands at full strength with no part marked yet; a fifth of a second later the bare
        // parts are marked, at once.
        Run(0.1);
        Assert.Equal((true, 1f), (view.Node.Active, view.Node.Alpha));
        Assert.All(indicators, indicator => Assert.False(indicator.Active));
        Run(0.2);
        Assert.True(view.IsVisible);
        Assert.True(view.Node.Find("Message")!.Active);
        Assert.Equal([false, true, true], indicators.Select(indicator => indicator.Active));
        Assert.All(indicators, indicator => Assert.Equal(1f, indicator.Alpha));

        // The button already closes the prompt, so the Hide that follows must not report a second
        // closing.
        view.CompleteLooksCliked();
        view.Hide();
        Assert.Equal((false, 1, false), (view.IsVisible, closings, view.Node.Find("Message")!.Active));
    }

    /// <summary>Puts on a garment that only the kit unlocks, with its charges, if any.</summary>
    private CatalogItemViewModel Wear(short id, DateTime purchasableFrom, int charges)
    {
        var item = Item(id);
        (item.isLockedByDefault, item.LinkedProductIds, item.PurchasableFrom, item.ChargeCount) = (true, [Kit], purchasableFrom, charges);
        // The look keeps this very instance, which is why tests can watch the returned item change
        // after an unlock.
        Look.SetItem(item);
        return item;
    }

    private sealed class KitOffers : ICatalogService
    {
        public List<(int Product, int Item)> Shown { get; } = [];

        public void ShowExtenderKitsToasterPopup(int productId, int itemId) => Shown.Add((productId, itemId));

        public FilterOverlayViewModel? GetFilterOverlayViewModel() => null;

        public void LogRequirementsMetEvents(int challengeId, List<RequirementState> requirementStates)
        {
        }
    }
}
