using com.kelvo.platform;

namespace com.kelvo.app;

/// <summary>Asks the store to show its rating prompt.</summary>
public sealed class GoogleReviewManager : GenericSingletonSafe<GoogleReviewManager>
{
    // Taken when the component is made rather than when it starts, so that a flow asked for at once finds it.
    private readonly IStoreReview _reviewManager = OutsideServices.StoreReview;

    /// <summary>The ticket of the last request, held until its prompt has been launched.</summary>
    private ReviewTicket? _playReviewInfo;

    public IEnumerable<Wait> RequestReviewFlow()
    {
        var request = _reviewManager.RequestAsync();
        yield return Wait.For(request);
        // An answer without a ticket is taken as a failed request even when it names no error: there is nothing to launch.
        if (request.Result is not ({ } ticket, ReviewError.NoError))
        {
            Log.Info($"Error in app review when Request Review Flow : {request.Result.Error}");
            yield break;
        }

        _playReviewInfo = ticket;
        var launch = _reviewManager.LaunchAsync(ticket);
        yield return Wait.For(launch);
        _playReviewInfo = null;
        if (launch.Result != ReviewError.NoError)
        {
            Log.Info($"Error in app review when Launch Review Flow : {launch.Result}");
        }
    }
}
