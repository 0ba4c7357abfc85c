/*
 * Picks the next challenge from a filtered list in which unsubmitted challenges precede submitted
 * ones: a preset id wins, then the first fresh challenge, then one after the current in the list.
 * Submissions raise a streak count that is reported and cleared when the home feed initializes.
 * Race signals block and unblock the button separately, without affecting which challenge is
 * picked.
 */
using com.kelvo.gamedata;
using com.kelvo.races;
using com.kelvo.social;
using com.kelvo.tutorial;
using static com.kelvo.challenges.IPlayNextChallengeService;

namespace com.kelvo.challenges;

/// <summary>Offers the best challenge to go on to from the polaroid, and counts the looks submitted in a row.</summary>
public sealed class PlayNextChallengeService : IPlayNextChallengeService
{
    private const KelvoLoggerFeatureTypes Feature = KelvoLoggerFeatureTypes.Play_Next;
    /// <summary>
    /// Compared with a strict "more than", so 30 minutes left is too few and 31 is enough; the
    /// first-day limit below lets exactly 60 through.
    /// </summary>
    private const int LeastMinutesLeft = 30;
    private const int LeastMinutesLeftOnFirstDay = 60;

    private readonly ICloseupChallengeService _closeupChallengeService;
    private readonly IChallengeSubmissionService _challengeSubmissionService;
    /// <summary>
    /// GetActualPlayableChallenges reads this while filtering, so a pick refreshes it before
    /// building its list.
    /// </summary>
    private bool _isFirstDayOfPlaying;
    private bool _debuggerToggleNextChallengeButton = true;
    private bool _isPlayNextBlockedByNewRace;
    private short _debuggerNextChallengeId = NoChallenge;
    private int _challengeStreakCompleteCount;

    public PlayNextChallengeService(
        ICloseupChallengeService closeupChallengeService,
        IChallengeSubmissionService challengeSubmissionService,
        IRacesService racesService)
    {
        (_closeupChallengeService, _challengeSubmissionService) = (closeupChallengeService, challengeSubmissionService);
        HomeFeedUISignals.OnInitializing.AddListener(ReportStreak);
        racesService.OnRaceStartedCloudMessageReceived.AddListener(BlockForNewRace);
        racesService.OnReadyToShowRaceInvitation.AddListener(Unblock);
        racesService.OnRaceStarted.AddListener(Unblock);
    }

    // A property, not a field: it implements the interface's member, and an interface declares no fields.
    public Signal<int> OnChallengeStreakComplete { get; } = new();

    public short GetNextChallengeId(short currentChallengeId)
    {
        var next = GetFirstAvailablePlayableChallenge(currentChallengeId);
        KelvoLogger.Log(Feature, $"Next challenge Id is {next}");
        return next;
    }

    /// <summary>
    /// The mandatory tutorial part alone decides the answer; whether a tutorial is active now only
    /// goes into the log.
    /// </summary>
    public bool IsNextChallengeButtonLayoutAvailable()
    {
        var tutorial = TutorialManager.Instance;
        var isAvailable = tutorial.IsMandatoryPartTutorialDone();
        KelvoLogger.Log(Feature, isAvailable ? $"PPC1 and 2 done, tutorial active {tutorial.IsInActiveState()}" : "PPC1 and 2 in progress");
        return isAvailable;
    }

    /// <summary>
    /// The toggle and the race block are kept apart, so a race starting does not bring back a
    /// button that was toggled off.
    /// </summary>
    public bool IsPlayNextButtonAvailable() => _debuggerToggleNextChallengeButton && !_isPlayNextBlockedByNewRace;

    public void ToggleNextChallengeButton() => _debuggerToggleNextChallengeButton = !_debuggerToggleNextChallengeButton;

    public void SetNextChallengeId(short challengeId)
    {
        if (!GetPlayableChallengesSortedBySubmission().Exists(challenge => challenge.Id == challengeId))
        {
            KelvoLogger.LogError(Feature, $"Next challenge ID {challengeId} not found, please choose a valid challenge");
        }

        _debuggerNextChallengeId = challengeId;
    }

    public void SuccessfullySubmittedAChallenge()
    {
        _challengeStreakCompleteCount++;
        KelvoLogger.Log(
            Feature, $"Successfully submitted a challenge. Total consecutive challenges submitted: {_challengeStreakCompleteCount}");
    }

    private static bool HasTimeLeft(ChallengeModel challenge) => challenge.TotalMinutesLeftToPlay > LeastMinutesLeft;

    /// <summary>
    /// Looks past the current challenge for one with time left, and falls back to the head of the
    /// list. With ids 5, 7, 9 and current 7, the search starts at index 2 and yields 9 if it has
    /// more than 30 minutes, otherwise 5. The fallback does not check the time left, and can be the
    /// current challenge itself. The list must not be empty.
    /// </summary>
    private static short GetNextValidPlayedChallenge(short currentChallengeId, List<ChallengeModel> challenges)
    {
        var current = challenges.FindIndex(challenge => challenge.Id == currentChallengeId);
        // A current id missing from the list gives -1, so the search starts at 0; for the last
        // entry it starts at Count, which FindIndex accepts and answers with -1.
        var next = challenges.FindIndex(current + 1, HasTimeLeft);
        KelvoLogger.Log(Feature, next switch
        {
            >= 0 => $"Next valid played challenge is {challenges[next].Id}",
            _ when current == challenges.Count - 1 => $"Current challenge index {current} is the last one in the list",
            _ => $"No valid played challenges found after current challenge {currentChallengeId}",
        });
        return challenges[Math.Max(next, 0)].Id;
    }

    private short GetFirstAvailablePlayableChallenge(short currentChallengeId)
    {
        // A preset id serves a single pick: it is returned without any filter and cleared in the
        // same assignment, so the following call chooses normally.
        if (_debuggerNextChallengeId != NoChallenge)
        {
            (var chosen, _debuggerNextChallengeId) = (_debuggerNextChallengeId, NoChallenge);
            return chosen;
        }

        if (currentChallengeId == NoChallenge)
        {
            KelvoLogger.LogError(Feature, "Need to provide a valid current challenge ID to get the next challenge");
            return NoChallenge;
        }

        _isFirstDayOfPlaying = ChallengeUtils.IsFirstDayOfPlaying();
        var candidates = GetPlayableChallengesSortedBySubmission();
        if (candidates.Count == 0)
        {
            KelvoLogger.LogError(Feature, "No challenges available to play");
            return NoChallenge;
        }

        // The list order makes the first match the highest-ranked fresh challenge. Only when none
        // is left does the pick turn to the fallback, which may return a challenge already
        // submitted.
        var fresh =
            candidates.FindIndex(challenge => challenge.Id != currentChallengeId && !IsSubmitted(challenge) && HasTimeLeft(challenge));
        return fresh >= 0 ? candidates[fresh].Id : GetNextValidPlayedChallenge(currentChallengeId, candidates);
    }

    /// <summary>
    /// False sorts before true, so unsubmitted challenges come first.
    /// </summary>
    private List<ChallengeModel> GetPlayableChallengesSortedBySubmission()
    {
        var open = GameData.instance.challengesRepository.GetAllPlayableChallenges().Where(it => it.IsPlayable && IsUnlocked(it.Type));

        // A stable sort: inside each group the challenges keep their priority order, so the pick offers the challenge that
        // ranks first rather than whichever one an unstable sort happened to leave there.
        return [.. GetActualPlayableChallenges(open).OrderBy(IsSubmitted)];
    }

    /// <summary>
    /// On the first day a challenge not yet started needs at least 60 minutes: one with 45 left is
    /// dropped then but kept on later days. A started one stays in whatever its time, though the
    /// pick's own limit of 30 still applies to it.
    /// </summary>
    private List<ChallengeModel> GetActualPlayableChallenges(IEnumerable<ChallengeModel> challenges)
    {
        var started = ChallengeUtils.GetPlayerStartedChallengeIds();
        return ChallengeUtils.SortByPriorityAndPlayableFrom(challenges
            .Where(it => !it.IsTutorial && !ChallengeUtils.CanSkipThisChallenge(it.Id))
            .Where(it => !_isFirstDayOfPlaying || started.Contains(it.Id) || it.TotalMinutesLeftToPlay >= LeastMinutesLeftOnFirstDay));
    }

    /// <summary>
    /// Types other than close-ups always pass. A close-up needs the feature both enabled and
    /// unlocked, and jewellery its own switch besides.
    /// </summary>
    private bool IsUnlocked(ChallengeTypes type) =>
        type.IsNotCloseup()
        || (_closeupChallengeService.IsFeatureEnabled()
            && !_closeupChallengeService.IsLocked()
            && (type != ChallengeTypes.Jewelry || _closeupChallengeService.IsJewelleryChallengeEnabled()));

    private bool IsSubmitted(ChallengeModel challenge) => _challengeSubmissionService.IsChallengeSubmitted(challenge.Id);

    /// <summary>
    /// Two submissions before the feed initializes dispatch 2 once; a further initialization with
    /// none in between dispatches nothing, so listeners never receive zero.
    /// </summary>
    private void ReportStreak()
    {
        if (_challengeStreakCompleteCount != 0)
        {
            OnChallengeStreakComplete.Dispatch(_challengeStreakCompleteCount);
            _challengeStreakCompleteCount = 0;
        }
    }

    /// <summary>
    /// The block lasts until either the invitation is ready to show or the race has started,
    /// whichever comes first; the later signal merely clears it again.
    /// </summary>
    private void BlockForNewRace()
    {
        KelvoLogger.Log(Feature, "Race CM received, blocking play next challenge button");
        _isPlayNextBlockedByNewRace = true;
    }

    private void Unblock()
    {
        KelvoLogger.Log(Feature, "Race started, unblocking play next challenge button");
        _isPlayNextBlockedByNewRace = false;
    }
}
