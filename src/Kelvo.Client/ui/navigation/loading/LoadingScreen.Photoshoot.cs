/*
 * Carries the loading card from its blank start to the report that the photoshoot challenge has
 * started. ShowForPhotoshoot puts the card up and resets both flags, so it has to come first;
 * StartEnteringPhotoshoot then captions it and, after a short pause, hands over to the registered
 * scene. That scene runs ApplyArtificialDelays for the rest of the bar. The end of the delays and
 * the end of the avatar's loading meet in FinishEnteringPhotoshootWhenReady, so whichever comes
 * last slides the card away.
 */
using com.kelvo.analytics;
using com.kelvo.analytics.Attribution;
using com.kelvo.gamedata;
using com.kelvo.social;

namespace com.kelvo.ui.navigation;

/// <summary>
/// The dressing scene, as the loading card knows it. The card's folder lies below the dressing scene's and may not name its
/// controller, so the controller registers itself through this.
/// </summary>
public interface IPhotoshootScene
{
    /// <summary>Sets the scene up for the current challenge; the card stays for about that many seconds more.</summary>
    void FinishedInitialized(float loadingScreenDuration);
}

public sealed partial class LoadingScreen
{
    /// <summary>
    /// Equals the four step delays and the dismissing slide together: 0.5 + 3 × 0.3 + 1 = 2.4. It
    /// is written as a number of its own, so a change to one of those has to be carried over here.
    /// </summary>
    private const float ENTERING_PHOTOSHOOT_LOADING_SCREEN_TOTAL_DURATION = 2.4f;
    private const float ENTERING_PHOTOSHOOT_FIRST_STEP_DELAY = 0.5f;
    private const float ENTERING_PHOTOSHOOT_SECOND_STEP_DELAY = 0.3f;
    private const float ENTERING_PHOTOSHOOT_THIRD_STEP_DELAY = 0.3f;
    private const float ENTERING_PHOTOSHOOT_FOURTH_STEP_DELAY = 0.3f;
    private const float ENTERING_PHOTOSHOOT_LOADING_SCREEN_DISMISS_TWEEN_DURATION = 1f;
    private const float QuickFadeSeconds = 0.5f;

    private static readonly LocalizedText[] _enterPhotoshootMessages =
    [
        LocalizedTexts.PROCESS_LOADING,
        LocalizedTexts.PROCESS_WRITING_BRIEF,
        LocalizedTexts.PROCESS_FINDING_REFERENCES,
        LocalizedTexts.PROCESS_SCOUTING_LOCATIONS,
        LocalizedTexts.PROCESS_FINISHING,
    ];

    private bool _isAvatarLoading;
    /// <summary>
    /// Set once the delays have run out and cleared when the finish is taken, so one run of the
    /// delays slides the card away at most once.
    /// </summary>
    private bool _artificialDelaysForEnteringPhotoshootCompleted;

    /// <summary>The dressing scene registers itself here.</summary>
    public IPhotoshootScene? Photoshoot { get; set; }

    private static SimpleBenchmark Timings => SimpleBenchmark.instance;

    public void ShowForPhotoshoot()
    {
        (_isAvatarLoading, _artificialDelaysForEnteringPhotoshootCompleted) = (true, false);
        Begin(_enterPhotoshootMessages);
        Reach(LocalizedTexts.PROCESS_LOADING);
    }

    /// <summary>Call it once the challenge has been entered.</summary>
    public void StartEnteringPhotoshoot()
    {
        KelvoLogger.Log(KelvoLoggerFeatureTypes.Photoshoot_Gameplay, "Start Entering Photoshoot");
        Caption(_challengeManager.ChallengeName(), _challengeManager.ChallengeShortBrief());
        FadeIn(title, QuickFadeSeconds);
        FadeIn(subtitle, QuickFadeSeconds);
        Tween.After(ENTERING_PHOTOSHOOT_FIRST_STEP_DELAY, InitializePhotoshoot, this).Unscaled();
        Reach(LocalizedTexts.PROCESS_WRITING_BRIEF);
    }

    /// <summary>The last steps of the bar, which the dressing scene runs when it has set itself up.</summary>
    public IEnumerable<Wait> ApplyArtificialDelays()
    {
        Reach(LocalizedTexts.PROCESS_FINDING_REFERENCES);
        yield return Wait.For(TimedPause(BenchmarkStrings.Photoshoot_Finished_Tween, ENTERING_PHOTOSHOOT_SECOND_STEP_DELAY));
        Reach(LocalizedTexts.PROCESS_SCOUTING_LOCATIONS);
        yield return Wait.For(TimedPause(BenchmarkStrings.Photoshoot_Finished_Tween_2, ENTERING_PHOTOSHOOT_THIRD_STEP_DELAY));
        yield return Wait.For(TimedPause(BenchmarkStrings.Photoshoot_Finished_Tween_3, ENTERING_PHOTOSHOOT_FOURTH_STEP_DELAY));
        Timings.Measure(BenchmarkStrings.Photoshoot_LoadingFinished_Invoke, () => OnLoadingFinished?.Invoke());
        // Stopped only in ReportChallengeStarted, so this timing takes in any remaining wait for
        // the avatar as well as the slide.
        Timings.Start(BenchmarkStrings.Photoshoot_LoadingFinished_Tween);
        ReachEnd(animate: true);
        // Set before the check below, which would otherwise find the delays still open and leave
        // the card up.
        _artificialDelaysForEnteringPhotoshootCompleted = true;
        FinishEnteringPhotoshootWhenReady();
    }

    /// <summary>
    /// If the avatar is ready before the delays are over, this only records it, and the end of
    /// ApplyArtificialDelays finishes the entry instead.
    /// </summary>
    public void OnInitialAvatarLoadingCompleted()
    {
        _isAvatarLoading = false;
        FinishEnteringPhotoshootWhenReady();
    }

    /// <summary>
    /// As an iterator it runs nothing until it is waited on, so the timing starts with the pause
    /// itself and not when the method is called.
    /// </summary>
    private static IEnumerable<Wait> TimedPause(string timing, float seconds)
    {
        Timings.Start(timing);
        yield return Wait.Seconds(seconds);
        Timings.Stop(timing);
    }

    /// <summary>
    /// Runs when the card's slide completes. Both timings are stopped before the automatic report
    /// is made, so that it comes after their end.
    /// </summary>
    private void ReportChallengeStarted()
    {
        Timings.Stop(BenchmarkStrings.Photoshoot_LoadingFinished_Tween);
        Timings.Stop(BenchmarkStrings.ChallengeLoad_Total_Time);
        Timings.ExecuteAutoReport(SimpleBenchmark.ReportType.ChallengeLoad);

        var challenge = _challengeManager.GetCurrentChallengeModel();
        var id = $"{challenge.Id}";
        AnalyticsService.Instance.LogEvent(Events.ChallengeStarted, new Dictionary<string, string>
        {
            ["player_id"] = GlobalPlayer.Instance.PlayerId,
            ["challenge_id"] = id,
            ["challenge_name"] = challenge.Name,
        });
        BackendAnalyticsService.Instance.LogEventChallengeStarted(id, challenge.Name);
        AttributionAnalyticsService.Instance.LogEventChallengeStarted(id, challenge.Name);
        RemoteAnalyticsManager.Instance.ChallengeStateEvent(
            challenge.Archetype, challenge.Franchise, ChallengeTypes.Photoshoot, RemoteAnalyticsChallengeState.Started, challenge.Id);
        AnalyticsSignals.CHALLENGE_STARTED.Dispatch(challenge);
        AnalyticsSignals.Challenge.CHALLENGE_STARTED.Dispatch(
            new(challenge.Archetype, challenge.Franchise, ChallengeTypes.Photoshoot, challenge.Id));
    }

    /// <summary>
    /// Photoshoot is read only after the first delay, so a scene that registers itself during that
    /// pause is still found.
    /// </summary>
    private void InitializePhotoshoot()
    {
        if (Photoshoot is null)
        {
            KelvoLogger.LogError(KelvoLoggerFeatureTypes.Photoshoot_Gameplay, "Photoshoot is null");
            return;
        }

        // Passes 2.4 - 0.5 = 1.9 seconds: 0.9 for the three remaining delays and 1 for the slide.
        Photoshoot.FinishedInitialized(ENTERING_PHOTOSHOOT_LOADING_SCREEN_TOTAL_DURATION - ENTERING_PHOTOSHOOT_FIRST_STEP_DELAY);
    }

    /// <summary>
    /// Called from both ends of the wait. If the delays end first, that call finds the avatar still
    /// loading and does nothing; the avatar's own call then passes.
    /// </summary>
    private void FinishEnteringPhotoshootWhenReady()
    {
        if (_artificialDelaysForEnteringPhotoshootCompleted && !_isAvatarLoading)
        {
            // The avatar also loads on a return from the store, which does not start the challenge again.
            _artificialDelaysForEnteringPhotoshootCompleted = false;
            // A card that is no longer up gets neither a slide nor a report, though the flag has
            // been spent.
            if (_rt.Active)
            {
                FinishEnteringPhotoshoot();
            }
        }
    }

    /// <summary>The card slides away, and then the challenge has started.</summary>
    private void FinishEnteringPhotoshoot() =>
        SlideAway(seconds: ENTERING_PHOTOSHOOT_LOADING_SCREEN_DISMISS_TWEEN_DURATION).OnComplete(ReportChallengeStarted);
}
