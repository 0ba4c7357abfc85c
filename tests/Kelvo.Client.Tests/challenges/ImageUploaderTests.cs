/*
 * Takes a picture from the moment it is saved to its PUT on a local server, checking the requests,
 * the queue file and the pictures on disk. Save queues a picture under its challenge id, Answer
 * supplies the entry id and upload address, and RunUntilEmpty runs the client until no upload is
 * current. Some tests leave out Answer, or use Relaunch followed by Launch, to make the uploader
 * recover from the saved queue. The uploader is reached through its static Instance, so it must be
 * initialized again after each relaunch.
 */
using com.kelvo.challenges;
using com.kelvo.gamedata;
using com.kelvo.network;
using com.kelvo.platform;
using com.kelvo.tests.files;

namespace com.kelvo.tests.challenges;

public sealed class ImageUploaderTests : FileTest
{
    private const string Put = "PUT /storage/e1";
    private const string FreshAddress = "GET /api/v1/challenge-entries/e1/image-upload-url";
    private const string OwnEntries = "GET /api/v1/players/me/challenge-entries";

    /// <summary>
    /// The routes are in place before Launch because Initialize can resume a queued picture. Only
    /// entry e1 is served, so a test that uploads under another id must add its own route.
    /// </summary>
    public ImageUploaderTests()
    {
        Server.On(Put);
        Server.On(FreshAddress, $$"""{"uploadUrl":"{{Address("e1")}}"}""");
        Launch();
    }

    private static ImageUploader Uploader => ImageUploader.Instance;

    private string QueueFile => $"{DataFolder}/ImagesToUpload/ImagesToUploadSavedData.txt";

    private int Puts => Server.RequestsTo(Put).Count;

    [Fact]
    public void ASubmittedLookIsKeptInThreeSizesAndPutOnce()
    {
        Assert.True(Save(101));
        // Before the answer arrives, only the challenge id is known. The address and entry id are
        // stored as empty text, and the files on disk still start with 101_.
        Assert.Equal(
            """{"imageUploadDatas":[{"imageUploadURL":"","challengeEntryId":"","challengeId":101,"hasTexturesRenamed":false}]}""",
            File.ReadAllText(QueueFile));

        // The answer gives the picture its entry id, which is why the files are named e1_ below.
        Answer(101, "e1");
        RunUntilEmpty();

        var pictures = Directory.GetFiles(OnDisk("/entry_me")).Select(Path.GetFileName);
        Assert.Equal(["e1_1024.jpg", "e1_2048.jpg", "e1_512.jpg"], pictures.Order());
        var put = Assert.Single(Server.Requests);
        // The PUT must carry no Authorization header, as the address has its own signature in the
        // query.
        Assert.Equal((Put, "image/png", null), (put.Route, put.Header("Content-Type"), put.Header("Authorization")));
        Assert.NotNull(Texture.Decode(put.Body));
        // An emptied queue is stored as empty text, not as JSON with an empty list.
        Assert.Equal("", File.ReadAllText(QueueFile));
        Assert.DoesNotContain(Logged, entry => entry.Message.Contains("secret"));
        Assert.DoesNotContain(Breadcrumbs, breadcrumb => breadcrumb.Contains("secret"));
    }

    [Fact]
    public void ALookWhoseAnswerWasLostIsFoundOnALaterPageAtTheNextStart()
    {
        var secondPage = $"{Server.Url}/api/v1/players/me/challenge-entries?pageNum=1";
        // The request for page 0 returns another challenge and a link to page 1, and only page 1
        // holds challenge 101. A lookup that stopped at the first page would never find the entry.
        Server.On(OwnEntries, request => new Reply(request.Query.Contains("pageNum=0")
            ? $$$"""{"challengeEntries":[{"id":"e0","challengeId":102}],"refs":{"nextPage":"{{{secondPage}}}"}}"""
            : """{"challengeEntries":[{"id":"e1","challengeId":101}]}"""));
        Save(101);

        Relaunch();
        Launch();
        RunUntilEmpty();

        // The listed entry has no upload address, so after two pages the uploader must ask for one
        // before the PUT.
        Assert.Equal([OwnEntries, OwnEntries, FreshAddress, Put], Server.Requests.Select(request => request.Route));
    }

    [Fact]
    public void ALookIsLeftAloneWhileItsSubmissionIsUnderWay()
    {
        // This route exists so that a premature lookup of challenge 102 would succeed and show up
        // in the request list checked at the end.
        Server.On(OwnEntries, "{}");
        Server.On("PUT /storage/e2");
        Save(101);
        Answer(101, "e1");
        Save(102);

        // Once 101 is finished, 102 comes up without an entry id. The extra second gives the
        // uploader time to look it up wrongly while its submission is still open.
        RunUntil(() => Uploader.CurrentImageUploadData?.challengeId != 101);
        Run(1);
        Answer(102, "e2");
        RunUntilEmpty();

        Assert.Equal([Put, "PUT /storage/e2"], Server.Requests.Select(request => request.Route));
    }

    [Fact]
    public void AFailedSubmissionTakesOnlyItsOwnLookOutOfTheQueue()
    {
        // The refused PUT keeps 101 in the queue, so the test can tell which of the two pictures a
        // failed submission removes.
        Server.On(Put, status: 500);
        Save(101);
        Answer(101, "e1");
        Save(102);

        // The first call removes 102, which has no answer yet. The second must remove nothing,
        // because 101 already has its entry id.
        Uploader.ChallengeFailedToSubmit();
        Uploader.ChallengeFailedToSubmit();

        Assert.Contains("\"e1\"", File.ReadAllText(QueueFile));
        Assert.DoesNotContain("\"challengeId\":102", File.ReadAllText(QueueFile));
    }

    /// <summary>
    /// The pauses are whole seconds between successive PUTs. After a 500 the first retry is
    /// immediate, then each wait grows by 10 up to 60. After a 403 there are two immediate retries
    /// before the waits start to grow.
    /// </summary>
    [Theory]
    [InlineData(500, new[] { 0, 10, 20, 30, 40, 50, 60, 60 })]
    [InlineData(403, new[] { 0, 0, 10, 20 })]
    public void AnUploadThatKeepsFailingBacksOff(int status, int[] expectedPauses)
    {
        List<DateTime> attempts = [];
        Server.On(Put, status: status);
        Save(101);
        Answer(101, "e1");

        // Eight pauses need nine attempts, so the loop goes on until there is one more attempt
        // than pauses.
        while (attempts.Count <= expectedPauses.Length)
        {
            RunUntil(() => Puts > attempts.Count);
            attempts.Add(Clock.UtcNow);
        }

        // Each attempt is paired with the one after it, and rounding absorbs the small delays of
        // stepping the client.
        Assert.Equal(expectedPauses, attempts.Zip(attempts.Skip(1), (earlier, later) => (int)Math.Round((later - earlier).TotalSeconds)));
        Assert.Equal(status == 403, Server.RequestsTo(FreshAddress).Count > 0);
    }

    [Fact]
    public void AnExpiredAddressIsAskedForAgainStraightAway()
    {
        Server.On(Put, status: 403);
        Save(101);
        Answer(101, "e1");

        RunUntil(() => Server.RequestsTo(FreshAddress).Count > 0);

        var breadcrumbs = Breadcrumbs.ToList();
        var refused = breadcrumbs.FindIndex(breadcrumb => breadcrumb.StartsWith("Encountered 403 status code", StringComparison.Ordinal));
        Assert.StartsWith("Requesting new image upload URL with.", breadcrumbs[refused + 1], StringComparison.Ordinal);
    }

    /// <summary>
    /// A 404 for the address request ends the upload, while 401, 429 and 503 leave the picture
    /// queued for another try.
    /// </summary>
    [Theory]
    [InlineData(404, false)]
    [InlineData(401, true)]
    [InlineData(429, true)]
    [InlineData(503, true)]
    public void OnlyAFinalRefusalOfTheAddressDropsThePicture(int status, bool isKept)
    {
        Server.On(FreshAddress, status: status);
        Save(101);

        // The entry comes without an upload address, which forces the request that the test makes
        // fail.
        Uploader.ChallengeSubmittedSuccessfully(new ChallengeApiResponse(new ChallengeEntry { id = "e1", challengeId = 101 }));
        Run(1);

        Assert.Equal(isKept, Uploader.CurrentImageUploadData is not null);
    }

    [Fact]
    public void AnEntryIdThatLeavesTheFolderMovesNoFile()
    {
        Save(101);

        // Used as a file name prefix, this id would lead out of the entry_me folder. The three
        // files must keep their 101_ names even though the queue empties.
        var entry = new ChallengeEntry { id = "../../e1", challengeId = 101, imageUploadUrl = Address("e1") };
        Uploader.ChallengeSubmittedSuccessfully(new ChallengeApiResponse(entry));
        RunUntilEmpty();

        Assert.Equal(3, Directory.GetFiles(OnDisk("/entry_me"), "101_*").Length);
    }

    [Fact]
    public void APictureWhoseFilesCouldNotBeRenamedIsStillPutAfterARestart()
    {
        Server.On(Put, status: 500);
        Save(101);
        // A folder standing where e1_512.jpg should go makes the rename fail.
        Directory.CreateDirectory(OnDisk("/entry_me/e1_512.jpg"));
        Answer(101, "e1");
        RunUntil(() => Puts > 0);
        var refused = Puts;

        Relaunch();
        Server.On(Put);
        Launch();
        RunUntilEmpty();

        // The 2048 picture keeps its old name, so the upload after the restart has to find it
        // under the challenge id. Exactly one further PUT is expected once the server accepts it.
        Assert.True(File.Exists(OnDisk("/entry_me/101_2048.jpg")));
        Assert.Equal(refused + 1, Puts);
    }

    [Fact]
    public void NothingIsQueuedForAnUnknownChallengeOrARenderThatNeverComes()
    {
        // Challenge 999 is not in the content loaded by Launch. The second picture's task never
        // completes, so the uploader has to give up by itself within three seconds.
        Assert.False(Save(999));
        Assert.False(Await(Uploader.TryGetChallengeImageAndSaveToDisk(new TaskCompletionSource<Texture>().Task, 101), withinSeconds: 3));

        Assert.Null(Uploader.CurrentImageUploadData);
    }

    [Fact]
    public void APictureThatCannotBeEncodedIsNotQueued()
    {
        // Disposing the texture first makes its encoding fail.
        var unreadable = Texture.Solid(16, 16, Rgba.White);
        unreadable.Dispose();

        Assert.False(Await(Uploader.TryGetChallengeImageAndSaveToDisk(Task.FromResult(unreadable), 101)));
        Assert.Null(Uploader.CurrentImageUploadData);
        Assert.Contains(Breadcrumbs, line => line.StartsWith("Encountered error while saving image at", StringComparison.Ordinal));
    }

    /// <summary>
    /// Loads challenges 101 and 102 before initializing the uploader, since a picture for an
    /// unknown challenge is refused. After Relaunch this must be called again.
    /// </summary>
    private void Launch()
    {
        new CmsFile().Add(new ChallengeStruct { Id = 101 }).Add(new ChallengeStruct { Id = 102 }).Load();
        OutsideServices.SignIn = SignIn;
        Uploader.Initialize();
    }

    private string Address(string entryId) => $"{Server.Url}/storage/{entryId}?signature=secret";

    /// <summary>
    /// Returns whether the picture was accepted into the queue, once its sizes have been saved.
    /// </summary>
    private bool Save(int challengeId) =>
        Await(Uploader.TryGetChallengeImageAndSaveToDisk(Task.FromResult(Texture.Solid(16, 16, Rgba.White)), challengeId));

    private void Answer(short challengeId, string id) => Uploader.ChallengeSubmittedSuccessfully(
        new ChallengeApiResponse(new ChallengeEntry { id = id, challengeId = challengeId, imageUploadUrl = Address(id) }));

    private void RunUntilEmpty() => RunUntil(() => Uploader.CurrentImageUploadData is null);
}
