using com.kelvo.ui.components;

namespace com.kelvo.rating;

/// <summary>Mirrors the inbox service as row models while the results page is up: awaited, new and older.</summary>
public sealed class ChallengeResultsList : Component
{
    private InboxService _inbox = null!;
    private bool _isGrabbingData;

    public event Action? ItemsChanged;

    public event Action<ChallengeResultMessageViewModel>? NewItemClicked;

    public event Action<ChallengeResultMessageViewModel>? OlderItemClicked;

    public TabButtonTextDot? tabButton { get; init; }

    public List<ChallengeResultMessageViewModel> awaitingItems { get; private set; } = [];

    public List<ChallengeResultMessageViewModel> newItems { get; private set; } = [];

    public List<ChallengeResultMessageViewModel> olderItems { get; private set; } = [];

    public bool ContainsUnreadItems => newItems.Count > 0;

    public async Task GrabData()
    {
        if (_isGrabbingData)
        {
            return;
        }

        _isGrabbingData = true;
        await _inbox.UpdateAwaitingChallengeEntries(bForce: true);
        _isGrabbingData = false;
        RefreshData();
    }

    public void RefreshData()
    {
        ParseData(_inbox.awaitingResultChallengeEntries, _inbox.challengeEntryResults);
        tabButton?.SetIsEverythingRead(!ContainsUnreadItems);
    }

    public void ParseData(AwaitingChallengeEntry[] awaitingMessages, ChallengeEntryResult[] resultMessages)
    {
        var results = resultMessages.ToLookup(
            result => result.IsRead, result => ChallengeResultMessageViewModel.Of(result, result.ChallengeId));
        awaitingItems = [.. awaitingMessages.Select(entry => ChallengeResultMessageViewModel.Of(entry, entry.ChallengeId))];
        newItems = [.. results[false]];
        olderItems = [.. results[true]];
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

    private void OnInboxChanged<T>(T[] messages) => RefreshData();
}
