using System.ComponentModel;
using System.Globalization;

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
        // Only a member's exact name or its number names it: a general parse would also take " Dev" or "Dev, Test", which
        // combines into Content. A number that names no member is refused like any other unknown text.
        if (Enum.GetNames<Environment>().Contains(stored, StringComparer.Ordinal))
        {
            return Enum.Parse<Environment>(stored);
        }

        if (int.TryParse(stored, NumberStyles.None, CultureInfo.InvariantCulture, out var number) && Enum.IsDefined((Environment)number))
        {
            return (Environment)number;
        }

        if (stored.Length > 0)
        {
            Log.Error($"Failed to parse environment: {stored}");
        }

        return Environment.Unknown;
    }
}
