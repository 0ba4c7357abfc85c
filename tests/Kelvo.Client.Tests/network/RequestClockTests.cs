/*
 * Shows that a request's timeout and a download's stall limit run on the clock in
 * HttpTransport.Time and not on the machine's. Both calls wait on a route that never answers,
 * first while only real time passes and then after the stepped clock moves.
 */
using System.Diagnostics;
using System.Net.Http;
using com.kelvo.platform;

namespace com.kelvo.tests.network;

public sealed class RequestClockTests : BackendTest
{
    [Fact]
    public void TimeLimitsCountedOnTheGamesClockWaitForThatClockAndNotForTheMachines()
    {
        var time = new SteppedTime(DateTimeOffset.UnixEpoch);
        (HttpTransport.Time, HttpTransport.StallLimit) = (time, TimeSpan.FromMilliseconds(300));
        var never = new TaskCompletionSource<Reply>();
        Server.OnAsync("GET /slow", _ => never.Task);
        var request = new ClientRequest(new Uri(Server.Url + "/slow"), HttpMethod.Get) { Timeout = TimeSpan.FromMilliseconds(300) };
        var download = new DownloadRequest(Server.Url + "/slow");

        var (asking, downloading) = (request.Send(), download.Send());

        // Three times the limits on the machine's clock, none on the game's.
        var machine = Stopwatch.StartNew();
        RunUntil(() => machine.Elapsed > TimeSpan.FromMilliseconds(900) || asking.IsCompleted || downloading.IsCompleted);
        Assert.False(asking.IsCompleted || downloading.IsCompleted);

        // The step equals both limits exactly, so reaching a limit is enough. The request ends as
        // TimedOut, the download as a ConnectionError.
        time.Advance(TimeSpan.FromMilliseconds(300));
        Await(Task.WhenAll(asking, downloading));

        Assert.Equal(RequestState.TimedOut, request.State);
        Assert.Equal((DownloadResult.ConnectionError, "Request stalled"), (download.Result, download.Error));
    }
}
