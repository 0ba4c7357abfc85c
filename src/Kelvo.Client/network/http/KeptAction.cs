using Newtonsoft.Json;

namespace com.kelvo.network;

/// <summary>
/// A paying action of the player kept in the preferences, with its key, from before it is sent until the player has seen what it
/// gave: the server pays as it answers, so a game killed meanwhile would leave it paid and never shown. The next start sends it
/// again under the same key, which the server answers as it did the first time. A kept record that cannot be read is dropped.
/// </summary>
public sealed class KeptAction<T>(string preferenceKey)
    where T : class
{
    public T? Read()
    {
        try
        {
            return DataRegistry.GetString(preferenceKey) is { Length: > 0 } text ? BackendJson.Read<T>(text) : null;
        }
        catch (JsonException)
        {
            Forget();
            return null;
        }
    }

    // Written at once rather than a second later: the action's answer may be the last thing this game ever hears.
    public void Keep(T action)
    {
        DataRegistry.SetString(preferenceKey, BackendJson.Write(action));
        DataRegistry.Save();
    }

    public void Forget()
    {
        if (DataRegistry.GetString(preferenceKey).Length > 0)
        {
            DataRegistry.SetString(preferenceKey, "");
            DataRegistry.Save();
        }
    }
}
