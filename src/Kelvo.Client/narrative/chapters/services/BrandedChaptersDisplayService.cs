using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using com.kelvo.gamedata;
using Newtonsoft.Json;

namespace com.kelvo.narrative;

/// <summary>Remembers when the player first saw each chapter's banner.</summary>
public sealed class BrandedChaptersDisplayService
{
    /// <summary>When each chapter was first seen.</summary>
    /// <remarks>A saved list that can't be read counts as none seen yet, with a warning, rather than failing every build of
    /// the banners; the next sighting writes the list afresh.</remarks>
    public List<SeenChapter> GetSeenChapters()
    {
        var saved = DataRegistry.GetString(DataRegistry.PLAYER_SEEN_CHAPTER_IDS);
        try
        {
            return JsonConvert.DeserializeObject<List<SeenChapter>>(saved) ?? [];
        }
        catch (JsonException error)
        {
            ChapterLog.Warning($"[DisplayService] The seen chapters can't be read, so none counts as seen: {error.Message}");
            return [];
        }
    }

    public bool TryGetSeenChapter(short chapterId, [NotNullWhen(true)] out SeenChapter? seenChapter)
    {
        Log($"Check if chapter : {chapterId}, is never seen or not.");
        var found = FindSeen(chapterId, out seenChapter);
        Log(found ? $"Player seen chapter : {chapterId} at : {DayOf(seenChapter!.SeenDate)}" : $"Player never seen chapter : {chapterId}.");
        return found;
    }

    public bool IsChapterSeenInPeriod(short chapterId, DateTime periodFrom, DateTime periodTo)
    {
        Log($"Check if chapter : {chapterId} if it's seen in time from {DayOf(periodFrom)}, to {DayOf(periodTo)}.");
        if (!FindSeen(chapterId, out var seen))
        {
            return false;
        }

        var inPeriod = periodFrom <= seen.SeenDate && seen.SeenDate < periodTo;
        Log($"Chapter : {chapterId} seen at {DayOf(seen.SeenDate)}. which is {inPeriod}.");
        return inPeriod;
    }

    public void MarkChapterAsSeen(short chapterId)
    {
        Log($"Check mark chapter : {chapterId} if it's seen.");
        if (FindSeen(chapterId, out _))
        {
            Log($"Chapter {chapterId} is already seen before, ignore marking.");
            return;
        }

        var seen = GetSeenChapters().Append(new SeenChapter(chapterId, Clock.UtcNow));
        DataRegistry.SetString(DataRegistry.PLAYER_SEEN_CHAPTER_IDS, JsonConvert.SerializeObject(seen));
        Log($"Mark chapter : {chapterId} seen.");
    }

    // The period check and the marking find the record without the lookup's log lines, so each writes only its own.
    private bool FindSeen(short chapterId, [NotNullWhen(true)] out SeenChapter? seenChapter) =>
        GetSeenChapters().TryFind(seen => seen.ChapterId == chapterId, out seenChapter);

    // The day is written in one form whatever the device's language, so that the line reads the same in every log.
    private static string DayOf(DateTime date) => date.ToString("yyyy-MMM-dd", CultureInfo.InvariantCulture);

    private static void Log(string message) => ChapterLog.Info("[DisplayService] " + message);

    /// <summary>A banner's first sighting.</summary>
    public sealed record SeenChapter(short ChapterId, DateTime SeenDate);
}
