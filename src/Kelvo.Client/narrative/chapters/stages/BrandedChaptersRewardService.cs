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

    /// <summary>The claim whose card the player has not yet dismissed, kept so that a game ended meanwhile shows it again.</summary>
    private static readonly KeptAction<KeptChapterClaim> Kept = new("CHAPTER_CLAIM_IN_FLIGHT");

    private readonly BrandedChaptersTaskDataMapper _taskDataMapper = taskDataMapper;
    private short _onGoingClaimPinId;
    private string? _onGoingRewardId;

    public static BrandedChaptersEndOfEventData GetCompletedPopupDataFor(ChapterJson chapter) => new(
        chapter.Id,
        RewardPinId: 0,
        EndingPopup(chapter, LocalizedTexts.COMPLETED_CHAPTER_POPUP_HEADER, LocalizedTexts.COMPLETED_CHAPTER_POPUP_MESSAGE));

    /// <summary>A gift box succeeds only later, when its contents have been taken. A failed claim throws.</summary>
    /// <remarks>
    /// The claim is kept, with its key, until its card has been dismissed: the server pays as it answers, so a game killed
    /// before the answer arrived or while the card was up would leave the reward paid and never shown. The next start claims
    /// it again under the same key (<see cref="ShowKeptClaim"/>), which the server answers as it did the first time.
    /// </remarks>
    public Task StartRewardStage(string? playerReward, short currentPinId, Action<short>? OnSuccess) =>
        Claim(playerReward, currentPinId, OnSuccess, resumed: false);

    /// <summary>Shows the reward of a claim that a game ended before its card was dismissed; nothing when there is none.</summary>
    public async Task ShowKeptClaim()
    {
        if (Kept.Read() is not { } kept)
        {
            return;
        }

        try
        {
            await Claim(kept.RewardId, kept.PinId, onSuccess: null, resumed: true);
        }
        catch (InvalidOperationException error)
        {
            ChapterLog.Error($"The kept claim of reward {kept.RewardId} cannot be shown now: {error.Message}");
        }
    }

    private async Task Claim(string? playerReward, short currentPinId, Action<short>? onSuccess, bool resumed)
    {
        if (string.IsNullOrEmpty(playerReward))
        {
            return;
        }

        (_onGoingRewardId, _onGoingClaimPinId) = (playerReward, currentPinId);
        var key = Kept.Read() is { } kept && kept.RewardId == playerReward ? kept.Key : PlayerAction.NewKey();
        Kept.Keep(new KeptChapterClaim(playerReward, currentPinId, key));
        var response = await GiftBoxManager.Instance.ClaimReward(playerReward, key);
        if (response is { Success: false, Exceptions: [HttpRequestError, ..] })
        {
            // Refused: there is nothing paid to show, now or later.
            Kept.Forget();
        }

        var reward = response.Data ?? throw new InvalidOperationException($"Reward {playerReward} could not be claimed.");
        if (reward.giftboxId > 0)
        {
            GiftBoxManager.Show(response, () => OnRewardTaken(onSuccess));
            return;
        }

        // A claim answered again is told apart by its answer alone: the wardrobe already holds the piece it gave, and a piece
        // that was owned before the claim came with its price instead.
        var ownedAlready = reward.itemId > 0 && (resumed
            ? reward.currencyValues is { } price && price.Any(amount => amount > 0)
            : PlayerInventoryAPI.Instance.IsOwnedItem(reward.itemId));
        await GlobalPlayer.Instance.UpdatePlayerDetail();
        if (reward.itemId > 0)
        {
            // The server owns the piece from the claim on, and the wardrobe knows it before the card is read.
            await PlayerInventoryAPI.Instance.TryUpdateInventory();
            // A piece owned already comes with its price instead, which follows its card.
            ShowCard(reward.itemId, ownedAlready, () => Finish(reward, onSuccess));
            return;
        }

        Finish(reward, onSuccess);
    }

    private void Finish(RewardClaimResultJson reward, Action<short>? onSuccess)
    {
        OnRewardTaken(onSuccess);
        if (reward.currencyValues is { Count: > 0 } amounts)
        {
            PopupManager.Instance.ShowRewardPopup(LocalizedTexts.REWARD_EARNED_POPUP_TEXT, new CurrencyValues(amounts), showShadow: true);
        }
    }

    /// <summary>
    /// A piece given outside a box is shown as it arrives, as a box's card would show it; one the player owns already says
    /// where it is rather than letting the claim pass in silence. The pin completes once the card has gone, as it does
    /// after a box, so that what the chapter shows next waits behind it; a card that cannot be shown lets it complete at once.
    /// </summary>
    private static void ShowCard(short itemId, bool ownedAlready, Action onDismissed)
    {
        var card = new GiftBoxesViewData().SetForItemOrUnlockAsReward(itemId, amount: 1, isTypeUnlock: false);
        var notice = new QuestRewardShowcasePopupData(
            hasBoldTextAtCentre: false,
            QuestRewardShowcasePopupData.RewardTypes.Item,
            card.IconUrl,
            LocalizedTexts.REWARD_TRACK_OKAY,
            card.Description,
            card.Header,
            ownedAlready ? LocalizedTexts.GIFT_BOX_ALREADY_OWNED : LocalizedTexts.REWARD_EARNED_POPUP_TEXT,
            hideAndDestroyAfterFinish: true);
        NarrativePopups.ShowQuestRewardShowcasePopup(notice, _ => onDismissed(), onDismissed);
    }

    public Task ClaimRewardOf(string playerRewardId, Action<short> onSuccess) => StartRewardStage(playerRewardId, NoPin, onSuccess);

    public void OnRewardTaken(Action<short>? OnSuccess)
    {
        Kept.Forget();
        if (string.IsNullOrEmpty(_onGoingRewardId))
        {
            return;
        }

        // The claim ends before the caller hears of it, so a claim the callback starts is not cleared with this one.
        var pinId = _onGoingClaimPinId;
        (_onGoingRewardId, _onGoingClaimPinId) = (null, 0);
        OnSuccess?.Invoke(pinId);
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
        // A claim's id is never null: no reward is the empty id, which the readers that look for a reward to claim (the
        // presenter's confirm and the analytics sender) take for nothing to claim.
        popup.ClaimInfoList = [new ClaimIdData(Level: 0, progress?.playerRewardId ?? "", RemoteAnalyticsRewardType.None)];
        (popup.CanClickOutside, popup.Priority) = (false, EndedPopupPriority);
        if (progress is { playerRewardId.Length: > 0, currentPinId: var pinId })
        {
            var task = _taskDataMapper.GetTaskDataFromTaskStage(pinId, chapter.GetFirstTaskStageOfPin(pinId), chapter, progress);
            popup.Message = LocalizedTexts.EVENT_IS_OVER_POPUP_MESSAGE_WITH_REWARD.About(chapter);
            popup.IsEndedWithoutRewardsToClaim = false;
            // A pin without a task stage, or a task without a reward to show, leaves the list empty: the popup still closes the
            // chapter and claims by its id, rather than failing for want of a tile.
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
