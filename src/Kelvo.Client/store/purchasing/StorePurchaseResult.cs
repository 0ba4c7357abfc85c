using com.kelvo.platform;

namespace com.kelvo.store;

/// <summary>How a real-money purchase ended.</summary>
public sealed record StorePurchaseResult(
    StorePurchaseResult.ResultType type, PurchaseFailure? failureReason = null, string? productId = null)
{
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
