namespace com.kelvo.analytics;

/// <summary>The ids under which the telemetry service knows the game.</summary>
public static class TelemetryUtils
{
    public const string DEV_AND_CONTENT_BUILD_APP_ID = "klvD1";
    public const string PROD_AND_TEST_BUILD_APP_ID = "klvP1";

    public static string IosTelemetryAppId =>
        EnvironmentUtils.GetEnvironment() == EnvironmentUtils.Environment.Prod ? PROD_AND_TEST_BUILD_APP_ID : DEV_AND_CONTENT_BUILD_APP_ID;
}
