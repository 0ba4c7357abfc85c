/*
 * Checks how a claimed reward reaches the player and how the outcome gets back to the caller. Each
 * test puts a reply on the test server, awaits the claim and compares the callbacks collected in
 * _calls, whose order counts. The scene is opened in the constructor because claims show popups
 * and a gift box reveal in it. xUnit builds a new instance for each case, so _calls starts empty.
 */
using com.kelvo.rewards;

namespace com.kelvo.tests.rewards;

public sealed class RewardServiceTests : RewardsTest
{
    private const string MultiClaimRoute = "POST /api/v1/rewards/multi-claim";

    private readonly List<string> _calls = [];

    public RewardServiceTests() => OpenScene();

    [Theory]
    [InlineData("""{"itemId":12}""", 200, "success")]
    [InlineData("null", 200, "success")]
    [InlineData("{}", 409, "error")]
    [InlineData("<html>", 200, "error")]
    public void EveryClaimEndsInExactlyOneCallback(string reply, int status, string expected)
    {
        Claim(reply, status);
        Assert.Equal([expected], _calls);
    }

    [Fact]
    public void CurrenciesAreAnnouncedInPlaceOfStarsAndCreditedOnce()
    {
        // The wallet starts at 100 and 10, so 50 in the second place must give 60; a second credit
        // would give 110. The 4 stars in the same reply get no popup of their own.
        Claim("""{"currencyValues":[0,50,0],"experience":4}""");
        Assert.Null(Live("ExperienceRewardPopup"));
        Run(4);
        Assert.Equal([100, 60, 0], Wallet.GetAmount());

        Claim("""{"experience":12.6}""");
        // 12.6 stars are written as the whole number 13, so cutting off the fraction would fail
        // here.
        Assert.True(Shows("13"));
    }

    [Fact]
    public void AGiftBoxSucceedsAtTheEndOfItsOwnRevealAndNoOther()
    {
        var box = Box(Hamper, new { type = "Experience", amount = 5 });
        Claim(box);
        Press("OpenGift");
        // Opening the box is not yet success; the callback waits until the content has been taken.
        Assert.Empty(_calls);
        Press("TakeGift");
        Run(1);
        Assert.Equal(["success"], _calls);

        // Starting the manager again with another result must not call the finished claim's
        // callback a second time.
        GiftBoxManager.Instance.Initialize(new RewardClaimResultJson());
        Assert.Equal(["success"], _calls);
    }

    [Theory]
    [InlineData("""{"playerRewards":[{"id":"a"}]}""", 200, "success")]
    [InlineData("""{"playerRewards":[{"id":"a"}],"errors":[{"code":"X"}]}""", 200, "error success")]
    [InlineData("""{"playerRewards":[],"errors":[{"code":"X"}]}""", 200, "error")]
    [InlineData("{}", 500, "error")]
    public void AMultiClaimSucceedsOnlyWhenSomethingWasClaimed(string reply, int status, string expected)
    {
        Server.On(MultiClaimRoute, reply, status);
        Await(new RewardService(Popups).MultiClaimReward(["a", "b"], () => _calls.Add("success"), () => _calls.Add("error")));

        // Joining keeps the order: a partly failed claim reports its error first and its success
        // after it.
        Assert.Equal(expected, string.Join(' ', _calls));
        Assert.Equal("""{"rewardIds":["a","b"]}""", Server.RequestsTo(MultiClaimRoute).Single().Text);
    }

    [Fact]
    public void AMultiClaimThatFailsLogsTheFailureItselfAsJson()
    {
        Server.On(MultiClaimRoute, "{}", 503);

        Assert.Null(Await(new RewardAPI().MultiClaimRewards(["a"])));

        // The breadcrumb must hold the exception as a JSON object, recognised by its brace and
        // status code.
        Assert.Contains(Breadcrumbs, line => line.Contains("Exception :{") && line.Contains("\"StatusCode\":503"));
    }

    [Fact]
    public void ARewardTrackClaimThatFailsLogsTheFailureItselfAsJson()
    {
        Server.On(ClaimRoute, "{}", 503);

        Assert.Null(Await(new com.kelvo.rewardtrack.RewardTrackAPIHandler().ClaimReward("r1")));

        Assert.Contains(Breadcrumbs, line => line.Contains("Exception :{") && line.Contains("\"StatusCode\":503"));
    }

    private void Claim(string reply, int status = 200)
    {
        Server.On(ClaimRoute, reply, status);
        Await(new RewardService(Popups).ClaimReward("r1", () => _calls.Add("success"), () => _calls.Add("error")));
    }
}
