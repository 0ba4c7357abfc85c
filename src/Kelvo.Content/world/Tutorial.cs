using System.Text.Json;
using System.Text.Json.Nodes;

namespace com.kelvo.content;

/// <summary>The tutorial file that the configuration names, and the little that the server needs to know of its course.</summary>
public sealed class Tutorial
{
    private const string NameKey = "FTUEVersion";
    private const string LooksRatedEvent = "Look Rater/First Looks Rated";
    private const string GiftKey = "giftId";
    private const string FreeFormGiftKey = "giftboxId";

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

        // A node hands out its boxes at its own place in the chain, and a free-form node at place 0.
        var chained = ListOf(file, "nodesContainer")
            .SelectMany((entry, index) => BoxesIn(entry, GiftKey).Select(box => new TutorialGift(box, index)));
        var freeForm = ListOf(file, "freeFormNodes")
            .SelectMany(entry => BoxesIn(entry, FreeFormGiftKey)).Select(box => new TutorialGift(box, 0));
        Gifts = chained.Concat(freeForm).ToHashSet();
    }

    public string FileName { get; }
    public byte[] Bytes { get; }
    public int LastStage { get; }

    /// <summary>The first stage that is saved once the five practice looks are rated.</summary>
    public int? StageAfterRating { get; }

    public IReadOnlyList<string> HintIds { get; }

    /// <summary>Every gift box that the tutorial hands out, with the place in its chain that the game names when claiming it.</summary>
    public IReadOnlySet<TutorialGift> Gifts { get; }

    /// <summary>Null for a world without a tutorial.</summary>
    public static Tutorial? Named(ContentFolder folder, IReadOnlyDictionary<string, JsonElement> configuration) =>
        configuration.TryGetValue(NameKey, out var name) && name.GetString() is { Length: > 0 } fileName ? new(folder, fileName) : null;

    private static IEnumerable<JsonNode> ListOf(JsonNode? file, string key) => file?[key]?.AsArray().OfType<JsonNode>() ?? [];

    /// <summary>The boxes named anywhere inside a node: by a gift node, or by a line of one of its dialogues.</summary>
    private static IEnumerable<int> BoxesIn(JsonNode? node, string key) => node switch
    {
        JsonObject members => members.SelectMany(member => member.Key == key && member.Value is JsonValue value
                && value.TryGetValue<int>(out var box) && box > 0
            ? [box]
            : BoxesIn(member.Value, key)),
        JsonArray items => items.SelectMany(item => BoxesIn(item, key)),
        _ => [],
    };
}

/// <summary>A gift box that the tutorial hands out, and the place in its chain that hands it out.</summary>
public readonly record struct TutorialGift(int GiftBoxId, int Step);
