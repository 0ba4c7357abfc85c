/*
 * Checks which products the purchase service registers with the store, by reading price labels
 * after start-up and then buying a store id that two products share.
 */
using com.kelvo.gamedata;
using com.kelvo.store;

namespace com.kelvo.tests.store;

public sealed class StoreRegistrationTests : StorefrontTest
{
    [Fact]
    public void OnlyActiveProductsSoldForRealMoneyAreRegisteredAndAStoreIdOnlyOnce()
    {
        GemPack.Cost = [0, 20, 0];
        var twin = Product(4).Also(it => (it.PaymentType, it.StoreProductId, it.Cost) = (PaymentTypes.Store, "gems", [0, 50, 0]));
        var retired =
            Product(5).Also(it => (it.PaymentType, it.StoreProductId, it.Status) = (PaymentTypes.Store, "retired", Status.Archived));
        DollarPack.StoreProductId = "dollars";
        GameData.instance.jsonData.productData.products = [GemPack, twin, retired, DollarPack];
        // The server prices all three store ids, so the empty labels come from the archived status
        // and DollarPack's in-game payment, not from a missing price.
        Server.On(Prices, """{"gems":1.99,"retired":0.99,"dollars":0.49}""");
        var service = StartStore();
        Assert.Equal(["$1.99", "", ""], new[] { "gems", "retired", "dollars" }.Select(service.GetPriceLabel));

        // 30 gems cover the first pack's 20 but not the twin's 50: 30 - 20 + 80 = 90.
        Hold(0, 30, 0);
        Buy(GemPack);
        Run(5);

        // The first product of the store id is the one sold: its pack is credited and its own cost taken.
        Assert.Equal(["bought 1"], Outcomes);
        Assert.Equal([0, 90, 0], Wallet.GetAmount());
    }
}
