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
        await new InitializerUsecase().Sync();
        UISignals.REFRESH_HOME_FEED.Dispatch();
    }

    public void RemoveLocalChallengeProgress()
    {
        ChallengeManager.Shared.ClearAllStates();
        ServiceLocator.Get<IChallengeProgressService>()?.ClearSavedProgress();
        ServiceLocator.Get<IChallengeSubmissionService>()?.ClearAllSavedEntries();
    }

    private static async Task RefreshInbox()
    {
        await InboxService.Instance.UpdateAwaitingChallengeEntries(bForce: true);
        await InboxService.Instance.UpdateChallengeEntryResults(bForce: true);
    }
}
