/*
 * Holds the lock state seen at construction and watches for it to lift. A level update that finds
 * the feature newly open refreshes the home feed at once, while the report waits until the player
 * is on the feed: arriving there, finishing a level-up sequence there, or the feed's first
 * fade-out ending. Dispose must be called, since the signals and static events otherwise keep
 * holding this object.
 */
using com.kelvo.rewardtrack;
using com.kelvo.ui.navigation;

namespace com.kelvo.challenges;

/// <summary>Notices the level at which close-up challenges open, refreshes the feed for them and reports it.</summary>
public sealed class CloseupChallengePresenter : IDisposable
{
    private readonly ICloseupChallengeService _service = ServiceLocator.Require<ICloseupChallengeService>();
    private bool _featureLocked;

    public CloseupChallengePresenter()
    {
        _featureLocked = _service.IsLocked();
        UISignals.UPDATE_PLAYER_LEVEL.AddListener(CheckLevel);
        UISignals.HOME_FEED_INITIAL_FADE_OUT_FINISHED.AddListener(ReportUnlock);
        NavigationUtils.OnGoTo += OnGoTo;
        LevelUpController.OnLevelUpSequenceCompleted += OnLevelUpSequenceCompleted;
    }

    public void Dispose()
    {
        UISignals.UPDATE_PLAYER_LEVEL.RemoveListener(CheckLevel);
        LevelUpController.OnLevelUpSequenceCompleted -= OnLevelUpSequenceCompleted;
        StopWatchingTheFeed();
    }

    private void CheckLevel()
    {
        // Acts on the change from locked to unlocked alone: a player already past the level at
        // construction causes no refresh here.
        if (_featureLocked && !_service.IsLocked())
        {
            _featureLocked = false;
            UISignals.UPDATE_PLAYER_LEVEL.RemoveListener(CheckLevel);
            UISignals.REFRESH_HOME_FEED.Dispatch();
        }
    }

    private void OnGoTo(PagesNames page, string data, bool sendAnalytics) => ReportUnlockOn(page);

    private void OnLevelUpSequenceCompleted() => ReportUnlockOn(NavigationUtils.CurrentPage);

    private void ReportUnlockOn(PagesNames page)
    {
        if (page == PagesNames.Feed)
        {
            ReportUnlock();
        }
    }

    private void ReportUnlock()
    {
        if (_service.IsFeatureEnabled() && !_service.IsLocked())
        {
            // The level-up handler stays attached until Dispose and may come here again; the
            // sender's stored flag keeps that from repeating the report.
            StopWatchingTheFeed();
            CloseUpAnalyticsSender.TrySendCloseUpUnlocked();
        }
    }

    private void StopWatchingTheFeed()
    {
        NavigationUtils.OnGoTo -= OnGoTo;
        UISignals.HOME_FEED_INITIAL_FADE_OUT_FINISHED.RemoveListener(ReportUnlock);
    }
}
