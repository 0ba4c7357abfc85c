using com.kelvo.analytics;
using com.kelvo.store;

namespace com.kelvo.narrative;

// Claiming a pin's reward and skipping its task.
public sealed partial class BrandedChaptersStagesService
{
    // A second tap while the claim's request is still out would send the same reward's claim twice: it is ignored until
    // the request has ended.
    private bool _isClaiming;

    public async Task ClaimCurrentTaskReward()
    {
        if (_isClaiming || OpenProgress is not { playerRewardId: { Length: > 0 } rewardId } progress)
        {
            return;
        }

        // The server names the next stage before the claimed pin has been ticked here.
        HoldNotification();
        _isClaiming = true;
        try
        {
            await _chaptersRewardService.StartRewardStage(rewardId, progress.currentPinId, OnClaimed);
        }
        catch (Exception error)
        {
            ChapterLog.ErrorOnly($"Error when try to claim reward {rewardId} : {error.Message}");
            progress.playerRewardId = null;
            ResumeNotification();
        }
        finally
        {
            _isClaiming = false;
        }

        void OnClaimed(short pinId)
        {
            AnalyticsSignals.ChallengeResult.REWARD_CLAIMED.Dispatch(new(rewardId, ""));
            CompletePin(pinId);
            progress.playerRewardId = null;
            ResumeNotification();
        }
    }

    public void CompletePin(short pinId)
    {
        // A next pin without stages has none to make current, so the road ends at the claimed pin as it does at the last one.
        if (Open is var (chapter, progress) && chapter.GetNextAvailablePin(pinId) is { stages: [var first, ..] } next)
        {
            (progress.currentPinId, progress.currentStageId) = (next.Id, first.id);
            OnPinActive.Dispatch(next.Id);
            OnPinClaimed.Dispatch(pinId);
            OnHideTask.Dispatch();
        }
        else
        {
            OnPinClaimed.Dispatch(pinId);
            UpdateTask(pinId);
        }
    }

    public void CompleteChapter()
    {
        if (OpenProgress is { } progress)
        {
            progress.completed = true;
            OnPinClaimed.Dispatch(progress.currentPinId);
            UpdateTask(progress.currentPinId);
        }
    }

    public async Task SkipCurrentTask()
    {
        // A current pin that the chapter does not hold has no skip cost to read, so the skip is refused as for a missing chapter.
        if (Open is not var (chapter, progress) || chapter.FindPrizePinOrNull(progress.currentPinId) is not { } pin)
        {
            ChapterLog.ErrorOnly("Try to skip current task, but player tasks not found or chapter data is null.");
            return;
        }

        BrandedChaptersAnalyticsSender.SendTaskSkipAnalyticsEvent(progress.chapterId, pin.Id, progress.currentStageId);
        await _chaptersSkipService.SkipTask(
            progress.chapterId, pin.Id, progress.currentStageId, pin.GetSkipCost(), NotifySkipCurrencyMissing, CompleteChapter);
    }

    public void NotifySkipCurrencyMissing(CurrencyValues skipCost, CurrencyValues missingCost)
    {
        if (OpenProgress is { } progress)
        {
            BrandedChaptersAnalyticsSender.SendLowBalancePopupViewedEvent(
                progress.chapterId, progress.currentPinId, progress.currentStageId);
        }

        SkipCurrencyMissingEvent.Dispatch(skipCost, missingCost);
    }
}
