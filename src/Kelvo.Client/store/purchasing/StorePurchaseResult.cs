using com.kelvo.platform;

namespace com.kelvo.store;

/// <summary>How a real-money purchase ended.</summary>
public sealed record StorePurchaseResult(
    StorePurchaseResult.ResultType type, PurchaseFailure? failureReason = null, string? productId = null)
{
    /// <summary>What the platform said of a failure, such as the server's refusal.</summary>
    public string? Detail { get; init; }

    public enum ResultType
    {
        Completed,
        StorePurchaseFailed,
        InitializationNeeded,
    }

    public bool IsSuccess() => type == ResultType.Completed;

    public bool IsUserCancel() => type == ResultType.StorePurchaseFailed && failureReason == PurchaseFailure.PlayerCancelled;

    public string GetErrorMessage() => (failureReason ?? PurchaseFailure.Unknown).ToString();
}
