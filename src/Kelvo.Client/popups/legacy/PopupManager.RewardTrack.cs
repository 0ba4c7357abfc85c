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

    /// <param name="ownedAlready">
    /// The player had the piece before, and the claim paid its price instead. The reward track passes both this and
    /// <paramref name="onClosed"/>, to show the price paid once the piece has gone.
    /// </param>
    /// <param name="onClosed">Told when the reward has flown out of sight.</param>
    public void ShowSingleRewardScreenView(RewardItemData data, bool ownedAlready = false, Action? onClosed = null)
    {
        var screen = Shared<SingleRewardScreenView>();
        Count(screen.OnOpened, screen.OnClosed);
        screen.Show(data, ownedAlready, onClosed);
    }
}
