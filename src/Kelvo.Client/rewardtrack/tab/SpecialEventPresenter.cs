using com.kelvo.tasks;
using com.kelvo.tutorial;
using com.kelvo.ui.navigation;

namespace com.kelvo.rewardtrack;

/// <summary>Unlocks the events tab when the player's level allows, and keeps its pip true.</summary>
public sealed class SpecialEventPresenter
{
    private readonly SpecialEventButton _button;
    private readonly ISpecialEventService _events;
    private bool _hasRewardsToClaim;
    private bool _initAfterLevelUnlocked;

    public SpecialEventPresenter(SpecialEventButton button, ISpecialEventService events)
    {
        (_button, _events) = (button, events);
        UINavigator.OnPageChange += OnPageChange;
        LevelUpController.OnLevelUpSequenceCompleted += OnLevelUpSequenceCompleted;
        _events.OnProgressUpdated += RefreshView;
        ServiceLocator.Get<GameTaskProgressionService>()?.OnTasksReadStateUpdated += CheckUpdatePipVisibility;
        SetActiveEventButton().Forget();
    }

    public void DeregisterEvents()
    {
        UINavigator.OnPageChange -= OnPageChange;
        LevelUpController.OnLevelUpSequenceCompleted -= OnLevelUpSequenceCompleted;
        _events.OnProgressUpdated -= RefreshView;
        ServiceLocator.Get<GameTaskProgressionService>()?.OnTasksReadStateUpdated -= CheckUpdatePipVisibility;
    }

    public async Task SetActiveEventButton()
    {
        if (!GameFeature.Instance.IsRewardTrackUnlocked(out var unlockLevel))
        {
            _button.Node.Active = true;
            _button.SetText(isLocked: true, unlockLevel);
            return;
        }

        // Without the progress the button stays as it is; the next page asks again.
        if (!_initAfterLevelUnlocked && !await FetchProgressAndEvents())
        {
            return;
        }

        if (!_button.IsDestroyed)
        {
            ShowUnlocked(unlockLevel);
        }
    }

    public void RefreshView()
    {
        _hasRewardsToClaim = _events.GetUnclaimedRewardsCount() > 0;
        CheckUpdatePipVisibility();
    }

    public bool ShouldShowPip() => _hasRewardsToClaim;

    public void CheckUpdatePipVisibility()
    {
        Action update = ShouldShowPip() ? _button.ShowPip : _button.HidePip;
        update();
    }

    public void OnPageChange(string pageName)
    {
        if (pageName is nameof(PagesNames.Events) or nameof(PagesNames.BrandedChapter) or nameof(PagesNames.Editorial))
        {
            return;
        }

        // On the feed the pip is brought up to date before the tutorial hears of it.
        if (pageName == nameof(PagesNames.Feed))
        {
            SetActiveEventButton().Forget();
        }

        if (_hasRewardsToClaim)
        {
            TutorialManager.RaiseAndSend(GameEvent.REWARD_TRACK_PIP_VISIBLE);
        }

        SetActiveEventButton().Forget();
    }

    public void OnLevelUpSequenceCompleted() => SetActiveEventButton().Forget();

    private async Task<bool> FetchProgressAndEvents()
    {
        try
        {
            await _events.UpdateMyProgressData();
            await _events.UpdateRewardTrackData();
            return _initAfterLevelUnlocked = true;
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            KelvoLogger.LogError(KelvoLoggerFeatureTypes.Reward_Track, $"The reward track could not be fetched: {error.Message}");
            return false;
        }
    }

    private void ShowUnlocked(int unlockLevel)
    {
        var hasEvents = _events.GetEventData().rewardTrackEvents.Count > 0;
        if (hasEvents)
        {
            _events.EnableEvent();
        }

        RefreshView();
        _button.Node.Active = hasEvents;
        _button.SetText(isLocked: false, unlockLevel);
    }
}
