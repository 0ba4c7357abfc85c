using com.kelvo.challenges;
using com.kelvo.gamedata;
using com.kelvo.rewards;
using com.kelvo.store;

namespace com.kelvo.tests.store;

public sealed class FundScreenTests : StorefrontTest
{
    private const int Fund = 90;

    [Fact]
    public void ATapOnTheIconOfAFundWhoseSheetIsGoneIsLoggedAndOpensNothing()
    {
        var (icon, details) = (Scene.AddChild(new FashionFundIconView()), Scene.AddChild(new FashionFundDetailsView()));
        using var presenter = new FashionFundPresenter(icon, details, AFullFund());
        var shown = 0;
        details.OnShow.AddListener(() => shown++);
        details.Node.Destroy();
        Run(1);

        icon.OnIconClicked.Dispatch(Fund);

        Assert.Contains(Breadcrumbs, line => line.EndsWith("Couldn't find _fashionFundDetailsView"));
        Assert.Equal(0, shown);
    }

    [Theory]
    [InlineData("purchased", false)]
    [InlineData("active", true)]
    public void TheIconShowsAnyFundItIsGivenAndGoesOnceARefreshFindsItBought(string status, bool isShownAfterRefresh)
    {
        var icon = Scene.AddChild(new FashionFundIconView());
        var progress = new FashionFundProgress { value = [0, 0, 0], status = status };
        var fund = new FashionFundData(new FashionFundJSONData { id = Fund }, progress);

        icon.SetData(fund);
        var isShownWhenGiven = icon.Node.Active;
        icon.RefreshView();

        Assert.Equal((true, isShownAfterRefresh), (isShownWhenGiven, icon.Node.Active));
    }

    private FundsService AFullFund()
    {
        Configure("FEATURE_FASHION_FUND", "1.0.0");
        GameData.instance.jsonData.fundsData.fashionFunds = [new FashionFundJSONData { id = Fund, storeProductId = "gems" }];
        var storeApi = new StoreApi();
        Server.On(History, """{"fashionFunds":[{"id":90,"value":[0,200,0],"status":"available"}]}""");
        Await(storeApi.GetCurrentPlayerPurchaseHistory());
        return new FundsService(storeApi, new DummyPlayNextChallengeService());
    }
}
