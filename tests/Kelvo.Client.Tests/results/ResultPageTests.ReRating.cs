/*
 * Checks when a scored look may be rated again and what that costs, calling the re-rating service
 * directly rather than through the page.
 */
namespace com.kelvo.tests.results;

public sealed partial class ResultPageTests
{
    /// <summary>
    /// With 4.99 there is room to improve: 26 minutes after delivery enough time is left, at 28 it
    /// is not. A full 5 is turned down at once.
    /// </summary>
    [Theory]
    [InlineData(4.99f, 26, true)]
    [InlineData(4.99f, 28, false)]
    [InlineData(5, 0, false)]
    public void ReRatingNeedsRoomToImproveAndTimeToRate(float score, int minutesLater, bool isOffered)
    {
        Deliver(score);
        Skip(TimeSpan.FromMinutes(minutesLater));
        Assert.Equal(isOffered, _reRating.IsReRatingAvailable("e1", Challenge));
    }

    [Fact]
    public void TheTimeLeftToRateIsWeighedAgainstTheGameDatasRapidRatingWhateverTheModelSays()
    {
        Deliver(4.99f);
        Skip(TimeSpan.FromMinutes(28));

        // The copy's duration of 0 would change the answer if it were used.
        Assert.False(_reRating.IsReRatingAvailable("e1", Challenge with { RapidRatingDuration = 0 }));
    }

    /// <summary>
    /// The price is 5 gems. A 409 costs nothing although the request was sent, and with 3 gems no
    /// request goes out.
    /// </summary>
    [Theory]
    [InlineData(10, 200, true, 5, 1)]
    [InlineData(10, 409, false, 10, 1)]
    [InlineData(3, 200, false, 3, 0)]
    public void ReRatingIsPaidForOnlyOnceAccepted(int gems, int status, bool isAccepted, int gemsLeft, int requests)
    {
        Wallet.InitWallet(0, 0, 0, gems);
        Server.On(RescoreRoute, "", status);
        Server.Drop("GET /api/v1/inbox/messages");

        Assert.Equal(isAccepted, Await(_reRating.SendChallengeForReRating("e1")));
        Assert.Equal((gemsLeft, requests), (Wallet.GetAmount()[1], Server.RequestsTo(RescoreRoute).Count));
    }

    [Fact]
    public void ARefusedReRatingShowsTheServersBalance()
    {
        Wallet.InitWallet(0, 0, 0, 10);
        ServerBalances(0, 4, 0);
        Server.On(RescoreRoute, "", 409);

        Assert.False(Await(_reRating.SendChallengeForReRating("e1")));
        // The server's 4 replaces the local 10, and may arrive after the refusal has been
        // returned.
        RunUntil(() => Wallet.GetAmount()[1] == 4);
    }
}
