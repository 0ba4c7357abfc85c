/*
 * Drives the levels view through the result animation and reports how the player leaves it.
 * SetData must come first, as it takes the data that later progress steps write to.
 * UpdateProgressBar then animates the previous level's row and, on a level-up, hands over to Reach
 * for the next one; LevelsRewardsFlowEnded fills that new row and lets the player scroll. Skip and
 * continue each dispatch a signal on the service, which the constructor's listeners turn into
 * analytics, and then close the view.
 */
using com.kelvo.social;
using static com.kelvo.analytics.AnalyticsSignals.LevelsUpcomingRewards_AnalyticsSignal;

namespace com.kelvo.rewardtrack;

/// <summary>The steps of the levels screen, which the results' reward animation calls in turn.</summary>
public sealed class LevelsRewardsController : IDisposable
{
    /// <summary>
    /// Fixed rather than taken from LevelRewardsProgressBarTimings, so this fill lasts as long
    /// after a skip as without one.
    /// </summary>
    private const float NewLevelFillSeconds = 0.3f;

    private readonly LevelsRewardsService _service = ServiceLocator.Require<LevelsRewardsService>();
    private readonly LevelsRewardsView _view;
    private LevelsRewardsData? _data;

    /// <summary>
    /// Puts fresh signals on the service, so listeners added to its earlier ones are no longer
    /// reached through it. Anything else that listens to them must subscribe after this.
    /// </summary>
    public LevelsRewardsController(LevelsRewardsView view)
    {
        _view = view;
        (_service.OnSkipPressed, _service.OnContinuePressed) = (new Signal(), new Signal());
        // The level is read when the signal fires, not here; it is 0 if SetData has not found any
        // data by then.
        _service.OnSkipPressed.AddListener(() => ON_SKIP_PRESSED.Dispatch(new(_data?.MainScrollerData.CurentLevel ?? 0)));
        _service.OnContinuePressed.AddListener(() => ON_CONTINUE_PRESSED.Dispatch(new(_service.CurrentLevel)));
        view.OnContinuePressed += OnContinuePressed;
        LevelsRewardsUISignals.OnSkipPressed.RemoveListener(OnSkipPressed);
        LevelsRewardsUISignals.OnSkipPressed.AddListener(OnSkipPressed);
    }

    public ProfileLogoExtended ProfileLogoExtended => _view.Header.Logo;

    private static GlobalPlayer Player => GlobalPlayer.Instance;

    public void SetData()
    {
        _data = _service.LevelsRewardsData;
        if (_data is not null)
        {
            _view.SetData(_data);
        }
    }

    public void UpdateView() => _view.UpdateView();

    public void ShowView() => _view.ShowView();

    public void SetScrollerInteractive(bool isInteractive) => _view.Levels.SetInteractive(isInteractive);

    public void UpdateViewOnStarAnimationCompleted() => _view.FadeOutTint();

    public void ShowContinueButton() => _view.ShowContinueButton();

    /// <summary>Fills the row of the previous level up to the stars now held; a level-up then lights the next badge.</summary>
    public Tween UpdateProgressBar(
        bool isLevelUp, PlayerProfile previousPlayerProfile, PlayerProfile currentPlayer, LevelRewardsProgressBarTimings progressBarTimings)
    {
        var maximum = Player.GetTotalExperienceInLevel();
        // A level-up fills the old level to its end. From 30 stars with a maximum of 50, the bar
        // runs 30 to 50 on a level-up, but 30 to 45 if the player now holds 45 in the same level.
        var (start, end) = (previousPlayerProfile.experienceInLevel, isLevelUp ? maximum : currentPlayer.experienceInLevel);
        // Only logged: the tween still runs, and moves the bar backwards.
        if (start > end)
        {
            KelvoLogger.LogError(
                KelvoLoggerFeatureTypes.Level_Up,
                $"New Exp progress bar value is lower than previous value: previous: {start}, new: {end}");
        }

        // Levels count from 1 and rows from 0, so level 7 is row 6.
        var (row, isReached) = (previousPlayerProfile.level - 1, currentPlayer.level >= previousPlayerProfile.level);
        var bar = Tween.Value(start, end, progressBarTimings.MovementTime, stars => SetProgressBarValue(row, stars, maximum, isReached))
            .Delayed(progressBarTimings.ProgressMovementDelay).OwnedBy(_view);
        // Reach begins when the bar completes, and its own delay starts only then.
        return isLevelUp ? bar.OnComplete(() => Reach(currentPlayer.level, progressBarTimings.DelayBeforeChangingLevelView)) : bar;
    }

    public void LevelsRewardsFlowEnded(bool isLevelUp, ProfileLogo profileLogo)
    {
        if (isLevelUp)
        {
            // The ring moves with the figures, as it does for the result's own stars, so that the badge and its text agree.
            var profile = Player.GetCurrentPlayer();
            profileLogo.UpdateRadialProgress(profile.GetTotalExperience(), profile.GetCommulativeTargetExperienceForNextLevel());
            Tween.Value(0, profile.experienceInLevel, NewLevelFillSeconds, FillNewLevel).OwnedBy(_view);

            void FillNewLevel(float stars) => SetProgressBarValue(profile.level - 1, stars, Player.GetTotalExperienceInNextLevel(), true);
        }

        // Runs at once, without waiting for the new level's fill to end.
        SetScrollerInteractive(true);
    }

    public void SetProgressBarValue(int index, float currentExperiencePoints, float requiredStars, bool isLevelBehindOrEqualCurrentLevel)
    {
        // The data is written before the row redraws, because UpdateSlider is given no value. If
        // there is no row at the index, the data still changes.
        _data?.UpdateProgressData(index, currentExperiencePoints, requiredStars, isLevelBehindOrEqualCurrentLevel);
        _view.Levels.RowAt(index)?.UpdateSlider();
    }

    public void UpdateLeveView(int index) => _view.Levels.RowAt(index)?.UpdateLeveView();

    public void OnSkipPressed()
    {
        _service.OnSkipPressed.Dispatch();
        _view.Exit();
    }

    public void OnContinuePressed()
    {
        _service.OnContinuePressed.Dispatch();
        _view.Exit();
    }

    /// <summary>
    /// The UI signal is static and would keep this controller reachable, and reacting to skips,
    /// after its screen is gone.
    /// </summary>
    public void Dispose() => LevelsRewardsUISignals.OnSkipPressed.RemoveListener(OnSkipPressed);

    /// <summary>
    /// Empties the new level's row first and updates its level view only after the delay. Reaching
    /// level 8 sets row 7 to 0 stars, marked as reached.
    /// </summary>
    private void Reach(int level, float delay)
    {
        SetProgressBarValue(level - 1, 0, Player.GetTotalExperienceInLevel(), true);
        Tween.After(delay, () => UpdateLeveView(level - 1), _view).Unscaled();
    }
}
