using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace com.kelvo.network;

/// <summary>
/// The part of the profile that the client owns and the server only keeps. Besides the tutorial's data it carries the two
/// first-launch facts, so that a device whose preferences were lost does not show the first launch again.
/// </summary>
public sealed class ClientData
{
    private FTUECustomData _parsed = new();

    /// <summary>The tutorial's saved data, as JSON text.</summary>
    public string? ftue
    {
        get;
        set
        {
            field = value;
            _parsed = Parse(value);
            // A kept challenge entry carries its signed upload address, whose query is left out as in every other log line.
            KelvoLogger.Log(KelvoLoggerFeatureTypes.FTUE, "Data converted " + LogSafe.Body(value ?? ""));
        }
    }

    /// <summary>The age that the player gave with the terms, which decides whether adverts may be shown; null until given.</summary>
    public int? givenAge { get; set; }

    /// <summary>The first launch's welcome, where the player chose a name, has been seen to its end.</summary>
    public bool? welcomeFinished { get; set; }

    public FTUECustomData FTUECustomData() => _parsed;

    // This runs while the whole profile is read, so damaged tutorial data must not throw: it would lock the player out.
    private static FTUECustomData Parse(string? json)
    {
        try
        {
            var record = BackendJson.Read<FTUECustomData>(WithoutEmptyIndexes(json ?? "")) ?? new();

            // The server keeps the record as it was given, so an entry may be empty; it names no node, and kept it would fail
            // every reader that looks for one.
            record.freeFormServerData.RemoveAll(entry => entry is null);
            return record;
        }
        catch (JsonException damaged)
        {
            KelvoLogger.LogError(KelvoLoggerFeatureTypes.FTUE, $"The saved tutorial data cannot be read: {damaged.Message}");
            return new();
        }
    }

    // An empty index names no node either, but unlike an empty entry it cannot be read as a number at all: kept, it would lose
    // the whole record, and the next save would write that loss back to the server. A blank record is no record yet, which is
    // read as a new one without being reported as damaged.
    private static string WithoutEmptyIndexes(string json)
    {
        if (string.IsNullOrWhiteSpace(json) || JToken.Parse(json) is not JObject record
            || record["completedGroupNodeIndexes"] is not JArray indexes)
        {
            return json;
        }

        // Only a record that had one is written anew; any other is read as it was stored.
        var empty = indexes.Where(IsEmpty).ToList();
        empty.ForEach(index => index.Remove());
        return empty.Count > 0 ? record.ToString(Formatting.None) : json;
    }

    // A blank text is as empty as nothing: neither can be read as a number.
    private static bool IsEmpty(JToken index) =>
        index.Type == JTokenType.Null || index is JValue { Type: JTokenType.String, Value: string text } && string.IsNullOrWhiteSpace(text);
}
