using com.kelvo.gamedata;
using com.kelvo.social;
using com.kelvo.store;
using com.kelvo.tests.store;
using com.kelvo.ui.navigation;

namespace com.kelvo.tests.social;

public sealed class ItemListTests : ShopperTest
{
    private const string Purchases = "POST /api/v1/purchases";

    [Theory]
    [InlineData(339, """{"ownerships":[{"itemId":1}]}""", 0, 339)]
    [InlineData(340, """{"ownerships":[{"itemId":1}]}""", 1, 40)]
    [InlineData(340, """{"errors":[{"itemId":3,"msg":"No"}]}""", 1, 340)]
    public void BuyingAllPaysOnlyForWhatWasGranted(int dollars, string reply, int requests, int dollarsLeft)
    {
        Hold(dollars, 50, 0);
        Server.On(Purchases, reply);
        var list = Scene.AddChild(new ItemList(Scene.AddChild(new ItemDetailPopup()), Scene.AddChild(new GenericCurrencyPopup())));
        list.SetData([Model(Dress), Model(Lipstick), Model(LimitedCoat)]);

        var buying = list.BuyAll();
        RunUntil(() => buying.IsCompleted);

        Assert.Equal(requests, Server.RequestsTo(Purchases).Count);
        Assert.Equal([dollarsLeft, 50, 0], Wallet.GetAmount());
    }

    [Fact]
    public void ALowBalancePopupLeftForTheStoreIsNotStandingWhenThePlayerComesBack()
    {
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

        Assert.False(Shows("LowBalance"));
        Assert.Contains(PagesNames.Store, ShownPages);
    }

    private static ItemDetailModel Model(short id) => new(BinaryData.instance.GetItemById(id));
}
