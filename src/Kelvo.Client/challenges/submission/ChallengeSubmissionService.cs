/*
 * Sends a look to the server and applies an accepted entry to the client: analytics, picture
 * upload, wallet and entry lookup. SubmitChallengeAsync posts through PostOnce, which may answer
 * with an entry found from an earlier try, and both kinds of success take the same path. Cost and
 * reward depend on whether the lookup already holds the challenge, so they must be read before the
 * new entry is recorded. The accepted entry also stays as the latest one until
 * UpdatePlayerInventoryAfterSubmission uses up its items.
 */
using com.kelvo.analytics;
using com.kelvo.gamedata;
using com.kelvo.network;
using com.kelvo.photoshoot;
using com.kelvo.rewards;
using com.kelvo.social;
using com.kelvo.store;
using com.kelvo.ui.catalogpicker;

namespace com.kelvo.challenges;

/// <summary>Posts looks, settles what a submission changes on the client, and keeps the player's entries by challenge.</summary>
public sealed partial class ChallengeSubmissionService : IChallengeSubmissionService
{
    private Dictionary<int, List<ChallengeEntry>> _playerEntriesLookup = [];
    /// <summary>
    /// Starts as an empty entry rather than null and turns null once cleared, so readers must
    /// accept both.
    /// </summary>
    private ChallengeEntry? _latestSubmittedEntry = new();

    /// <summary>
    /// Replaces the whole lookup, so a challenge missing from the list counts as not entered.
    /// Grouping makes no empty lists, which lets IsChallengeSubmitted go by the key alone.
    /// </summary>
    public void UpdatePlayerChallengeEntries(List<ChallengeEntry> playerEntries) =>
        _playerEntriesLookup =
            playerEntries.GroupBy(entry => (int)entry.challengeId).ToDictionary(group => group.Key, group => group.ToList());

    public bool IsChallengeSubmitted(int challengeId) => _playerEntriesLookup.ContainsKey(challengeId);

    public CurrencyValues EntryCost(ChallengeModel challenge) => new(EntryCostArray(IsReentry(challenge), challenge));

    public CurrencyValues? EntryReward(ChallengeModel challenge) =>
        challenge.IsReEnterable || !IsChallengeSubmitted(challenge.Id)
            ? new CurrencyValues(GameData.instance.binaryData.ChallengesReward(challenge.Id))
            : null;

    public ChallengeEntry? GetLatestSubmissionEntry() => _latestSubmittedEntry;

    public List<ChallengeEntryItem> GetLatestSubmissionItems() => [.. _latestSubmittedEntry?.items ?? []];

    /// <summary>
    /// Null when the challenge has no entries or none with this id; FindUnanswered relies on that
    /// to tell a lost entry from one already recorded.
    /// </summary>
    public ChallengeEntry? GetPlayerEntry(int challengeId, string challengeEntryId) =>
        _playerEntriesLookup.GetValueOrDefault(challengeId)?.Find(entry => entry.id == challengeEntryId);

    public void UpdatePlayerInventoryAfterSubmission()
    {
        var inventory = PlayerInventoryAPI.Instance;
        foreach (var item in GetLatestSubmissionItems())
        {
            if (inventory.ChargesLeft().ContainsKey(item.itemId))
            {
                inventory.DeductChargesItem(item.itemId);
            }
            else
            {
                inventory.AddUsedItem(item.itemId);
            }
        }

        // With the entry gone, a second call finds no items and uses nothing up twice.
        ClearLatestSubmissionEntry();
    }

    public void ClearLatestSubmissionEntry() => _latestSubmittedEntry = null;

    public void ClearAllSavedEntries()
    {
        _playerEntriesLookup.Clear();
        ClearLatestSubmissionEntry();
    }

    public async Task<ChallengeApiResponse> SubmitChallengeAsync(
        ChallengeModel challengeModel, List<CatalogItemViewModel> submitItems, Action? onFailed, bool useTutorialResultDelay)
    {
        var body = new SubmitChallengeEntry(challengeModel.Id, [.. submitItems.Select(ToSubmitItem)], useTutorialResultDelay);
        AnalyticsService.Instance.LogEvent("LevelEnd", "LevelName", $"{challengeModel.Id}");
        PhotoshootLog.Info($"Submitting Challenge {challengeModel.Id}.");

        // An unreadable reply whose entry is not found leaves here as a JsonException, past
        // onFailed and the failure event, so the caller has to catch it.
        var response = await PostOnce(body);
        if (response.Failure)
        {
            onFailed?.Invoke();

            // A look that the server may have entered keeps its picture, for the entry that a later try finds there.
            if (!MayHaveBeenEntered(challengeModel.Id))
            {
                ImageUploader.Instance.ChallengeFailedToSubmit();
            }

            PhotoshootLog.Info(response.Error?.Content ?? "");
            SendChallengeSubmitFailedEvent(challengeModel, submitItems, response.Error?.Message ?? "");
            return response;
        }

        LogChallengeSubmissionCompletedEvents(challengeModel, submitItems, response.Entry);
        ImageUploader.Instance.ChallengeSubmittedSuccessfully(response);
        // IsReentry has to be read before UpdateChallengeEntry runs: for the first entry to a
        // re-enterable challenge it is false here but true afterwards, which would charge the
        // re-entry cost.
        DeductSubmissionCost(IsReentry(challengeModel), challengeModel, response);
        UpdateChallengeEntry(response.Entry);
        if (GameFeature.Instance.IsFashionFundEnabled())
        {
            ServiceLocator.Get<IFundsService>()?.SuccessfullySubmittedAChallenge();
        }

        ServiceLocator.Get<IPlayNextChallengeService>()?.SuccessfullySubmittedAChallenge();
        return response;
    }

    /// <summary>
    /// A hair colour of 0 or more wins over the variation: colour 3 with variation 7 sends "3",
    /// while colour -1 sends "7".
    /// </summary>
    private static SubmitItem ToSubmitItem(CatalogItemViewModel item) =>
        new(item.Id, (item.HairColorId >= 0 ? item.HairColorId : item.SelectedVariationId).ToInvariantString());

    private static int[] EntryCostArray(bool isReentry, ChallengeModel challenge)
    {
        var records = GameData.instance.binaryData;
        // A missing cost record becomes an empty array, so callers need no null check.
        return (isReentry ? records.ChallengesReEntryCost(challenge.Id) : records.ChallengesSubmissionCost(challenge.Id)) ?? [];
    }

    /// <param name="response">An accepted submission's, which holds its entry: only a look that the server took is paid for.</param>
    private static void DeductSubmissionCost(bool isReentry, ChallengeModel challenge, ChallengeApiResponse response)
    {
        var cost = EntryCostArray(isReentry, challenge);
        PhotoshootLog.Info((isReentry ? "Deducting Reentry Cost " : "Deducting Normal submission Cost ") + string.Join('|', cost));
        UserWallet.Shared.DeductWalletAmount(new CurrencyValues(cost));
        RemoteAnalyticsManager.Instance.ChallengeStateEvent(
            challenge.Archetype, challenge.Franchise, challenge.Type,
            RemoteAnalyticsChallengeState.EntryRewardCollected, response.Entry!.challengeId);
    }

    private bool IsReentry(ChallengeModel challenge) => IsChallengeSubmitted(challenge.Id) && challenge.IsReEnterable;

    private void UpdateChallengeEntry(ChallengeEntry entry)
    {
        // An existing list is kept, so a re-entry joins the earlier entries; a new key gets its
        // first entry straight away.
        _playerEntriesLookup.TryAdd(entry.challengeId, []);
        _playerEntriesLookup[entry.challengeId].Add(entry);
        GlobalPlayer.Instance.AddNewChallenge(entry);
        _latestSubmittedEntry = entry;
    }
}
