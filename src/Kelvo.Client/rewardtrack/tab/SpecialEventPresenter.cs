using com.kelvo.narrative;
using com.kelvo.tasks;
using com.kelvo.tutorial;
using com.kelvo.ui.navigation;

namespace com.kelvo.rewardtrack;

/// <summary>Unlocks the events tab when the player's level allows, and keeps its pip true.</summary>
public sealed class SpecialEventPresenter
{
    private readonly SpecialEventButton _button;
    private readonly ISpecialEventService _events;
    private readonly GameTaskProgressionService? _taskProgressionService;

    // Taken with the tab's other services, as the tab's design has it; nothing here asks it anything yet.
    private readonly INarrativeQuestsService? _narrativeQuestsService;
    private bool _hasRewardsToClaim;
    private bool _initAfterLevelUnlocked;

    /// <summary>The button is only given a presenter while the special event service is registered.</summary>
    public SpecialEventPresenter(SpecialEventButton button)
    {
        _button = button;
        _initAfterLevelUnlocked = false;
        UINavigator.OnPageChange += OnPageChange;
        LevelUpController.OnLevelUpSequenceCompleted += OnLevelUpSequenceCompleted;
        _events = ServiceLocator.Get<ISpecialEventService>()
            ?? throw new InvalidOperationException("The events tab needs the special event service.");
        _events.OnProgressUpdated += RefreshView;
        _taskProgressionService = ServiceLocator.Get<GameTaskProgressionService>();
        _taskProgressionService?.OnTasksReadStateUpdated += CheckUpdatePipVisibility;
        _narrativeQuestsService = ServiceLocator.Get<INarrativeQuestsService>();
        SetActiveEventButton(button).Forget();
    }

    public void DeregisterEvents()
    {
        UINavigator.OnPageChange -= OnPageChange;
        LevelUpController.OnLevelUpSequenceCompleted -= OnLevelUpSequenceCompleted;
        _events.OnProgressUpdated -= RefreshView;
        _taskProgressionService?.OnTasksReadStateUpdated -= CheckUpdatePipVisibility;
    }

    public async Task SetActiveEventButton(SpecialEventButton button)
    {
        if (!GameFeature.Instance.IsRewardTrackUnlocked(out var unlockLevel))
        {
            button.Node.Active = true;
            button.SetText(isLocked: true, unlockLevel);
            return;
        }

        // Without the progress the button stays as it is; the next page asks again.
        if (!_initAfterLevelUnlocked && !await FetchProgressAndEvents())
        {
            return;
        }

        if (!button.IsDestroyed)
        {
            ShowUnlocked(button, unlockLevel);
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
            SetActiveEventButton(_button).Forget();
        }

        if (_hasRewardsToClaim)
        {
            TutorialManager.RaiseAndSend(GameEvent.REWARD_TRACK_PIP_VISIBLE);
        }

        SetActiveEventButton(_button).Forget();
    }

    public void OnLevelUpSequenceCompleted() => SetActiveEventButton(_button).Forget();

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

    private void ShowUnlocked(SpecialEventButton button, int unlockLevel)
    {
        var hasEvents = _events.GetEventData() is { rewardTrackEvents.Count: > 0 };
        if (hasEvents)
        {
            _events.EnableEvent();
        }

        RefreshView();
        button.Node.Active = hasEvents;
        button.SetText(isLocked: false, unlockLevel);
    }
}
