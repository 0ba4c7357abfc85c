using com.kelvo.app;
using com.kelvo.challenges;
using com.kelvo.leaderboards;
using com.kelvo.network;
using com.kelvo.photoshoot;
using com.kelvo.rating;
using com.kelvo.ui.navigation;

namespace com.kelvo.debug;

public sealed partial class DebugAPI
{
    private const string RATINGS_URL = "/debug/v1/ratings/me";
    private const string FORCE_CHALLENGE_SCORING_URL = "/debug/v1/challenge-entries/me/close";
    private const string SUBMIT_CHALLENGE_ENTRIES_URL = "/debug/v1/challenge-entries/me/generate";
    private const string DELETE_CHALLENGE_ENTRIES_URL = "/debug/v1/challenge-interactions/me";
    private const string GENERATE_LOOKS_URL = "/debug/v1/challenge-entries/generate";

    /// <summary>The start-up sequence keeps in statics what its second run builds on, so one of its own runs the game's steps.</summary>
    private readonly InitializerUsecase initializerUsecase = new();

    private readonly ChallengeManager challengeManager = ChallengeManager.Shared;

    // Taken from the registry when used, not once: the start-up sequence that deleting the entries runs again registers new
    // services, and a reference taken before would clear the saved progress of one the game no longer uses.
    private static IChallengeProgressService? _challengeProgressService => ServiceLocator.Get<IChallengeProgressService>();

    private static IChallengeSubmissionService? _challengeSubmissionService => ServiceLocator.Get<IChallengeSubmissionService>();

    public Task DeleteAllSubmittedRatings() => SendRequest(CreateRequest(RATINGS_URL, KelvoHttpVerbs.Delete));

    public Task GenerateLookRaterLooks() => SendRequest(CreateRequest(GENERATE_LOOKS_URL));

    public async Task TriggerChallengeEntryScoring()
    {
        await SendRequest(CreateRequest(FORCE_CHALLENGE_SCORING_URL));
        await RefreshInbox();
    }

    public async Task TriggerChallengeEntryScoringFiveStars()
    {
        await SendRequest(CreateRequest(FORCE_CHALLENGE_SCORING_URL, body: """{"triggerFiveStarLooks":true}"""));
        await RefreshInbox();
        FashionStatusUISignals.OnDebugMenuFashionStatusButtonPressed.Dispatch();
    }

    public async Task SubmitEntryForAllActiveChallenges()
    {
        await SendRequest(CreateRequest(SUBMIT_CHALLENGE_ENTRIES_URL));
        UISignals.REFRESH_HOME_FEED.Dispatch();
    }

    public async Task DeleteEntryForAllActiveChallenges()
    {
        await SendRequest(CreateRequest(DELETE_CHALLENGE_ENTRIES_URL, KelvoHttpVerbs.Delete));
        await initializerUsecase.Sync();
        UISignals.REFRESH_HOME_FEED.Dispatch();
    }

    public void RemoveLocalChallengeProgress()
    {
        challengeManager.ClearAllStates();
        _challengeProgressService?.ClearSavedProgress();
        _challengeSubmissionService?.ClearAllSavedEntries();
    }

    private static async Task RefreshInbox()
    {
        await InboxService.Instance.UpdateAwaitingChallengeEntries(bForce: true);
        await InboxService.Instance.UpdateChallengeEntryResults(bForce: true);
    }
}
