using com.kelvo.narrative;
using com.kelvo.tests.store;

namespace com.kelvo.tests.narrative;

public sealed class ArticleItemsTests : ShopperTest
{
    [Fact]
    public void APieceBoughtFromAnArticleSaysItIsOwnedAndOnlyAConsumableCountsCharges()
    {
        Hold(500, 0, 0);
        Server.On("POST /api/v1/purchases", """{"ownerships":[{"itemId":1}]}""");
        var section = Scene.AddChild(new EditorialItemsSection(new EditorialItemsData([Dress, Lipstick]))).Node;
        Run(1);
        var tiles = Lines(section);
        Assert.Contains(tiles, line => line.EndsWith("300", StringComparison.Ordinal));
        Assert.Single(tiles, line => line == "0");

        this.Tap(section.Descendants(includeInactive: false).First(node => node.Name == "ItemTile"));
        RunUntil(() => Shows("BuyItem"));
        Run(1);
        Tap("BuyItem");
        RunUntil(() => Lines(section).Contains("OWNED"));

        Assert.DoesNotContain(Lines(section), line => line.Contains("300", StringComparison.Ordinal));
        Assert.Single(Lines(section), line => line == "0");
        Assert.Equal([200, 0, 0], Wallet.GetAmount());
    }

    private static List<string> Lines(Node section) =>
        [.. section.Descendants(includeInactive: false).Select(node => node.Get<Label>()?.PlainText?.Trim()).OfType<string>()];
}
