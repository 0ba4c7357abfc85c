namespace com.kelvo.content;

/// <summary>A story told in stages, which opens to players of its level.</summary>
public sealed record Quest(int Id, string Name, int Level, IReadOnlyList<QuestStage> Stages)
{
    public QuestStage? After(int stageId) => Stages.SkipWhile(stage => stage.Id != stageId).ElementAtOrDefault(1);
}

/// <summary>A dialogue, some tasks or a gift box.</summary>
public sealed record QuestStage(int Id, string StageType)
{
    public const string Dialog = "dialog";
    public const string Tasks = "tasks";
    public const string Reward = "reward";

    public string? LayoutType { get; init; }
    public QuestBackdrop? DialogBackground { get; init; }
    public string? ButtonLabel { get; init; }
    public IReadOnlyList<QuestLine> Lines { get; init; } = [];
    public IReadOnlyList<int> TaskIds { get; init; } = [];
    public int GiftboxId { get; init; }

    /// <summary>The item that a showcase displays.</summary>
    public int ItemId { get; init; }

    /// <summary>The amounts by currency that a showcase displays: Kelvo Dollars, gems, style credits.</summary>
    public IReadOnlyList<int> CurrencyValues { get; init; } = [];

    /// <summary>The experience that a showcase displays.</summary>
    public int Experience { get; init; }
}

/// <summary>One thing that a character says, and how she comes on.</summary>
public sealed record QuestLine(int CharacterId, string Text, string? Animation = null);

/// <summary>Names the set of a dialogue.</summary>
public sealed record QuestBackdrop(int Id, int ImageVersion);

/// <summary>A place where dialogues happen, pictured by a background of the catalogue.</summary>
public sealed record QuestSet(int Id, int ImageVersion, int ItemId);

/// <summary>The file of all quests, which is published as it is.</summary>
public sealed record QuestTable(IReadOnlyList<QuestSet> Sets, IReadOnlyList<Quest> NarrativeQuests);
