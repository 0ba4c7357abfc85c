/*
 * Provides the fake inbox that the tests derived from it share. A test adds messages to three
 * lists, and Answer turns them into paged replies whenever the client asks for messages. The lists
 * are read anew for each request, so a change shows in the next fetch. Show and Settle then let
 * the client catch up before a test looks at the result.
 */
using com.kelvo.gamedata;
using com.kelvo.network;
using com.kelvo.rating;

namespace com.kelvo.tests.rating;

/// <summary>A backend whose inbox the test fills.</summary>
public abstract class InboxTest : BackendTest
{
    protected const string Messages = "GET /api/v1/inbox/messages";

    protected InboxTest()
    {
        var cms = new CmsFile();
        // The messages made below refer to challenge 7, so its name has to be loaded before a page
        // can show Gala.
        cms.Add(new ChallengeStruct { Id = 7, Name = cms.Text("Gala") }).Load();
        Server.On(Messages, Answer);
    }

    protected List<AwaitingChallengeEntryMessage> Awaiting { get; } = [];

    protected List<ChallengeEntryResultMessage> Results { get; } = [];

    protected List<Message> Notifications { get; } = [];

    /// <summary>While set, the inbox answers with a server error.</summary>
    protected bool IsDown { get; set; }

    /// <summary>The most messages that one page holds, whatever the client asks.</summary>
    protected int PageCap { get; set; } = int.MaxValue;

    protected void AddAwaiting(string entryId, double dueInMinutes) => Awaiting.Add(new()
    {
        id = "waiting-" + entryId,
        payload = new() { challengeId = 7, challengeEntryId = entryId, resultExpectedAt = $"{Clock.UtcNow.AddMinutes(dueInMinutes):O}" },
    });

    protected void AddResult(string entryId, bool read, float multiplier = 1) => Results.Add(new()
    {
        id = "result-" + entryId,
        read = read,
        createdAt = $"{Clock.UtcNow:O}",
        payload = new() { challengeId = 7, challengeEntryId = entryId, finalScore = 4.35f, bonusMultiplier = multiplier },
    });

    /// <summary>
    /// Time passes first, so that delayed work has begun before the background is checked for being
    /// idle. The last steps give the finished work some frames to reach the screen.
    /// </summary>
    protected void Settle()
    {
        Run(1.1);
        RunUntil(() => !Background.IsBusy);
        Step(3);
    }

    /// <summary>
    /// Hidden nodes and empty labels are left out, so a test can compare the whole visible text in
    /// tree order.
    /// </summary>
    protected static string[] Texts(Node page) =>
        [.. page.Descendants(includeInactive: false).Select(node => node.Get<Label>()?.Text ?? "").Where(text => text.Length > 0)];

    protected Node Show(IElement page)
    {
        Stage.Add(page.Node);
        Settle();
        // The second pass covers work that only starts once the first replies are in.
        Settle();
        return page.Node;
    }

    protected Reply Answer(ReceivedRequest request)
    {
        if (IsDown)
        {
            return new Reply("", 500);
        }

        var query = System.Web.HttpUtility.ParseQueryString(request.Query);
        var group = query["groups"]!;
        IEnumerable<InboxMessage> all = group == "awaiting" ? Awaiting : group == "results" ? Results : Notifications;
        // Without a read parameter, both read and unread messages match.
        var matching = all.Where(message => query["read"] is not { } read || message.read == bool.Parse(read)).ToList();
        // The smaller of the cap and the size asked for wins; with no size asked, it is the cap or
        // everything that matches.
        var size = Math.Min(PageCap, int.TryParse(query["pageSize"], out var asked) ? asked : matching.Count);
        var skip = int.TryParse(query["skip"], out var skipped) ? skipped : 0;
        // Changing skip in the parsed query keeps the other parameters in the next link. With 30
        // messages and a cap of 25 the first link says skip=25, and the second page has none
        // because 50 is not below 30.
        query["skip"] = $"{skip + size}";
        return new Reply(BackendJson.Write(new Dictionary<string, object>
        {
            [group] = new { total = matching.Count, messages = matching.Skip(skip).Take(size) },
            ["refs"] = new Refs { nextPage = skip + size < matching.Count ? $"/api/v1/inbox/messages?{query}" : null },
        }));
    }
}
