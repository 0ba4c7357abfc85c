using System.Text;

namespace com.kelvo.core;

/// <summary>Where log batches are pushed and as whom. Nothing of this is built into the game.</summary>
public sealed class ServerLoggerSettings(string serverUrl, string userId, string accessToken)
{
    public string ServerUrl => serverUrl;

    public string Authorization => "Basic " + Convert.ToBase64String(Encoding.UTF8.GetBytes($"{userId}:{accessToken}"));

    public static ServerLoggerSettings FromEnvironment() =>
        new(Variable("KELVO_LOG_PUSH_URL"), Variable("KELVO_LOG_PUSH_USER"), Variable("KELVO_LOG_PUSH_TOKEN"));

    private static string Variable(string name) => Environment.GetEnvironmentVariable(name) ?? "";
}
