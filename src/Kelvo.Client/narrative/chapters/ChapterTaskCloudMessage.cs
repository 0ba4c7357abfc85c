namespace com.kelvo.narrative;

/// <summary>News from the server about one task of a branded chapter.</summary>
/// <remarks>It lives in the narrative feature's namespace, as every type in its folder does. The messages are positional
/// records, so their members are init-only properties rather than fields: a message cannot be changed by one of the
/// places it is handed on to, and two equal messages compare equal.</remarks>
public record ChapterTaskCloudMessage(short ChapterId, short PinId, short StageId, short TaskId, string? PlayerTaskId)
{
    public bool IsValid() => ChapterId > 0 && PinId > 0 && StageId > 0;

    public override string ToString() =>
        $"ChapterId: {ChapterId}, PinId: {PinId}, StageId: {StageId}, TaskId: {TaskId}, PlayerTaskId: {PlayerTaskId}";
}

/// <summary>A chapter's task moved on.</summary>
/// <remarks>It lives in the narrative feature's namespace, as every type in its folder does.</remarks>
public sealed record ChapterTaskProgressed(short ChapterId, short PinId, short StageId, string? PlayerTaskId, short TaskId, float Progress)
    : ChapterTaskCloudMessage(ChapterId, PinId, StageId, TaskId, PlayerTaskId)
{
    // The progress is written with a point whatever the device's language, so that the line reads the same in every log.
    public override string ToString() => FormattableString.Invariant($"{base.ToString()}, Progress: {Progress}");
}

/// <summary>A chapter's task was completed.</summary>
/// <remarks>It lives in the narrative feature's namespace, as every type in its folder does.</remarks>
public sealed record ChapterTaskCompleted(short ChapterId, short PinId, short StageId, string? PlayerTaskId, short TaskId)
    : ChapterTaskCloudMessage(ChapterId, PinId, StageId, TaskId, PlayerTaskId)
{
    public override string ToString() => base.ToString();
}
