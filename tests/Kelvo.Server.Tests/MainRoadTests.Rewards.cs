/*
 * Plays through what a guest is given: an uploaded look in its sizes, store products, advert
 * rewards, levels and gift boxes. Products are picked from World by their properties, so the tests
 * do not hang on particular ids. Most tests end by adding up the expected balance from the
 * starting balance and the gifts, which catches anything paid twice or left out. Where a test
 * needs experience or items without playing for them, it grants them through Ledger inside
 * Arrange.
 */
namespace com.kelvo.tests;

/// <summary>Uploads, daily products, adverts, levels and gift boxes on the main road.</summary>
public sealed partial class MainRoadTests
{
    [Fact]
    public async Task AnUploadIsServedInEverySizeAndItsAddressExpires()
    {
        var guest = await NewGuest();
        var entry = await Submit(guest);
        var pictures = $"{Url}/ugc/challenges/{entry["challengeId"]}/{entry["id"]}";
        // The picture as it is before the upload, kept to show below that the photo has replaced
        // it.
        var composed = await Guest.Http.GetByteArrayAsync($"{pictures}_128.jpg");
        var photo = await Guest.Http.GetByteArrayAsync($"{Url}/ugc/challenges/{EasyChallenge.Id}/look-{EasyChallenge.Id}-0_256.jpg");

        // The first 200 bytes are no whole picture. The address is still valid here, so the
        // refusal is for the content: 400, not 403.
        Assert.Equal(HttpStatusCode.BadRequest, await Put((string)entry["imageUploadUrl"]!, photo[..200]));
        Advance(TimeSpan.FromMinutes(20));
        // The whole photo now, so only the age of the address can be the reason. A new address for
        // the same entry then takes it.
        Assert.Equal(HttpStatusCode.Forbidden, await Put((string)entry["imageUploadUrl"]!, photo));
        Assert.Equal(HttpStatusCode.OK,
            await Put((string)(await guest.Get($"/api/v1/challenge-entries/{entry["id"]}/image-upload-url"))["uploadUrl"]!, photo));

        Assert.NotEqual(composed, await Guest.Http.GetByteArrayAsync($"{pictures}_128.jpg"));
        // Bytes 1 to 3 of a PNG file spell "PNG", which shows that the headshot is not a JPEG
        // under another name.
        Assert.Equal("PNG"u8.ToArray(), (await Guest.Http.GetByteArrayAsync($"{pictures}_512_headshot.png"))[1..4]);

        // Sent without a bearer token: the address alone has to carry the permission.
        static async Task<HttpStatusCode> Put(string address, byte[] bytes) =>
            (await Guest.Http.PutAsync(address, new ByteArrayContent(bytes))).StatusCode;
    }

    [Fact]
    public async Task ADailyProductReturnsWhenDueAndAPaymentIsGrantedOnce()
    {
        var guest = await NewGuest();
        // Products tied to an advert are left out, as they could not be taken without a viewing.
        var daily = World.Store.Products.First(product => product is { RepeatEveryMinutes: not null, AdUnit: null });
        var gems = World.Store.Products.First(product => product is { IsRealMoney: true, Limit: 0, Gives.Gems: > 0 });
        // Sent twice as it stands, so the second carries the same transaction id and must be
        // refused as used.
        var payment = new { transactionId = Receipt(guest, gems.StoreId!), storeProductId = gems.StoreId };

        await guest.Post("/api/v1/store/purchases", new { productId = daily.Id });
        await guest.Post("/api/v1/store/transactions", payment);
        Assert.Equal("RECEIPT_USED", (await guest.Try(HttpMethod.Post, "/api/v1/store/transactions", payment)).ErrorCode);
        Assert.False((await guest.Try(HttpMethod.Post, "/api/v1/store/purchases", new { productId = daily.Id })).IsSuccess);
        // A product sold for real money must not be had through the ordinary purchase, without a
        // receipt.
        Assert.False((await guest.Try(HttpMethod.Post, "/api/v1/store/purchases", new { productId = gems.Id })).IsSuccess);
        // Five requests were made, but each product's gift is counted once.
        Assert.Equal(Sum(World.Economy.StartingBalance, Sum(daily.Gives, gems.Gives)), await guest.Balance());
        Assert.NotNull((await guest.Get("/api/v1/store/purchases/me"))["repeatableProductsAvailableAt"]![$"{daily.Id}"]);

        // Moves on by just the product's own interval, after which it must be offered again and no
        // longer listed as waiting.
        Advance(TimeSpan.FromMinutes(daily.RepeatEveryMinutes!.Value));
        var history = await guest.Get("/api/v1/store/purchases/me");
        Assert.Empty(history["repeatableProductsAvailableAt"]!.AsObject());
        Assert.Contains(daily.Id, history["availableProductIds"]!.AsArray().GetValues<int>());
    }

    [Fact]
    public async Task EachAdvertWatchedPaysForOneProduct()
    {
        var guest = await NewGuest();
        var products = World.Store.Products.Where(product => product.AdUnit is not null).ToList();
        var viewing = new { impressionId = Viewing(guest, products[0].AdUnit!), adUnitId = products[0].AdUnit };
        // Uses Try, because some of these purchases are meant to be refused.
        Task<Reply> Take(int index) => guest.Try(HttpMethod.Post, "/api/v1/store/purchases", new { productId = products[index].Id });

        Assert.Equal("ADVERT_NOT_WATCHED", (await Take(0)).ErrorCode);
        await guest.Post("/api/v1/store/ad-rewards", viewing);
        Assert.True((await Take(0)).IsSuccess);
        Assert.Equal("VIEWING_USED", (await guest.Try(HttpMethod.Post, "/api/v1/store/ad-rewards", viewing)).ErrorCode);
        // The one viewing was spent on the first product and does not pay for a second.
        Assert.Equal("ADVERT_NOT_WATCHED", (await Take(1)).ErrorCode);
        Assert.Equal(Sum(World.Economy.StartingBalance, products[0].Gives), await guest.Balance());
    }

    [Fact]
    public async Task ExperienceRaisesTheLevelAndEveryGiftBoxOpensOnce()
    {
        var guest = await NewGuest();
        // One point more than the first level takes. If that were 100, then 101 points would give
        // level 2 with 1 point in it, and a reward for reaching level 2.
        Arrange(turn => Ledger.GrantPaid(turn, guest.Id, "test", "stars", new Prize(Experience: World.Levels[0].Experience + 1)));
        var player = await guest.Get("/api/v1/players/me");
        Assert.Equal((2, 1, 2), ((int)player["level"]!, (int)player["experienceInLevel"]!, (int)player["levelUpRewards"]![0]!["levelId"]!));

        foreach (var box in World.GiftBoxes)
        {
            Assert.NotEmpty(Open(guest, box, $"{box.Id}")["playerGiftbox"]!["content"]!.AsArray());
            var balance = await guest.Balance();
            // The same key again stands for the same box, so its contents must not be paid a
            // second time.
            Open(guest, box, $"{box.Id}");
            Assert.Equal(balance, await guest.Balance());
        }
    }

    [Fact]
    public async Task AnItemThatAnotherBoxGaveAlreadySaysSoAndPaysItsPriceInstead()
    {
        var guest = await NewGuest();
        var box = World.GiftBoxes.First(box => box.Loot.Any(loot => loot.Type == LootType.SpecificItems));
        var specific = box.Loot.First(loot => loot.Type == LootType.SpecificItems).Items[0];
        var price = World.Catalogue[specific].Price;
        // With a price of zero, the payment in place of the item could not be told from none.
        Assert.False(price.IsZero);

        // Gives one flag for each line that holds the item, so comparing with a single value also
        // shows that the item came just once.
        bool?[] OwnedBefore(JsonNode claim) =>
        [
            .. claim["playerGiftbox"]!["content"]!.AsArray()
                .Where(line => (int?)line!["itemId"] == specific).Select(line => (bool?)line!["alreadyOwned"]),
        ];

        var first = Open(guest, box, "first");
        // Another key makes this a second box of the same kind, not a repeat of the first.
        var again = Open(guest, box, "again");

        Assert.Equal([false], OwnedBefore(first));
        Assert.Equal([true], OwnedBefore(again));
        var standIn = again["playerGiftbox"]!["content"]!.AsArray().Where(line => (string?)line!["type"] == "Currency")
            .Select(line => line!["currencyValues"]!.AsArray().Select(amount => (int)amount!).ToArray());
        // The box's own money comes in lines of the same type, so it is enough that one of them
        // equals the price.
        Assert.Contains(standIn, amounts => amounts.SequenceEqual(price.ToArray()));
        var boxMoney = box.Loot.Where(loot => loot.Type == LootType.Currency)
            .Aggregate(default(Money), (sum, loot) => Sum(sum, loot.Currency));
        // Both boxes pay their money, but only the second pays the price. With a start of 100, box
        // money of 50 and a price of 20, that makes 220.
        Assert.Equal(Sum(Sum(World.Economy.StartingBalance, Sum(boxMoney, boxMoney)), price), await guest.Balance());
    }

    [Fact]
    public async Task APieceGivenOutsideABoxThatIsOwnedAlreadyPaysItsPriceInstead()
    {
        var guest = await NewGuest();
        // Not owned from the start, so that the first grant gives the piece itself, and priced in
        // dollars, so that the second has something to pay.
        var gown = World.Catalogue.Items.First(item => World.TierOf(item) is null && !item.IsOwnedFromStart && item.Price.Dollars > 0);

        // ToList makes both grants in order while the turn is open; a lazy query would run them
        // only after Arrange had returned.
        var rewards = Arrange(turn => new[] { "first", "again" }
            .Select(key => Ledger.GrantPaid(turn, guest.Id, "test", key, new Prize(ItemId: gown.Id)).Describe()).ToList());

        Assert.Null(rewards[0]["currencyValues"]);
        Assert.Equal(gown.Price.ToArray(), rewards[1]["currencyValues"]!.AsArray().Select(amount => (int)amount!));
        Assert.Equal(Sum(World.Economy.StartingBalance, gown.Price), await guest.Balance());
    }
}
