namespace com.kelvo.content;

/// <summary>Something to do so many times: a daily task, a step of a story, or the target of a race.</summary>
public sealed record TaskDefinition(int Id, string Name, TaskType TaskType, int Amount)
{
    public string Difficulty { get; init; } = "easy";
    public string FeatureCategory { get; init; } = "narrative";

    /// <summary>Its reward waits for a claim instead of being paid at once.</summary>
    public bool IsClaimable { get; init; }

    public int[]? SkipCost { get; init; }

    /// <summary>The editorial pin whose article or video it asks for.</summary>
    public int PinId { get; init; }

    /// <summary>May be among the daily tasks.</summary>
    public bool Daily { get; init; }

    public int EventPoints { get; init; }

    /// <summary>What counts: any of these for used or bought items, all of them in one look for combined ones.</summary>
    public IReadOnlyList<Requirement> Items { get; init; } = [];

    /// <summary>The position of the currency whose spending counts.</summary>
    public int Currency { get; init; }
}

public enum TaskType
{
    SubmitChallenges,
    RateLook,
    UseItems,
    UseCombinedItems,
    PurchaseItems,
    SpendCurrency,
    ViewArticle,
    WatchVideo,
}

/// <summary>The file of all task definitions, which is published as it is.</summary>
internal sealed record TaskTable(TaskDefinition[] Tasks);
