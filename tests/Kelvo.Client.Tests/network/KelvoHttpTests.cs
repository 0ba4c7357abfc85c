/*
 * Checks the HTTP layer from the request that leaves to the callbacks, errors, telemetry and files
 * that result. Backend requests get the token and a JSON label, while uploads and downloads to
 * other places do not. Most tests script Route on a loopback server, send through KelvoHttp or
 * Backend and compare what the server received with what the caller was told. The download tests
 * use DownloadRequest, which reports failure through its Result instead of throwing, and shorten
 * the stall limit to provoke retries.
 */
using System.Text;
using com.kelvo.network;
using com.kelvo.platform;
using Newtonsoft.Json;

namespace com.kelvo.tests.network;

public sealed class KelvoHttpTests : AnyEndpointTest
{
    /// <summary>
    /// An empty body still counts as a body and is labelled, as the PATCH row shows; only a null
    /// one goes without a content type.
    /// </summary>
    [Theory]
    [InlineData(KelvoHttpVerbs.Get, "GET", "{}", "application/json")]
    [InlineData(KelvoHttpVerbs.Post, "POST", """{"name":"Zoë"}""", "application/json")]
    [InlineData(KelvoHttpVerbs.Patch, "PATCH", "", "application/json")]
    [InlineData(KelvoHttpVerbs.Delete, "DELETE", null, null)]
    public void ABackendRequestCarriesTheTokenAndLabelsItsBodyAsJson(KelvoHttpVerbs verb, string method, string? body, string? contentType)
    {
        Server.On($"{method} {ThingPath}", "done");
        var request = Backend.Request(verb, ThingPath, body);
        // For a backend request the caller's own label has to give way to JSON.
        request.SetHeader("Content-Type", "text/plain");

        Assert.Equal("done"u8.ToArray(), Await(KelvoHttp.SendRequest(request)));

        var received = Assert.Single(Server.Requests);
        Assert.Equal("Bearer " + SignIn.Token, received.Header("Authorization"));
        Assert.Equal(contentType, received.Header("Content-Type"));
        Assert.Equal(body ?? "", received.Text);
    }

    [Fact]
    public void AnUploadElsewhereKeepsItsOwnHeadersAndGetsNoToken()
    {
        Server.On("PUT /upload");
        var request = new KelvoHttpRequest(new Uri(Server.Url + "/upload?signature=secret"), KelvoHttpVerbs.Put) { RawData = [1, 2] };
        request.SetHeader("Content-Type", "image/png");

        // The flag keeps the token away from a foreign host and leaves the caller's content type
        // alone.
        Await(KelvoHttp.SendRequest(request, targetIsKelvoServer: false));

        var received = Assert.Single(Server.Requests);
        Assert.Equal(("?signature=secret", "image/png"), (received.Query, received.Header("Content-Type")));
        Assert.Null(received.Header("Authorization"));
    }

    [Fact]
    public void NeitherTheTokenNorASignatureIsLoggedOrReported()
    {
        const string signed = """{"imageUploadUrl":"http://127.0.0.1/upload?expires=1\u0026signature=secret","after":"kept"}""";
        Server.On(Route, signed, 500);
        Server.On("PUT /upload", status: 403);
        var upload = new KelvoHttpRequest(new Uri(Server.Url + "/upload?signature=secret"), KelvoHttpVerbs.Put);
        var authorised = new ClientRequest(new Uri(Server.Url), System.Net.Http.HttpMethod.Get);

        Assert.Throws<HttpRequestError>(() => Await(Get()));
        Assert.Throws<HttpRequestError>(() => Await(KelvoHttp.SendRequest(upload, targetIsKelvoServer: false)));
        Await(HTTPRequestHandler.AddAuthenticationHeader(authorised));

        // Gathers each place where a request is described: breadcrumbs, both kinds of telemetry
        // and the printed content of an authorised request.
        var told = string.Join(
            '\n', [.. Breadcrumbs, .. Recorded("request"), .. Recorded("failed-request"), HTTPRequestHandler.GetContent(authorised)]);
        // These two checks come first because an empty report would also pass the ones below.
        Assert.Contains($"PUT {Server.Url}/upload", told);
        Assert.Contains("kept", told);
        Assert.DoesNotContain("secret", told);
        Assert.DoesNotContain(SignIn.Token, told);
    }

    /// <summary>
    /// Success is wider than the 2xx range here: 304 counts as well.
    /// </summary>
    [Theory]
    [InlineData(204, true)]
    [InlineData(304, true)]
    [InlineData(404, false)]
    [InlineData(500, false)]
    public void EveryAnswerReachesTheCallbacksAndAnErrorStatusAlsoFailsTheTask(int status, bool isSuccess)
    {
        Server.On(Route, isSuccess ? "" : "why not", status);
        var told = new List<object>();
        var request = Backend.Request(KelvoHttpVerbs.Get, ThingPath);
        request.Callback = (_, response) => told.Add((response.StatusCode, response.IsSuccess, MainThread.IsCurrent));

        var error = (HttpRequestError?)Record.Exception(() => Await(KelvoHttp.SendRequest(request, success => told.Add(success))));

        // The order is part of the check: the request's own callback runs first, on the main
        // thread, and the success callback after it.
        Assert.Equal([(status, isSuccess, true), isSuccess], told);
        Assert.Equal(isSuccess ? (null, null) : (status, "why not"), (error?.StatusCode, error?.Content));
        Assert.Single(Recorded("request"));
        Assert.Equal(isSuccess ? 0 : 1, Recorded("failed-request").Count());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WithoutAnAnswerTheTaskFailsAndNoCallbackRuns(bool timesOut)
    {
        var request = Backend.Request(KelvoHttpVerbs.Get, ThingPath);
        Server.Drop(Route);
        if (timesOut)
        {
            // Replaces the dropped connection with a reply that never completes, so only the
            // request's own time limit can end the wait.
            Server.OnAsync(Route, _ => new TaskCompletionSource<Reply>().Task);
            request.Timeout = TimeSpan.FromMilliseconds(50);
        }

        var error = Assert.Throws<HttpRequestError>(() => Await(KelvoHttp.SendRequest(request, _ => Assert.Fail("Nothing was answered."))));

        // Status 0 with null content marks a failure without any answer, in contrast to an error
        // status, which brings its text along.
        Assert.Equal((0, null), (error.StatusCode, error.Content));
        Assert.Equal(timesOut, error.Message == "Processing the request Timed Out!");
        Assert.Single(Recorded("failed-request"));
    }

    [Fact]
    public void NothingIsSentWithoutATokenOrWithAnUnknownVerb()
    {
        bool? completed = null;
        // An unknown verb is no exception: the caller gets null and a false in the callback. A
        // missing sign-in, below, throws instead.
        Assert.Null(Await(KelvoHttp.SendRequest(Backend.Request((KelvoHttpVerbs)7, ThingPath), success => completed = success)));
        Assert.False(completed);

        SignIn.SignOut();
        Assert.Throws<SignInException>(() => Await(Get()));
        Assert.Empty(Server.Requests);
    }

    [Fact]
    public void TheTimingHookSurvivesAnEmptyReplacement()
    {
        Server.On(Route);
        var timed = new List<string>();
        KelvoHttp.AddCallback((address, _) => timed.Add(address));
        // Passing null must leave the hook above in place, or the list would stay empty.
        KelvoHttp.AddCallback(null);

        Await(Get());

        Assert.Equal([Server.Url + ThingPath], timed);
    }

    [Theory]
    [InlineData(200, """{"nextPage":"next"}""", "next", null)]
    [InlineData(200, "", null, null)]
    [InlineData(200, "<html>", null, typeof(JsonReaderException))]
    [InlineData(500, """{"nextPage":"next"}""", null, typeof(HttpRequestError))]
    public void AReplyIsReadOnThePoolOnceAndWhatReadingThrewIsThrownWhereTheRecordIsTaken(
        int status, string reply, string? expected, Type? fault)
    {
        Server.On(Route, reply, status);
        // Notes for every call of the reader whether it ran on the main thread, so one false means
        // once and on the pool.
        var readOn = new List<bool>();
        Refs? Read(string text)
        {
            readOn.Add(MainThread.IsCurrent);
            return BackendJson.Read<Refs>(text);
        }

        // For "<html>" the receive succeeds and the text can be compared; the reader's exception
        // appears only when Record is read. A failed assertion in here is caught as well and shows
        // up below as a wrong exception type.
        var thrown = Record.Exception(() =>
        {
            var received = Await(Backend.Receive(KelvoHttpVerbs.Get, ThingPath, read: Read));
            Assert.Equal(reply, received.Text);
            Assert.Equal(expected, received.Record?.nextPage);
        });

        Assert.Equal(fault, thrown?.GetType());
        // The reader also runs for an empty 200 reply, where it gives null, but not for an error
        // status.
        Assert.Equal(status == 200 ? [false] : [], readOn);
    }

    [Fact]
    public void ADownloadReplacesItsFileOnlyWhenItSucceeds()
    {
        // The folder "new" is not made by the test, so the download has to create it.
        var file = Path.Combine(DataFolder, "new", "file");
        DownloadRequest Download() => new(Server.Url + "/file") { TargetFile = file };

        Server.On("GET /file", "first");
        Assert.True(Await(AsyncWebRequestHelper.SendWebRequest(Download())));

        Server.On("GET /file", "gone", 404);
        var (refused, aborted) = (Download(), Download());
        // Aborted before it is sent, this one ends as a connection error, while the 404 is a
        // protocol error. Neither may touch the file from the first download.
        aborted.Abort();
        Assert.False(Await(AsyncWebRequestHelper.SendWebRequest(refused)));
        Assert.False(Await(AsyncWebRequestHelper.SendWebRequest(aborted)));

        Assert.Equal((DownloadResult.ProtocolError, DownloadResult.ConnectionError), (refused.Result, aborted.Result));
        Assert.Equal("first", File.ReadAllText(file, Encoding.UTF8));
        Assert.All(Server.Requests, request => Assert.Null(request.Header("Authorization")));
    }

    /// <summary>
    /// The number of requests is one plus the retries used. With 2 retries and one silent try the
    /// second request succeeds; with nine silent tries all 1 + 2 = 3 fail.
    /// </summary>
    [Theory]
    [InlineData(0, 1, DownloadResult.ConnectionError, 1)]
    [InlineData(2, 1, DownloadResult.Success, 2)]
    [InlineData(2, 9, DownloadResult.ConnectionError, 3)]
    public void ADownloadThatFallsSilentIsSentAgainAsOftenAsItMay(int retries, int silentTries, DownloadResult expected, int requests)
    {
        HttpTransport.StallLimit = TimeSpan.FromMilliseconds(300);
        var (asked, never) = (0, new TaskCompletionSource<Reply>());
        // The first silentTries requests get a task that never completes, and later ones the film.
        // The counter is raised atomically because requests can be handled on different threads.
        Server.OnAsync("GET /film", _ => Interlocked.Increment(ref asked) <= silentTries ? never.Task : Task.FromResult(new Reply("film")));
        var download = new DownloadRequest(Server.Url + "/film") { StallRetries = retries };

        Await(download.Send());

        Assert.Equal((expected, requests), (download.Result, Server.RequestsTo("GET /film").Count));
        // A failed download has empty data and not null, which GetString would refuse.
        Assert.Equal(expected == DownloadResult.Success ? "film" : "", Encoding.UTF8.GetString(download.Data));
        Assert.Equal(expected != DownloadResult.Success, download.HasStalled);
    }

    [Fact]
    public void AnAbortedDownloadIsNotSentAgain()
    {
        HttpTransport.StallLimit = TimeSpan.FromMilliseconds(300);
        var never = new TaskCompletionSource<Reply>();
        Server.OnAsync("GET /film", _ => never.Task);
        var download = new DownloadRequest(Server.Url + "/film") { StallRetries = 5 };

        var sending = download.Send();
        // The abort may overtake the request, so the server sees one request or none. It must not
        // look like a stall, since that would use up the five retries.
        download.Abort();
        Await(sending);

        Assert.Equal((DownloadResult.ConnectionError, "Request aborted", false), (download.Result, download.Error, download.HasStalled));
        Assert.True(Server.RequestsTo("GET /film").Count <= 1);
    }

    private static Task<string> Get() => Backend.Send(KelvoHttpVerbs.Get, ThingPath);

    /// <summary>
    /// Reads back the journal's telemetry entries for one kind of call as text, so tests can count
    /// or search them.
    /// </summary>
    private IEnumerable<string> Recorded(string call) => Journal.Read("telemetry", call).Select(details => details.ToString());
}
