using com.kelvo.network;
using com.kelvo.platform;

namespace com.kelvo.debug;

/// <summary>The developer's choices of server environment and proxy, which every start applies before signing in.</summary>
public sealed partial class DebugWidget
{
    /// <summary>Applies the stored environment and asset environment; a name that matches no environment changes nothing.</summary>
    public static void SetEnvironment()
    {
        if (StoredEnvironment(DataRegistry.ENVIRONMENT) is { } active)
        {
            EnvironmentSelector.environment.SetEnvironment(active);
            KelvoLogger.Log(KelvoLoggerFeatureTypes.GameData, "Setting Environment " + active.EnvironmentName);
        }

        if (!DataRegistry.HasGlobalKey(DataRegistry.ASSET_ENVIRONMENT))
        {
            EnvironmentSelector.RemoveAssetEnvironmentOverride();
        }
        else if (StoredEnvironment(DataRegistry.ASSET_ENVIRONMENT) is { } assets)
        {
            EnvironmentSelector.environment.SetAssetOverrideEnvironment(assets);
            KelvoLogger.Log(KelvoLoggerFeatureTypes.GameData, "Setting Asset Environment " + assets.EnvironmentName);
        }
    }

    /// <summary>Sends later requests through the stored proxy, or directly when there is none, and tells whether one is stored.</summary>
    /// <remarks>
    /// With no proxy stored the client's proxy is taken out rather than left as it was, so a disconnect from the panel
    /// takes effect in the running process too, not only after the next start. A stored text that is no address is logged and
    /// left out, so that a bad entry sends requests directly rather than stopping every start before sign-in.
    /// </remarks>
    public static bool CheckProxy()
    {
        var isStored = DataRegistry.HasGlobalKey(DataRegistry.PROXY);
        var isValid = Uri.TryCreate(DataRegistry.GetGlobalString(DataRegistry.PROXY, ""), UriKind.Absolute, out var proxy);
        if (isStored && !isValid)
        {
            KelvoLogger.LogError(KelvoLoggerFeatureTypes.Networking, "The stored proxy is not an address and is ignored.");
        }

        HttpTransport.Proxy = proxy;
        return isStored;
    }

    private static EnvironmentDefinition? StoredEnvironment(string key) =>
        EnvironmentSelector.environment.GetEnvironmentDefinitionByName(DataRegistry.GetGlobalString(key, ""));
}
