/*
 * Checks when the analytics session id survives an absence or a restart and when a new one is
 * made. StartUp loads a scene that creates the session singleton, then asks it to check the stored
 * session, and the tests pause, skip time or relaunch from there. The id is kept as JSON in
 * DataRegistry, and breadcrumbs count the sessions started.
 */
using com.kelvo.analytics;

namespace com.kelvo.tests.analytics;

public sealed class AnalyticsSessionsTests : ClientTest
{
    private static string SessionId => AnalyticsSessions.Instance.GetPlayerSessionId;

    private int SessionsStarted => Breadcrumbs.Count(crumb => crumb.StartsWith("New session started"));

    /// <summary>
    /// Without configuration the limit is 1800 seconds, and reaching it is enough to renew: 1799
    /// keeps the session. A configured limit of 60 replaces it.
    /// </summary>
    [Theory]
    [InlineData(null, 1799, false)]
    [InlineData(null, 1800, true)]
    [InlineData(60, 61, true)]
    public void AnAbsenceRenewsTheSessionOnceItReachesTheTimeOut(int? timeOut, int secondsAway, bool renewed)
    {
        if (timeOut is not null)
        {
            Configure("sessionIdTimeoutSec", timeOut);
        }

        var first = StartUp();
        App.SetPaused(true);
        Skip(TimeSpan.FromSeconds(secondsAway));
        App.SetPaused(false);

        Assert.Equal(renewed, SessionId != first);
        Assert.Equal(renewed ? 2 : 1, SessionsStarted);
        Assert.Equal($$"""{"sessionId":"{{SessionId}}","lastPausedTime":0}""", DataRegistry.GetString("eventSessionid", ""));
    }

    [Fact]
    public void AQuickRestartKeepsTheSession()
    {
        var first = StartUp();

        Relaunch();

        Assert.Equal(first, StartUp());
    }

    /// <summary>
    /// A stored session needs a pause time to be taken up, so a zero there is treated like
    /// unreadable text.
    /// </summary>
    [Theory]
    [InlineData("""{"sessionId":"killed-before-it-could-pause","lastPausedTime":0}""")]
    [InlineData("{broken")]
    [InlineData("null")]
    public void ASessionThatCannotBeTakenUpIsReplaced(string stored)
    {
        DataRegistry.SetString("eventSessionid", stored);

        Assert.Matches("^[0-9a-f]{32}$", StartUp());
        Assert.Equal(1, SessionsStarted);
    }

    [Fact]
    public void TheFirstNotificationIsIgnoredEvenWhenItIsAPause()
    {
        Scenes.Register("Loading", () => new Node("Loading"));
        Await(Scenes.Load("Loading").Completion);
        Step();
        AnalyticsSessions.Instance.CheckSessionData();
        Step();
        var first = SessionId;

        // This pause is the first notification and is ignored, so even ten seconds away, far below
        // the limit, ends in a new session.
        App.SetPaused(true);
        Skip(TimeSpan.FromSeconds(10));
        App.SetPaused(false);

        Assert.NotEqual(first, SessionId);
        Assert.Equal(2, SessionsStarted);
    }

    private string StartUp()
    {
        Scenes.Register("Loading", () =>
        {
            // Creates the singleton while the scene is being built; its id stays empty until
            // CheckSessionData.
            _ = AnalyticsSessions.Instance;
            return new Node("Loading");
        });
        Await(Scenes.Load("Loading").Completion);
        Step();
        Assert.Equal("", SessionId);
        AnalyticsSessions.Instance.CheckSessionData();
        return SessionId;
    }
}
