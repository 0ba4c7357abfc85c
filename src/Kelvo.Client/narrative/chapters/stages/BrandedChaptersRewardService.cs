using com.kelvo.analytics;
using com.kelvo.network;
using com.kelvo.popups;
using com.kelvo.rewards;
using com.kelvo.social;
using com.kelvo.store;

namespace com.kelvo.narrative;

/// <summary>Claims the rewards of chapters, and words the popups that end them.</summary>
public sealed class BrandedChaptersRewardService(BrandedChaptersTaskDataMapper taskDataMapper)
{
    private const short NoPin = -1;
    private const int EndedPopupPriority = 3;

    private (string RewardId, short PinId)? _onGoingClaim;

    public static BrandedChaptersEndOfEventData GetCompletedPopupDataFor(ChapterJson chapter) => new(
        chapter.Id,
        RewardPinId: 0,
        EndingPopup(chapter, LocalizedTexts.COMPLETED_CHAPTER_POPUP_HEADER, LocalizedTexts.COMPLETED_CHAPTER_POPUP_MESSAGE));

    /// <summary>A gift box succeeds only later, when its contents have been taken. A failed claim throws.</summary>
    public async Task StartRewardStage(string? playerReward, short currentPinId, Action<short>? onSuccess)
    {
        if (string.IsNullOrEmpty(playerReward))
        {
            return;
        }

        _onGoingClaim = (playerReward, currentPinId);
        var response = await GiftBoxManager.Instance.ClaimReward(playerReward);
        var reward = response.Data ?? throw new InvalidOperationException($"Reward {playerReward} could not be claimed.");
        if (reward.giftboxId > 0)
        {
            GiftBoxManager.Show(response, () => OnRewardTaken(onSuccess));
            return;
        }

        var ownedAlready = reward.itemId > 0 && PlayerInventoryAPI.Instance.IsOwnedItem(reward.itemId);
        await GlobalPlayer.Instance.UpdatePlayerDetail();
        OnRewardTaken(onSuccess);
        if (reward.currencyValues is { Count: > 0 } amounts)
        {
            PopupManager.Instance.ShowRewardPopup(LocalizedTexts.REWARD_EARNED_POPUP_TEXT, new CurrencyValues(amounts), showShadow: true);
        }

        if (ownedAlready)
        {
            ShowOwnedAlready(reward.itemId);
        }
    }

    /// <summary>
    /// A piece given outside a box that the player owns already brings nothing more: its card says where it is, as a box's
    /// card would, rather than letting the claim pass in silence.
    /// </summary>
    private static void ShowOwnedAlready(short itemId)
    {
        var card = new GiftBoxesViewData().SetForItemOrUnlockAsReward(itemId, amount: 1, isTypeUnlock: false);
        var notice = new QuestRewardShowcasePopupData(
            hasBoldTextAtCentre: false,
            QuestRewardShowcasePopupData.RewardTypes.Item,
            card.IconUrl,
            LocalizedTexts.REWARD_TRACK_OKAY,
            card.Description,
            card.Header,
            LocalizedTexts.GIFT_BOX_ALREADY_OWNED,
            hideAndDestroyAfterFinish: true);
        NarrativePopups.ShowQuestRewardShowcasePopup(notice, _ => { });
    }

    public Task ClaimRewardOf(string playerRewardId, Action<short> onSuccess) => StartRewardStage(playerRewardId, NoPin, onSuccess);

    public void OnRewardTaken(Action<short>? onSuccess)
    {
        if (_onGoingClaim is { } claim)
        {
            _onGoingClaim = null;
            onSuccess?.Invoke(claim.PinId);
        }
    }

    public async Task<bool> CheckIfRewardAvailable(short chapterId) =>
        await TaskTrackingAPI.GetPlayerChapters(chapterId) is { playerRewardId: not null };

    /// <summary>Where the player stands in a chapter, or null when that cannot be learnt.</summary>
    public Task<PlayerChapterResponse?> GetProgress(short chapterId) => TaskTrackingAPI.GetPlayerChapters(chapterId);

    public async Task<BrandedChaptersEndOfEventData> GetRewardPopupDataFor(ChapterJson chapter)
    {
        var progress = await TaskTrackingAPI.GetPlayerChapters(chapter.Id);
        var popup = EndingPopup(
            chapter, LocalizedTexts.EVENT_IS_OVER_POPUP_HEADER, LocalizedTexts.EVENT_IS_OVER_POPUP_MESSAGE_WITHOUT_REWARD);
        popup.ClaimInfoList = [new ClaimIdData(Level: 0, progress?.playerRewardId ?? "", RemoteAnalyticsRewardType.None)];
        (popup.CanClickOutside, popup.Priority) = (false, EndedPopupPriority);
        if (progress is { playerRewardId.Length: > 0, currentPinId: var pinId })
        {
            var task = taskDataMapper.GetTaskDataFromTaskStage(pinId, chapter.GetFirstTaskStageOfPin(pinId), chapter, progress);
            popup.Message = LocalizedTexts.EVENT_IS_OVER_POPUP_MESSAGE_WITH_REWARD.About(chapter);
            popup.IsEndedWithoutRewardsToClaim = false;
            popup.RewardItemsData = task?.RewardShowcaseDetail is { } reward ? [reward.ToRewardItemData()] : [];
        }

        return new BrandedChaptersEndOfEventData(chapter.Id, progress?.currentPinId ?? 0, popup);
    }

    private static ClaimAllPopupData EndingPopup(ChapterJson chapter, LocalizedText header, LocalizedText message)
    {
        var banner = ImageTypes.EventEnd.GetPath(chapter.Id, chapter.EndingPopupBannerImageVersion);
        return new ClaimAllPopupData
        {
            Header = header,
            Message = message.About(chapter),
            TopHeaderUrl = banner,
            TopHeaderUrlSavePath = banner,
            IsEndedWithoutRewardsToClaim = true,
        };
    }
}
