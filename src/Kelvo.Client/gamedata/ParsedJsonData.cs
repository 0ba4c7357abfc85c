using Newtonsoft.Json;

namespace com.kelvo.gamedata;

/// <summary>
/// The base of every JSON table of the game data. A JSON null leaves a member at its default, so a text or list that a table
/// declares with an empty default is empty, never null, when the data gives null or nothing for it.
/// </summary>
/// <remarks>
/// A table that declares a text or list with an empty default, where a bare record would hold null, does so that the features
/// that read its records need no null check for a member that the file left out.
/// </remarks>
public abstract class ParsedJsonData<T>
    where T : ParsedJsonData<T>, new()
{
    /// <summary>Reads a table; a blank text gives an empty one, a missing or malformed text a <see cref="JsonException"/>.</summary>
    /// <remarks>
    /// The reader alone would give null for a blank text and an argument error for a missing one. An empty table keeps every
    /// lookup free of nulls, and a missing text fails with the same exception as a malformed one, so that a caller that
    /// handles the one handles the other.
    /// </remarks>
    public static T ParseJSON(string? text) =>
        GameDataJson.Read<T>(text ?? throw new JsonException($"There is no text to read {typeof(T).Name} from.")) ?? new T();
}
