using Newtonsoft.Json;

namespace com.kelvo.gamedata;

/// <summary>
/// The base of every JSON table of the game data. A text or a list that the file leaves out, or gives as null, reads as empty
/// rather than null, so that no reader of a table has to expect a null.
/// </summary>
public abstract class ParsedJsonData<T>
    where T : ParsedJsonData<T>, new()
{
    /// <summary>Reads a table; a blank text gives an empty one, a missing or malformed text a <see cref="JsonException"/>.</summary>
    public static T ParseJSON(string? text) =>
        GameDataJson.Read<T>(text ?? throw new JsonException($"There is no text to read {typeof(T).Name} from.")) ?? new T();
}
