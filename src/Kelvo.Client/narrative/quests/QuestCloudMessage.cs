using com.kelvo.network;

namespace com.kelvo.narrative;

/// <summary>News from the server about one of the player's quests.</summary>
public record QuestCloudMessage(string? PlayerId, short QuestId);

/// <summary>A quest began.</summary>
public sealed record QuestStarted(string? PlayerId, short QuestId, DateTime StartedAt) : QuestCloudMessage(PlayerId, QuestId);

/// <summary>A stage of a quest was completed; the next stage is null when none follows.</summary>
public sealed record QuestStageCompleted(
    string? PlayerId, short QuestId, short StageId, StageType StageType, DateTime CompletedAt, StageEntity? NextStage)
    : QuestCloudMessage(PlayerId, QuestId);

/// <summary>A quest's last stage was completed.</summary>
public sealed record QuestCompleted(string? PlayerId, short QuestId, DateTime CompletedAt) : QuestCloudMessage(PlayerId, QuestId);
