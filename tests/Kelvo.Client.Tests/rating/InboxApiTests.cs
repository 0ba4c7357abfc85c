/*
 * Sends inbox calls to the fake backend of InboxTest and judges them by the requests it recorded
 * and by the times the api keeps of its last replies.
 */
using com.kelvo.rating;

namespace com.kelvo.tests.rating;

public sealed class InboxApiTests : InboxTest
{
    [Theory]
    [InlineData(null, 10, false, "groups=results&pageSize=10&read=false")]
    [InlineData("", 0, null, "groups=results")]
    [InlineData("", 0, true, "groups=results&read=true")]
    [InlineData("/api/v1/inbox/messages?groups=results&skip=10", 10, false, "groups=results&skip=10")]
    public void AResultsPageIsAskedForInItsOrderAndANextPageReplacesTheQuery(
        string? overrideURL, int pageSize, bool? read, string query)
    {
        // A page size of 0 and a null or empty argument leave their parameters out. The last case
        // passes size 10 and read false too, yet the override's own query is sent unchanged.
        Await(new InboxApi().GetChallengeEntryResults(overrideURL, pageSize, read));

        Assert.Equal(query, Server.RequestsTo(Messages).Single().Query.TrimStart('?'));
    }

    [Fact]
    public void AGroupIsNewSinceItsLastParsedReplyOnly()
    {
        var api = new InboxApi();
        IsDown = true;
        Await(api.GetNewNotifications());
        // A 500 reply does not move the time, so it stays at its minimum, the year 0001 that the
        // request header also carries.
        Assert.Equal(DateTime.MinValue, api.LastSuccessfulGetNotificationsRequestTime);
        Assert.Contains("0001", Server.RequestsTo(Messages).Single().Header("If-Modified-Since"));

        IsDown = false;
        var before = Clock.UtcNow;
        Assert.NotNull(Await(api.GetNewNotifications()));
        Assert.InRange(api.LastSuccessfulGetNotificationsRequestTime, before, Clock.UtcNow);
        // Results keep a time of their own, which a notifications reply must not move.
        Assert.Equal(DateTime.MinValue, api.LastSuccessfulGetChallengeEntryResultsRequestTime);
    }

    [Fact]
    public void AReadMarkNamesItsMessageAndSaysOnlyThatItIsRead()
    {
        const string Route = "PATCH /api/v1/inbox/results/result-1";
        Server.On(Route);

        Await(new InboxApi().MarkResultMessageAsRead("result-1"));

        Assert.Equal("""{"read":true}""", Server.RequestsTo(Route).Single().Text);
    }
}
