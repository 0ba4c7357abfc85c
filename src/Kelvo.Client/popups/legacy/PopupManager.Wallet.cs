using com.kelvo.rewards;
using com.kelvo.store;
using com.kelvo.ui.navigation;
using CanvasRenderType = com.kelvo.rewards.RewardPopupParticleDestinationData.CanvasRenderType;
using ClaimType = com.kelvo.rewards.RewardPopupBaseLegacy.ClaimType;

namespace com.kelvo.popups;

public sealed partial class PopupManager
{
    public RewardPopupLegacy rewardPopupLegacy => CountedWhileUp(Shared<RewardPopupLegacy>());

    /// <summary>Shows one currency of the reward. The popup credits it to the wallet, so the caller must not.</summary>
    /// <remarks>
    /// It asks no caller whether the popup stands over the dressing scene: the stage draws the overlay and the cameras' canvases
    /// in one space, so the coins fly to the balances the same way from either.
    /// </remarks>
    public void ShowRewardPopup(
        string displayText,
        CurrencyValues reward,
        bool showShadow = false,
        Action? onShow = null,
        Action? onDismiss = null,
        bool isVIPPass = false,
        RewardPopupParticleDestinationData? destinationData = null)
    {
        if (reward.HasAnyCurrency)
        {
            ShowWhenAllowed().Forget();
            return;
        }

        KelvoLogger.Log(Feature, "No currency to show in reward popup");
        onDismiss?.Invoke();

        async Task ShowWhenAllowed()
        {
            await WhenAllowed;
            if (!IsDestroyed)
            {
                SetupRewardPopupParticleDestination(destinationData);
                var popup = rewardPopupLegacy;
                popup.SetData(displayText, reward, onDismiss, destinationData);
                Action<bool, Action?> show = showShadow ? popup.ShowWithBackground : popup.Show;
                show(isVIPPass, onShow);
            }
        }
    }

    /// <remarks>
    /// A count below 1 is shown as no reward at all, as 0 is: the popup pays out what it shows, and a negative count would take
    /// currency from the player.
    /// </remarks>
    public void ShowRewardPopup(
        string displayText,
        int count,
        InGameCurrencies type,
        bool showShadow = false,
        Action? onShow = null,
        Action? onDismiss = null,
        bool isVIPPass = false,
        RewardPopupParticleDestinationData? destinationData = null) =>
        ShowRewardPopup(displayText, new CurrencyValues(type, count), showShadow, onShow, onDismiss, isVIPPass, destinationData);

    /// <param name="sequenceCompleted">
    /// Told when the last popup has gone, as the currency form tells it: the store shows the bought pieces after the sequence.
    /// </param>
    public void ShowRewardPopupsInSequence(
        StoreProduct product, ClaimType claimType, bool showShadow = false, bool isVIPPass = false, Action? sequenceCompleted = null) =>
        CountedSequences().ShowRewardPopupsInSequence(product, claimType, showShadow, isVIPPass, sequenceCompleted);

    public void ShowRewardPopupsInSequence(
        CurrencyValues currencyRewardValues,
        ClaimType claimType,
        bool showShadow = false,
        bool isVIPPass = false,
        Action? sequenceCompleted = null) =>
        CountedSequences().ShowRewardPopupsInSequence(currencyRewardValues, claimType, showShadow, isVIPPass, sequenceCompleted);

    /// <param name="itemId">The item to show.</param>
    /// <param name="onItemUpdate">Told the item's id after it was bought or recharged.</param>
    public void ShowItemDetailPopup(int itemId, Action<int>? onItemUpdate = null)
    {
        var popup = Shared<NewItemDetailPopup>();
        Count(popup.OnOpened, popup.OnClosed);
        popup.SetData(NewItemDetailPopupDataMapper.Map((short)itemId));
        popup.Show(onItemUpdate);
    }

    private RewardPopupSequenceManager CountedSequences()
    {
        var sequences = Shared<RewardPopupSequenceManager>();
        Count(sequences.OnOpened, sequences.OnClosed);
        return sequences;
    }

    private void SetupRewardPopupParticleDestination(RewardPopupParticleDestinationData? destinationData)
    {
        var ofPage = NavigationUtils.CurrentPage == PagesNames.Challenge ? CanvasRenderType.OVERLAY : CanvasRenderType.MAIN_CAMERA;
        if ((destinationData?.RenderType ?? ofPage) == CanvasRenderType.OVERLAY)
        {
            SwitchToCanvasOverlay();
        }
        else
        {
            SwitchToMainCamera();
        }
    }
}
