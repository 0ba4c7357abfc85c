using com.kelvo.tasks;

namespace com.kelvo.rating;

/// <summary>Mirrors the inbox service as row models while the results page is up: awaited, new and older.</summary>
/// <remarks>It lives in the ratings' namespace, as every type in its folder does.</remarks>
public sealed class ChallengeResultsList : Component
{
    private readonly IBonusMultiplierService? _bonusMultiplierService = ServiceLocator.Get<IBonusMultiplierService>();
    private InboxService _inbox = null!;
    private bool _isGrabbingData;

    public event Action? ItemsChanged;

    public event Action<ChallengeResultMessageViewModel>? NewItemClicked;

    public event Action<ChallengeResultMessageViewModel>? OlderItemClicked;

    public readonly List<ChallengeResultMessageViewModel> awaitingItems = [];

    public readonly List<ChallengeResultMessageViewModel> newItems = [];

    public readonly List<ChallengeResultMessageViewModel> olderItems = [];

    public bool ContainsUnreadItems => newItems.Count > 0;

    public async Task GrabData()
    {
        if (_isGrabbingData)
        {
            return;
        }

        _isGrabbingData = true;
        try
        {
            await _inbox.UpdateAwaitingChallengeEntries(bForce: true);
        }
        finally
        {
            // A refresh that failed is over all the same: left marked, the list would never ask for a refresh again.
            _isGrabbingData = false;
        }

        RefreshData();
    }

    public void RefreshData() => ParseData(_inbox.awaitingResultChallengeEntries, _inbox.challengeEntryResults);

    public void ParseData(AwaitingChallengeEntry[] awaitingMessages, ChallengeEntryResult[] resultMessages)
    {
        awaitingItems.Clear();
        newItems.Clear();
        olderItems.Clear();
        awaitingItems.AddRange(awaitingMessages.Select(AwaitingRow));
        foreach (var result in resultMessages)
        {
            var row = ChallengeResultMessageViewModel.Of(result, result.ChallengeId, _bonusMultiplierService);
            (result.IsRead ? olderItems : newItems).Add(row);
        }
    }

    public void OnItemsChanged() => ItemsChanged?.Invoke();

    public void OnNewItemClicked(ChallengeResultMessageViewModel model) => NewItemClicked?.Invoke(model);

    public void OnOlderItemClicked(ChallengeResultMessageViewModel model) => OlderItemClicked?.Invoke(model);

    protected override void OnEnabled()
    {
        _inbox = InboxService.Instance;
        GrabData().Forget();
        _inbox.AwaitingResultChallengeEntriesChanged += OnInboxChanged;
        _inbox.ChallengeEntryResultsChanged += OnInboxChanged;
    }

    protected override void OnDisabled()
    {
        _inbox.AwaitingResultChallengeEntriesChanged -= OnInboxChanged;
        _inbox.ChallengeEntryResultsChanged -= OnInboxChanged;
    }

    // A look still waiting for its score has no multiplier here: only a scored one shows its bonus star.
    private static ChallengeResultMessageViewModel AwaitingRow(AwaitingChallengeEntry entry) => new()
    {
        Id = entry.Id,
        ChallengeId = entry.ChallengeId.ToInvariantString(),
        ChallengeEntryId = entry.ChallengeEntryId,
        imageUrl = InboxService.PhotoAddress(entry.ChallengeId, entry.ChallengeEntryId),
        Title = entry.Challenge.Name,
        CreatedAt = entry.CreatedAt,
        RateableUntil = entry.ResultExpectedAt,
        IsRead = entry.IsRead,
    };

    private void OnInboxChanged<T>(T[] messages) => RefreshData();
}
