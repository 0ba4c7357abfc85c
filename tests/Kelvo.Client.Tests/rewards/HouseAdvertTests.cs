using com.kelvo.rewards;

namespace com.kelvo.tests.rewards;

public sealed class HouseAdvertTests : ClientTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task ClosingEarlyFirstSaysThatTheRewardGoesWithItAndTheAdvertHoldsStillMeanwhile(bool leaves)
    {
        new CmsFile().Load().jsonData.productData.products = [];
        var advert = Stage.Add(new HouseAdvertView(9, () => { }));
        Run(2);

        this.Tap(Part(advert, "CloseAdvert"));
        Run(20);
        Assert.True(Part(advert, "LeaveDialog").ActiveInTree);
        Assert.False(advert.Watched.IsCompleted);

        this.Tap(Part(advert, leaves ? "LeaveWithoutReward" : "KeepWatching"));
        if (!leaves)
        {
            Run(8);
            Assert.True(Part(advert, "CollectAdvertReward").ActiveInTree);
            this.Tap(Part(advert, "CollectAdvertReward"));
        }

        Run(1);
        Assert.True(advert.Watched.IsCompleted);
        Assert.Equal(!leaves, await advert.Watched);
    }

    private static Node Part(HouseAdvertView advert, string name) => advert.Node.Find(name)!;
}
