/*
 * Runs the review flow against a store double whose two steps return the errors of the test row,
 * then checks how far the flow went and what it logged. The double has to be in
 * OutsideServices.StoreReview before the flow starts, and Run(0.1) gives the flow time to end
 * before the asserts.
 */
using com.kelvo.app;
using com.kelvo.platform;

namespace com.kelvo.tests;

public sealed class ReviewPromptTests : ClientTest
{
    [Theory]
    [InlineData(ReviewError.StoreNotFound, ReviewError.NoError, false, "Error in app review when Request Review Flow : StoreNotFound")]
    [InlineData(ReviewError.NoError, ReviewError.LaunchFailed, true, "Error in app review when Launch Review Flow : LaunchFailed")]
    public void AFailedStepIsAPlainLineOfTheLogAndARefusedTicketLaunchesNothing(
        ReviewError requestError, ReviewError launchError, bool launches, string logged)
    {
        var store = new StubbornStore(requestError, launchError);
        OutsideServices.StoreReview = store;
        var prompt = GoogleReviewManager.Instance;

        prompt.Run(prompt.RequestReviewFlow());
        Run(0.1);

        Assert.Equal(launches, store.Launched);
        // Single also fails if both steps log an error, so a row proves that exactly one line was
        // written.
        Assert.Equal(LogKind.Info, Assert.Single(Logged, entry => entry.Message.Contains("Error in app review")).Kind);
        Assert.Contains(Logged, entry => entry.Message.EndsWith(logged, StringComparison.Ordinal));
    }

    private sealed class StubbornStore(ReviewError requestError, ReviewError launchError) : IStoreReview
    {
        public bool Launched { get; private set; }

        /// <summary>
        /// The ticket comes back even beside an error, so only the error can stop the launch in the
        /// StoreNotFound row.
        /// </summary>
        public Task<(ReviewTicket? Ticket, ReviewError Error)> RequestAsync() =>
            Task.FromResult<(ReviewTicket?, ReviewError)>((new ReviewTicket("ticket"), requestError));

        public Task<ReviewError> LaunchAsync(ReviewTicket ticket)
        {
            Launched = true;
            return Task.FromResult(launchError);
        }
    }
}
