using com.kelvo.store;

namespace com.kelvo.rewardtrack;

/// <summary>Everything that the levels screen shows.</summary>
public sealed record LevelsRewardsData(MainHeaderData MainHeaderData, MainScrollerData MainScrollerData, ProgressBarData ProgressBarData)
{
    public void UpdateProgressData(int index, float current, float required, bool isReached) =>
        MainScrollerData.UpdateProgressData(index, current, required, isReached);
}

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

/// <summary>The items that a level unlocks, with an icon address for each.</summary>
public sealed record ItemsListData(IReadOnlyList<int> ItemIds, string Description, IReadOnlyList<string> IconUrls);

/// <summary>What reaching a level pays.</summary>
public sealed record RewardInfoData(CurrencyValues CurrencyValues, int GiftBoxCount)
{
    private const string SPACING = "  ";

    /// <summary>In the order of the levels' sprite sheet, which has Style Credits before Gems.</summary>
    public int[] Amounts => [CurrencyValues.KelvoDollars, CurrencyValues.StyleCredits, CurrencyValues.Gems, GiftBoxCount];

    private const int GiftBoxSlot = 3;

    /// <summary>The rewards as one line of text: each currency that the level pays, and its gift boxes however many.</summary>
    public string DecoratedText => string.Join(
        SPACING,
        Amounts.Index().Where(slot => slot.Item > 0 || slot.Index == GiftBoxSlot).Select(slot => $"<sprite={slot.Index}>{slot.Item}"));
}
