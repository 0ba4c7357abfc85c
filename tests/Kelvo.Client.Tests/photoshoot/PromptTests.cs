using com.kelvo.photoshoot;
using com.kelvo.ui.catalogpicker;

namespace com.kelvo.tests.photoshoot;

/// <summary>What stops a look on its way to the judges: a piece that waits for its kit, and bare parts of the model.</summary>
public sealed class PromptTests : LookTest
{
    private const short Kit = 7;

    private readonly KitOffers _offers = new();

    public PromptTests() => ServiceLocator.Register<ICatalogService>(_offers);

    [Fact]
    public void TheKitOfferedIsThatOfTheNewestWornPieceWhichCannotBeWornWithoutIt()
    {
        var prompt = new PhotoshootLockedPromptController(Look);
        Wear(Hat, new DateTime(2026, 6, 1), charges: 2);
        Assert.False(prompt.TryPromptExtenderKitUnlock());
        Assert.Empty(_offers.Shown);

        Wear(Shirt, new DateTime(2025, 3, 1), charges: 0);
        Wear(Coat, new DateTime(2025, 9, 1), charges: 0);
        Wear(Trousers, new DateTime(2025, 9, 1), charges: 0);
        Assert.True(prompt.TryPromptExtenderKitUnlock());
        Assert.Equal([(Kit, (int)Coat)], _offers.Shown);
    }

    [Fact]
    public void TheCoverPromptMarksOnlyTheBarePartsAndReportsItsClosingOnce()
    {
        var view = Stage.Add(new MinimumRequirementView(new Camera()));
        var closings = 0;
        view.ShowIndicators([true, false, false], () => closings++);
        Run(0.6);

        Assert.True(view.IsVisible);
        Assert.Equal(
            [false, true, true],
            new[] { "MissingTop", "MissingBottom", "MissingShoes" }.Select(name => view.Node.Find(name)!.Active));

        view.CompleteLooksCliked();
        view.Hide();
        Assert.Equal((false, 1), (view.IsVisible, closings));
    }

    /// <summary>Puts on a garment that only the kit unlocks, with its charges, if any.</summary>
    private void Wear(short id, DateTime purchasableFrom, int charges)
    {
        var item = Item(id);
        (item.isLockedByDefault, item.LinkedProductIds, item.PurchasableFrom, item.ChargeCount) = (true, [Kit], purchasableFrom, charges);
        Look.SetItem(item);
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
