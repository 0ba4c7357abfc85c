using com.kelvo.network;
using com.kelvo.platform;

namespace com.kelvo.analytics;

/// <summary>The direct stream's settings for the current environment, whose name every backend record carries.</summary>
public static class CredentialsManager
{
    private const int InitialBatchSize = 30;
    private const int ConfiguredBatchSize = 5;

    // The settings of an environment come with the build as one record, so the region, pools, stream and account below are read
    // through it and change together. They, the name and the batch size are properties that only the settings' application sets;
    // the subject id is set by the sign-in alone.
    /// <summary>The region, pools, stream and service account.</summary>
    public static DirectStreamSettings Settings { get; private set; } = new();

    public static string region => Settings.Region;

    public static string identityPool => Settings.IdentityPool;

    public static string userPoolId => Settings.UserPoolId;

    public static string appClientId => Settings.AppClientId;

    public static string streamName => Settings.StreamName;

    /// <summary>The empty text in every environment.</summary>
    public static string application_id => "";

    public static string username => Settings.Username;

    public static string password => Settings.Password;

    /// <summary>The cloud credentials of the route: none, as nothing in this client makes them; the sign-in keeps its own token.</summary>
    public static object? credentials { get; }

    /// <summary>"dev", "content", "prod" or "test"; empty until the settings have been applied.</summary>
    public static string environment { get; private set; } = "";

    /// <summary>The service account's subject id, once it has signed in.</summary>
    public static string userid { get; internal set; } = "";

    public static int batchSize { get; private set; } = InitialBatchSize;

    public static void SetCredentials(EnvironmentSelector.en_EnvironmentType environmentType)
    {
        KelvoLogger.Log(KelvoLoggerFeatureTypes.Analytics, $"CredentialsManager.SetCredentials env: {environmentType}");
        if (Enum.IsDefined(environmentType))
        {
            // The name goes last, so that records never name an environment whose settings failed to apply.
            var name = environmentType.ToString().ToLowerInvariant();
            Settings = OutsideServices.DirectStream.SettingsFor(name);
            batchSize = ConfiguredBatchSize;
            environment = name;
        }
    }

    internal static void ResetStatics() => (Settings, environment, userid, batchSize) = (new(), "", "", InitialBatchSize);
}
