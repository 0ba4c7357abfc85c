using System.Globalization;
using com.kelvo.gamedata;
using com.kelvo.social;

namespace com.kelvo.narrative;

/// <summary>Knows whether the player may enter chapters, and which they have opened.</summary>
public sealed class BrandedChaptersLockCheckService
{
    private const string LockSectionKey = "ChapterLockTutorialSection";
    private const string UnlockedSeenPrefix = "UnlockedSeenChapterId";

    public Signal<short> OnMarkedAsOpened { get; } = new();

    public Signal<List<short>> OnChaptersUnlocked { get; } = new();

    public bool IsBrandedChaptersFeatureUnLocked()
    {
        if (!GameData.Config.TryGet(LockSectionKey, out int needed))
        {
            ChapterLog.Info($"Can't find {LockSectionKey} in game config, branded chapters still locked.");
            return false;
        }

        if (!int.TryParse(GlobalPlayer.Instance.playerProfile.tutorialSectionCompleted, CultureInfo.InvariantCulture, out var reached))
        {
            ChapterLog.Info("Unable to parse player section, branded chapters still locked.");
            return false;
        }

        ChapterLog.Info(reached >= needed
            ? $"Player reached tutorial section: {reached}, branded chapters unlocked."
            : $"Player only reach tutorial section: {reached}, branded chapters still locked.");
        return reached >= needed;
    }

    public bool IsNotBrandedChaptersFeatureUnLocked() => !IsBrandedChaptersFeatureUnLocked();

    public BannerState GetChapterBannerState(short chapterId, List<short> readyToClaimChapters) =>
        IsNotBrandedChaptersFeatureUnLocked() ? BannerState.LOCKED
        : readyToClaimChapters.Contains(chapterId) ? BannerState.READY_TO_CLAIM
        : GetOpenedChapterIds().Contains(chapterId) ? BannerState.OPENED
        : BannerState.UNLOCKED;

    public List<int> GetOpenedChapterIds() =>
    [
        .. DataRegistry.GetString(DataRegistry.PLAYER_ENTER_CHAPTER_IDS)
            .Split(',', StringSplitOptions.RemoveEmptyEntries)
            .Select(id => int.Parse(id, CultureInfo.InvariantCulture)),
    ];

    public bool TryMarkChapterAsOpened(short chapterId)
    {
        var opened = GetOpenedChapterIds();
        if (opened.Contains(chapterId))
        {
            ChapterLog.Info($"Chapter {chapterId} is already opened before, ignore marking.");
            return false;
        }

        DataRegistry.SetString(DataRegistry.PLAYER_ENTER_CHAPTER_IDS, string.Join(',', opened.Append(chapterId)));
        ChapterLog.Info($"Mark chapter : {chapterId} opened.");
        OnMarkedAsOpened.Dispatch(chapterId);
        return true;
    }

    public void CheckIfChaptersAreUnlockedAndNotSeen(List<BrandedChaptersBannerData> bannersData)
    {
        var unlocked = bannersData
            .FindAll(banner => banner.State == BannerState.UNLOCKED && DataRegistry.GetInt($"{UnlockedSeenPrefix}_{banner.ChapterId}") == 0)
            .ConvertAll(banner => banner.ChapterId);
        if (unlocked.Count > 0)
        {
            ChapterLog.Info($"Found {unlocked.Count} chapters unlocked and not seen.");
            OnChaptersUnlocked.Dispatch(unlocked);
        }
    }
}
