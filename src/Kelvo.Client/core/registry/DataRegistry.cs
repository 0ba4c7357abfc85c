using System.Globalization;
using System.Runtime.CompilerServices;

namespace com.kelvo.core;

/// <summary>
/// Small persistent state. Global keys are stored under their own name; every other key is stored under the name of the
/// server environment, so that the environments' data never mix on one device.
/// </summary>
public static partial class DataRegistry
{
    private const string DefaultEnvironment = "Prod";

    // Null rather than empty until the first use reads the environment: null is what marks the prefix as not yet read.
    private static string? delimitedEnv;

    public static bool bDebugLog;

    /// <summary>The hidden taps that the settings screen has counted; never stored.</summary>
    public static int logsEnabledCount;

    /// <summary>The environment that was stored when the process first used the registry.</summary>
    /// <remarks>Reading it is a use of the registry too and fixes the environment, so no caller ever reads the empty name of a
    /// registry not yet set up and takes it for an environment.</remarks>
    public static string currentEnv => DelimitedEnv[..^DELIMITER.Length];

    private static string DelimitedEnv => delimitedEnv ??= ReadEnvironmentPrefix();

    /// <summary>Fixes the environment for the rest of the process; any other use of the registry does so too.</summary>
    public static void Init() => _ = DelimitedEnv;

    /// <summary>Nothing stored by earlier versions needs moving.</summary>
    public static void MigrateLegacy()
    {
    }

    public static bool HasGlobalKey(string key) => Preferences.Has(Global(key));

    // In every read the default may be left out, and is then the empty text or zero, which is what most reads want.
    public static string GetGlobalString(string key, string defaultValue = "") => Preferences.GetString(Global(key), defaultValue);

    public static void SetGlobalString(string key, string value) => Preferences.SetString(Global(key), value);

    public static int GetGlobalInt(string key, int defaultValue = 0) => Preferences.GetInt(Global(key), defaultValue);

    public static void SetGlobalInt(string key, int value) => Preferences.SetInt(Global(key), value);

    public static void DeleteGlobalKey(string key) => Preferences.Delete(Global(key));

    // Here and in SetString one form with an object key serves text keys too, in place of a second form for texts: a key is
    // used by its text form, and a text's text form is itself.
    public static string GetString(object key, string defaultValue = "") => Preferences.GetString(Scoped(key), defaultValue);

    public static void SetString(object key, string value) => Preferences.SetString(Scoped(key, value), value);

    public static int GetInt(string key, int defaultValue = 0) => Preferences.GetInt(Scoped(key), defaultValue);

    public static void SetInt(string key, int value) => Preferences.SetInt(Scoped(key, value), value);

    // A flag is an integer in the preferences, and its trace is that of the integer read or written.
    public static bool GetBool(string key) => GetInt(key) == 1;

    public static void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public static float GetFloat(string key, float defaultValue = 0) => Preferences.GetFloat(Scoped(key), defaultValue);

    public static void SetFloat(string key, float value) => Preferences.SetFloat(Scoped(key, value), value);

    // As with the texts, the object key takes text keys as well.
    public static bool ContainsKey(object key) => Preferences.Has(Scoped(key, operation: "HasKey"));

    public static bool NotContainsKey(object key) => !ContainsKey(key);

    public static void DeleteKey(string key) => Preferences.Delete(Scoped(key));

    /// <summary>Writes the preferences to storage now. Like any use of the registry it fixes the environment first, so that a
    /// save that comes before every other use stores the environment's default too.</summary>
    public static void Save()
    {
        Init();
        Preferences.Save();
    }

    /// <summary>Deletes every environment's keys and the global ones, the choice of environment included.</summary>
    public static void DeleteAll()
    {
        Init();
        Preferences.DeleteAll();
    }

    internal static void ResetStatics() => (delimitedEnv, bDebugLog, logsEnabledCount) = (null, false, 0);

    private static string ReadEnvironmentPrefix()
    {
        if (!Preferences.Has(ENVIRONMENT))
        {
            Preferences.SetString(ENVIRONMENT, DefaultEnvironment);
        }

        var prefix = Preferences.GetString(ENVIRONMENT) + DELIMITER;
        Trace(nameof(Init), $"- env: {prefix}");
        return prefix;
    }

    private static string Global(string key, [CallerMemberName] string operation = "")
    {
        Init();
        Trace(operation, key);
        return key;
    }

    private static string Scoped(object key, object? written = null, [CallerMemberName] string operation = "")
    {
        var name = DelimitedEnv + key;
        Trace(operation, name, written);
        return name;
    }

    private static void Trace(string operation, string name, object? written = null)
    {
        if (bDebugLog)
        {
            // A written value follows the name after one space, even when it is empty or ends in spaces.
            var value = written is null ? "" : " " + Convert.ToString(written, CultureInfo.InvariantCulture);
            Log.Info($"DataRegistry.{operation}() {name}{value}");
        }
    }
}
