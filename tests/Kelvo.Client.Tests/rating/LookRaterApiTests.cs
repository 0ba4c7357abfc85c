/*
 * Calls the rating api against prepared replies and checks how status codes and missing ids come
 * back to the caller.
 */
using com.kelvo.rating;

namespace com.kelvo.tests.rating;

/// <summary>The look rater's two calls, as the service sees their answers.</summary>
public sealed class LookRaterApiTests : BackendTest
{
    private const string Batches = "GET /api/v1/look-raters/me";
    private const string Ratings = "POST /api/v1/ratings";

    /// <summary>
    /// Both refusals are unsuccessful and carry no data, so only the exceptions tell them apart:
    /// null for 404, meaning no looks are left, and one entry for 500.
    /// </summary>
    [Theory]
    [InlineData(404, "", false, null)]
    [InlineData(500, "", false, 1)]
    [InlineData(200, """{"tierId": 2, "nextChallenge": {"challengeId": 7, "challengeEntries": []}}""", true, null)]
    public void NoLooksLeftIsAnEmptyAnswerAndAnyOtherRefusalAnError(int status, string reply, bool success, int? errors)
    {
        Server.On(Batches, reply, status);

        var answer = Await(new RatingApi(new RatingApiData()).GetEntriesToRate());

        Assert.Equal((success, success), (answer.Success, answer.Data is not null));
        Assert.Equal(errors, answer.Exceptions?.Count);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    public void ARatingOfNoLookSendsNothing(string? entryId)
    {
        Server.On(Ratings, """{"tierId": 1, "progress": 1}""");

        // The route would answer if it were called, so the null result shows that the call stopped
        // before sending.
        Assert.Null(Await(new RatingApi(new RatingApiData()).RateEntry(entryId, 3)));
        Assert.Empty(Server.RequestsTo(Ratings));
    }
}
