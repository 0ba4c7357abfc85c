/*
 * Drives the fashion fund icon, its details sheet and the presenter between them in a running
 * scene, to pin when a tap opens the sheet and when the icon is visible. The starting service
 * comes from FundTest, or is built by hand when two funds are needed. Tests act through signals,
 * clicks or service calls, and let the scene run where views need time to react before the result
 * is read.
 */
using com.kelvo.challenges;
using com.kelvo.gamedata;
using com.kelvo.popups;
using com.kelvo.rewards;
using com.kelvo.store;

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
        // The scene runs before the tap, so the presenter meets a sheet that is already gone.
        Run(1);

        icon.OnIconClicked.Dispatch(Fund);

        Assert.Contains(Breadcrumbs, line => line.EndsWith("Couldn't find _fashionFundDetailsView"));
        Assert.Equal(0, shown);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void TheIconReportsATapOnlyWhileTheViewIsEnabled(bool isEnabled, int reported)
    {
        var icon = Scene.AddChild(new FashionFundIconView());
        icon.SetData(new FashionFundData(new FashionFundJSONData { id = Fund }, new FashionFundProgress { value = [0, 0, 0] }));
        var taps = new List<int>();
        icon.OnIconClicked.AddListener(taps.Add);
        icon.Enabled = isEnabled;
        Run(1);

        icon.Node.Get<Button>()!.Click();

        // Repeating the id zero times gives an empty list, so one assertion covers both the
        // reported and the ignored tap.
        Assert.Equal(Enumerable.Repeat(Fund, reported), taps);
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
        // This is read before the refresh because SetData shows the icon even for a purchased
        // fund; RefreshView is what hides it.
        var isShownWhenGiven = icon.Node.Active;
        icon.RefreshView();

        Assert.Equal((true, isShownAfterRefresh), (isShownWhenGiven, icon.Node.Active));
    }

    [Fact]
    public void AnActiveFundFillsAfterTheFirstOneIsBoughtAndItsIconHidden()
    {
        Configure("FEATURE_FASHION_FUND", "1.0.0");
        var later = new FashionFundJSONData { id = Fund + 1, maxFundValue = [0, 200, 0], challengeFillAmount = [0, 40, 0] };
        GameData.instance.jsonData.fundsData.fashionFunds = [new FashionFundJSONData { id = Fund }, later];
        var storeApi = new StoreApi();
        Server.On(History, """
            {"fashionFunds":[{"id":90,"value":[0,0,0],"status":"available"},{"id":91,"value":[0,0,0],"status":"active"}]}
            """);
        Await(storeApi.GetCurrentPlayerPurchaseHistory());
        var funds = new FundsService(storeApi, new DummyPlayNextChallengeService());
        var (icon, details) = (Scene.AddChild(new FashionFundIconView()), Scene.AddChild(new FashionFundDetailsView()));
        using var presenter = new FashionFundPresenter(icon, details, funds);
        // Setting the status on the object handed out by the service avoids a purchase request.
        // The icon can notice it only by reading that same progress object.
        funds.GetFashionFunds(includingUnAvailable: true)[0].FundProgress.status = FashionFundProgress.PURCHASED_STATE;
        icon.RefreshView();
        // The level is raised to the service's own threshold before the challenge is submitted, so
        // that the challenge can count towards fund 91.
        Player.playerProfile.level = funds.UnlockAtLevel;
        funds.SuccessfullySubmittedAChallenge();

        presenter.ShowPendingFill();
        // The reward popup turning active shows that the fill ran to its end even though the icon
        // it belongs to was hidden.
        RunUntil(() => PopupManager.Instance.rewardPopupLegacy.Node.Active, withinSeconds: 5);

        Assert.False(icon.Node.Active);
    }
}
