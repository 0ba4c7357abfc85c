namespace com.kelvo.network;

/// <summary>One server environment. No address ends in a slash, and "{server}" in one stands for the server the game runs with.</summary>
/// <remarks>Its members are set once, when the built-in resource is read, so they are init-only properties, not open fields.</remarks>
public sealed class EnvironmentDefinition
{
    private const string ServerPlaceholder = "{server}";

    public EnvironmentSelector.en_EnvironmentType environmentType { get; init; }

    /// <summary>Also the name by which a stored choice finds this environment.</summary>
    /// <remarks>Definitions are entries of the one built-in resource, not files of their own, so they have no file name to be
    /// found by; this name takes its place, as it was to be the same text.</remarks>
    public required string EnvironmentName { get; init; }

    public required string AssetsURL { get => Resolve(field); init; }

    public required string GameDataURL { get => Resolve(field); init; }

    public required string UserGeneratedContentURL { get => Resolve(field); init; }

    public required string KelvoURL { get => Resolve(field); init; }

    private static string Resolve(string address) => address.Replace(ServerPlaceholder, App.ServerUrl);
}
