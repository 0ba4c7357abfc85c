namespace com.kelvo.platform;

/// <summary>Why a step of the review prompt failed.</summary>
public enum ReviewError
{
    NoError,
    StoreNotFound,
    LaunchFailed,
}

/// <summary>Leave to show the review prompt once.</summary>
public sealed record ReviewTicket(string Id);

/// <summary>The store's rating prompt. The store decides whether it is shown, and never tells the rating.</summary>
public interface IStoreReview
{
    Task<(ReviewTicket? Ticket, ReviewError Error)> RequestAsync();

    Task<ReviewError> LaunchAsync(ReviewTicket ticket);
}

/// <summary>A desktop has no store to be rated in.</summary>
public sealed class NoStoreReview : IStoreReview
{
    public Task<(ReviewTicket? Ticket, ReviewError Error)> RequestAsync() =>
        Task.FromResult<(ReviewTicket?, ReviewError)>((null, ReviewError.StoreNotFound));

    public Task<ReviewError> LaunchAsync(ReviewTicket ticket) => Task.FromResult(ReviewError.StoreNotFound);
}
