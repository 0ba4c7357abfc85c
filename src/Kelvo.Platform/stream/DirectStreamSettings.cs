namespace com.kelvo.platform;

/// <summary>The stream and service account of one environment. Not a record, so that printing it shows no password.</summary>
public sealed class DirectStreamSettings
{
    public string Region { get; init; } = "";

    public string IdentityPool { get; init; } = "";

    public string UserPoolId { get; init; } = "";

    public string AppClientId { get; init; } = "";

    public string StreamName { get; init; } = "";

    public string Username { get; init; } = "";

    public string Password { get; init; } = "";
}
