/*
 * Feeds canned replies of the test server to a fresh RewardTrackAPIHandler and looks at what its
 * progress fetch gives back. Replies with missing, null or oddly cased fields must still give a
 * usable record, while a failed status or an unreadable body must surface as an exception when the
 * task is awaited.
 */
using com.kelvo.rewardtrack;

namespace com.kelvo.tests.rewardtrack;

public sealed class RewardTrackProgressTests : BackendTest
{
    private const string Mine = "GET /api/v1/reward-tracks/me";

    [Theory]
    [InlineData("", 0, false, 0)]
    [InlineData("null", 0, false, 0)]
    [InlineData("""{"eventPoints":null,"premiumEnabled":null,"reachedTiers":null}""", 0, false, 0)]
    [InlineData("""{"EVENTPOINTS":40,"PremiumEnabled":true,"reachedtiers":[{"id":1}],"unknown":1}""", 40, true, 1)]
    public void AProgressReplyWithoutContentIsAnEmptyRecord(string reply, int points, bool premium, int reached)
    {
        Server.On(Mine, reply);

        var progress = Await(new RewardTrackAPIHandler().GetCurrentProgress());

        Assert.Equal((points, premium, reached), (progress.EventPoints, progress.PremiumEnabled, progress.ReachedTiers.Count));
    }

    [Theory]
    [InlineData(500, "{}")]
    [InlineData(200, "<html>")]
    public void AProgressFetchThatFailsFailsItsTask(int status, string reply)
    {
        Server.On(Mine, reply, status);

        // The 200 case shows that a good status is not enough, since its body is no JSON. Any
        // exception type will do, so the two causes may fail differently.
        Assert.ThrowsAny<Exception>(() => Await(new RewardTrackAPIHandler().GetCurrentProgress()));
    }
}
