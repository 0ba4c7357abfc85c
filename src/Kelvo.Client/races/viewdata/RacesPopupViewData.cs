using com.kelvo.popups;
using com.kelvo.rewards;

namespace com.kelvo.races;

/// <summary>Feeds the race popup and carries what its buttons do.</summary>
/// <remarks>
/// It has no confirm action: going to play, claiming and going home each carry their own, and only the close button
/// is shared with the popups, as the tap outside.
/// </remarks>
public sealed class RacesPopupViewData : RacesViewData, IPopupData, ICancelable
{
    public RacePopupPlayerListViewData RacesPopupPlayerListViewData = new();

    /// <summary>A preview of what first place wins.</summary>
    public List<RewardItemData> Rewards = [];

    /// <summary>The player's rank, or 0 without one.</summary>
    public int MyRank;

    /// <summary>The rank-rewards tooltip's data; none until <see cref="CreatePlayerRankTooltip"/> builds it from the race.</summary>
    public PlayerTooltipRankData? PlayerTooltipRankData;

    public Action? OnGoPlayPressed;

    public Action<int>? OnClaimRewardPressed;

    public Action? OnBackToHomePressed;

    // The close action stays a property: the popups read it through their cancel interface, which a field cannot fill.
    public Action? OnCancel { get; set; }

    public Action? OnInfoButtonPressed;

    public Action? OnInfoDismissed;

    public Action? OnDataUpdate;

    public int Priority => 1;

    public bool IsInstantiable => true;

    public bool ShowDarkBackground => true;

    public bool IsStackable => false;

    public Type ViewClass => typeof(RacePopupView);

    public List<RacePlayerViewData> RacePlayersData => RacesPopupPlayerListViewData.RacePlayersData;

    public bool CanShowGoButton => !IsRaceEnded;

    public bool CanShowBackToHomeButton => IsRaceEnded && (!HasCurrentUserWonAnyReward || IsRewardClaimed);

    public void CreatePlayerRankTooltip()
    {
        var race = RacesCMSData ?? throw new InvalidOperationException("The rank tooltip needs the race's definition.");

        // A race that lists no tiers shows a tooltip without rows, where a missing list would break the tooltip's own listing.
        PlayerTooltipRankData = new() { RewardTiers = race.RewardTiers ?? [], TooltipText = race.TooltipText, IncludeFirstPlace = false };
    }
}

/// <summary>The rows of the race popup's standings.</summary>
public sealed class RacePopupPlayerListViewData
{
    public List<RacePlayerViewData> RacePlayersData = [];

    public void Initialize(List<RacePlayerViewData> list) => RacePlayersData = list;
}
