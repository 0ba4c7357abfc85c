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
        // A member's number is read as that member, but a number that names none is refused like any other unknown text,
        // rather than handed on as an environment that does not exist.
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
