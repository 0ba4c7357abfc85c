using com.kelvo.popups;
using com.kelvo.rewards;

namespace com.kelvo.rewardtrack;

/// <summary>The note that a kit has been bought.</summary>
public sealed record ExtenderKitsSuccessPopupData(string Text, string ImageRemotePath, string ImageSavePath) : IPopupData
{
    public int Priority { get; init; }
    public bool IsInstantiable => true;
    public bool ShowDarkBackground => false;
    public bool IsStackable => true;
    public Type ViewClass => typeof(ExtenderKitsSuccessPopup);
}

/// <summary>The offer of a kit to a player who has picked one of its items.</summary>
public sealed record ExtenderKitsToasterData(
    string Title, string Description, string ButtonText, string? ImageUrl, List<RewardItemData> Rewards,
    Action? OnConfirm, Action? OnCancel)
    : IPopupData, IConfirmable, ICancelable
{
    public int Priority { get; init; }
    public bool IsInstantiable => true;
    public bool ShowDarkBackground => true;
    public bool IsStackable => true;
    public Type ViewClass => typeof(ExtenderKitsToaster);
}
