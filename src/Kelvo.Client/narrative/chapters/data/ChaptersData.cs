/*
 * Finds chapters by id or by availability and tells where a stage stands within its pin, for which
 * the order of the stage list matters. An unknown chapter or pin counts as one without stages, so
 * both stage questions then answer false.
 */
using System.Diagnostics.CodeAnalysis;
using com.kelvo.gamedata;

namespace com.kelvo.narrative;

/// <summary>All branded chapters, in the order of the file; a file without the list holds none rather than a null list.</summary>
public sealed class ChaptersData : ParsedJsonData<ChaptersData>
{
    public List<ChapterJson> chapters { get; set; } = [];

    public bool TryGet(short id, [NotNullWhen(true)] out ChapterJson? result) => chapters.TryFind(row => row.Id == id, out result);

    /// <summary>
    /// Logs a miss, where TryGet() stays silent; the caller still gets null.
    /// </summary>
    public ChapterJson? Get(short chapterId)
    {
        if (!TryGet(chapterId, out var chapter))
        {
            KelvoLogger.LogError(KelvoLoggerFeatureTypes.Branded_Chapters, $"Chapter with id {chapterId} not found.");
        }

        return chapter;
    }

    public bool TryGetAvailableChapters(out List<ChapterJson> result)
    {
        result = chapters.FindAll(chapter => chapter.IsAvailable());
        return result.Count > 0;
    }

    public bool IsLastStageOfPin(short chapterId, short pinId, short stageId) => StagesOf(chapterId, pinId).LastOrDefault()?.id == stageId;

    /// <summary>
    /// With stages 1, 2, 3, asking for 2 tests stage 3; asking for 3, or for a stage not in the
    /// list, answers false.
    /// </summary>
    public bool IsNextStageMapPane(short chapterId, short pinId, short stageId) =>
        StagesOf(chapterId, pinId).SkipWhile(stage => stage.id != stageId).ElementAtOrDefault(1)?.IsMapPane() ?? false;

    private List<StageData> StagesOf(short chapterId, short pinId) =>
        TryGet(chapterId, out var chapter) ? chapter.FindPrizePinOrNull(pinId)?.stages ?? [] : [];
}
