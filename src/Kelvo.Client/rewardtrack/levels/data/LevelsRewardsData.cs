using com.kelvo.store;

namespace com.kelvo.rewardtrack;

/// <summary>Everything that the levels screen shows.</summary>
public sealed class LevelsRewardsData
{
    public LevelsRewardsData(MainHeaderData mainHeaderData, MainScrollerData mainScrollerData, ProgressBarData progressBarData) =>
        SetData(mainHeaderData, mainScrollerData, progressBarData);

    public MainHeaderData MainHeaderData { get; private set; } = null!;

    public MainScrollerData MainScrollerData { get; private set; } = null!;

    public ProgressBarData ProgressBarData { get; private set; } = null!;

    public void SetData(MainHeaderData mainHeaderData, MainScrollerData mainScrollerData, ProgressBarData progressBarData) =>
        (MainHeaderData, MainScrollerData, ProgressBarData) = (mainHeaderData, mainScrollerData, progressBarData);

    public void UpdateProgressData(int index, float current, float required, bool isReached) =>
        MainScrollerData.UpdateProgressData(index, current, required, isReached);
}

// The positional records here have init-only properties, not fields: the service makes each whole, and nothing puts another
// value in place of one of its members afterwards.
/// <summary>The screen's words, the player's total stars, and the total at which the next level starts.</summary>
public sealed record MainHeaderData(string Title, string Description, float PreviousTotalExp, float CommulativeExpToNextLevel);

/// <summary>The rows, and the level at which the list opens.</summary>
public sealed record MainScrollerData(IReadOnlyList<LevelCellData> Items, int CurentLevel)
{
    public void UpdateProgressData(int index, float current, float required, bool isReached) =>
        Items.ElementAtOrDefault(index)?.UpdateProgressData(current, required, isReached);
}

/// <summary>The bar under the header.</summary>
public sealed record ProgressBarData(int CurrentExperiencePoints = 0, int TotalExperiencePoints = 0);

/// <summary>The items that a level unlocks, with an icon address for each in the same order. It is filled loot by loot.</summary>
public sealed class ItemsListData
{
    public readonly List<int> ItemIds = [];

    public string Description = "";

    public readonly List<string> IconUrls = [];
}

/// <summary>What reaching a level pays, with the same as one line of rich text.</summary>
public sealed record RewardInfoData(CurrencyValues CurrencyValues, int GiftBoxCount, string DecoratedText);
