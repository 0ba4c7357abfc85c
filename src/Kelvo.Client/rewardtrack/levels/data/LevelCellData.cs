namespace com.kelvo.rewardtrack;

/// <summary>One row of the list of levels.</summary>
// A positional record, so its badge and title are init-only properties, not fields: the service makes a row with them and
// nothing puts others in their place. What changes afterwards, its height and its badge's progress, are fields.
public abstract record LevelCellData(LevelData LevelData, string Title)
{
    /// <summary>Read from the kind of row rather than kept beside it, so that the two can never disagree.</summary>
    public bool isFirstLevel => this is FirstLevelData;

    public bool isLastLevel;

    /// <summary>While set, the row is <see cref="ExpandedHeight"/> high, else <see cref="CollapsedHeight"/>.</summary>
    public bool IsExpanded;

    public float CollapsedHeight = LevelsRewardsService.FIRST_OR_NORMAL_CELL_HEIGHT;

    public float ExpandedHeight = LevelsRewardsService.FIRST_OR_NORMAL_CELL_HEIGHT;

    /// <summary>The height that the list gives the row.</summary>
    public float Height => IsExpanded ? ExpandedHeight : CollapsedHeight;

    /// <summary>Keeps no progress here; the three kinds of row each take theirs alike, through <see cref="FillProgress"/>.</summary>
    public virtual void UpdateProgressData(float currentExperiencePoints, float requiredStars, bool isLevelBehindOrEqualCurrentLevel)
    {
    }

    protected void FillProgress(float currentExperiencePoints, float requiredStars, bool isLevelBehindOrEqualCurrentLevel)
    {
        (LevelData.CurrentExpPoints, LevelData.RequiredStars) = ((int)currentExperiencePoints, (int)requiredStars);
        LevelData.IsLevelBehindOrEqualCurrentLevel = isLevelBehindOrEqualCurrentLevel;
        LevelData.ProgressPercentageForNextLevel = currentExperiencePoints / requiredStars;
    }
}

/// <summary>Level 1, which has a job title and no reward.</summary>
public sealed record FirstLevelData(LevelData LevelData, string Title) : LevelCellData(LevelData, Title)
{
    public override void UpdateProgressData(float currentExperiencePoints, float requiredStars, bool isLevelBehindOrEqualCurrentLevel) =>
        FillProgress(currentExperiencePoints, requiredStars, isLevelBehindOrEqualCurrentLevel);
}

/// <summary>A level that pays currencies.</summary>
public sealed record NormalLevelData(LevelData LevelData, RewardInfoData RewardInfoData) : LevelCellData(LevelData, Title: "")
{
    public override void UpdateProgressData(float currentExperiencePoints, float requiredStars, bool isLevelBehindOrEqualCurrentLevel) =>
        FillProgress(currentExperiencePoints, requiredStars, isLevelBehindOrEqualCurrentLevel);
}

/// <summary>Every fifth level, which also shows its job title and the items that it unlocks.</summary>
public sealed record SpecialLevelData(LevelData LevelData, string Title, RewardInfoData RewardInfoData, ItemsListData ItemsListData)
    : LevelCellData(LevelData, Title)
{
    /// <summary>The items that fit in one row of the grid; a row with more is expanded.</summary>
    public const int MAX_ITEMS_IN_A_ROW = 3;

    public override void UpdateProgressData(float currentExperiencePoints, float requiredStars, bool isLevelBehindOrEqualCurrentLevel) =>
        FillProgress(currentExperiencePoints, requiredStars, isLevelBehindOrEqualCurrentLevel);
}
