using Newtonsoft.Json;

namespace com.kelvo.core;

/// <summary>
/// Reads and writes a JSON text that is a bare array. The client's serializer reads and writes a top-level array as it is,
/// so the array needs no wrapping record with an Items member around it, as a mapper of plain records would.
/// </summary>
public static class JsonHelper
{
    public static T[] FromJson<T>(string json) => JsonConvert.DeserializeObject<T[]>(json) ?? [];

    public static string ToJson<T>(T[] array, bool prettyPrint = false) =>
        JsonConvert.SerializeObject(array, prettyPrint ? Formatting.Indented : Formatting.None);
}
