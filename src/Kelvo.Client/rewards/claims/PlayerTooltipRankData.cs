using com.kelvo.popups;

namespace com.kelvo.rewards;

/// <summary>The tooltip that lists what each rank of a race wins.</summary>
public sealed class PlayerTooltipRankData : IPopupData
{
    public Action? OnDismissed { get; set; }

    public string TooltipText { get; set; } = "";

    public List<RewardTier> RewardTiers { get; set; } = [];

    public bool IncludeFirstPlace { get; set; } = true;

    public int Priority => 1;

    public bool IsInstantiable => true;

    public bool ShowDarkBackground => false;

    public bool IsStackable => false;

    public Type ViewClass => typeof(TooltipWithRankBasedRewards);
}
