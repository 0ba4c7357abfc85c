using com.kelvo.narrative;
using com.kelvo.tasks;
using com.kelvo.tutorial;
using com.kelvo.ui.navigation;

namespace com.kelvo.rewardtrack;

/// <summary>Unlocks the events tab when the player's level allows, and keeps its pip true.</summary>
public sealed class SpecialEventPresenter
{
    private readonly SpecialEventButton _specialEventButton;
    private readonly ISpecialEventService _specialEventManagerService;
    private readonly GameTaskProgressionService? _taskProgressionService;

    // Taken with the tab's other services, as the tab's design has it; nothing here asks it anything yet.
    private readonly INarrativeQuestsService? _narrativeQuestsService;
    private bool _hasRewardsToClaim;
    private bool _initAfterLevelUnlocked;

    /// <summary>The button is only given a presenter while the special event service is registered.</summary>
    public SpecialEventPresenter(SpecialEventButton button)
    {
        _specialEventButton = button;
        _initAfterLevelUnlocked = false;
        UINavigator.OnPageChange += OnPageChange;
        LevelUpController.OnLevelUpSequenceCompleted += OnLevelUpSequenceCompleted;
        _specialEventManagerService = ServiceLocator.Get<ISpecialEventService>()
            ?? throw new InvalidOperationException("The events tab needs the special event service.");
        _specialEventManagerService.OnProgressUpdated += RefreshView;
        // A game scene built without the start-up sequence may have no task service; the pip then follows the special event
        // service alone.
        _taskProgressionService = ServiceLocator.Get<GameTaskProgressionService>();
        _taskProgressionService?.OnTasksReadStateUpdated += CheckUpdatePipVisibility;
        _narrativeQuestsService = ServiceLocator.Get<INarrativeQuestsService>();
        SetActiveEventButton(button).Forget();
    }

    public void DeregisterEvents()
    {
        UINavigator.OnPageChange -= OnPageChange;
        LevelUpController.OnLevelUpSequenceCompleted -= OnLevelUpSequenceCompleted;
        _specialEventManagerService.OnProgressUpdated -= RefreshView;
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

        // The tab may have gone while the progress was fetched; there is then nothing left to show it on.
        if (!button.IsDestroyed)
        {
            ShowUnlocked(button, unlockLevel);
        }
    }

    public void RefreshView()
    {
        _hasRewardsToClaim = _specialEventManagerService.GetUnclaimedRewardsCount() > 0;
        CheckUpdatePipVisibility();
    }

    public bool ShouldShowPip() => _hasRewardsToClaim;

    public void CheckUpdatePipVisibility()
    {
        Action update = ShouldShowPip() ? _specialEventButton.ShowPip : _specialEventButton.HidePip;
        update();
    }

    public void OnPageChange(string pageName)
    {
        if (pageName is nameof(PagesNames.Events) or nameof(PagesNames.BrandedChapter) or nameof(PagesNames.Editorial))
        {
            return;
        }

        // On the feed the pip is brought up to date before the tutorial hears of it, at once when the progress is already
        // fetched; a check that must fetch first leaves the tutorial the pip as it was.
        if (pageName == nameof(PagesNames.Feed))
        {
            SetActiveEventButton(_specialEventButton).Forget();
        }

        if (_hasRewardsToClaim)
        {
            TutorialManager.RaiseAndSend(GameEvent.REWARD_TRACK_PIP_VISIBLE);
        }

        SetActiveEventButton(_specialEventButton).Forget();
    }

    public void OnLevelUpSequenceCompleted() => SetActiveEventButton(_specialEventButton).Forget();

    private async Task<bool> FetchProgressAndEvents()
    {
        try
        {
            await _specialEventManagerService.UpdateMyProgressData();
            await _specialEventManagerService.UpdateRewardTrackData();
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
        var hasEvents = _specialEventManagerService.GetEventData() is { rewardTrackEvents.Count: > 0 };
        if (hasEvents)
        {
            _specialEventManagerService.EnableEvent();
        }

        RefreshView();
        button.Node.Active = hasEvents;
        button.SetText(isLocked: false, unlockLevel);
    }
}
