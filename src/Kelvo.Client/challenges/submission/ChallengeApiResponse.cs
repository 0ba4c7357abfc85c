using System.Diagnostics.CodeAnalysis;
using com.kelvo.network;

namespace com.kelvo.challenges;

/// <summary>The entry that a submission created, or the failure that stopped it.</summary>
/// <remarks>Its members are read-only properties rather than fields, and success is read from the entry rather than kept beside it:
/// a response can then never claim success without an entry, nor be changed once made.</remarks>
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
