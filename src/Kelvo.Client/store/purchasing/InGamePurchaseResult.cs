namespace com.kelvo.store;

/// <summary>How a purchase with in-game currency ended.</summary>
/// <remarks>A record, whose members are set once when it is made, so that no one who is handed it changes how it ended.</remarks>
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
