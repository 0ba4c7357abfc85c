using System.Text.Json;
using System.Text.Json.Nodes;

namespace com.kelvo.content;

/// <summary>A branded chapter as it is written.</summary>
/// <param name="OpensAfter">When it opens, counted from the making of the world.</param>
/// <param name="Days">How long it stays open.</param>
/// <param name="Row">Its row of the client's table, but for the dates and the status.</param>
public sealed record Chapter(TimeSpan OpensAfter, int Days, JsonElement Row)
{
    private readonly Outline _outline = Row.Deserialize<Outline>(JsonSerializerOptions.Web)!;

    /// <summary>The outfits in its pictures, by name.</summary>
    public IReadOnlyDictionary<string, WornItem[]> Looks { get; init; } = new Dictionary<string, WornItem[]>();

    /// <summary>By the start of the file's name, such as "bcpi_4_v1". A film has several shots, anything else one.</summary>
    public IReadOnlyDictionary<string, Shot[]> Pictures { get; init; } = new Dictionary<string, Shot[]>();

    public int Id => _outline.Id;

    /// <summary>Every stage of every prize pin, in the order of play.</summary>
    public IReadOnlyList<ChapterStep> Steps =>
        field ??= [.. _outline.PrizePins.SelectMany(pin => pin.Stages, (pin, stage) => new ChapterStep(pin, stage))];

    public DateTimeOffset OpensAt(Calendar calendar) => calendar.Created + OpensAfter;

    public DateTimeOffset ClosesAt(Calendar calendar) => OpensAt(calendar).AddDays(Days);

    public bool IsOpenAt(DateTimeOffset now, Calendar calendar) => OpensAt(calendar) <= now && now < ClosesAt(calendar);

    /// <summary>A chapter that closed before the world was made is archived, so that nobody is told of an end they never saw.</summary>
    internal JsonNode Publish(Calendar calendar)
    {
        var row = JsonSerializer.SerializeToNode(Row)!;
        row["availableFrom"] = OpensAt(calendar).UtcDateTime;
        row["availableTo"] = ClosesAt(calendar).UtcDateTime;
        row["status"] = ClosesAt(calendar) > calendar.Created ? Table.Active : "Archived";
        return row;
    }

    private sealed record Outline(int Id, PrizePin[] PrizePins);
}

/// <summary>A place on a chapter's map that leads through its stages to a reward.</summary>
public sealed record PrizePin(int Id, ChapterStage[] Stages, int[]? SkippingCost);

/// <summary>What the server needs of a stage: its kind, and its tasks or its reward.</summary>
public sealed record ChapterStage(
    int Id, string StageType, int[]? TaskIds, int[]? CurrencyValues,
    int GiftboxId, int ItemId, int UnlockItemId, ItemCharges? Charge, int Experience)
{
    public const string Dialogue = "dialog";
    public const string Tasks = "tasks";
    public const string Reward = "reward";
}

/// <summary>A stage with the pin that it belongs to.</summary>
public sealed record ChapterStep(PrizePin Pin, ChapterStage Stage);

/// <summary>A picture: part of a look's photo, a drawing, or the one over the other.</summary>
/// <param name="Crop">Left, top, width and height on the figure's canvas; for a drawing alone, just its proportions.</param>
/// <param name="Look">One of the chapter's looks.</param>
/// <param name="Drawing">A file of chapters/art, stretched over the picture.</param>
/// <param name="Figure">Without the figure the place is out of focus.</param>
/// <param name="To">In a film, the crop on which the shot ends.</param>
public sealed record Shot(float[] Crop, string? Look = null, string? Drawing = null, bool Figure = true, float[]? To = null);
