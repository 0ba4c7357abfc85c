using System.Text.Json.Nodes;
using com.kelvo.debug;
using com.kelvo.network;
using com.kelvo.races;
using com.kelvo.social;
using com.kelvo.ui.navigation;

namespace com.kelvo.tests.debug;

public sealed class DebugAPITests : BackendTest
{
    private const string Followings = "/debug/v1/followings/me";

    private readonly DebugAPI _cheats = DebugAPI.Shared;

    [Theory]
    [InlineData(200, true)]
    [InlineData(400, false)]
    public void GeneratedFollowingsSendTheAmountInTheQueryAndAsTextAndTellWhetherTheServerTookThem(int status, bool expected)
    {
        Server.On($"POST {Followings}/followedBy", "", status);

        Assert.Equal(expected, Await(_cheats.GenerateDebugFollowings(FollowTypes.FollowedBy, 25)));

        var request = Assert.Single(Server.RequestsTo($"POST {Followings}/followedBy"));
        Assert.Equal(("?amount=25", """{"amount":"25"}"""), (request.Query, request.Text));
    }

    [Fact]
    public void DeletedFollowingsAndASkippedPinGoToTheirOwnPaths()
    {
        Server.On($"DELETE {Followings}/following");
        Server.On("POST /debug/v1/chapters/3/me/skip-to-pin/7");

        Assert.True(Await(_cheats.DeleteDebugFollowings(FollowTypes.Following)));
        Await(_cheats.SkipPin(3, 7));

        Assert.Empty(Assert.Single(Server.RequestsTo($"DELETE {Followings}/following")).Body);
        Assert.Equal("{}", Assert.Single(Server.RequestsTo("POST /debug/v1/chapters/3/me/skip-to-pin/7")).Text);
    }

    [Fact]
    public void ADeductionSendsThePositiveAmountOfItsCurrencyAndAFailedAdditionTellsNoOne()
    {
        Server.On("POST /internal/v1/balances/me/deduct", "{}");
        Server.On("POST /internal/v1/balances/me/add", "", 400);
        var (completed, balanceSignals) = (0, 0);
        UISignals.UPDATE_PLAYER_BALANCE.AddListener(() => balanceSignals++);

        Await(_cheats.DeductCurrency(InGameCurrencies.KelvoDollars, 10, () => completed++));
        Assert.ThrowsAny<Exception>(() => Await(_cheats.AddCurrency(InGameCurrencies.StyleCredit, 99999, () => completed++)));

        var deducted = JsonNode.Parse(Assert.Single(Server.RequestsTo("POST /internal/v1/balances/me/deduct")).Text)!;
        Assert.Equal([10, 0, 0], deducted["amounts"]!.AsArray().Select(each => (int)each!));
        Assert.Equal("""{"amounts":[0,0,99999]}""", Assert.Single(Server.RequestsTo("POST /internal/v1/balances/me/add")).Text);
        Assert.Equal((1, 1), (completed, balanceSignals));
    }

    [Theory]
    [InlineData("", 200)]
    [InlineData("[]", 200)]
    [InlineData("{}", 500)]
    public void AGiftBoxWhoseRewardCannotBeHadIsReportedAndNothingIsClaimed(string reply, int status)
    {
        Server.On("POST /debug/v1/rewards/me", reply, status);

        Await(_cheats.GiveGiftboxToPlayer(5));

        Assert.Contains(
            Breadcrumbs,
            line => line.StartsWith("[Debug_Menu] Trying to get gift box with id 5 and got and error: ", StringComparison.Ordinal));
        Assert.DoesNotContain(Server.Requests, request => request.Route.EndsWith("/claim", StringComparison.Ordinal));
    }

    [Fact]
    public void RaceDetailsAreSentOnlyWhenGivenAndAFailedSendStillCompletes()
    {
        Server.On("POST /debug/v1/races/me", "", 400);

        Await(_cheats.SetRaceDetailsAsync(null));
        Assert.Empty(Server.RequestsTo("POST /debug/v1/races/me"));

        Await(_cheats.SetRaceDetailsAsync(new RaceDetailsResponse { RaceId = 4, GroupId = "g", Status = "expired", Rankings = [] }));
        var sent = JsonNode.Parse(Assert.Single(Server.RequestsTo("POST /debug/v1/races/me")).Text)!.AsObject();
        Assert.Equal(["raceId", "groupId", "status", "rankings", "endsAt"], sent.Select(member => member.Key));
        Assert.Contains(Logged, entry => entry is { Kind: LogKind.Exception, Exception: HttpRequestError });
    }
}
