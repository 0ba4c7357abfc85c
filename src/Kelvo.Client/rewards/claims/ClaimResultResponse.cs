namespace com.kelvo.rewards;

/// <summary>
/// How the claim of one reward ended. <paramref name="Exceptions"/> holds the error of a reply that could not be read, or the
/// server's refusal of the claim; it is null for a claim that went through or got no answer.
/// </summary>
public sealed record ClaimResultResponse(bool Success, RewardClaimResultJson? Data, List<Exception>? Exceptions)
{
    public ClaimResultResponse(RewardClaimResultJson? data)
        : this(Success: true, data, Exceptions: null)
    {
    }

    public ClaimResultResponse(List<Exception> exceptions)
        : this(Success: false, Data: null, exceptions)
    {
    }

    public static ClaimResultResponse CreateFailed() => new(Success: false, Data: null, Exceptions: null);
}
