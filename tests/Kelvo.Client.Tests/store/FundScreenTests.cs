using com.kelvo.gamedata;
using com.kelvo.rewards;

namespace com.kelvo.tests.store;

public sealed class FundScreenTests : FundTest
{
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
}
