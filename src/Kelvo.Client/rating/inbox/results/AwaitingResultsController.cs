using com.kelvo.tasks;
using com.kelvo.ui.navigation;

namespace com.kelvo.rating;

/// <summary>The strip of the player's looks that wait for their score, the one that is due soonest first.</summary>
public sealed partial class AwaitingResultsController : Component, IRecyclerSource
{
    private const int MaxEntries = 40;

    private readonly List<ChallengeResultMessageViewModel> _challengeResultMessageViewModels = [];
    private readonly IBonusMultiplierService? _bonusMultiplierService = ServiceLocator.Get<IBonusMultiplierService>();
    private AwaitingChallengeEntriesInboxResult? _currentAwaitingChallengeEntriesInboxResult;
    private int _totalEntries;
    private bool _loadingNew;
    private bool _initialized;
    private float _initialScrollPosition;
    private Routine? _loading;

    private int TotalEntriesAllowed => Math.Clamp(_totalEntries, 0, MaxEntries);

    public int GetNumberOfCells() => _challengeResultMessageViewModels.Count;

    public float GetCellViewSize(int dataIndex) => CellHeight;

    /// <summary>The rows are held latest first and read from the end, so the look due soonest comes first.</summary>
    public RecyclerCell GetCellView(Recycler recycler, int dataIndex) =>
        recycler.Take<ChallengeResultElement>()
            .Also(cell => cell.SetData(_challengeResultMessageViewModels[^(dataIndex + 1)], isInteractable: false));

    public void StartLoadingData()
    {
        // The total goes with the reply it came in, so no further page is asked for until the first has come again.
        _challengeResultMessageViewModels.Clear();
        (_currentAwaitingChallengeEntriesInboxResult, _totalEntries, _loadingNew) = (null, 0, false);

        // The cells are emptied with the rows, so that none shows a look that has left the list while the first page comes.
        _scroller.Reload();
        _scroller.Offset = _initialScrollPosition;
        Load(null);
    }

    protected override void OnCreated()
    {
        _scroller.Source = this;
        _scroller.Scrolled += ScrollerScrolled;
        _initialScrollPosition = _scroller.Offset;
    }

    protected override void OnStart() => StartLoadingData();

    protected override void OnEnabled()
    {
        InboxService.Instance.AwaitingResultChallengeEntriesChanged += OnAwaitingChanged;
        InboxService.Instance.ChallengeEntryResultsChanged += OnResultsChanged;

        // The first showing loads when the component starts; every later one fetches the list afresh, and so does one that
        // follows a hiding which cut the first load short (a routine ends when its node is hidden).
        if (_initialized || _loadingNew)
        {
            StartLoadingData();
        }
    }

    protected override void OnDisabled()
    {
        InboxService.Instance.AwaitingResultChallengeEntriesChanged -= OnAwaitingChanged;
        InboxService.Instance.ChallengeEntryResultsChanged -= OnResultsChanged;
        _scroller.Clear();
    }

    // A look whose result has come leaves the strip while the page is open, and one just entered joins it.
    private void OnResultsChanged(ChallengeEntryResult[] results)
    {
        if (!_loadingNew && _challengeResultMessageViewModels.Exists(
                model => Array.Exists(results, result => result.ChallengeEntryId == model.ChallengeEntryId)))
        {
            StartLoadingData();
        }
    }

    private void OnAwaitingChanged(AwaitingChallengeEntry[] awaiting)
    {
        if (!_loadingNew && !awaiting.Select(entry => entry.ChallengeEntryId).Order()
                .SequenceEqual(_challengeResultMessageViewModels.Select(model => model.ChallengeEntryId).Order()))
        {
            StartLoadingData();
        }
    }

    // The button is wired once, when it is built, rather than after each first page has come: it leads to the feed whatever
    // the list holds, so it works while the list loads and after a failed load too.
    private static void StartAChallenge() => NavigationUtils.GoTo(PagesNames.Feed);

    private void ScrollerScrolled()
    {
        var nextPage = _currentAwaitingChallengeEntriesInboxResult?.refs?.nextPage;
        var hasMore = _challengeResultMessageViewModels.Count < TotalEntriesAllowed && !nextPage.IsNullOrEmpty();
        // The end is where the offset reaches the range, so a strip whose rows all fit in view stands at its end: it cannot be
        // scrolled there, and would otherwise never bring the rows that follow.
        if (_scroller.Offset >= _scroller.Range && !_loadingNew && hasMore)
        {
            Load(nextPage);
        }
    }

    // A load started afresh ends the one under way: the page that it waits for would otherwise join the rows of the new first
    // page, and its reply would take the place of the new one.
    private void Load(string? page)
    {
        _loading?.Stop();
        _loading = Run(LoadNextData(page));
    }

    private IEnumerable<Wait> LoadNextData(string? page)
    {
        _loadingNew = true;
        var request = InboxService.Instance.InboxApi.GetAwaitingChallengeEntries(page, MaxEntries);
        yield return Wait.For(request);
        CopyNewData(request.Result);
        _loadingNew = false;
        _initialized = true;
    }

    // The challenges are looked up in the game data's repository of the moment rather than in one kept from the strip's
    // creation: loading the game data puts a new repository in its place.
    private void CopyNewData(AwaitingChallengeEntriesInboxResult? reply)
    {
        // A page that failed keeps the last reply, so that the next scroll to the end asks for that page again rather than
        // for none.
        if (reply?.awaiting is not { messages: { } messages } group)
        {
            return;
        }

        (_currentAwaitingChallengeEntriesInboxResult, _totalEntries) = (reply, group.total);
        _challengeResultMessageViewModels.AddRange(
            InboxService.ParseAwaitingResultChallengeEntries(group).Zip(
                messages,
                (entry, message) => ChallengeResultMessageViewModel.Of(entry, message.payload.challengeId, _bonusMultiplierService)));
        _challengeResultMessageViewModels.Sort();
        Refresh();
    }

    // The button to start a challenge stays under the strip; only the line that says nothing waits goes with the looks.
    private void Refresh()
    {
        _container.Active = _challengeResultMessageViewModels.Count > 0;
        _nothingAwaiting.Active = !_container.Active;
        _scroller.ReloadInPlace();
    }
}
