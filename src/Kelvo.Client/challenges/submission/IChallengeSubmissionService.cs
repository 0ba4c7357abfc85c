using com.kelvo.gamedata;
using com.kelvo.network;
using com.kelvo.store;
using com.kelvo.ui.catalogpicker;

namespace com.kelvo.challenges;

/// <summary>Submits looks and remembers which challenges the player has entered.</summary>
public interface IChallengeSubmissionService
{
    void UpdatePlayerChallengeEntries(List<ChallengeEntry> playerEntries);

    bool IsChallengeSubmitted(int challengeId);

    ChallengeEntry? GetLatestSubmissionEntry();

    ChallengeEntry? GetPlayerEntry(int challengeId, string challengeEntryId);

    /// <summary>Uses up the items of the latest entry, then forgets that entry.</summary>
    void UpdatePlayerInventoryAfterSubmission();

    void ClearAllSavedEntries();

    Task<ChallengeApiResponse> SubmitChallengeAsync(
        ChallengeModel challengeModel,
        List<CatalogItemViewModel> submitItems,
        Action? onFailed,
        bool useTutorialResultDelay);

    void SendChallengeSubmitFailedEvent(ChallengeModel challengeModel, List<CatalogItemViewModel> submitItems, string reason);

    /// <summary>What the next entry to the challenge costs: its re-entry cost once entered when it may be entered again.</summary>
    CurrencyValues EntryCost(ChallengeModel challenge);

    /// <summary>What the next entry to the challenge earns: only the first pays, unless the challenge may be entered again.</summary>
    CurrencyValues? EntryReward(ChallengeModel challenge);
}
