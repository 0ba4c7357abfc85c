using System.Runtime.Serialization;
using Newtonsoft.Json;

namespace com.kelvo.core;

/// <summary>A dictionary that is stored as two parallel lists, so that its keys need not be texts.</summary>
/// <remarks>
/// The JSON writer's hooks before writing and after reading are the callbacks of a stored object here: they call
/// <see cref="OnBeforeSerialize"/> and <see cref="OnAfterDeserialize"/>, which code that stores it some other way can call itself.
/// The fixed tables of the game's components (currency sprites, camera settings, tracker icons, debug parameter widgets) are
/// written in code, as no editor fills them, so they are plain dictionaries (the tracker icons a switch over the tracker's type);
/// this type is for a table that is stored.
/// </remarks>
[Serializable]
[JsonObject(MemberSerialization.OptIn)]
public class SerializableDictionary<TKey, TValue> : Dictionary<TKey, TValue>
    where TKey : notnull
{
    [JsonProperty("keys", ObjectCreationHandling = ObjectCreationHandling.Replace)]
    private List<TKey> keys = [];

    [JsonProperty("values", ObjectCreationHandling = ObjectCreationHandling.Replace)]
    private List<TValue> values = [];

    public void OnBeforeSerialize() => (keys, values) = ([.. Keys], [.. Values]);

    /// <summary>Rebuilds the entries; a repeated or missing key is logged and ends the rebuilding there.</summary>
    public void OnAfterDeserialize()
    {
        Clear();
        if (keys.Count != values.Count)
        {
            throw new SerializationException(
                $"there are {keys.Count} keys and {values.Count} values after deserialization. "
                + "Make sure that both key and value types are serializable.");
        }

        try
        {
            keys.ForEachIndexed((index, key) => Add(key, values[index]));
        }
        catch (ArgumentException error)
        {
            Log.Exception(error);
            Log.Info("The exception above occurred while deserializing a dictionary. Dumping Keys and Values:");
            keys.ForEachIndexed((index, key) => Log.Info($"{index}) {key} > {values[index]}"));
            Log.Info("----------------");
        }
    }

    [OnSerializing]
    private void Writing(StreamingContext context) => OnBeforeSerialize();

    [OnDeserialized]
    private void Read(StreamingContext context) => OnAfterDeserialize();
}
