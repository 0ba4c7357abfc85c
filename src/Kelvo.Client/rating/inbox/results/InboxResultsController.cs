using com.kelvo.tasks;

namespace com.kelvo.rating;

/// <summary>The list of the player's results. It fetches them page by page, the unread ones first.</summary>
public sealed partial class InboxResultsController : Component, IRecyclerSource
{
    // The page size and the limit of read results never change while the game runs, so they are constants, not fields.
    private const int EntriesPerPage = 10;
    private const int MaxReadEntriesAllowed = 50;

    /// <summary>Fewer unread results than this cannot fill the screen, so the first page of read ones joins them.</summary>
    private const int FewUnread = EntriesPerPage - (int)(EntriesPerPage / 1.5f);

    private readonly IBonusMultiplierService? _bonusMultiplierService = ServiceLocator.Get<IBonusMultiplierService>();
    // The three sections and the message ids already filed are one object, made anew for each load from the first pages.
    // It keeps the ids without their rows: nothing looks a row up by its id, the ids only keep a message from showing twice.
    private ResultSections _sections = new();
    private List<IInboxData> _rows = [];
    private ChallengeEntryResultsInboxResult? _currentChallengeEntryResultsInboxResultUnRead;
    private ChallengeEntryResultsInboxResult? _currentChallengeEntryResultsInboxResultRead;
    private int _unreadEntriesCount;
    private int _readEntriesCount;
    private bool _loadingNew;
    private bool _initialLoadingCompleted;
    private float _initialScrollPosition;

    private static InboxApi Api => InboxService.Instance.InboxApi;

    // Only the read results are held to their limit, as paging stops at the unread count and 50 more.
    private int TotalEntries => _unreadEntriesCount + Math.Clamp(_readEntriesCount, 0, MaxReadEntriesAllowed);

    public int GetNumberOfCells() => _rows.Count;

    // Each row carries its height, 42 for a header and 171 for a result, as constants of its own record: the list only asks.
    public float GetCellViewSize(int dataIndex) => _rows[dataIndex].cellHeight;

    public RecyclerCell? GetCellView(Recycler recycler, int dataIndex)
    {
        if ((uint)dataIndex >= (uint)_rows.Count)
        {
            KelvoLogger.LogError(KelvoLoggerFeatureTypes.Inbox, $"GetCellView: No data found for index {dataIndex}!");
            return null;
        }

        // The engine's recycler makes and reuses cells by their type, so the list holds no templates of its own.
        return _rows[dataIndex] is HeaderViewData header
            ? recycler.Take<InboxHeaderView>().Also(cell => cell.SetHeaderText(header.headerText))
            : recycler.Take<ChallengeResultElementExpanded>()
                .Also(cell => cell.SetData((ChallengeResultMessageViewModel)_rows[dataIndex], isInteractable: true));
    }

    protected override void OnCreated()
    {
        _scroller.Source = this;
        _scroller.Scrolled += ScrollerScrolled;
        _initialScrollPosition = _scroller.Progress;
    }

    // Every showing loads from the first pages, the first one too: a first load cut short by the page being left must not
    // leave the list empty for good, so no flag holds the later showings back until a first load has completed.
    protected override void OnEnabled()
    {
        _initialLoadingCompleted = false;
        InboxService.Instance.ChallengeEntryResultsChanged += OnResultsChanged;
        Run(StartLoadingData(fromTheTop: true));
    }

    protected override void OnDisabled() => InboxService.Instance.ChallengeEntryResultsChanged -= OnResultsChanged;

    // A result that arrives while the page is open shows at once, in its section, without the page being opened again.
    private void OnResultsChanged(ChallengeEntryResult[] results)
    {
        if (!_loadingNew && Array.Exists(results, result => !result.IsRead && !_sections.Contains(result.Id)))
        {
            Run(StartLoadingData(fromTheTop: false));
        }
    }

    /// <param name="fromTheTop">A list that is shown again starts at its top; one that takes in a new result stays where it is.</param>
    private IEnumerable<Wait> StartLoadingData(bool fromTheTop)
    {
        var isFirstLoad = _rows.Count == 0;
        // Marked as fetching for the whole load, not cleared as it starts: a new result arriving meanwhile must not start a
        // second load beside this one, and the reload at its end clears the mark.
        _loadingNew = true;
        if (isFirstLoad)
        {
            _scroller.Reload();
            ShowNotice(_spinner.Node);
        }

        var unread = Api.GetChallengeEntryResults(pageSize: EntriesPerPage, read: false);
        yield return Wait.For(unread);
        var read = Api.GetChallengeEntryResults(pageSize: EntriesPerPage, read: true);
        yield return Wait.For(read);

        // The rows on show stay until the new ones replace them, so that a reload does not flash the spinner.
        _sections = new();
        _readEntriesCount = read.Result?.results?.total ?? _readEntriesCount;
        TakeUnread(unread.Result);
        TakeRead(unread.Result?.results?.total < FewUnread ? read.Result : null);
        Refresh(fromTheTop);
        _initialLoadingCompleted = true;

        // An empty list after a fetch that failed would tell the player that there are no results; it offers a retry instead.
        ShowNotice(_rows.Count > 0 ? null : unread.Result is null || read.Result is null ? _failed : _empty);
    }

    private void ScrollerScrolled()
    {
        // A list that came back empty shows its notice rather than fetch further pages under it.
        var canPage = _initialLoadingCompleted && !_loadingNew && _rows.Count > 0;
        // The end is where the offset reaches the range, so a list whose rows all fit in view stands at its end: it cannot be
        // scrolled there, and would otherwise never bring the pages that follow.
        if (canPage && _scroller.Offset >= _scroller.Range && _sections.Count < TotalEntries)
        {
            Run(LoadNextData());
        }
    }

    private IEnumerable<Wait> LoadNextData()
    {
        var nextUnread = _currentChallengeEntryResultsInboxResultUnRead?.refs?.nextPage;
        var nextRead = _currentChallengeEntryResultsInboxResultRead?.refs?.nextPage;
        var hasMoreRead = _sections.ReadCount < MaxReadEntriesAllowed
            && (_currentChallengeEntryResultsInboxResultRead is null || !nextRead.IsNullOrEmpty());
        if (nextUnread.IsNullOrEmpty() && !hasMoreRead)
        {
            yield break;
        }

        _loadingNew = true;
        var isUnread = !nextUnread.IsNullOrEmpty();
        var request = isUnread
            ? Api.GetChallengeEntryResults(nextUnread)
            : Api.GetChallengeEntryResults(nextRead, EntriesPerPage, read: true);
        yield return Wait.For(request);
        Action<ChallengeEntryResultsInboxResult?> take = isUnread ? TakeUnread : TakeRead;
        take(request.Result);
        Refresh();
    }

    private void TakeUnread(ChallengeEntryResultsInboxResult? reply)
    {
        _currentChallengeEntryResultsInboxResultUnRead = reply;
        _unreadEntriesCount = reply?.results?.total ?? _unreadEntriesCount;
        CacheUnreadResults(CopyNewData(reply));
    }

    private void TakeRead(ChallengeEntryResultsInboxResult? reply)
    {
        _currentChallengeEntryResultsInboxResultRead = reply;
        CopyNewData(reply);
    }

    // It reloads nothing itself: a first load takes in both of its replies before the one reload that shows them, and a
    // page fetched later is shown by the reload that follows it.
    // The challenges are looked up in the game data's repository of the moment rather than in one kept from the list's
    // creation: loading the game data puts a new repository in its place.
    private ChallengeEntryResult[] CopyNewData(ChallengeEntryResultsInboxResult? reply)
    {
        var results = InboxService.ParseChallengeEntryResults(reply?.results);
        foreach (var (result, message) in results.Zip(reply?.results?.messages ?? []))
        {
            _sections.Add(ChallengeResultMessageViewModel.Of(result, message.payload.challengeId, _bonusMultiplierService));
        }

        return results;
    }

    // It runs only within this list's routines, which end when its node is deactivated, so a hidden list is never reloaded.
    private void Refresh(bool fromTheTop = false)
    {
        _rows = _sections.ToRows();
        if (fromTheTop)
        {
            _scroller.Reload(_initialScrollPosition);
        }
        else
        {
            _scroller.ReloadInPlace();
        }

        _loadingNew = false;
    }

    private void ShowNotice(Node? notice) =>
        (_spinner.Node.Active, _empty.Active, _failed.Active) = (notice == _spinner.Node, notice == _empty, notice == _failed);
}
