/*
 * These tests follow the send queue frame by frame: records are held until a token is issued, then
 * leave one a frame, and a failed post is not tried again. Settle waits for background work
 * without running a frame, so a count taken after Step and Settle shows what that one frame sent.
 */
namespace com.kelvo.tests.analytics;

/// <summary>How queued records wait for the token and then leave, one a frame.</summary>
public sealed partial class BackendAnalyticsTests
{
    [Fact]
    public void EventsWaitForTheFirstTokenAndThenLeaveOneAFrame()
    {
        Install();
        Backend.LogEventAppOpened();
        Backend.LogEventSettingsOpened();
        // Records runs half a second of frames before it looks, so an empty list means that the
        // events are held back, not merely late.
        Assert.Empty(Records());

        SignIn.Issue(SignIn.Token);
        Step();
        Assert.Single(SignIn.TokenRequests);

        Assert.Equal(["app_opened", "settings_opened"], RecordNames());
        Assert.All(Records(), record => Assert.Equal("", record.GetProperty("session_id").GetString()));
        Assert.Matches("""^{"memory_usage":[\d.]+,"frame_rate":\d+,"app_opened_timeStamp":"[\d-]+T[\d:.]+Z",""", DataOf("app_opened"));
    }

    [Fact]
    public void EventsQueuedTogetherLeaveInSuccessiveFramesEachInABodyOfItsOwn()
    {
        StartSignedIn();
        var posted = Records().Count;

        Backend.QueueData([], "first");
        Backend.QueueData([], "second");
        Settle();
        var perFrame = new List<int>();
        for (var frame = 0; frame < 3; frame++)
        {
            Step();
            Settle();
            perFrame.Add(Server.RequestsTo(EventsRoute).Count - posted);
        }

        // The first frame sends one record, the second the other, and the third finds nothing
        // left.
        Assert.Equal([1, 2, 2], perFrame);
        Assert.Equal(["first", "second"], Records().Skip(posted).Select(record => record.GetProperty("event_name").GetString()).Order());
    }

    [Fact]
    public void AFailedPostIsNotRepeatedAndDoesNotHoldUpTheNext()
    {
        Server.On(EventsRoute, "{}", status: 500);
        StartSignedIn();

        Backend.LogEventLookRaterStarted();
        Backend.LogEventLookRaterCompleted();

        Assert.Equal(["look_rater_completed", "look_rater_started"], RecordNames(afterSeconds: 10));
    }

    /// <summary>Waits, without a frame, for the records being written and the posts under way.</summary>
    private static void Settle() => Assert.True(SpinWait.SpinUntil(() => !Background.IsBusy, TimeSpan.FromSeconds(30)));
}
