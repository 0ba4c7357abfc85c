using System.Net.NetworkInformation;
using com.kelvo.platform;

namespace com.kelvo.network;

/// <summary>Tells a missing connection from other errors, and reports handled network errors to telemetry.</summary>
public static class NetworkUtils
{
    private static readonly string[] NoInternetMessages =
        ["network error", "No internet connection", "timeout", "interrupted connection", "unreachable host", "Connection closed"];

    /// <summary>The telemetry and the A/B tests that the network reports to and asks, once start-up has plugged them in.</summary>
    public static INetworkHost? Host { get; set; }

    public static bool ExceptionIsNoInternetConnection(Exception e) => NoInternetMessages.Any(e.Message.Contains);

    public static void HandleNetworkException(Exception ex)
    {
        if (ex.GetType() == typeof(SignInException) && ex.InnerException is null)
        {
            KelvoLogger.LogWarning(KelvoLoggerFeatureTypes.Networking, "A sign-in error arrived without an inner error.");
        }

        Host?.LogHandledException(ex);
        // The engine has no reachability query of its own, so the platform's answer whether any network interface is up
        // stands for it: with none up, the internet cannot be reached whatever the error says.
        if (ExceptionIsNoInternetConnection(ex) || !NetworkInterface.GetIsNetworkAvailable())
        {
            Host?.LogWarning("No network connection available");
        }
    }
}
