using com.kelvo.popups;
using com.kelvo.rewards;

namespace com.kelvo.store;

/// <summary>What the details popup says about a product.</summary>
/// <remarks>It is in the store's namespace, as every file of the client is in its folder's feature namespace.</remarks>
public sealed record StorePurchaseDetailsPopupData(
    string Header,
    string Description,
    string BottomLeftText,
    string ButtonTopText,
    string ButtonText,
    string TagText,
    string ImagePath,
    List<RewardItemData> Rewards) : IPopupData, IConfirmable, ICancelable
{
    public int Priority { get; init; }
    public bool IsInstantiable => true;
    public bool ShowDarkBackground => true;
    public bool IsStackable => true;
    public Type ViewClass => typeof(StorePurchaseDetailsPopup);
    public Action? OnConfirm { get; init; }
    public Action? OnCancel { get; init; }
}
