using System.Diagnostics.CodeAnalysis;
using com.kelvo.network;

namespace com.kelvo.challenges;

/// <summary>The entry that a submission created, or the failure that stopped it.</summary>
public readonly struct ChallengeApiResponse
{
    public ChallengeApiResponse(ChallengeEntry entry) => Entry = entry;

    public ChallengeApiResponse(HttpRequestError error) => Error = error;

    public ChallengeEntry? Entry { get; }

    public HttpRequestError? Error { get; }

    [MemberNotNullWhen(true, nameof(Entry))]
    public bool Success => Entry is not null;

    [MemberNotNullWhen(false, nameof(Entry))]
    public bool Failure => !Success;
}
