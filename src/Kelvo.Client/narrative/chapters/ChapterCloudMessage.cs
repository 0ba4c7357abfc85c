using com.kelvo.network;

namespace com.kelvo.narrative;

/// <summary>News from the server about the player's progress through a branded chapter.</summary>
/// <remarks>It lives in the narrative feature's namespace, as every type in its folder does. The messages are positional
/// records, so their members are init-only properties rather than fields: a message cannot be changed by one of the
/// places it is handed on to, and two equal messages compare equal.</remarks>
public record ChapterCloudMessage(short ChapterId);

/// <summary>A stage of a chapter was completed; the next stage is null when none follows.</summary>
/// <remarks>It lives in the narrative feature's namespace, as every type in its folder does.</remarks>
public sealed record ChapterStageCompleted(
    short ChapterId, short PinId, short StageId, StageType StateType, DateTime CompletedAt, ChapterStageEntity? NextStage)
    : ChapterCloudMessage(ChapterId);

/// <summary>A chapter's last stage was completed.</summary>
/// <remarks>It lives in the narrative feature's namespace, as every type in its folder does.</remarks>
public sealed record ChapterCompleted(short ChapterId, DateTime CompletedAt) : ChapterCloudMessage(ChapterId);
