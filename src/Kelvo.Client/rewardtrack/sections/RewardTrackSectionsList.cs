using com.kelvo.ui.components;

namespace com.kelvo.rewardtrack;

/// <summary>A plain list of a track's tiers, which passes on their taps.</summary>
public sealed class RewardTrackSectionsList() : GenericList<RewardTrackSectionWidget, RewardTrackSectionViewModel>(() => new())
{
    // Events rather than plain actions: they start without listeners and each handler forwards a tap only when someone
    // listens, as an action called when set would, while no listener can replace the others by assigning one.
    public event Action<RewardTrackSectionViewModel>? ItemClicked;

    public event Action<RewardTrackSectionViewModel, RewardViewModel>? FreeRewardClicked;

    public event Action<RewardTrackSectionViewModel, RewardViewModel>? PremiumRewardClicked;

    protected override List<RewardTrackSectionViewModel> itemUiModels { get; set; } = [];

    protected override Node Build() => Column("Sections");

    protected override void OnBeforeAddingItem(RewardTrackSectionWidget item)
    {
        item.OnClicked += OnItemClicked;
        item.FreeRewardClicked += OnFreeClicked;
        item.PremiumRewardClicked += OnPremiumClicked;
    }

    protected override void OnBeforeRemovingItem(RewardTrackSectionWidget item)
    {
        item.OnClicked -= OnItemClicked;
        item.FreeRewardClicked -= OnFreeClicked;
        item.PremiumRewardClicked -= OnPremiumClicked;
    }

    private void OnItemClicked(RewardTrackSectionViewModel section) => ItemClicked?.Invoke(section);

    private void OnFreeClicked(RewardTrackSectionViewModel section, RewardViewModel reward) => FreeRewardClicked?.Invoke(section, reward);

    private void OnPremiumClicked(RewardTrackSectionViewModel section, RewardViewModel reward) =>
        PremiumRewardClicked?.Invoke(section, reward);
}
