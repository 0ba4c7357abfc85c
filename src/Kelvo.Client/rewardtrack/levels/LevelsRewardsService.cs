using com.kelvo.gamedata;
using com.kelvo.rewards;
using com.kelvo.social;
using com.kelvo.store;

namespace com.kelvo.rewardtrack;

/// <summary>Lays a profile's stars over the table of levels, for the levels screen.</summary>
public sealed class LevelsRewardsService
{
    private const int SPECIAL_LEVEL_NUMBER = 5;
    private const string Title = "The fashion fast-track";
    private const string Description = "Progressing as a stylist unlocks next-level access to exclusive, career-changing items!";

    private readonly LevelsRewardsUnlockService _unlockService = new();

    public LevelsRewardsService()
    {
        if (IsFeatureLocked)
        {
            KelvoLogger.Log(KelvoLoggerFeatureTypes.Level_Up, "Feature is locked");
            return;
        }

        RefreshData(GlobalPlayer.Instance.GetCurrentPlayer());
    }

    public bool IsFeatureLocked => _unlockService.IsFeatureLocked;

    public bool IsFeatureUnLocked => _unlockService.IsFeatureUnLocked;

    /// <summary>Null while the feature is locked.</summary>
    public LevelsRewardsData? LevelsRewardsData { get; private set; }

    /// <summary>The player's level now, which may be above that of the profile in use.</summary>
    public int CurrentLevel => GlobalPlayer.Instance.GetCurrentPlayer().level;

    public Signal OnSkipPressed { get; set; } = new();

    public Signal OnContinuePressed { get; set; } = new();

    private static JSONData Tables => GameData.instance.jsonData;

    public void RefreshData(PlayerProfile playerProfile) =>
        LevelsRewardsData = new LevelsRewardsData(
            new MainHeaderData(
                Title, Description, playerProfile.GetTotalExperience(), playerProfile.GetCommulativeTargetExperienceForNextLevel()),
            new MainScrollerData([.. CellsOf(playerProfile)], playerProfile.level),
            new ProgressBarData());

    private static IEnumerable<LevelCellData> CellsOf(PlayerProfile profile)
    {
        var rows = Tables.playerLevelsData.playerLevels;
        var (stars, starsToReach) = (profile.GetTotalExperience(), 0);
        foreach (var (position, row) in rows.Index())
        {
            var level = new LevelData { Level = position + 1, CommulativeExpPoints = starsToReach };
            var cell = CellOf(level, row) with { isLastLevel = level.Level == rows.Count };
            var starsWithin = Math.Clamp(stars - starsToReach, 0, row.experience);
            cell.UpdateProgressData(starsWithin, row.experience, cell.isFirstLevel || profile.level >= level.Level);
            starsToReach += row.experience;
            yield return cell;
        }
    }

    private static LevelCellData CellOf(LevelData level, PlayerLevel row)
    {
        var rewards = new RewardInfoData(new CurrencyValues(row.currencies), GiftBoxCount: row.giftboxId > 0 ? 1 : 0);
        return level.Level == 1 ? new FirstLevelData(level, row.jobTitle)
            : level.Level % SPECIAL_LEVEL_NUMBER == 0 ? new SpecialLevelData(level, row.jobTitle, rewards, UnlocksOf(row))
            : new NormalLevelData(level, rewards);
    }

    private static ItemsListData UnlocksOf(PlayerLevel row)
    {
        List<Loot> unlocks = [.. Tables.LootOf(row.giftboxId).Where(loot => loot.LootType == LootType.SpecificUnlocks)];
        List<int> itemIds = [.. unlocks.SelectMany(loot => loot.ItemIDs)];
        var description = unlocks.Count > 0 ? row.rewardDescription : "";
        return new ItemsListData(itemIds, description, itemIds.ConvertAll(RewardShowcaseDetail.ThumbnailPathOf));
    }
}
