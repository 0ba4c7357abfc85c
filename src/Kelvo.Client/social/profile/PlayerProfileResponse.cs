using System.Diagnostics.CodeAnalysis;

namespace com.kelvo.social;

/// <summary>The outcome of asking for a player: the profile, or what went wrong.</summary>
public sealed class PlayerProfileResponse
{
    public PlayerProfileResponse(PlayerProfile playerProfile) => PlayerProfile = playerProfile;

    public PlayerProfileResponse(Exception exception) => Exception = exception;

    public PlayerProfile? PlayerProfile { get; }

    public Exception? Exception { get; }

    /// <summary>Read from the profile rather than kept beside it, so that a response can never report success without one.</summary>
    [MemberNotNullWhen(true, nameof(PlayerProfile))]
    public bool Success => PlayerProfile is not null;
}
