namespace com.kelvo.store;

/// <summary>How a purchase with in-game currency ended.</summary>
public sealed record InGamePurchaseResult(InGamePurchaseResult.ResultType type, string errorMessage = "")
{
    public enum ResultType
    {
        Completed,
        CostMissing,
        Failed,
    }
}
