using com.kelvo.rewards;

namespace com.kelvo.rewardtrack;

public sealed partial class RewardTrackPresenter
{
    public const string EVENT_END_KEY = "EVENT_END_NOTIFIED_KEY";

    private const int TickerRepeats = 3;

    private bool _eventEndNotified;
    private bool _givingOldRewards;

    public void SetRemainingTime()
    {
        // Without an event there is no end to count down to, nor a header to write it in: the next event's card stands in.
        if (_rewardTrackEvent is null)
        {
            return;
        }

        if (RemainingTime > TimeSpan.Zero)
        {
            _ticks.onTick -= OnTimerUpdate;
            _ticks.onTick += OnTimerUpdate;
        }

        _rewardTrackHeaderView.SetTimerText(TimeText);
    }

    public void OnTimerUpdate()
    {
        // A track that unlocks in time has its end announced, even if its page was last seen locked.
        if (_screenWasLocked && RemainingTime > TimeSpan.Zero && _specialEventManagerService.IsRewardTrackUnlocked())
        {
            _screenWasLocked = false;
        }

        if (RemainingTime > TimeSpan.Zero || _eventEndNotified)
        {
            _rewardTrackHeaderView.SetTimerText(TimeText);
        }
        else if (!_specialEventManagerService.IsRewardTrackUnlocked())
        {
            // An event that ends while the player's level still locks the track is not announced, now or when it unlocks.
            _screenWasLocked = true;
        }
        else if (!_screenWasLocked)
        {
            ShowEndOfFlowIfNeeded();
        }
    }

    public void ShowEndOfFlowIfNeeded()
    {
        // Before the first event has begun there is no track to show, and the first event's countdown stands in for it.
        if (_rewardTrackEvent is not { } ended || (RemainingTime < TimeSpan.Zero && _eventEndNotified))
        {
            ShowNextEventView();
        }
        else if (RemainingTime < TimeSpan.Zero)
        {
            ShowEventEndPopup(FarewellOf(ended));
        }
        else
        {
            HideStartingSoonView();
        }
    }

    public void ShowEventEndPopup(ClaimAllPopupData viewData)
    {
        var endedId = _rewardTrackEvent?.Id ?? 0;
        ShowTrack();
        (viewData.CanClickOutside, _eventEndNotified) = (false, true);
        // The end is stored once the backend has answered the claim, not at the tap: a player who leaves before the answer
        // still holds the rewards, and is offered them again on the next start rather than losing sight of them.
        viewData.OnConfirm = () =>
            _specialEventManagerService.TryToClaimRewardsFromPopup(viewData, OnClaimed, onAnswered: Remember).Forget();
        _popupsService.Show(viewData);

        void Remember() => DataRegistry.SetInt(EVENT_END_KEY, endedId);

        void OnClaimed(bool hadRewards)
        {
            if (!hadRewards)
            {
                Remember();
                ShowNextEventView();
            }

            _popupsService.HideCurrentPopup();
        }
    }

    public void SaveFinalPopupViewed() => DataRegistry.SetInt(EVENT_END_KEY, _rewardTrackEvent?.Id ?? 0);

    /// <summary>The next event if it is live already, else its countdown. After the last event its track stays.</summary>
    public void ShowNextEventView()
    {
        _eventEndNotified = true;
        _specialEventManagerService.SetRewardTrackEvents();

        // The next event is picked again with the live one: the one picked when the page was set up may have begun or ended
        // since, and the card counts down to the event that comes now, by its own start.
        _nextRewardTrack = _specialEventManagerService.GetNextRewardTrackEvent();
        if (_specialEventManagerService.GetCurrentRewardTrackEvent()?.AvailableTo > Clock.UtcNow)
        {
            OnWaitingTimeEnded();
        }
        else if (_nextRewardTrack is { } next)
        {
            ShowCard(CountdownTo(next), initializeScrollTexts: true);
        }
    }

    /// <summary>The progress held is that of the event that ended, so the new event's is fetched for its track.</summary>
    public void OnWaitingTimeEnded()
    {
        ShowLiveEvent();
        _specialEventManagerService.UpdateMyProgressData().Forget();
    }

    public void OnMultiRewardingDone()
    {
        if (RemainingTime > TimeSpan.Zero)
        {
            return;
        }

        if (_givingOldRewards)
        {
            LeaveEarlierEvent().Forget();
        }
        else
        {
            ShowNextEventView();
        }
    }

    private async Task LeaveEarlierEvent()
    {
        await _specialEventManagerService.UpdateMyProgressData();
        ShowLiveEvent();
    }

    private void ShowLiveEvent()
    {
        SetupRewardTrackEventDetails();
        InitializeRewardTrackAsync(forceRefresh: true);
    }

    private ClaimAllPopupData FarewellOf(RewardTrackEvent ended)
    {
        // The page may never have been opened, or not since the last points were earned.
        UpdateHeaderView();
        DrawTrack();

        var hasRewards = GetUnclaimedRewardCount() > 0;
        var farewell = hasRewards ? ClaimAllEntry ?? ClaimAllOf(ended) : ThanksOf(ended);
        var message = hasRewards ? LocalizedTexts.REWARD_TRACK_PRESENTER_MESSAGE_01 : LocalizedTexts.REWARD_TRACK_PRESENTER_MESSAGE_02;
        farewell.Header = LocalizedTexts.REWARD_TRACK_MISSION_COMPLETED;
        farewell.Message = message.ToString(ended.Name);
        farewell.IsEndedWithoutRewardsToClaim = !hasRewards;
        if (!hasRewards)
        {
            SaveFinalPopupViewed();
        }

        return farewell;
    }

    // With nothing to claim the farewell lists no reward, even where a reached tier's side came without its player reward and
    // so looks ready on the track: the popup says that nothing is left, and a tile in it could not be claimed.
    private ClaimAllPopupData ThanksOf(RewardTrackEvent ended)
    {
        var (url, savePath) = _specialEventManagerService.VipPromoOf(ended, EventPictures.ClaimAllSize);
        return new() { TopHeaderUrl = url, TopHeaderUrlSavePath = savePath };
    }

    private StartSoonEventData CountdownTo(RewardTrackEvent next)
    {
        string[] pair = [LocalizedTexts.INFINITE_SCROLLING_STARTING_SOON, LocalizedTexts.INFINITE_SCROLLING_UPCOMING_EVENT];
        var ticker = Enumerable.Repeat(pair, TickerRepeats).SelectMany(texts => texts).ToList();
        var (url, savePath) = _specialEventManagerService.UpcomingPictureOf(next);
        return new()
        {
            TopScrollTextList = ticker,
            BottomScrollTextList = ticker,
            ImageUrl = url,
            ImageSavePath = savePath,
            IntroTitle = next.Name,
            Description = next.Description,
            TimerDate = next.AvailableFrom,
            IconType = StartSoonEventIconType.HOURGLASS,
            TimeEndedCallBack = OnWaitingTimeEnded,
        };
    }
}
