/*
 * Builds catalogue view models by hand and compares the whole TileMarks value that
 * CatalogTileLook.Of returns, so an extra mark fails a test just as a missing one does.
 */
using com.kelvo.ui.catalogpicker;

namespace com.kelvo.tests.ui;

/// <summary>What a catalogue tile shows of a piece that is used up, expiring or newly unlocked.</summary>
public sealed partial class CatalogueListingTests
{
    [Theory]
    [InlineData(0, false, TileMarks.ChargeBadge | TileMarks.MainButton)]
    [InlineData(3, false, TileMarks.TopUpButton | TileMarks.Price)]
    [InlineData(0, true, TileMarks.ExpiredCover | TileMarks.LockIcon | TileMarks.Price)]
    public void AWornConsumableOffersOnlyWhatCanStillBeBought(int charges, bool hasExpired, TileMarks expected)
    {
        // AvailableTo never passes, so only the sale's end, an hour before or after the test
        // clock, separates the last two rows: three charges give the top-up button before it, and
        // an expired piece gets the cover and lock.
        var item = new CatalogItemViewModel
        {
            isActive = true,
            selected = true,
            consumableTierId = 1,
            ChargeCount = charges,
            ShowPurchasableTimer = true,
            AvailableTo = DateTime.MaxValue,
            PurchasableTo = Clock.UtcNow.AddHours(hasExpired ? -1 : 1),
        };

        Assert.Equal(expected, CatalogTileLook.Of(item, isMandatoryTutorialDone: true));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APieceAKitHasJustUnlockedReadsAsUnlockedWithNoPriceWornOrNot(bool isWorn)
    {
        var item = new CatalogItemViewModel
        {
            isActive = true,
            selected = isWorn,
            PriceGem = 40,
            isLockedByDefault = true,
            isUnlocked = true,
            NewUnlock = true,
            LinkedProductIds = [30],
        };

        Assert.Equal(TileMarks.NewlyUnlocked, CatalogTileLook.Of(item, isMandatoryTutorialDone: true));
        // Clearing NewUnlock on the same object brings the ordinary marks back: the main button
        // when worn, the price when not.
        item.NewUnlock = false;
        Assert.Equal(isWorn ? TileMarks.MainButton : TileMarks.Price, CatalogTileLook.Of(item, isMandatoryTutorialDone: true));
    }
}
