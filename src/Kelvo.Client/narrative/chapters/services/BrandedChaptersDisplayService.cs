using System.Diagnostics.CodeAnalysis;
using com.kelvo.gamedata;
using Newtonsoft.Json;

namespace com.kelvo.narrative;

/// <summary>Remembers when the player first saw each chapter's banner.</summary>
public sealed class BrandedChaptersDisplayService
{
    public List<SeenChapter> GetSeenChapters() =>
        JsonConvert.DeserializeObject<List<SeenChapter>>(DataRegistry.GetString(DataRegistry.PLAYER_SEEN_CHAPTER_IDS)) ?? [];

    public bool TryGetSeenChapter(short chapterId, [NotNullWhen(true)] out SeenChapter? seenChapter) =>
        GetSeenChapters().TryFind(seen => seen.ChapterId == chapterId, out seenChapter);

    public bool IsChapterSeenInPeriod(short chapterId, DateTime periodFrom, DateTime periodTo) =>
        TryGetSeenChapter(chapterId, out var seen) && periodFrom <= seen.SeenDate && seen.SeenDate < periodTo;

    public void MarkChapterAsSeen(short chapterId)
    {
        if (!TryGetSeenChapter(chapterId, out _))
        {
            var seen = GetSeenChapters().Append(new SeenChapter(chapterId, Clock.UtcNow));
            DataRegistry.SetString(DataRegistry.PLAYER_SEEN_CHAPTER_IDS, JsonConvert.SerializeObject(seen));
            ChapterLog.Info($"[DisplayService] Mark chapter : {chapterId} seen.");
        }
    }

    /// <summary>A banner's first sighting.</summary>
    public sealed record SeenChapter(short ChapterId, DateTime SeenDate);
}
