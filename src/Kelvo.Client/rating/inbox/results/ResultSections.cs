using com.kelvo.social;

namespace com.kelvo.rating;

/// <summary>Sorts results into unread ones of this week, older unread ones and collected ones, each message once.</summary>
internal sealed class ResultSections
{
    private readonly List<ChallengeResultMessageViewModel> _thisWeek = [];
    private readonly List<ChallengeResultMessageViewModel> _pastWeeks = [];
    private readonly List<ChallengeResultMessageViewModel> _read = [];
    private readonly HashSet<string> _messageIds = [];

    public int Count => _messageIds.Count;

    public int ReadCount => _read.Count;

    public void Add(ChallengeResultMessageViewModel model)
    {
        if (_messageIds.Add(model.Id))
        {
            var section = model.IsRead ? _read : WasSubmittedThisWeek(model.ChallengeEntryId) ? _thisWeek : _pastWeeks;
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

    private static bool WasSubmittedThisWeek(string entryId) =>
        GlobalPlayer.Instance.playerProfile.challengeEntries?.Find(entry => entry.id == entryId)?.createdAt.ToLocalTime()
            >= Clock.Now.GetStartOfTheWeek(DayOfWeek.Sunday);
}
