/*
 * Works out what state a chapter's banner is in, from three sources: the tutorial section the
 * player has completed set against a configured threshold, the ready-to-claim ids the caller
 * passes in, and the opened ids saved in DataRegistry. Nothing is cached, so each question reads
 * the stored values again. TryMarkChapterAsOpened extends the same saved list that
 * GetOpenedChapterIds parses. CheckIfChaptersAreUnlockedAndNotSeen relies on the State already set
 * in the banners it receives, so it has to run after they are built.
 */
using System.Globalization;
using com.kelvo.gamedata;
using com.kelvo.social;

namespace com.kelvo.narrative;

/// <summary>Knows whether the player may enter chapters, and which they have opened.</summary>
public sealed class BrandedChaptersLockCheckService
{
    private const string LockSectionKey = "ChapterLockTutorialSection";
    private const string UnlockedSeenPrefix = "UnlockedSeenChapterId";

    /// <summary>
    /// Raised after the id has been saved, so a listener that reads the opened chapters finds it
    /// among them. A repeated marking raises nothing.
    /// </summary>
    public readonly Signal<short> OnMarkedAsOpened = new();

    public readonly Signal<List<short>> OnChaptersUnlocked = new();

    public bool IsBrandedChaptersFeatureUnLocked()
    {
        // A missing threshold counts as locked, so a gap in the config keeps chapters closed
        // instead of opening them to everyone.
        if (!GameData.Config.TryGet(LockSectionKey, out int needed))
        {
            ChapterLog.Info($"Can't find {LockSectionKey} in game config, branded chapters still locked.");
            return false;
        }

        ChapterLog.Info($"Tutorial section to unlocked branded chapter is {needed}");
        // The completed section is held as text, and text that is not a whole number also counts
        // as locked.
        if (!int.TryParse(GlobalPlayer.Instance.playerProfile.tutorialSectionCompleted, CultureInfo.InvariantCulture, out var reached))
        {
            ChapterLog.Info("Unable to parse player section, branded chapters still locked.");
            return false;
        }

        ChapterLog.Info(reached >= needed
            ? $"Player reached tutorial section: {reached}, branded chapters unlocked."
            : $"Player only reach tutorial section: {reached}, branded chapters still locked.");
        // The threshold itself is enough: with 5 needed, a player at 5 is let in and one at 4 is
        // not.
        return reached >= needed;
    }

    public bool IsNotBrandedChaptersFeatureUnLocked() => !IsBrandedChaptersFeatureUnLocked();

    public BannerState GetChapterBannerState(short chapterId, List<short> readyToClaimChapters)
    {
        ChapterLog.Info($"Check banner state for chapter : {chapterId}");
        // The order of the tests is the priority of the states. The lock hides everything else,
        // and a waiting reward wins over opened, so an opened chapter with a reward shows
        // READY_TO_CLAIM.
        if (IsNotBrandedChaptersFeatureUnLocked())
        {
            return BannerState.LOCKED;
        }

        if (readyToClaimChapters.Contains(chapterId))
        {
            return BannerState.READY_TO_CLAIM;
        }

        if (GetOpenedChapterIds().Contains(chapterId))
        {
            ChapterLog.Info($"Player already opened chapter : {chapterId}.");
            return BannerState.OPENED;
        }

        ChapterLog.Info($"Chapter {chapterId} is unlocked but never open.");
        return BannerState.UNLOCKED;
    }

    /// <summary>The chapters opened on this device.</summary>
    /// <remarks>A damaged entry of the saved list is skipped with a warning and the rest kept, rather than failing the read:
    /// one bad entry must not stop every banner from being built, nor lose the chapters opened before it.</remarks>
    public List<int> GetOpenedChapterIds()
    {
        var opened = new List<int>();
        var saved = DataRegistry.GetString(DataRegistry.PLAYER_ENTER_CHAPTER_IDS);
        // Empty pieces are dropped before parsing, so "3,,7" gives 3 and 7 without a warning.
        foreach (var entry in saved.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            if (int.TryParse(entry, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id))
            {
                opened.Add(id);
            }
            else
            {
                ChapterLog.Warning($"Skipped the unreadable opened chapter id \"{entry}\".");
            }
        }

        return opened;
    }

    public bool TryMarkChapterAsOpened(short chapterId)
    {
        ChapterLog.Info($"Check mark chapter : {chapterId} if it's opened.");
        var opened = GetOpenedChapterIds();
        if (opened.Contains(chapterId))
        {
            ChapterLog.Info($"Chapter {chapterId} is already opened before, ignore marking.");
            return false;
        }

        // The list is rewritten from the parsed ids, so entries that could not be read leave the
        // storage here: "3,x,7" with chapter 9 added becomes "3,7,9".
        DataRegistry.SetString(DataRegistry.PLAYER_ENTER_CHAPTER_IDS, string.Join(',', opened.Append(chapterId)));
        ChapterLog.Info($"Mark chapter : {chapterId} opened.");
        OnMarkedAsOpened.Dispatch(chapterId);
        return true;
    }

    public void CheckIfChaptersAreUnlockedAndNotSeen(List<BrandedChaptersBannerData> bannersData)
    {
        ChapterLog.Info("Check if chapters are unlocked and not seen.");
        List<short> unlocked = [];
        foreach (var banner in bannersData)
        {
            // The flag is kept per chapter, under a key such as UnlockedSeenChapterId_12. It is
            // only read here, so a chapter is reported again on each call while its value stays 0.
            if (banner.State == BannerState.UNLOCKED && DataRegistry.GetInt($"{UnlockedSeenPrefix}_{banner.ChapterId}") == 0)
            {
                ChapterLog.Info($"Chapter {banner.ChapterId} is unlocked and not seen.");
                unlocked.Add(banner.ChapterId);
            }
        }

        if (unlocked.Count > 0)
        {
            ChapterLog.Info($"Found {unlocked.Count} chapters unlocked and not seen.");
            OnChaptersUnlocked.Dispatch(unlocked);
        }
    }
}
