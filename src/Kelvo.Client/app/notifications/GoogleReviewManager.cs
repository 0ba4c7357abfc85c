using com.kelvo.platform;

namespace com.kelvo.app;

/// <summary>Asks the store to show its rating prompt.</summary>
public sealed class GoogleReviewManager : GenericSingletonSafe<GoogleReviewManager>
{
    private readonly IStoreReview _reviewManager = OutsideServices.StoreReview;

    public IEnumerable<Wait> RequestReviewFlow()
    {
        var request = _reviewManager.RequestAsync();
        yield return Wait.For(request);
        if (request.Result is not ({ } ticket, ReviewError.NoError))
        {
            Log.Warning($"Error in app review when Request Review Flow : {request.Result.Error}");
            yield break;
        }

        var launch = _reviewManager.LaunchAsync(ticket);
        yield return Wait.For(launch);
        if (launch.Result != ReviewError.NoError)
        {
            Log.Warning($"Error in app review when Launch Review Flow : {launch.Result}");
        }
    }
}
