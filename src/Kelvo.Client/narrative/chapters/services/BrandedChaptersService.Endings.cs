using com.kelvo.tutorial;

namespace com.kelvo.narrative;

// Chapters whose time is up, and the rewards left in them.
public sealed partial class BrandedChaptersService
{
    private const string RewardShownPrefix = "CHAPTER_REWARD_SHOWN_";
    private const int ExpiryCheckMilliseconds = 1000;

    /// <summary>
    /// An ended chapter is offered once, and never to a player who is still in the tutorial. One whose popup cannot be
    /// built now stays unmarked, to be offered at the next start, and does not cost the others their turn.
    /// </summary>
    public async Task<List<BrandedChaptersEndOfEventData>> GetInitialEndOfEventPopups()
    {
        var isTutorialDone = TutorialManager.Instance.IsMandatoryPartTutorialDone();
        List<BrandedChaptersEndOfEventData> popups = [];
        foreach (var chapter in _activeChapters.FindAll(HasEnded))
        {
            var key = $"{RewardShownPrefix}{chapter.Id}";
            if (isTutorialDone && DataRegistry.NotContainsKey(key))
            {
                try
                {
                    popups.Add(await _rewardService.GetRewardPopupDataFor(chapter));
                }
                catch (Exception error)
                {
                    ChapterLog.Error($"The end of chapter {chapter.Id} cannot be offered now: {error.Message}");
                    continue;
                }
            }

            DataRegistry.SetInt(key, 1);
        }

        return popups;
    }

    public Task ShowKeptClaim() => _rewardService.ShowKeptClaim();

    public void StartTimeoutLoopCheck() => WatchForEndings(_activeChapters.FindAll(chapter => !HasEnded(chapter))).Forget();

    public async Task ClaimRewardOf(string playerRewardId, Action<short> onSuccess)
    {
        _popupsService.Stop();
        try
        {
            await _rewardService.ClaimRewardOf(playerRewardId, pinId =>
            {
                onSuccess(pinId);
                _popupsService.Resume();
            });
        }
        catch
        {
            // A failed claim must not leave the popup queue stopped for the rest of the session.
            _popupsService.Resume();
            throw;
        }
    }

    private static bool HasEnded(ChapterJson chapter) => chapter.GetSecondsLeft() <= 0;

    private async Task WatchForEndings(List<ChapterJson> watched)
    {
        while (watched.Count > 0)
        {
            // The record raised is the chapter's that has just ended. Raising the first ended chapter of the active list
            // would show an older chapter's ending again, and never this one's, whenever an earlier chapter had ended too.
            if (watched.Find(HasEnded) is { } expired)
            {
                // One that cannot be asked about now is offered at the next start; the others are still watched.
                watched.Remove(expired);
                try
                {
                    OnTimeRunsOut.Dispatch(await _rewardService.GetRewardPopupDataFor(expired));
                }
                catch (Exception error)
                {
                    ChapterLog.Error($"The end of chapter {expired.Id} cannot be offered now: {error.Message}");
                }
            }

            await Clock.Delay(ExpiryCheckMilliseconds);
        }
    }
}
