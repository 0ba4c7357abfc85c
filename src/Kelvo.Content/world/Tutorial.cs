using System.Text.Json;
using System.Text.Json.Nodes;

namespace com.kelvo.content;

/// <summary>The tutorial file that the configuration names, and the little that the server needs to know of its course.</summary>
public sealed class Tutorial
{
    private const string NameKey = "FTUEVersion";
    private const string LooksRatedEvent = "Look Rater/First Looks Rated";

    private Tutorial(ContentFolder folder, string fileName)
    {
        FileName = fileName;
        Bytes = File.ReadAllBytes(Path.Combine(folder.Root, "tutorials", fileName));
        var file = JsonNode.Parse(Bytes);
        int[] checkPoints = [.. ListOf(file, "checkPointNodes").Select(index => (int)index)];
        var ratingNode = ListOf(file, "nodesContainer").ToList()
            .FindIndex(entry => (string?)entry["node"]?["listenToEvent"] == LooksRatedEvent);
        LastStage = checkPoints.Length;
        StageAfterRating = ratingNode < 0 ? null : checkPoints.Count(index => index < ratingNode) + 1;
        HintIds = [.. ListOf(file, "freeFormNodes").Select(entry => (string?)entry["node"]?["nodeId"]).OfType<string>()];
    }

    public string FileName { get; }
    public byte[] Bytes { get; }
    public int LastStage { get; }

    /// <summary>The first stage that is saved once the five practice looks are rated.</summary>
    public int? StageAfterRating { get; }

    public IReadOnlyList<string> HintIds { get; }

    /// <summary>Null for a world without a tutorial.</summary>
    public static Tutorial? Named(ContentFolder folder, IReadOnlyDictionary<string, JsonElement> configuration) =>
        configuration.TryGetValue(NameKey, out var name) && name.GetString() is { Length: > 0 } fileName ? new(folder, fileName) : null;

    private static IEnumerable<JsonNode> ListOf(JsonNode? file, string key) => file?[key]?.AsArray().OfType<JsonNode>() ?? [];
}
