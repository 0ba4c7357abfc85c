/*
 * Runs the inbox service against the fake backend and checks when it polls, what it keeps after a
 * bad reply, and what it announces. Tests usually fill the backend's lists, call Start to let the
 * service load them, then change the backend and either move the clock or force an update. What
 * the service holds is read from its own arrays and events, and its traffic from the recorded
 * requests.
 */
using com.kelvo.file;
using com.kelvo.rating;

namespace com.kelvo.tests.rating;

public sealed class InboxServiceTests : InboxTest
{
    [Fact]
    public void ResultsArePolledOnceAMinuteAfterTheNearestIsDue()
    {
        AddAwaiting("late", dueInMinutes: 10);
        AddAwaiting("soon", dueInMinutes: 5);
        var inbox = Start();
        var isUnread = false;
        inbox.OnUnreadNotificationsUpdated += unread => isUnread = unread;
        // The awaiting list was loaded by Start, so the service still expects this look at minute
        // 5 although the backend has already moved it to the results.
        Awaiting.RemoveAt(1);
        AddResult("soon", read: false);

        // At 5.5 minutes the look is due, but its poll comes a minute after that, at 6, which the
        // next half minute reaches.
        Skip(TimeSpan.FromMinutes(5.5));
        Settle();
        Assert.False(isUnread);

        Skip(TimeSpan.FromMinutes(0.5));
        Settle();
        Run(0.6);
        Assert.True(isUnread);
        Assert.Equal(4.35f, inbox.FindChallengeEntryResult("soon")?.FinalScore);
        // A poll asks only for what has changed, so its request carries the time of the last
        // reply.
        Assert.NotNull(Server.RequestsTo(Messages)[^1].Header("If-Modified-Since"));

        // The clock is now past minute 11, one minute after the late look was due. That look never
        // gets a result, yet two more minutes must bring no further request.
        Skip(TimeSpan.FromMinutes(5));
        Settle();
        var polls = Server.RequestsTo(Messages).Count;
        Skip(TimeSpan.FromMinutes(2));
        Settle();
        Assert.Equal(polls, Server.RequestsTo(Messages).Count);
    }

    /// <summary>
    /// An error status or unreadable text says nothing about the group, so the held result stays. A
    /// total of 0 is an answer and empties it, even when the reply still lists a message.
    /// </summary>
    [Theory]
    [InlineData("", 500, 1)]
    [InlineData("<html>", 200, 1)]
    [InlineData("""{"results": {"total": 0}}""", 200, 0)]
    [InlineData("""{"results": {"total": 0, "messages": [{"id": "stale", "payload": {"challengeEntryId": "old"}}]}}""", 200, 0)]
    public void OnlyAnAnsweredFetchEmptiesAGroup(string reply, int status, int kept)
    {
        AddResult("look", read: false);
        var inbox = Start();
        Server.On(Messages, reply, status);

        Await(inbox.UpdateChallengeEntryResults(bForce: true));

        Assert.Equal(kept, inbox.challengeEntryResults.Length);
    }

    [Fact]
    public void ALookStopsWaitingOnceItsResultIsHeld()
    {
        AddAwaiting("scored", dueInMinutes: 5);
        AddAwaiting("waiting", dueInMinutes: 5);
        AddResult("scored", read: false);
        var inbox = Start();

        // The backend still lists the scored look as awaiting, so it is the held result that has
        // to filter it out.
        Await(inbox.UpdateAwaitingChallengeEntries(bForce: true));

        Assert.Equal("waiting", Assert.Single(inbox.awaitingResultChallengeEntries).ChallengeEntryId);
    }

    [Fact]
    public void MarkingAResultReadPutsOutThePip()
    {
        const string Mark = "PATCH /api/v1/inbox/results/result-look";
        AddResult("look", read: false);
        // The interpolated string contains an assignment: the backend's message becomes read only
        // if the body is exactly the expected JSON, so later fetches agree with the mark.
        Server.On(Mark, request => new Reply($"{Results[0].read = request.Text == """{"read":true}"""}"));
        var inbox = Start();

        Await(inbox.MarkResultMessageAsRead("result-look"));

        Assert.False(inbox.HasUnreadNotification());
    }

    [Theory]
    [InlineData("look", true)]
    [InlineData("../look", false)]
    public void AResultsPhotoIsReadOnlyFromThePlayersOwnFolder(string entryId, bool isLoaded)
    {
        var assets = Directory.CreateDirectory(FileManager.instance.PersistentAssetsPath + "/entry_me").FullName;
        using var photo = Texture.Solid(4, 4, Rgba.White);
        // The file exists in both cases, since ../look lands in the folder above entry_me. A
        // missing sprite therefore comes from the entry id and not from a missing photo.
        File.WriteAllBytes($"{assets}/{entryId}_1024.jpg", photo.EncodeJpeg());
        AddResult(entryId, read: false);

        var rated = new ChallengeRatedData(Start().challengeEntryResults[0], null, reRatingAvailable: false);
        Settle();

        Assert.Equal(isLoaded, rated.Sprite is not null);
    }

    /// <summary>
    /// With news, the poll brings the same look as the forced fetch but is compared with the empty
    /// list it started from, so the change is announced twice. Without news it gets a 304 and only
    /// the forced fetch announces.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { 1, 1 })]
    [InlineData(false, new[] { 1 })]
    public void APollComparesWithWhatWasHeldWhenItBeganNotWithWhatAForcedFetchBroughtMeanwhile(bool pollHasNews, int[] announced)
    {
        var inbox = Start();
        var forcedAnswered = new TaskCompletionSource();
        Server.OnAsync(Messages, async request =>
        {
            // The poll is answered only after the forced fetch has had its answer.
            if (request.Header("If-Modified-Since") is not null)
            {
                await forcedAnswered.Task;
                // Gives the service time to take in the forced reply before the poll's reply
                // arrives; otherwise the order under test would be left to chance.
                await Task.Delay(300);
            }
            else
            {
                // The Try form allows for more than one unconditional request, where a second
                // SetResult would throw.
                forcedAnswered.TrySetResult();
            }

            return pollHasNews || request.Header("If-Modified-Since") is null ? Answer(request) : new Reply("", 304);
        });
        var changes = new List<ChallengeEntryResult[]>();
        inbox.ChallengeEntryResultsChanged += changes.Add;
        AddResult("look", read: false);

        var poll = inbox.UpdateChallengeEntryResults(bForce: false);
        var forced = inbox.UpdateChallengeEntryResults(bForce: true);
        Await(Task.WhenAll(poll, forced));

        Assert.Equal(announced, changes.Select(results => results.Length));
    }

    [Fact]
    public void ASecondInboxLeavesTheFirstInChargeAndFetchesNothing()
    {
        var inbox = Start();
        // Counted after Start has settled, so any increase would come from the second inbox.
        var fetches = Server.RequestsTo(Messages).Count;

        var second = Spawn(new InboxService());
        Settle();

        Assert.True(second.IsDestroyed);
        Assert.Same(inbox, InboxService.Instance);
        Assert.Equal(fetches, Server.RequestsTo(Messages).Count);
    }

    /// <summary>
    /// Settling lets the opening fetches finish: messages added before this call are held when it
    /// returns, and later ones need a poll or a forced update.
    /// </summary>
    private InboxService Start()
    {
        var inbox = InboxService.Instance;
        Settle();
        return inbox;
    }
}
