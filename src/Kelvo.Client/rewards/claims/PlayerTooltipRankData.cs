using com.kelvo.popups;

namespace com.kelvo.rewards;

/// <summary>The tooltip that lists what each rank of a race wins.</summary>
public sealed class PlayerTooltipRankData : IPopupData
{
    public Action? OnDismissed;

    public string TooltipText = "";

    public List<RewardTier> RewardTiers = [];

    public bool IncludeFirstPlace = true;

    public int Priority => 1;

    public bool IsInstantiable => true;

    public bool ShowDarkBackground => false;

    public bool IsStackable => false;

    public Type ViewClass => typeof(TooltipWithRankBasedRewards);
}
