/*
 * Keeps the player's id in the registry under the environment's prefix, as in "Prod.pId", so
 * environments don't share one.
 */
namespace com.kelvo.core;

/// <summary>The stored id of the player.</summary>
public static class UtilsPlayerKeys
{
    private const string PlayerIdKey = "pId";

    public static bool ShowLogging => true;

    public static string PlayerId
    {
        get => DataRegistry.GetString(PlayerIdKey);
        set => DataRegistry.SetString(PlayerIdKey, value);
    }
}
