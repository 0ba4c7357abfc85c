using com.kelvo.analytics;

namespace com.kelvo.narrative;

/// <summary>One stage of a narrative quest, as the stage handler runs it.</summary>
public class QuestStage(short questId, short stageId) : UnnamedEventData("Quest")
{
    public short QuestId => questId;

    public short StageId => stageId;

    public override EventMap BackendData => new()
    {
        ["quest_id"] = AnalyticsText.Of(questId),
        ["stage_id"] = AnalyticsText.Of(stageId),
    };
}

/// <summary>A quest stage that is completed through the task list.</summary>
public sealed class QuestTaskStage(short questId, short stageId) : QuestStage(questId, stageId)
{
    public List<short> taskIds { get; init; } = [];

    public List<string> playerTaskIds { get; init; } = [];
}

/// <summary>A quest stage that is completed by claiming its reward.</summary>
public sealed class QuestRewardStage(short questId, short stageId) : QuestStage(questId, stageId)
{
    public string? PlayerRewardId { get; init; }

    public short GiftboxId { get; init; }
}
