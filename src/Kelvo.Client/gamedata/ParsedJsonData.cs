using Newtonsoft.Json;

namespace com.kelvo.gamedata;

/// <summary>
/// The base of every JSON table of the game data. A JSON null leaves a member at its default, and the tables give their texts
/// and lists empty defaults, so that no reader of a table has to expect a null; a list that a table keeps null on purpose
/// says so where it is declared.
/// </summary>
public abstract class ParsedJsonData<T>
    where T : ParsedJsonData<T>, new()
{
    /// <summary>Reads a table; a blank text gives an empty one, a missing or malformed text a <see cref="JsonException"/>.</summary>
    public static T ParseJSON(string? text) =>
        GameDataJson.Read<T>(text ?? throw new JsonException($"There is no text to read {typeof(T).Name} from.")) ?? new T();
}
