/*
 * Submits a look while the tutorial is still in its mandatory part and checks whether the result
 * page opens when the submission sequence ends. HeldSubmissions keeps the post unanswered, which
 * lets the test change the tutorial's delay flag between posting and answering. The controller
 * must go by the flag's value at the time of posting.
 */
using com.kelvo.avatar;
using com.kelvo.challenges;
using com.kelvo.gamedata;
using com.kelvo.narrative;
using com.kelvo.network;
using com.kelvo.photoshoot;
using com.kelvo.popups;
using com.kelvo.social;
using com.kelvo.store;
using com.kelvo.tests.photoshoot;
using com.kelvo.tutorial;
using com.kelvo.ui.catalogpicker;
using com.kelvo.ui.navigation;

namespace com.kelvo.tests.challenges;

/// <summary>A look submitted in the tutorial's first challenges, and where its sequence leads.</summary>
public sealed class TutorialSubmissionTests : LookTest
{
    // A first step that waits for an event that never comes, ahead of the end of the tutorial's mandatory part.
    private const string Chain = """
        {"checkPointNodes": [1, 2], "nodesContainer": [
           {"node": {"$type": "GiftNode, Kelvo", "listentoGameEvents": true, "listenToEvent": "Never"}},
           {"node": {"$type": "GiftNode, Kelvo", "markEndRequiredTutorial": true}},
           {"node": {"$type": "GiftNode, Kelvo"}}]}
        """;

    /// <summary>
    /// Kept in a field so that the test can see the posted look and answer it through the same
    /// object that the controller gets from the service locator.
    /// </summary>
    private readonly HeldSubmissions _submissions = new();

    /// <summary>
    /// The services, the profile and the tutorial JSON are all set before the TutorialManager is
    /// created. The three steps afterwards let it reach the first node, where it stays because its
    /// event never comes.
    /// </summary>
    public TutorialSubmissionTests()
    {
        Server.On("PATCH /api/v1/players/me", "{}");
        ServiceLocator.Register<IChallengeSubmissionService>(_submissions);
        ServiceLocator.Register<IChallengeProgressService>(new ChallengeProgressService());
        ServiceLocator.Register<IPlayNextChallengeService>(new DummyPlayNextChallengeService());
        ServiceLocator.Register<INarrativeQuestsService>(new DummyQuestsService());
        ServiceLocator.Register<IBrandedChaptersService>(new DummyBrandedChaptersService());
        ImageUploader.Instance.Initialize();
        Player.SetPlayerProfile(new PlayerProfile { id = "me" });
        TutorialManager.SetTutorialJson(Chain);
        Stage.Add(new TutorialManager().Node);
        Step(3);
    }

    /// <summary>
    /// A look posted without the delay opens the result page even though the flag is on by the time
    /// the answer comes. One posted with the delay does not, although the flag is off by then.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void TheSequenceEndsAsTheLookWasPostedWhateverTheTutorialSaysMeanwhile(bool heldWhenPosted, bool opensResult)
    {
        var tutorial = TutorialManager.Instance;
        // Confirms the starting point: the tutorial is active and its mandatory part is not done.
        // Without this, the test could pass for a player outside the tutorial.
        Assert.Equal((true, false), (tutorial.IsInActiveState(), tutorial.IsMandatoryPartTutorialDone()));
        tutorial.useTutorialResultDelay = heldWhenPosted;
        var controller = new PhotoshootSubmissionController(
            Look,
            Stage.Add(new PhotoshootWidget(Look).Hidden()),
            Stage.Add(new MinimumRequirementView(new Camera())),
            Stage.Add(new AlmostExpiredPopup(new CancelablePopup())),
            new Animator());
        // The controller must be subscribed before OnSequenceEnded is dispatched below, or nothing
        // would react to the end of the sequence.
        controller.SubscribeSubmissionDirectorControllerEndedEvents();
        var camera = Stage.Add(new SubmissionCamera(Stage.Add(new AvatarWorld())));
        // The closing time is moved a day ahead, which keeps the challenge open during the
        // submission.
        var challenge = ChallengeManager.Shared.GetChallenge(Challenge) with { PlayableTo = Clock.UtcNow.AddDays(1) };

        var submitting = controller.StartSubmittingChallenge(camera, challenge, () => { });
        RunUntil(() => _submissions.Posted is not null);
        Assert.Equal(heldWhenPosted, _submissions.PostedWithDelay);
        // The flag is reversed after the post and before the answer. Code that read it again at
        // the end would give the opposite result in both cases.
        tutorial.useTutorialResultDelay = !heldWhenPosted;
        _submissions.Posted!.SetResult(new ChallengeApiResponse(new ChallengeEntry { id = "e1", challengeId = Challenge }));
        RunUntil(() => submitting.IsCompleted);

        var pages = new List<PagesNames>();
        void Note(PagesNames page, string data, bool sendAnalytics) => pages.Add(page);
        // Navigation is recorded only around the dispatch, so pages opened earlier do not count.
        // Note is removed again because the event is static and would outlive this test.
        NavigationUtils.OnGoTo += Note;
        ChallengeSubmissionUISignals.OnSequenceEnded.Dispatch();
        NavigationUtils.OnGoTo -= Note;
        // Unsubscribing comes before the assertion, so a failed check does not leave the
        // controller listening.
        controller.UnSubscribeSubmissionDirectorControllerEndedEvents();
        Assert.Equal(opensResult, pages.Contains(PagesNames.ChallengeResult));
    }

    /// <summary>Holds each posted look until the test answers it.</summary>
    private sealed class HeldSubmissions : IChallengeSubmissionService
    {
        /// <summary>
        /// Stays null until a look is posted, which is what the test waits for. Setting its result
        /// is what lets the submission continue.
        /// </summary>
        public TaskCompletionSource<ChallengeApiResponse>? Posted { get; private set; }

        public bool PostedWithDelay { get; private set; }

        public void UpdatePlayerChallengeEntries(List<ChallengeEntry> playerEntries)
        {
        }

        public bool IsChallengeSubmitted(int challengeId) => false;

        public ChallengeEntry? GetLatestSubmissionEntry() => null;

        public ChallengeEntry? GetPlayerEntry(int challengeId, string challengeEntryId) => null;

        public void UpdatePlayerInventoryAfterSubmission()
        {
        }

        public void ClearAllSavedEntries()
        {
        }

        /// <summary>
        /// Starts a new unanswered submission and records the delay flag it was given. The returned
        /// task stays open until the test completes it, and onFailed is never called.
        /// </summary>
        public Task<ChallengeApiResponse> SubmitChallengeAsync(
            ChallengeModel challengeModel, List<CatalogItemViewModel> submitItems, Action? onFailed, bool useTutorialResultDelay)
        {
            (Posted, PostedWithDelay) = (new(), useTutorialResultDelay);
            return Posted.Task;
        }

        public void SendChallengeSubmitFailedEvent(ChallengeModel challengeModel, List<CatalogItemViewModel> submitItems, string reason)
        {
        }

        public CurrencyValues EntryCost(ChallengeModel challenge) => new();

        public CurrencyValues? EntryReward(ChallengeModel challenge) => null;
    }
}
