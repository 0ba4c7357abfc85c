using com.kelvo.rewards;
using com.kelvo.rewardtrack;

namespace com.kelvo.popups;

public sealed partial class PopupManager
{
    public void ShowVipPassPurchasePopup(VIPPassViewData data)
    {
        var popup = Counted(Shared<VIPPassPurchasePopupView>());
        popup.SetData(data);
        popup.Show();
    }

    public void ShowRewardTrackTierItemOverlayView(RewardTrackTierItemOverlayData data)
    {
        var popup = Counted(Shared<RewardTrackTierItemOverlayView>());
        popup.SetData(data);
        popup.Show();
    }

    public void ShowSingleRewardScreenView(RewardItemData data)
    {
        var screen = Shared<SingleRewardScreenView>();
        Count(screen.OnOpened, screen.OnClosed);
        screen.Show(data);
    }
}
