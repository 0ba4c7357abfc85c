using Newtonsoft.Json;

namespace com.kelvo.core;

/// <summary>Reads and writes a JSON text that is a bare array, by way of a record whose one member holds it.</summary>
/// <remarks>The engine offers no JSON utility of its own, so the client's serializer carries the record and its public field.</remarks>
public static class JsonHelper
{
    public static T[]? FromJson<T>(string json) => JsonConvert.DeserializeObject<Wrapper<T>>("{\"Items\":" + json + "}")?.Items;

    public static string ToJson<T>(T[] array) => ToJson(array, prettyPrint: false);

    public static string ToJson<T>(T[] array, bool prettyPrint)
    {
        var wrapped = JsonConvert.SerializeObject(new Wrapper<T> { Items = array }, prettyPrint ? Formatting.Indented : Formatting.None);
        return wrapped[wrapped.IndexOf('[')..(wrapped.LastIndexOf(']') + 1)];
    }

    /// <summary>The record that carries an array in and out of the JSON text.</summary>
    [Serializable]
    public sealed class Wrapper<T>
    {
        public T[]? Items;
    }
}
