using com.kelvo.network;

namespace com.kelvo.rewards;

/// <summary>The rewards that one request claimed, and an error for each that it could not.</summary>
public sealed class MultiClaimResponse
{
    public List<RewardClaimResultJson> playerRewards = [];
    public List<ClaimError> errors = [];
}

/// <summary>Why the backend refused one reward.</summary>
public sealed class ClaimError
{
    public string? code;
    public string? msg;
    public Info? info;
}
