/*
 * Exercises the item detail popups from tap to wallet: the player's own, opened by ShowDetail
 * through the popup manager, and the one for an item of a look, which ShowLookItem builds
 * directly. Tests fill the wallet, script the purchase reply, tap nodes by name and run the scene
 * until the outcome shows. Wallet amounts are listed as dollars, gems and style credits.
 */
using com.kelvo.file;
using com.kelvo.gamedata;
using com.kelvo.social;
using com.kelvo.store;

namespace com.kelvo.tests.store;

public sealed class ItemDetailTests : ShopperTest
{
    private const string Purchases = "POST /api/v1/purchases";

    [Fact]
    public void RechargingPaysThePriceAndShowsTheNewCharges()
    {
        var updated = new List<int>();
        // The lipstick costs 30 style credits, so 100 held leaves the 70 checked below.
        Hold(0, 0, 100);
        Server.On("POST /api/v1/recharges", """{"recharges":[{"itemId":2,"amount":5}]}""");
        ShowDetail(Lipstick, updated.Add);

        Tap("BuyItem");
        RunUntil(() => updated.Count > 0);

        Assert.Equal([Lipstick], updated);
        Assert.Equal([0, 0, 70], Wallet.GetAmount());
        Assert.Equal("5", Scene.Find("Charges")!.GetInChildren<Label>()!.Text);
    }

    [Fact]
    public void ARefusalWithoutWordsIsStillARefusal()
    {
        Hold(300, 0, 0);
        // The error has an empty message, so the refusal must be recognised by the presence of the
        // error; the screen then falls back to a general text and the 300 dollars stay.
        Server.On(Purchases, """{"errors":[{"itemId":1,"msg":""}]}""");
        ShowDetail(Dress);

        Tap("BuyItem");
        RunUntil(() => Screen.Contains("Purchase failed"));

        Assert.Equal([300, 0, 0], Wallet.GetAmount());
    }

    [Fact]
    public void APieceOnceBoughtIsNotOfferedAgain()
    {
        Hold(300, 0, 0);
        Server.On(Purchases, """{"ownerships":[{"itemId":1}]}""");
        ShowDetail(Dress);

        Tap("BuyItem");
        RunUntil(() => Shows("Owned"));

        Assert.False(Shows("BuyItem"));
        Assert.Equal([0, 0, 0], Wallet.GetAmount());
    }

    [Fact]
    public void LeavingForTheStoreClosesTheDetailToo()
    {
        ShowDetail(LimitedCoat);

        // This tap doesn't buy the coat but brings up a second popup with the way to the store.
        // Leaving from there must close both, as the detail would otherwise stay open over the
        // store page.
        Tap("BuyItem");
        Tap("GoToStore");

        Assert.False(Shows("ItemDetail"));
        Assert.False(Popups.HasOpenPopups());
    }

    [Fact]
    public void AnItemThatExpiresOnScreenCanNoLongerBeBought()
    {
        var tile = Scene.AddChild(new ItemAndCurrenciesWithFixedSize());
        tile.SetData(LimitedCoat, false, false, 0);
        ShowDetail(LimitedCoat);
        Assert.True(Shows("BuyItem"));

        // The jump of 21 hours passes the coat's expiry while the tile and the popup are both on
        // screen; neither is given its data again, so they must notice by themselves.
        Skip(TimeSpan.FromHours(21));
        Run(1);

        Assert.False(Shows("BuyItem"));
        Assert.Contains("no longer on sale", Screen);
        // The tile stays in place and is dimmed to half instead of being removed.
        Assert.Equal(0.5f, tile.Node.Find("Content")!.Alpha);
    }

    [Fact]
    public void APictureThatDidNotComeIsAskedForAgainOnceThePieceIsBought()
    {
        var picture = FilenameHelper.GetItemThumbnailPath(Dress, 0, NewItemDetailPopupDataMapper.ImageSize);
        Hold(300, 0, 0);
        Server.On(Purchases, """{"ownerships":[{"itemId":1}]}""");
        Server.On($"GET /assets{picture}", status: 404);
        ShowDetail(Dress);
        // The failed request has to be made before the reply is replaced below, or the first try
        // could already fetch the picture and no second request would be needed.
        RunUntil(() => Server.RequestsTo($"GET /assets{picture}").Count == 1);

        Server.On($"GET /assets{picture}", Png());
        Tap("BuyItem");
        RunUntil(() => Shows("Owned"));
        // The image is looked up after the purchase, and its sprite is awaited because the
        // repeated download ends later than the change to Owned.
        var image = Scene.Find("ItemDetail")!.GetInChildren<DownloadableImage>()!;
        RunUntil(() => image.Picture.Sprite is not null);

        Assert.Equal(2, Server.RequestsTo($"GET /assets{picture}").Count);
    }

    [Fact]
    public void APictureWithoutAnAddressIsReportedInTheNameOfItsViewAndNoFileIsAskedFor()
    {
        var tile = Scene.AddChild(new ItemAndCurrenciesWithFixedSize());
        // The popup is added by hand so that it can be given data with an empty ImageUrl; opening
        // it by item id leaves no room for that.
        var detail = Popups.Container.AddChild(new NewItemDetailPopup());
        var data = new NewItemDetailPopupData
        {
            Id = Dress,
            ImageUrl = "",
            SourceUrl = "",
            Brand = "",
            SeasonTag = "",
            Name = "Slip dress",
            CategoryName = "",
            Price = new(300, 0, 0),
        };

        tile.SetData(Dress, "");
        detail.SetData(data);
        Run(0.5);

        // The tile's report appears under BasicItemDetailsView, not under the type created above,
        // so a search of the logs has to use that name.
        Assert.Contains(Breadcrumbs, line => line.EndsWith("BasicItemDetailsView: DownloadImage: URL is null or empty"));
        Assert.Contains(Breadcrumbs, line => line.EndsWith("NewItemDetailPopup: DownloadImage: URL is null or empty"));
        // The absence of the general message shows that the empty address was stopped in the view
        // and didn't travel on to the download.
        Assert.DoesNotContain(Breadcrumbs, line => line.EndsWith("DownloadImage - Image path is null or empty"));
    }

    [Fact]
    public void AnItemOfAnotherPlayersLookIsBoughtOnce()
    {
        var purchases = 0;
        Hold(500, 0, 0);
        Server.On(Purchases, """{"ownerships":[{"itemId":1}]}""");
        var popup = ShowLookItem(Dress, () => purchases++);

        Tap("BuyItem");
        RunUntil(() => !popup.Node.Active);
        // A purchase closes this popup, so it is shown again to see that it now says Owned; 500
        // dollars less the price of 300 leaves 200.
        popup.Show();

        Assert.Equal((1, 200), (purchases, Wallet.GetAmount(InGameCurrencies.KelvoDollars)));
        Assert.Equal((true, false), (Shows("Owned"), Shows("BuyItem")));
    }

    [Fact]
    public void AConsumableOfALookIsNotSoldFromItsDetail()
    {
        // The lipstick isn't owned here either, so both the buy button and the owned mark have to
        // be hidden.
        ShowLookItem(Lipstick);

        Assert.Equal((false, false), (Shows("BuyItem"), Shows("Owned")));
    }

    [Fact]
    public void AnItemOfALookWithoutAShopLinkOffersNoneAndOpensNothing()
    {
        var popup = ShowLookItem(Dress);

        // The method is called directly because its button is hidden, which checks that the method
        // itself copes with a missing link, and without a warning.
        popup.OpenUrl();

        Assert.False(Shows("PurchaseOnline"));
        Assert.Empty(Host.OpenedUrls);
        Assert.DoesNotContain(Logged, entry => entry.Kind == LogKind.Warning);
    }

    [Fact]
    public void AnItemWithoutAShopLinkOpensNothingFromItsDetail()
    {
        ShowDetail(Dress);

        // OpenUrl must do nothing quietly here too, in a popup class separate from the one used
        // for looks.
        Scene.Find("ItemDetail")!.GetInChildren<NewItemDetailPopup>()!.OpenUrl();

        Assert.Empty(Host.OpenedUrls);
        Assert.DoesNotContain(Logged, entry => entry.Kind == LogKind.Warning);
    }

    /// <summary>
    /// The bytes must decode as a real picture, since the test that uses them waits for a sprite.
    /// </summary>
    private static byte[] Png()
    {
        using var texture = Texture.Solid(4, 4, Rgba.White);
        return texture.EncodePng();
    }

    /// <summary>
    /// The handler is attached and the data set before the popup is shown, and half a second is run
    /// so that its nodes can be found and tapped on return.
    /// </summary>
    private ItemDetailPopup ShowLookItem(int itemId, Action? onBuyItem = null)
    {
        var popup = Popups.Container.AddChild(new ItemDetailPopup());
        if (onBuyItem is not null)
        {
            popup.onBuyItem += onBuyItem;
        }

        popup.SetData(new ItemDetailModel(BinaryData.instance.Items[itemId]));
        popup.Show();
        Run(0.5);
        return popup;
    }

    /// <summary>
    /// The half second after the call lets the popup open before a test looks for its buttons.
    /// </summary>
    private void ShowDetail(int itemId, Action<int>? onItemUpdate = null)
    {
        Popups.ShowItemDetailPopup(itemId, onItemUpdate);
        Run(0.5);
    }
}
