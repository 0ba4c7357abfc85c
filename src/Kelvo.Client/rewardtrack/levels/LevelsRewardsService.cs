using com.kelvo.file;
using com.kelvo.gamedata;
using com.kelvo.rewards;
using com.kelvo.social;
using com.kelvo.store;

namespace com.kelvo.rewardtrack;

/// <summary>Lays a profile's stars over the table of levels, for the levels screen.</summary>
public sealed class LevelsRewardsService
{
    /// <summary>The title of every level's badge.</summary>
    public const string LEVEL = "Lvl";

    /// <summary>Both heights of the first row and of a normal row.</summary>
    public const float FIRST_OR_NORMAL_CELL_HEIGHT = 46;

    private const string SPACING = "  ";
    private const int SPECIAL_LEVEL_NUMBER = 5;
    private const int MAX_ITEMS_IN_A_ROW = SpecialLevelData.MAX_ITEMS_IN_A_ROW;
    private const float SPECIAL_CELL_MIN_HEIGHT = 235;
    private const float SPECIAL_LEVEL_MAX_HEIGHT = 365;
    private const float MIN_GAP = 46;
    private const string Title = "The fashion fast-track";
    private const string Description = "Progressing as a stylist unlocks next-level access to exclusive, career-changing items!";

    private readonly LevelsRewardsUnlockService _unlockService = new();
    private readonly List<LevelCellData> _levelCells = [];
    private ItemsListData _itemsListData = new();
    private MainHeaderData? _mainHeaderData;
    private MainScrollerData? _mainScrollerData;
    private int _currentLevel;
    // The catalogue records, which give each unlocked item's thumbnail version.
    private BinaryData? _binaryData;
    private PlayerProfile? _playerProfile;

    public LevelsRewardsService()
    {
        if (IsFeatureLocked)
        {
            KelvoLogger.Log(KelvoLoggerFeatureTypes.Level_Up, "Feature is locked");
            return;
        }

        _playerProfile = GlobalPlayer.Instance.GetCurrentPlayer();
        _binaryData = BinaryData.instance;
        UpdateData();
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

    public void RefreshData(PlayerProfile playerProfile)
    {
        // A service made while the feature was locked took no catalogue; once the feature is switched on, its first build
        // takes it here, as an unlock's icon cannot be named without it.
        _binaryData ??= BinaryData.instance;
        _playerProfile = playerProfile;
        UpdateData();
    }

    private void UpdateData()
    {
        SetMainHeaderData();
        SetLevelData();
        SetMainScrollerData();
        SetLevelsRewardsData();
    }

    private void SetMainHeaderData() => _mainHeaderData = new MainHeaderData(
        Title, Description, _playerProfile!.GetTotalExperience(), _playerProfile.GetCommulativeTargetExperienceForNextLevel());

    private void SetMainScrollerData() => _mainScrollerData = new MainScrollerData([.. _levelCells], _playerProfile!.level);

    private void SetLevelsRewardsData() =>
        LevelsRewardsData = new LevelsRewardsData(_mainHeaderData!, _mainScrollerData!, new ProgressBarData());

    // The loot tables come from the game data as start-up parsed them, from the same texts: parsing them again at every
    // showing would only repeat that work.
    private void SetLevelData()
    {
        _levelCells.Clear();
        _currentLevel = _playerProfile!.level;
        var remainingStars = _playerProfile.GetTotalExperience();
        var rows = Tables.playerLevelsData.playerLevels;
        var cumulative = 0;
        foreach (var (i, row) in rows.Index())
        {
            _itemsListData = new ItemsListData();
            if (i > 0)
            {
                cumulative += rows[i - 1].experience;
            }

            var starsWithin = Math.Min(remainingStars, row.experience);
            var level = new LevelData { Level = i + 1, CommulativeExpPoints = cumulative };
            var cell = MakeCell(i, row, level) with { isLastLevel = i == rows.Count - 1 };
            cell.UpdateProgressData(starsWithin, row.experience, i == 0 || _currentLevel >= i + 1);
            remainingStars = Math.Max(0, remainingStars - row.experience);
            _levelCells.Add(cell);
        }
    }

    private LevelCellData MakeCell(int i, PlayerLevel row, LevelData level)
    {
        if (i == 0)
        {
            return new FirstLevelData(level, row.jobTitle);
        }

        // One gift box where the level gives one, else none: counting one for every level would show a box that most
        // levels never give.
        var (currencies, giftBoxCount) = (new CurrencyValues(row.currencies), row.giftboxId > 0 ? 1 : 0);
        var rewards = new RewardInfoData(currencies, giftBoxCount, GetDecoratedText(currencies, giftBoxCount));
        if ((i + 1) % SPECIAL_LEVEL_NUMBER != 0)
        {
            return new NormalLevelData(level, rewards);
        }

        var special = new SpecialLevelData(level, row.jobTitle, rewards, TrySetGiftBoxData(row));
        SetCellHeightData(special);
        return special;
    }

    /// <summary>Each currency that the level pays, in the sprite sheet's order (Style Credits before Gems), then its gift box.</summary>
    private static string GetDecoratedText(CurrencyValues currencies, int giftBoxCount)
    {
        var text = "";
        foreach (var (sprite, amount) in new[] { (0, currencies.KelvoDollars), (1, currencies.StyleCredits), (2, currencies.Gems) })
        {
            if (amount > 0)
            {
                text += $"<sprite={sprite}>{amount}{SPACING}";
            }
        }

        // The box is drawn only where the level gives one: a box marked 0 on every other row reads as a reward that is missing.
        return giftBoxCount > 0 ? text + $"<sprite=3>{giftBoxCount}" : text.TrimEnd();
    }

    /// <summary>
    /// The unlocks of the level's gift box; a box, loot list or loot that the tables lack is passed over. The loot tables are
    /// the game data's own, read once in start-up: they do not change while the game runs, so a parse of each build would
    /// give the same rows.
    /// </summary>
    private ItemsListData TrySetGiftBoxData(PlayerLevel row)
    {
        if (row.giftboxId <= 0)
        {
            return _itemsListData;
        }

        foreach (var loot in Tables.LootOf(row.giftboxId))
        {
            MapGiftboxContent(loot, row);
        }

        return _itemsListData;
    }

    private void MapGiftboxContent(Loot loot, PlayerLevel row)
    {
        if (loot.LootType != LootType.SpecificUnlocks)
        {
            return;
        }

        // The description comes with the unlock loot, also one that names no items, so that the row still tells what its
        // level unlocks.
        foreach (var itemId in loot.ItemIDs)
        {
            _itemsListData.ItemIds.Add(itemId);
            _itemsListData.IconUrls.Add(GetIconUrl(itemId));
        }

        _itemsListData.Description = row.rewardDescription;
    }

    /// <summary>The item's thumbnail path, by its record in the game data's binary.</summary>
    private string GetIconUrl(int itemId) =>
        FilenameHelper.GetItemThumbnailPath(
            itemId, _binaryData!.GetItemById(itemId).ThumbnailVersion, UtilityManager.instance.resManager.resData.itemThumbnailSize);

    private static void SetCellHeightData(SpecialLevelData special)
    {
        var gap = string.IsNullOrEmpty(special.ItemsListData.Description) ? 0 : MIN_GAP;
        special.IsExpanded = special.ItemsListData.ItemIds.Count > MAX_ITEMS_IN_A_ROW;
        (special.CollapsedHeight, special.ExpandedHeight) = (SPECIAL_CELL_MIN_HEIGHT + gap, SPECIAL_LEVEL_MAX_HEIGHT + gap);
    }
}
