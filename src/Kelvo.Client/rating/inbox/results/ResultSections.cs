using com.kelvo.social;

namespace com.kelvo.rating;

/// <summary>Sorts results into unread ones of this week, older unread ones and collected ones, each message once.</summary>
internal sealed class ResultSections(DateTime weekStart, Func<string, DateTime?> entrySubmittedAt)
{
    private readonly List<ChallengeResultMessageViewModel> _thisWeek = [];
    private readonly List<ChallengeResultMessageViewModel> _pastWeeks = [];
    private readonly List<ChallengeResultMessageViewModel> _read = [];
    private readonly HashSet<string> _messageIds = [];

    /// <summary>Sorted by the week that began on the last Sunday, with the looks that the player's profile holds.</summary>
    /// <remarks>
    /// The week is taken once for each loading of the list from its first pages, and the pages fetched after them are filed by
    /// the same week: a list left open past Sunday midnight would otherwise show looks of one week under both headers.
    /// </remarks>
    public ResultSections()
        : this(Clock.Now.GetStartOfTheWeek(DayOfWeek.Sunday), SubmittedAtInProfile)
    {
    }

    public int Count => _messageIds.Count;

    public int ReadCount => _read.Count;

    public bool Contains(string messageId) => _messageIds.Contains(messageId);

    public void Add(ChallengeResultMessageViewModel model)
    {
        if (_messageIds.Add(model.Id))
        {
            // The first row of a section sits under its header and draws no line. That is known as the row is filed, so the
            // list keeps no record of the places where it drew a header.
            var section = model.IsRead ? _read : WasSubmittedThisWeek(model) ? _thisWeek : _pastWeeks;
            model.HasLine = section.Count > 0;
            section.Add(model);
        }
    }

    /// <summary>The sections that hold anything, each under its header.</summary>
    public List<IInboxData> ToRows() =>
    [
        .. Block(LocalizedTexts.INBOX_SECTION_THIS_WEEK, _thisWeek),
        .. Block(LocalizedTexts.INBOX_SECTION_PAST_WEEKS, _pastWeeks),
        .. Block(LocalizedTexts.INBOX_SECTION_CLAIMED, _read),
    ];

    private static IInboxData[] Block(string header, List<ChallengeResultMessageViewModel> models) =>
        models.Count == 0 ? [] : [new HeaderViewData(header), .. models];

    private static DateTime? SubmittedAtInProfile(string entryId) =>
        GlobalPlayer.Instance.playerProfile.challengeEntries?.Find(entry => entry.id == entryId)?.createdAt;

    // A look that the profile does not hold (its looks could not be loaded at start-up, and then a look entered since is not added
    // to them either) was entered before its result came: the result's own time stands in for it, so that a result that has just
    // arrived is not filed under past weeks.
    private bool WasSubmittedThisWeek(ChallengeResultMessageViewModel model) =>
        (entrySubmittedAt(model.ChallengeEntryId) is { } submitted && submitted != default ? submitted : model.CreatedAt).ToLocalTime()
            >= weekStart;
}
