/*
 * Drives FileManager and its download pool against a loopback asset host, through requests with
 * callbacks and through the awaited loads of FileLoader. Ask files a request whose Requester adds
 * its callbacks to _calls; tests run the client until that list holds what they wait for, then
 * compare it. DownloadsOf counts what reached the host, which tells a shared or stored file from a
 * new download.
 */
using com.kelvo.file;
using com.kelvo.platform;

namespace com.kelvo.tests.files;

public sealed class FileManagerTests : FileTest
{
    private const string Thumbnail = "/thumbnails/tn_1.png";

    /// <summary>
    /// Shared by the requesters of one test, so it also shows the order between them. The test
    /// framework creates a new instance, and so a new list, for each test.
    /// </summary>
    private readonly List<string> _calls = [];

    [Fact]
    public void RequestersShareOneDownloadAndTheNextRunNeedsNone()
    {
        Publish(Thumbnail, Png());

        Assert.Same(Ask("a"), Ask("b"));
        RunUntil(() => _calls.Count == 4);
        Relaunch();

        // The copy on disk answers within the call: there is no task, and "c" hears "completed"
        // without "started".
        Assert.Null(Ask("c"));
        Assert.Equal(["a started", "b started", "a completed", "b completed", "c completed"], _calls);
        Assert.Equal(1, DownloadsOf(Thumbnail));
    }

    /// <summary>
    /// A success ends with a cleaning message, a failure with a failed message that repeats the
    /// result.
    /// </summary>
    [Theory]
    [InlineData(200, "Success", "cleaning 0 /thumbnails/tn_1.png")]
    [InlineData(500, "ProtocolError", "failed 0 /thumbnails/tn_1.png ProtocolError")]
    public void ATracedPoolNamesEachStepOfADownload(int status, string result, string end)
    {
        Server.On($"GET /assets{Thumbnail}", status == 200 ? Png() : [], status);
        var traces = new List<string>();
        const string Pool = "DownloadManager - ";
        // Keeps only the pool's own messages and cuts off their prefix, since other code writes to
        // the same log.
        void Listen(LogEntry entry) => traces.AddRange(entry.Message.StartsWith(Pool) ? [entry.Message[Pool.Length..]] : []);
        Files.downloadManager.bDebugLog = true;
        Log.Written += Listen;
        try
        {
            Ask("view");
            RunUntil(() => _calls.Count == 2);
        }
        finally
        {
            // The log event is static, so a handler left on it would go on collecting during later
            // tests.
            Log.Written -= Listen;
            Files.downloadManager.bDebugLog = false;
        }

        Assert.Equal([$"starting 0 {Thumbnail}", $"completed 0 {Thumbnail} {result}", end], traces);
    }

    [Fact]
    public void OnlyFiveDownloadsRunAndTheNewestGoFirst()
    {
        // All seven replies wait for this one gate, so the downloads that start keep their places
        // until it opens.
        var gate = new TaskCompletionSource<Reply>();
        for (var i = 1; i <= 7; i++)
        {
            Server.OnAsync($"GET /assets/thumbnails/{i}.png", _ => gate.Task);
            Ask($"{i}", $"/thumbnails/{i}.png");
        }

        Step(5);
        // Had Ask started a download itself, "1" would come first. The pool picks later, newest
        // first, and 2 and 1 wait for a free place.
        Assert.Equal(["7 started", "6 started", "5 started", "4 started", "3 started"], _calls);

        gate.SetResult(new Reply(Png()));
        RunUntil(() => _calls.Count(call => call.EndsWith("completed")) == 7);
    }

    [Fact]
    public void WithdrawingSilencesOnlyThatRequester()
    {
        Publish(Thumbnail, Png());
        var leaver = new Requester("leaver", _calls);

        // Cancelling with a requester withdraws only that one. The task stays alive, so the
        // latecomer can join it and the file still enters its cache.
        Files.RequestFile(Thumbnail, Thumbnail, leaver)!.Cancel(leaver);
        Ask("latecomer");
        RunUntil(() => _calls.Count == 2);

        Assert.Equal(["latecomer started", "latecomer completed"], _calls);
        Assert.Single(LRUManager.instance.cacheList.Single(cache => cache.folderName == "thumbnails").Entries);
    }

    /// <summary>
    /// After a cancel without a requester, "early" hears nothing of a success but is still told of
    /// a failure; the latecomer hears either.
    /// </summary>
    [Theory]
    [InlineData(200, "latecomer completed")]
    [InlineData(500, "early failed,latecomer failed")]
    public void CancellingTheTaskSilencesItsFileButNotItsFailure(int status, string heard)
    {
        Server.On($"GET /assets{Thumbnail}", status == 200 ? Png() : [], status);

        Files.RequestFile(Thumbnail, Thumbnail, new Requester("early", _calls))!.Cancel();
        Ask("latecomer");
        // Started calls are left out, so this waits for as many endings as the case expects.
        RunUntil(() => _calls.Count(call => !call.EndsWith("started")) == heard.Split(',').Length);

        Assert.Equal(heard.Split(','), _calls.Where(call => !call.EndsWith("started")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void QueuedAndAwaitedRequestsWaitForEachOther(bool queuedFirst)
    {
        Publish(Thumbnail, [1, 2, 3]);

        _ = queuedFirst ? Ask("view") : null;
        // Both loads are begun before either is awaited, so with the view's request three parties
        // want the file at once, and one download must serve them.
        var loads = Task.WhenAll(FileLoader.LoadBytesFromFile(Thumbnail, Thumbnail), FileLoader.LoadBytesFromFile(Thumbnail, Thumbnail));
        _ = queuedFirst ? null : Ask("view");

        Assert.All(Await(loads), bytes => Assert.Equal([1, 2, 3], bytes!));
        Assert.Single(_calls, "view completed");
        Assert.Equal(1, DownloadsOf(Thumbnail));
    }

    [Fact]
    public void AFailedDownloadLeavesNothingBehindAndIsTriedAgain()
    {
        Server.On($"GET /assets{Thumbnail}", "an error page", 500);
        Ask("view");
        // A failed text load gives an empty string, not the body of the error reply; a failed byte
        // load, further down, gives null.
        Assert.Equal("", Await(FileLoader.LoadTextFromFile(Thumbnail, Thumbnail)));
        Assert.Equal(["view started", "view failed"], _calls);

        Server.Drop($"GET /assets{Thumbnail}");
        Assert.Null(Await(FileLoader.LoadBytesFromFile(Thumbnail, Thumbnail)));
        Assert.False(Files.IsLocalFileExist(Thumbnail));

        // The same path now succeeds, which shows that the file layer does not remember the
        // earlier failures.
        Publish(Thumbnail, [.. "whole"u8]);
        Assert.Equal("whole", Await(FileLoader.LoadTextFromFile(Thumbnail, Thumbnail)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADownloadThatFallsSilentOrBreaksOffFailsAndFreesItsPlace(bool fallsSilent)
    {
        HttpTransport.StallLimit = TimeSpan.FromMilliseconds(300);
        // Fills every place in the pool with a download that will not finish, so "next" can
        // complete only once a failure has freed one.
        for (var i = 1; i <= DownloadManager.maxActiveTasks; i++)
        {
            // The first 20 bytes of a picture arrive, then the connection either hangs or breaks.
            Server.BreakOff($"GET /assets/thumbnails/{i}.png", Png()[..20], hang: fallsSilent);
            Ask($"{i}", $"/thumbnails/{i}.png");
        }

        Step();
        Publish(Thumbnail, Png());
        Ask("next");
        RunUntil(() =>
            _calls.Contains("next completed") && _calls.Count(call => call.EndsWith("failed")) == DownloadManager.maxActiveTasks);

        // The bytes that did arrive must not be left under the save path, where they would pass
        // for a finished copy.
        Assert.All(Enumerable.Range(1, DownloadManager.maxActiveTasks), i => Assert.False(Files.IsLocalFileExist($"/thumbnails/{i}.png")));
    }

    [Fact]
    public void ACorruptCopyIsFetchedAgain()
    {
        // Cut off after 60 bytes, so the file exists but does not decode. The published picture
        // has another size, which tells the two apart.
        Store("/items/bg.jpg", Png(64, 64)[..60]);
        Publish("/items/5/bg.jpg", Png(8, 6));

        using var texture = Await(FileLoader.LoadTextureFromFile("/items/5/bg.jpg", "/items/bg.jpg"));

        Assert.Equal(new Vector2(8, 6), texture?.Size);
    }

    [Fact]
    public void ACopyThatCannotBeReadIsFetchedAgain()
    {
        Store("/items/bg.jpg", Png(64, 64));
        Publish("/items/5/bg.jpg", Png(8, 6));

        // Held open without sharing: the copy is there, but nothing else can read it.
        using (new FileStream(OnDisk("/items/bg.jpg"), FileMode.Open, FileAccess.Read, FileShare.None))
        {
            // The handle is still open here, so the texture has to arrive even while the stored
            // copy is locked.
            using var texture = Await(FileLoader.LoadTextureFromFile("/items/5/bg.jpg", "/items/bg.jpg"));

            Assert.Equal(new Vector2(8, 6), texture?.Size);
        }
    }

    [Fact]
    public void APictureThatCannotBeDownloadedIsTriedOnceMoreAndReported()
    {
        Server.On($"GET /assets{Thumbnail}", "an error page", 500);
        var errors = new List<string>();
        void Listen(LogEntry entry) => errors.AddRange(entry.Kind == LogKind.Error ? [entry.Message] : []);
        Log.Written += Listen;
        try
        {
            Assert.Null(Await(FileLoader.LoadTextureFromFile(Thumbnail, Thumbnail)));
        }
        finally
        {
            Log.Written -= Listen;
        }

        // One download and one logged error for each of the two attempts, after which the load
        // gives null.
        Assert.Equal(2, DownloadsOf(Thumbnail));
        Assert.Equal(["failed to load downloaded data into texture", "failed to load downloaded data into texture"], errors);
    }

    [Fact]
    public void AThrowingRequesterDoesNotCostTheOthersTheirFile()
    {
        Publish(Thumbnail, Png());
        // Asks before "sound", and callbacks run in the order of asking, so the exception comes
        // while "sound" is still waiting.
        Files.RequestFile(Thumbnail, Thumbnail, new Requester("faulty", _calls, Throws: true));
        Ask("sound");

        RunUntil(() => _calls.Contains("sound completed"));

        Assert.Single(TakeFaults());
    }

    /// <summary>
    /// The third path stays inside the asset folder but leaves the subfolder it names first. The
    /// fourth reaches a sibling folder whose name begins with "assets", which a plain prefix
    /// comparison would let through.
    /// </summary>
    [Theory]
    [InlineData("/../escaped.txt")]
    [InlineData("/tutorials/../../escaped.txt")]
    [InlineData("/tutorials/../gamedata/escaped.txt")]
    [InlineData("/../assets2/escaped.txt")]
    public void ASavePathThatLeavesItsFolderFailsWithoutARequest(string savePath)
    {
        Publish(Thumbnail, Png());

        Assert.Null(Files.RequestFile(Thumbnail, savePath, new Requester("view", _calls)));
        Assert.Null(Await(FileLoader.LoadBytesFromFile(Thumbnail, savePath)));

        // RequestFile reports the failure before it returns, so no run of the client is needed.
        Assert.Equal(["view failed"], _calls);
        Assert.Empty(Server.Requests);
    }

    private FileTask? Ask(string name, string path = Thumbnail) => Files.RequestFile(path, path, new Requester(name, _calls));

    private sealed record Requester(string Name, List<string> Calls, bool Throws = false) : IFileRequest
    {
        public void OnFileStarted(FileTask fileTask) => Calls.Add($"{Name} started");

        /// <summary>
        /// The throw happens while the argument is evaluated, so a throwing requester adds nothing
        /// to the list.
        /// </summary>
        public void OnFileCompleted(FileTask fileTask) => Calls.Add(Throws ? throw new InvalidOperationException() : $"{Name} completed");

        public void OnFileFailed(FileTask fileTask) => Calls.Add($"{Name} failed");
    }
}
