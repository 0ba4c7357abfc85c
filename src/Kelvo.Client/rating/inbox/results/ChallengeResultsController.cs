using com.kelvo.ui.navigation;

namespace com.kelvo.rating;

/// <summary>Opens the result screen for the taps that the results list passes on.</summary>
/// <remarks>
/// The list is given at construction rather than set later: the inbox's pages are laid out in code, and the code that makes
/// the list makes this controller beside it, so it never runs without one.
/// </remarks>
public sealed class ChallengeResultsController(ChallengeResultsList challengeRewardsList) : Component
{
    public static void LoadChallengeResultsScreen(ChallengeResultMessageViewModel model) =>
        NavigationUtils.GoTo(PagesNames.ChallengeResult, model.ChallengeEntryId);

    protected override void OnEnabled()
    {
        challengeRewardsList.NewItemClicked += RevealChallengeResult;
        challengeRewardsList.OlderItemClicked += ShowOldChallengeResult;
    }

    protected override void OnDisabled()
    {
        challengeRewardsList.NewItemClicked -= RevealChallengeResult;
        challengeRewardsList.OlderItemClicked -= ShowOldChallengeResult;
    }

    private static void RevealChallengeResult(ChallengeResultMessageViewModel model) => Open(nameof(RevealChallengeResult), model);

    private static void ShowOldChallengeResult(ChallengeResultMessageViewModel model) => Open(nameof(ShowOldChallengeResult), model);

    private static void Open(string handler, ChallengeResultMessageViewModel model)
    {
        Log.Info($"{handler}(challenge: {model})");
        LoadChallengeResultsScreen(model);
    }
}
