using System.Globalization;
using com.kelvo.network;

namespace com.kelvo.rating;

/// <summary>Reads the inbox's three groups and marks their messages read. A read that fails gives null.</summary>
public sealed class InboxApi : ApiBase
{
    private const string InboxPath = "/api/v1/inbox";
    private const string Awaiting = "awaiting";
    private const string Results = "results";
    private const string Notifications = "notifications";
    private const string ReadMark = """{"read":true}""";

    private readonly Dictionary<string, DateTime> _lastSuccess = [];

    public DateTime LastSuccessfulGetAwaitingChallengeEntriesRequestTime => _lastSuccess.GetValueOrDefault(Awaiting);

    public DateTime LastSuccessfulGetChallengeEntryResultsRequestTime => _lastSuccess.GetValueOrDefault(Results);

    public DateTime LastSuccessfulGetNotificationsRequestTime => _lastSuccess.GetValueOrDefault(Notifications);

    /// <param name="overrideURL">A reply's next page, which replaces the whole path and query.</param>
    /// <param name="pageSize">0 leaves the size to the backend.</param>
    public Task<AwaitingChallengeEntriesInboxResult?> GetAwaitingChallengeEntries(string? overrideURL = null, int pageSize = 0) =>
        Get<AwaitingChallengeEntriesInboxResult>(Awaiting, overrideURL, pageSize);

    public Task<AwaitingChallengeEntriesInboxResult?> GetNewAwaitingChallengeEntries(int pageSize = 0) =>
        Get<AwaitingChallengeEntriesInboxResult>(Awaiting, pageSize: pageSize, since: LastSuccessfulGetAwaitingChallengeEntriesRequestTime);

    public Task<ChallengeEntryResultsInboxResult?> GetChallengeEntryResults(
        string? overrideURL = null, int pageSize = 0, bool? read = null) =>
        Get<ChallengeEntryResultsInboxResult>(Results, overrideURL, pageSize, read);

    public Task<ChallengeEntryResultsInboxResult?> GetNewChallengeEntryResults(
        string? overrideURL = null, int pageSize = 0, bool? read = null) =>
        Get<ChallengeEntryResultsInboxResult>(Results, overrideURL, pageSize, read, LastSuccessfulGetChallengeEntryResultsRequestTime);

    public Task<PlayerInboxNotificationsResult?> GetNotifications() => Get<PlayerInboxNotificationsResult>(Notifications);

    public Task<PlayerInboxNotificationsResult?> GetNewNotifications() =>
        Get<PlayerInboxNotificationsResult>(Notifications, since: LastSuccessfulGetNotificationsRequestTime);

    public Task MarkAwaitingResultMessageAsRead(string messageId) => MarkAsRead(Awaiting, messageId);

    public Task MarkResultMessageAsRead(string messageId) => MarkAsRead(Results, messageId);

    public Task MarkNotificationAsRead(string messageId) => MarkAsRead(Notifications, messageId);

    private static string PathOf(string group, int pageSize, bool? read)
    {
        var size = pageSize > 0 ? $"&pageSize={pageSize}" : "";
        var filter = read switch
        {
            true => "&read=true",
            false => "&read=false",
            null => "",
        };
        return $"{InboxPath}/messages?groups={group}{size}{filter}";
    }

    // Some cultures write times with characters that a header may not hold, such as a narrow space before "PM".
    private static string HeaderText(DateTime time) =>
        string.Concat(time.ToString(CultureInfo.CurrentCulture).Select(letter => char.IsAscii(letter) ? letter : ' '));

    private async Task<T?> Get<T>(string group, string? overrideURL = null, int pageSize = 0, bool? read = null, DateTime? since = null)
        where T : class
    {
        var request = Backend.Request(KelvoHttpVerbs.Get, overrideURL.IsNullOrEmpty() ? PathOf(group, pageSize, read) : overrideURL);
        if (since is { } time)
        {
            request.SetHeader("If-Modified-Since", HeaderText(time));
        }

        var reply = await SendRequestAndParseResponse<T>(request);
        if (reply is not null)
        {
            _lastSuccess[group] = Clock.UtcNow;
        }

        return reply;
    }

    // The id comes from a reply, so it is escaped: it names one message and can never reach another path.
    private Task MarkAsRead(string group, string messageId) =>
        SendPatchRequest($"{EnvironmentSelector.KelvoURL}{InboxPath}/{group}/{Uri.EscapeDataString(messageId)}", ReadMark);
}
