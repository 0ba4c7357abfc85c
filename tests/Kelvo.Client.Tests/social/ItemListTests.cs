/*
 * Checks what happens to the wallet when pieces of a look are bought, all together through
 * ItemList or singly through ItemDetailPopup. Hold sets the balances, the stubbed purchase route
 * answers, and the tests wait over frames until the reply has taken effect. A grant costs the
 * price of the pieces listed in the reply, while a refusal makes the client fetch the server's
 * balances and take those over. NewList and ConfirmBuyAll carry out the steps that lead up to the
 * purchase.
 */
using com.kelvo.gamedata;
using com.kelvo.social;
using com.kelvo.store;
using com.kelvo.tests.store;
using com.kelvo.ui.navigation;

namespace com.kelvo.tests.social;

public sealed class ItemListTests : ShopperTest
{
    private const string Purchases = "POST /api/v1/purchases";

    // The dress costs 300 dollars and the coat 40 gems; the lipstick is borrowed, never bought.
    [Theory]
    [InlineData(299, 50, """{"ownerships":[{"itemId":1},{"itemId":3}]}""", 0, 299, 50)]
    [InlineData(300, 39, """{"ownerships":[{"itemId":1},{"itemId":3}]}""", 0, 300, 39)]
    [InlineData(340, 50, """{"ownerships":[{"itemId":1},{"itemId":3}]}""", 1, 40, 10)]
    [InlineData(340, 50, """{"ownerships":[{"itemId":1}]}""", 1, 40, 50)]
    public void BuyingAllAsksFirstAndPaysOnlyForWhatWasGranted(
        int dollars, int gems, string reply, int requests, int dollarsLeft, int gemsLeft)
    {
        // The first two rows are one unit short in one currency, 299 of 300 dollars or 39 of 40
        // gems, and so must send nothing. The third pays 340 - 300 = 40 and 50 - 40 = 10. In the
        // last the reply grants the dress without the coat, so the gems stay at 50.
        Hold(dollars, gems, 0);
        Server.On(Purchases, reply);
        var list = NewList();
        list.SetData([Model(Dress), Model(Lipstick), Model(LimitedCoat)]);
        Run(1);

        Assert.Matches(@"Buy all for .*40 .*300", Screen);
        list.BuyAll();
        Run(30);
        // Even with enough money nothing may be sent before the player confirms.
        Assert.Empty(Server.RequestsTo(Purchases));
        if (requests > 0)
        {
            Assert.Contains("Opera coat", Screen);
            Assert.Matches(@"Cost: .*300 .*\| .*40", Screen);
            Tap("Confirm");
            // The request is counted when it reaches the server, which may be before the client
            // has dealt with the reply, so the popup must have closed as well.
            RunUntil(() => Server.RequestsTo(Purchases).Count == requests && !Shows("ShopTheLook"));
            Run(5);
        }

        Assert.Equal(requests, Server.RequestsTo(Purchases).Count);
        Assert.Equal([dollarsLeft, gemsLeft, 0], Wallet.GetAmount());
    }

    [Fact]
    public void APieceThatTheLookNamesTwiceIsPaidForAsOftenAsTheServerGrantsIt()
    {
        Hold(600, 0, 0);
        Server.On(Purchases, """{"ownerships":[{"itemId":1}]}""");
        ConfirmBuyAll(Dress, Dress);
        RunUntil(() => Server.RequestsTo(Purchases).Count == 1 && !Shows("ShopTheLook"));
        Run(5);

        // 600 dollars would cover both dresses, but one ownership came back, so a single 300 is
        // taken.
        Assert.Equal([300, 0, 0], Wallet.GetAmount());
    }

    /// <summary>
    /// The same refusal arrives in two shapes: inside a successful reply with its text under "msg",
    /// or as a 409 with the text under "message".
    /// </summary>
    [Theory]
    [InlineData("""{"errors":[{"itemId":1,"code":"INSUFFICIENT_FUNDS","msg":"The balance is too low."}]}""", 200)]
    [InlineData("""{"errors":[{"code":"INSUFFICIENT_FUNDS","message":"The balance is too low."}]}""", 409)]
    public void ARefusalIsToldInPlainWordsAndTheWalletTakesTheServersBalances(string reply, int status)
    {
        Hold(340, 50, 0);
        Server.On(Purchases, reply, status);
        Server.On("GET /api/v1/balances/me", """{"currencyValues":[120,7,3]}""");
        ConfirmBuyAll(Dress, LimitedCoat);
        RunUntil(() => Wallet.GetAmount()[0] == 120);

        Assert.Equal([120, 7, 3], Wallet.GetAmount());
        Assert.Contains("You don’t have enough for this yet", Screen);
        Assert.DoesNotContain("INSUFFICIENT_FUNDS", Screen);
    }

    [Fact]
    public void ARefusedPieceFromTheLookIsToldToo()
    {
        Hold(340, 50, 0);
        Server.On(Purchases, """{"errors":[{"code":"INSUFFICIENT_FUNDS","message":"The balance is too low."}]}""", 409);
        Server.On("GET /api/v1/balances/me", """{"currencyValues":[120,7,3]}""");
        var piece = Scene.AddChild(new ItemDetailPopup());
        piece.SetData(Model(Dress));
        piece.Show();
        Run(1);
        Tap("BuyItem");
        // 120 can come from nowhere but the balances reply; a completed purchase would have left
        // 40.
        RunUntil(() => Wallet.GetAmount()[0] == 120);

        Assert.Contains("You don’t have enough for this yet", Screen);
    }

    [Fact]
    public void ALowBalancePopupLeftForTheStoreIsNotStandingWhenThePlayerComesBack()
    {
        // 100 dollars do not reach the dress's 300, so tapping BuyItem brings up the low balance
        // popup instead of a purchase.
        Hold(100, 0, 0);
        var look = Scene.AddChild(new Node("Look"));
        var piece = look.AddChild(new ItemDetailPopup());
        piece.SetData(Model(Dress));
        piece.Show();
        Run(1);
        Tap("BuyItem");
        Run(1);

        // The store takes the page's place in the same frame, as the navigator does.
        this.Tap(Scene.Descendants(includeInactive: false).Last(node => node.Name == "FirstButton"));
        look.Active = false;
        Run(1);
        look.Active = true;
        Run(1);

        // Checked once the look is active again, because anything under an inactive node is off
        // the screen whether or not it was closed.
        Assert.False(Shows("LowBalance"));
        Assert.Contains(PagesNames.Store, ShownPages);
    }

    private static ItemDetailModel Model(short id) => new(BinaryData.instance.GetItemById(id));

    /// <summary>Shows a look of these pieces, asks to buy them all and confirms.</summary>
    private void ConfirmBuyAll(params short[] pieces)
    {
        var list = NewList();
        list.SetData([.. pieces.Select(Model)]);
        Run(1);
        list.BuyAll();
        Run(30);
        Tap("Confirm");
    }

    private ItemList NewList()
    {
        // The list receives the popup while it is still hidden and outside the scene; it is added
        // after the list and so comes later among the scene's children.
        var confirm = new ShopTheLookPopup().Hidden();
        var list = Scene.AddChild(new ItemList(Scene.AddChild(new ItemDetailPopup()), Scene.AddChild(new GenericCurrencyPopup()), confirm));
        Scene.AddChild(confirm);
        return list;
    }
}
