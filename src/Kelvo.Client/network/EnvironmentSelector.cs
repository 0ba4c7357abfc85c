using Newtonsoft.Json;

namespace com.kelvo.network;

/// <summary>Knows the server environments and answers with the active one's addresses, of which callers keep no copy.</summary>
/// <remarks>
/// The selector's state is held in properties that only its own operations set, not in open fields: the active environment
/// and the override change only through <see cref="SetEnvironment"/> and <see cref="SetAssetOverrideEnvironment"/>, and the
/// list of environments only when the built-in resource is read.
/// </remarks>
public sealed class EnvironmentSelector
{
    private const string ResourceName = "EnvironmentSelector";

    private static EnvironmentSelector? _environment;

    [JsonConstructor]
    private EnvironmentSelector(EnvironmentDefinition[] environments, string environmentName)
    {
        this.environments = environments;
        this.environmentName = environmentName;
        definition = GetEnvironmentDefinitionByName(environmentName)
            ?? throw new InvalidOperationException($"The default environment \"{environmentName}\" is not defined.");
    }

    /// <summary>The four environments.</summary>
    public enum en_EnvironmentType
    {
        Dev,
        Content,
        Prod,
        Test,
    }

    public static EnvironmentSelector environment => _environment ??= Load();

    public static string EnvironmentName => environment.definition.EnvironmentName;

    public static string AssetEnvironmentName => AssetDefinition.EnvironmentName;

    public static bool HasAssetEnvironmentOverride => environment.assetEnvironmentOverride is not null;

    public static string KelvoURL => environment.definition.KelvoURL;

    public static string GameDataURL => environment.definition.GameDataURL;

    public static string AssetsURL => AssetDefinition.AssetsURL;

    public static string AssetsURLIgnoreOverride => environment.definition.AssetsURL;

    public static string UserGeneratedContentURL => environment.definition.UserGeneratedContentURL;

    public static bool IsProdEnvironment => GetCurrentEnvironment == en_EnvironmentType.Prod;

    public static en_EnvironmentType GetCurrentEnvironment => environment.definition.environmentType;

    public static en_EnvironmentType GetAssetEnvironment => AssetDefinition.environmentType;

    public static string GetCurrentEnvironmentname => EnvironmentName.ToLowerInvariant();

    /// <summary>The environment that was active when the selector was loaded.</summary>
    /// <remarks>The resource stores this name and the active definition is found from it, which keeps the two the same. There is
    /// no editor to reset the selector, so loading is the only time it is set.</remarks>
    public string environmentName { get; }

    public EnvironmentDefinition definition { get; private set; }

    /// <summary>When set, its asset server is used in place of the active environment's.</summary>
    /// <remarks>
    /// The built-in resource names none: every start, before signing in, clears the override unless an asset environment is
    /// stored, and a stored one that is found sets its own, so one named in the resource would last only behind a stored name
    /// that matches no environment.
    /// </remarks>
    public EnvironmentDefinition? assetEnvironmentOverride { get; private set; }

    public EnvironmentDefinition[] environments { get; }

    private static EnvironmentDefinition AssetDefinition => environment.assetEnvironmentOverride ?? environment.definition;

    public static void RemoveAssetEnvironmentOverride() => environment.SetAssetOverrideEnvironment(null);

    public EnvironmentDefinition? GetEnvironmentDefinitionByName(string envName) =>
        Array.Find(environments, candidate => candidate.EnvironmentName == envName);

    public void SetEnvironment(EnvironmentDefinition environmentDefinition) => definition = environmentDefinition;

    public void SetAssetOverrideEnvironment(EnvironmentDefinition? assetEnvironmentOverride) =>
        this.assetEnvironmentOverride = assetEnvironmentOverride;

    internal static void ResetStatics() => _environment = null;

    private static EnvironmentSelector Load() =>
        BackendJson.Read<EnvironmentSelector>(Resources.ReadText(ResourceName) ?? "")
        ?? throw new InvalidOperationException("No Environment Selector created!");
}
