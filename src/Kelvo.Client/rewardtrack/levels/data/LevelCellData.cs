namespace com.kelvo.rewardtrack;

/// <summary>One row of the list of levels.</summary>
public abstract record LevelCellData(LevelData LevelData, string Title)
{
    protected const float FIRST_OR_NORMAL_CELL_HEIGHT = 46;

    public bool isFirstLevel => this is FirstLevelData;

    public bool isLastLevel { get; init; }

    public virtual float Height => FIRST_OR_NORMAL_CELL_HEIGHT;

    public void UpdateProgressData(float currentExperiencePoints, float requiredStars, bool isLevelBehindOrEqualCurrentLevel)
    {
        (LevelData.CurrentExpPoints, LevelData.RequiredStars) = ((int)currentExperiencePoints, (int)requiredStars);
        LevelData.IsLevelBehindOrEqualCurrentLevel = isLevelBehindOrEqualCurrentLevel;
        LevelData.ProgressPercentageForNextLevel = currentExperiencePoints / requiredStars;
    }
}

/// <summary>Level 1, which has a job title and no reward.</summary>
public sealed record FirstLevelData(LevelData LevelData, string Title) : LevelCellData(LevelData, Title);

/// <summary>A level that pays currencies.</summary>
public sealed record NormalLevelData(LevelData LevelData, RewardInfoData RewardInfoData) : LevelCellData(LevelData, Title: "");

/// <summary>Every fifth level, which also shows its job title and the items that it unlocks.</summary>
public sealed record SpecialLevelData(LevelData LevelData, string Title, RewardInfoData RewardInfoData, ItemsListData ItemsListData)
    : LevelCellData(LevelData, Title)
{
    public const int MAX_ITEMS_IN_A_ROW = 3;

    private const float SPECIAL_CELL_MIN_HEIGHT = 235;
    private const float SPECIAL_LEVEL_MAX_HEIGHT = 365;
    private const float MIN_GAP = 46;

    public bool IsExpanded => ItemsListData.ItemIds.Count > MAX_ITEMS_IN_A_ROW;

    public override float Height =>
        (IsExpanded ? SPECIAL_LEVEL_MAX_HEIGHT : SPECIAL_CELL_MIN_HEIGHT) + (ItemsListData.Description.IsNullOrEmpty() ? 0 : MIN_GAP);
}
