using System.ComponentModel;

namespace com.kelvo.core;

/// <summary>The stored server environment, for picking values that differ by environment.</summary>
public static class EnvironmentUtils
{
    /// <summary>Numbered differently from the environment types that select a server.</summary>
    public enum Environment
    {
        [Description("Unknown")]
        Unknown,

        [Description("Dev")]
        Dev,

        [Description("Test")]
        Test,

        [Description("Content")]
        Content,

        [Description("Prod")]
        Prod,
    }

    public static Environment GetEnvironment()
    {
        var stored = DataRegistry.GetGlobalString(DataRegistry.ENVIRONMENT);
        if (Enum.TryParse<Environment>(stored, out var environment) && Enum.IsDefined(environment))
        {
            return environment;
        }

        if (stored.Length > 0)
        {
            Log.Error($"Failed to parse environment: {stored}");
        }

        return Environment.Unknown;
    }
}
