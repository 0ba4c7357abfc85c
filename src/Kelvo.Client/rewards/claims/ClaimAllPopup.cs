using com.kelvo.popups;

namespace com.kelvo.rewards;

/// <summary>A row of rewards under a header picture, with one button that claims them all.</summary>
public sealed partial class ClaimAllPopup : CancelablePopup
{
    public static string GetConfirmButtonText(bool isEndedWithoutRewardsToClaim, int amountOfRewards) =>
        isEndedWithoutRewardsToClaim ? LocalizedTexts.REWARD_TRACK_OKAY
        : amountOfRewards == 1 ? LocalizedTexts.REWARD_TRACK_CLAIM
        : LocalizedTexts.REWARD_TRACK_CLAIM_ALL;

    public override void Show(IPopupData data)
    {
        if (data is not ClaimAllPopupData rewards)
        {
            KelvoLogger.LogError(KelvoLoggerFeatureTypes.Reward, "Popup data is not ClaimAllPopupData Invalid data type");
            return;
        }

        SetData(rewards);
        Show();
    }

    public void SetData(ClaimAllPopupData data)
    {
        foreach (var reward in data.RewardItemsData)
        {
            (reward.CanOpenDetailPopup, reward.State) = (false, RewardTrackItemState.ReadyForClaim);
        }

        _rewards.Node.Active = data.RewardItemsData.Count > 0;
        _rewards.SetData(data.RewardItemsData);
        KelvoLogger.Log(KelvoLoggerFeatureTypes.Reward, $"message is{data.Message}");

        var label = data.ButtonText.IsNullOrEmpty()
            ? GetConfirmButtonText(data.IsEndedWithoutRewardsToClaim, data.ClaimInfoList.Count)
            : data.ButtonText;
        SetDataSingleConfirmButton(data.Header, data.Message, label, data.OnConfirm, darkBackground: true, dismissOnConfirm: true);
        cancelBackground?.Interactable = data.CanClickOutside;
        // A tap outside, where it is allowed, runs the data's cancel and then hides the popup as well, so that a cancel which only
        // reports need not also close it; one that hides it through the queue leaves the second hide nothing to do.
        CancelButtonClicked = data.OnCancel + Hide;

        Dress(isDark: data.IsEndedWithoutRewardsToClaim);
        ShowHeader(data.TopHeaderUrl, data.TopHeaderUrlSavePath);
    }

    /// <summary>Asks for the header's picture, which shows once it has arrived.</summary>
    /// <remarks>
    /// The header's own image component, rather than the popup, requests the file and hears of its arrival: it owns the texture,
    /// releases it when the popup shows another header or goes, and withdraws from a request that a newer header replaced.
    /// </remarks>
    public new void DownloadImage(string? url, string? savePath) => _header.DownloadImage(url, savePath);

    /// <summary>The header stays hidden unless its picture arrives.</summary>
    /// <remarks>
    /// An address without a save path is not asked for: the image logs it, since the file would have no place on the device.
    /// </remarks>
    private void ShowHeader(string? url, string? savePath)
    {
        _header.Clear();
        _header.Node.Active = false;
        if (!url.IsNullOrEmpty())
        {
            DownloadImage(url, savePath);
        }
    }
}
