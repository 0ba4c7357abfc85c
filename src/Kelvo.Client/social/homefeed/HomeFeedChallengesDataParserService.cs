using com.kelvo.challenges;
using com.kelvo.gamedata;
using com.kelvo.tutorial;

namespace com.kelvo.social;

/// <summary>Decides which challenges the feed offers, in which order, and which of them are second tries.</summary>
public sealed class HomeFeedChallengesDataParserService(
    IChallengeSubmissionService challengeSubmissionService, ICloseupChallengeService closeupChallengeService)
{
    private const string ArchetypeModeKey = "NeedToShowRC1Challenges";
    private const int FirstDayMinimumMinutes = 60;

    private List<HomeFeedChallengeData> _challengesData = [];
    private bool isFirstDayOfPlaying;
    private readonly IChallengeSubmissionService _challengeSubmissionService = challengeSubmissionService;
    private readonly ICloseupChallengeService _closeupChallengeService = closeupChallengeService;
    private readonly List<HomeFeedChallengeData> _alreadyPlayedChallenges = [];

    /// <summary>The challenges that may be entered again. Every build empties and refills this one list.</summary>
    public List<HomeFeedChallengeData> AlreadyPlayedChallenges => _alreadyPlayedChallenges;

    private static TutorialManager Tutorial => TutorialManager.Instance;

    /// <summary>The last choice, with the submitted challenges still in it.</summary>
    public IReadOnlyList<HomeFeedChallengeData> GetCurrentChallengesData() => _challengesData;

    public List<HomeFeedChallengeData> GetChallengesData(
        Action<HomeFeedChallengeData> onPlayButtonClicked, Action<short, Texture> onTextureLoaded)
    {
        AlreadyPlayedChallenges.Clear();
        SetHomefeedChallenges(GetPlayableChallengesForHomeFeed());
        foreach (var tile in _challengesData)
        {
            tile.Attach(onPlayButtonClicked, onTextureLoaded);
            tile.IsChallengeSubmitted = _challengeSubmissionService.IsChallengeSubmitted(tile.ChallengeModel.Id);
            HomeFeedLog.Info($"IsChallengeSubmitted {tile.IsChallengeSubmitted}");
        }

        AlreadyPlayedChallenges.AddRange(_challengesData
            .Where(tile => tile.HasReEnterableChallengeAlreadySubmitted() && !tile.ChallengeModel.IsTutorial)
            .DistinctBy(tile => tile.ChallengeModel.Id));
        var fresh = _challengesData.FindAll(tile => !tile.IsChallengeSubmitted);
        HomeFeedLog.Info($"new challenges {fresh.Count} | already played challenges {AlreadyPlayedChallenges.Count}");
        return fresh;
    }

    /// <summary>A value that is not a whole number reads as off, rather than leaving the player without a feed.</summary>
    public static bool CanShowOnlyRC1Challenges() => GameData.TryGet(ArchetypeModeKey, out int mode) && mode == 1;

    public static bool CanShowSpecificArcheType() => CanShowOnlyRC1Challenges() && !Tutorial.HasCompletedAChallengeAfterPPCs();

    public static List<HomeFeedChallengeData> GetTutorialChallenges(List<HomeFeedChallengeData> candidates) =>
        [.. Tutorial.GetTutorialChallenges().Distinct().SelectMany(id => candidates.Where(tile => tile.ChallengeModel.Id == id))];

    public static string GetArcheType() => Tutorial.IntendedArcheType;

    public static List<HomeFeedChallengeData> GetSpecificArchetypeChallenges(List<HomeFeedChallengeData> ordinary)
    {
        var archetype = GetArcheType();
        return ChallengeUtils.SortHomeFeedByPriorityAndPlayableFrom(
            ordinary.Where(tile => string.Equals(tile.ChallengeModel.Archetype, archetype, StringComparison.Ordinal)));
    }

    public List<HomeFeedChallengeData> GetActualChallenges(IEnumerable<HomeFeedChallengeData> ordinary)
    {
        var started = ChallengeUtils.GetPlayerStartedChallengeIds();
        return ChallengeUtils.SortHomeFeedByPriorityAndPlayableFrom(ordinary.Where(tile => IsOffered(tile.ChallengeModel)));

        // A newcomer is not sent into a challenge that would close on them.
        bool IsOffered(ChallengeModel challenge) =>
            !ChallengeUtils.CanSkipThisChallenge(challenge.Id)
            && (!isFirstDayOfPlaying || started.Contains(challenge.Id) || challenge.TotalMinutesLeftToPlay >= FirstDayMinimumMinutes);
    }

    // The repository gives only the challenges that are playable now, so none is left out here for not being playable.
    public List<HomeFeedChallengeData> GetPlayableChallengesForHomeFeed() =>
    [
        .. GameData.instance.challengesRepository.GetAllPlayableChallenges()
            .Where(challenge => IsUnlocked(challenge.Type))
            .Select(challenge => new HomeFeedChallengeData(challenge)),
    ];

    public void SetHomefeedChallenges(List<HomeFeedChallengeData> candidates)
    {
        _challengesData = candidates;
        isFirstDayOfPlaying = ChallengeUtils.IsFirstDayOfPlaying();
        var tutorial = GetTutorialChallenges(candidates);
        var ordinary = candidates.Except(tutorial).Where(tile => !tile.ChallengeModel.IsTutorial).ToList();
        var archetype = CanShowSpecificArcheType() ? GetSpecificArchetypeChallenges(ordinary) : [];
        var normal = GetActualChallenges(ordinary.Except(archetype));
        UpdateChallengeData(candidates, tutorial, archetype, normal);
        HomeFeedLog.Info(string.Join('\n', [
            "Home Feed Challenges:",
            .. _challengesData.Select(tile => $"ChallengeID: {tile.ChallengeModel.Id} | Name: {tile.ChallengeModel.Name}"),
            $"Home Feed Challenges: newChallenges count {_challengesData.Count}",
        ]));
    }

    /// <summary>Refills the candidate list with the choice: the tutorial's own challenges first while it runs.</summary>
    public static void UpdateChallengeData(
        List<HomeFeedChallengeData> candidates,
        List<HomeFeedChallengeData> tutorial,
        List<HomeFeedChallengeData> archetype,
        List<HomeFeedChallengeData> normal)
    {
        candidates.Clear();
        if (!Tutorial.IsInActiveState())
        {
            HomeFeedLog.Info($"Adding {normal.Count} normal challenges");
            candidates.AddRange(normal);
            return;
        }

        // What the tutorial narrows the feed to is its own story, so those lines go under its tag.
        TutorialLog($"Adding {tutorial.Count} tutorial challenges");
        candidates.AddRange(tutorial);
        var narrowed = !Tutorial.IsAnyGroupNodeCompleted && archetype.Count > 0;
        if (narrowed)
        {
            TutorialLog($"Adding {archetype.Count} archetype challenges");
        }
        else
        {
            HomeFeedLog.Info($"Adding {normal.Count} normal challenges");
        }

        candidates.AddRange(narrowed ? archetype : normal);
    }

    private static void TutorialLog(string line) => KelvoLogger.Log(KelvoLoggerFeatureTypes.FTUE, line);

    private bool IsUnlocked(ChallengeTypes type) =>
        type.IsNotCloseup()
        || (_closeupChallengeService.IsFeatureEnabled()
            && !_closeupChallengeService.IsLocked()
            && (type != ChallengeTypes.Jewelry || _closeupChallengeService.IsJewelleryChallengeEnabled()));
}
