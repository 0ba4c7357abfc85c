namespace com.kelvo.store;

/// <summary>How a purchase with in-game currency ended.</summary>
public sealed record InGamePurchaseResult(InGamePurchaseResult.ResultType type, string errorMessage = "")
{
    /// <summary>The server never answered, so it may have recorded the purchase: its key is kept for the next try.</summary>
    public bool Unanswered { get; init; }

    public enum ResultType
    {
        Completed,
        CostMissing,
        Failed,
    }
}
