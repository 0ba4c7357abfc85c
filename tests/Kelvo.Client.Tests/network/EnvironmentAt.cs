using com.kelvo.network;

namespace com.kelvo.tests.network;

/// <summary>Environments whose every service lives at one address.</summary>
internal static class EnvironmentAt
{
    /// <summary>A loopback port that nothing listens on.</summary>
    public const string Unreachable = "http://127.0.0.1:1";

    public static EnvironmentDefinition Everything(string address, string name = "Other") => new()
    {
        EnvironmentName = name,
        AssetsURL = address,
        GameDataURL = address,
        UserGeneratedContentURL = address,
        KelvoURL = address,
    };
}
