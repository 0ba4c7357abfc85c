/*
 * Checks how downloaded pictures are shared, stored and released. ImageDownloader fetches a sprite
 * and calls back, SpriteReferenceCounter ties that sprite to the pictures showing it, and the
 * texture is released when the last one lets go. Further tests cover DownloadableImage,
 * TextureProvider and the gift box page, where a download may end after its picture has changed or
 * gone. Fetch and Show wait for the sprite; other tests run the client until a callback or request
 * is seen.
 */
using com.kelvo.file;
using com.kelvo.rewards;
using com.kelvo.ui.theme;

namespace com.kelvo.tests.files;

public sealed class RemotePictureTests : FileTest
{
    private const string Icon = "/giftboxes/icon.png";

    // Spawned in the constructor, after the base has started the stage: a field initialiser would run before it.
    private readonly Picture _picture;

    public RemotePictureTests() => _picture = Spawn(new Picture());

    private static ImageDownloader Images => ImageDownloader.Instance;

    [Fact]
    public void ASharedSpriteLivesUntilItsLastPictureLetsGo()
    {
        var (shared, other) = ShowOnTwoPictures();

        Assert.Same(shared, other.Sprite);
        SpriteReferenceCounter.ClearImage(other);
        // This picture has already let go, so destroying it must not count a second time;
        // otherwise the sprite would be released while _picture still shows it.
        other.Node.DestroyNow();
        Assert.False(shared.IsReleased);

        _picture.Node.DestroyNow();
        // The last holder is gone, and the texture goes with the sprite.
        Assert.True(shared.Texture!.IsReleased);
        Assert.Equal(1, DownloadsOf(Icon));
    }

    [Fact]
    public void AClearedPictureDropsItsCounterAndCanBeShownAgainAtOnce()
    {
        var (shared, other) = ShowOnTwoPictures();

        SpriteReferenceCounter.ClearImage(_picture);
        // Shown again before the client has run, so clearing must not later take away the counter
        // that this call relies on.
        SpriteReferenceCounter.SetImage(_picture, shared);
        Run(0.1);
        // From here only _picture holds the sprite, so its survival proves that showing it again
        // was counted.
        other.Node.DestroyNow();

        Assert.Single(_picture.Node.Components.OfType<SpriteReferenceCounter>());
        Assert.False(shared.IsReleased);
        SpriteReferenceCounter.ClearImage(_picture);
        Run(0.1);
        Assert.Empty(_picture.Node.Components.OfType<SpriteReferenceCounter>());
        Assert.True(shared.Texture!.IsReleased);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APictureChangedBehindItsCounterIsReportedWhenItGoesAndItsSpriteIsStillReleased(bool changedBehind)
    {
        var shared = Show(Publish(Icon, Png()))!;
        if (changedBehind)
        {
            // Sets the sprite directly instead of through SetImage, so the counter still holds the
            // downloaded one.
            _picture.Sprite = Icons.GoldGift;
        }

        _picture.Node.DestroyNow();

        // The counter releases the sprite it was given, not the one now shown; the mismatch is
        // only logged.
        Assert.True(shared.Texture!.IsReleased);
        Assert.Equal(
            changedBehind, Logged.Any(entry => entry.Message.StartsWith("Reference counter was not informed", StringComparison.Ordinal)));
    }

    [Fact]
    public void AddressesThatEndAlikeKeepTheirOwnCopiesForTheNextRun()
    {
        // The two addresses share their last part. The widths 2 and 3 show which picture a copy
        // really holds.
        string[] urls = [Publish("/a/icon.png", Png(2, 2)), Publish("/b/icon.png", Png(3, 3))];
        Array.ForEach(urls, url => Fetch(url));

        Relaunch();

        Assert.Equal([2f, 3f], urls.Select(url => Fetch(url)!.Size.X));
        // Both requests date from before the restart, so the second round came from disk.
        Assert.Equal(2, Server.Requests.Count);
    }

    [Fact]
    public void ABrokenCopyIsReplacedFromTheWeb()
    {
        var url = Publish(Icon, Png());
        var copy = Images.GetFolderPath(url, ImageSavingType.PNG)!;
        // Placed exactly where the downloader will look for its copy of this address.
        AtomicFile.WriteAllText(copy, "not a picture");

        Assert.NotNull(Fetch(url));
        Assert.NotNull(Texture.Decode(File.ReadAllBytes(copy)));
    }

    [Fact]
    public void APictureThatCannotBeCopiedIsStillShown()
    {
        // Wider than a JPEG may be, so its copy cannot be encoded.
        var url = Publish(Icon, Png(70000, 1));
        var arrival = new TaskCompletionSource<Sprite?>();

        Images.DownloadImage(url, ImageSavingType.JPG, needToSave: true, arrival.SetResult);

        // The sprite arrives although saving failed, and no partly written copy is left behind.
        Assert.Equal(70000, Await(arrival.Task)?.Size.X);
        Assert.False(File.Exists(Images.GetFolderPath(url, ImageSavingType.JPG)));
    }

    [Fact]
    public void AFailedAddressIsNotAskedForAgain()
    {
        // Nothing is published here, so the host answers with a failure.
        var url = $"{Server.Url}/assets{Icon}";

        // The second try is answered from the remembered failure, and the last two addresses
        // cannot be requested at all, so the host sees one request.
        Assert.All([url, url, "no address", ""], address => Assert.Null(Fetch(address)));
        Assert.Equal(1, DownloadsOf(Icon));
    }

    [Fact]
    public void AnAddressThatDoesNotParseFailsWithoutARequest()
    {
        // Asked twice, so that both the first failure and the repeated one are covered.
        Assert.Null(Fetch("no address"));
        Assert.Null(Fetch("no address"));

        Assert.Empty(Journal.Read("telemetry", "failed-request", "url"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnOwnerReleasesWhatItAskedForWheneverItEnds(bool beforeArrival)
    {
        var url = Publish(Icon, Png());
        Sprite? seen = null;
        Images.DownloadImageSelfTracking(url, _picture, ImageSavingType.PNG, false);
        // A second request for the same address only observes the sprite; it does not hold it, so
        // the owner alone decides when it is released.
        Images.DownloadImage(url, ImageSavingType.PNG, false, sprite => seen = sprite);
        if (!beforeArrival)
        {
            RunUntil(() => seen is not null);
            Assert.False(seen!.IsReleased);
        }

        // Ends the owner's claim by hand. If the sprite has not arrived yet, it must still be
        // released once it does.
        Images.OnDestroyed(_picture);

        RunUntil(() => seen is { IsReleased: true });
    }

    /// <summary>
    /// A reply with status 200 whose single byte is no picture counts as an error, just like a 404.
    /// </summary>
    [Theory]
    [InlineData(200, true, "sprite")]
    [InlineData(200, false, "error")]
    [InlineData(404, true, "error")]
    public void ALiteRequestCallsExactlyOneHandler(int status, bool isPicture, string expected)
    {
        Server.On("GET /look.jpg", isPicture ? Png() : [1], status);
        List<string> calls = [];

        Images.GetSprite($"{Server.Url}/look.jpg", 20, _ => calls.Add("error"), _ => calls.Add("sprite"));
        RunUntil(() => calls.Count > 0);

        Assert.Equal([expected], calls);
    }

    [Fact]
    public void ADownloadableImageReleasesWhatItReplacesAndIgnoresWhatItLeft()
    {
        var image = _picture.Node.Add<DownloadableImage>();
        Store("/ads/first.png", Png(2, 2));
        Store("/ads/second.png", Png(3, 3));
        Publish("/ads/slow.png", Png());

        image.DownloadImage("/ads/slow.png", true);
        // Gives up the slow picture. Its download still finishes and is stored, but must not
        // replace what is shown later.
        image.Clear();
        image.DownloadImage("/ads/first.png", true);
        // Stored pictures are shown within the call, so the texture can be read at once.
        var first = _picture.Texture!;
        image.DownloadImage("/ads/second.png", true);
        RunUntil(() => Files.IsLocalFileExist("/ads/slow.png"));
        // Leaves time for a late callback of the slow picture, whose width of 4 would show below.
        Run(0.1);

        Assert.True(first.IsReleased);
        Assert.Equal(3, _picture.Texture?.Width);
    }

    [Fact]
    public void AProviderTriesAgainAfterAFailureAndThenAnswersAtOnce()
    {
        var provider = new TextureProvider(Icon, Icon);
        List<bool> reports = [];

        // Nothing is published yet, so this attempt reports false. The provider must not keep that
        // failure.
        provider.ApplyTexture(_picture, reports.Add);
        RunUntil(() => reports.Count == 1);
        Publish(Icon, Png());
        provider.ApplyTexture(_picture, reports.Add);
        RunUntil(() => reports.Count == 2);
        // No run follows, so the third report has to come within the call.
        provider.ApplyTexture(_picture, reports.Add);

        Assert.Equal([false, true, true], reports);
        Assert.NotNull(_picture.Sprite);
    }

    [Fact]
    public void AProviderWhosePictureWentDuringTheDownloadReportsNothing()
    {
        Publish(Icon, Png());
        var provider = new TextureProvider(Icon, Icon);
        List<bool> reports = [];

        var applying = provider.ApplyTextureAsync(_picture, reports.Add);
        // The picture goes while the download is under way; awaiting the task afterwards ensures
        // that the provider has finished before the checks.
        _picture.Node.DestroyNow();
        Await(applying);

        Assert.Empty(reports);
        Assert.Null(_picture.Sprite);
    }

    [Theory]
    [InlineData(true, "/giftboxes/7/3/gf_7_v3.png")]
    [InlineData(false, Icon)]
    public void AVersionedGiftBoxComesThroughTheFileLayerOnlyWhileItsSwitchIsOn(bool throughFileLayer, string fetched)
    {
        FileManager.bUseForGiftbox = throughFileLayer;
        // Both pictures are available, so the one request seen shows which route was chosen and
        // that the other was not tried as well.
        Publish("/giftboxes/7/3/gf_7_v3.png", Png(2, 2));
        var page = Spawn(new GiftBoxLandingPage());

        page.UpdateView(new GiftBoxLandingInfo(7, "reward") { version = 3, giftIconUrl = Publish(Icon, Png(3, 3)) }, () => { });
        RunUntil(() => Server.Requests.Count > 0);
        Run(0.2);

        Assert.Equal([$"GET /assets{fetched}"], Server.Requests.Select(request => request.Route));
    }

    [Fact]
    public void ALandingPageKeepsThePictureOfItsLatestBoxWhenAnEarlierOnesDownloadArrivesLate()
    {
        var page = Spawn(new GiftBoxLandingPage());

        page.UpdateView(new GiftBoxLandingInfo(7, "reward") { giftIconUrl = Publish(Icon, Png(3, 3)) }, () => { });
        // The second box has no icon address, so it shows the gold gift at once while the first
        // box's download is still open.
        page.UpdateView(new GiftBoxLandingInfo(8, "reward"), () => { });
        RunUntil(() => Server.Requests.Count > 0);
        // Gives the late picture time to arrive, so that the check would notice if it replaced the
        // gift.
        Run(0.2);

        Assert.Same(Icons.GoldGift, page.Node.Find("Rocker")!.Children[0].Get<Picture>()!.Sprite);
    }

    /// <summary>One downloaded sprite, shown on the test's picture and on another.</summary>
    private (Sprite Shared, Picture Other) ShowOnTwoPictures()
    {
        var url = Publish(Icon, Png());
        var other = Spawn(new Picture());
        // Not awaited: Show asks for the same address right after, and one download serves both.
        Images.DownloadImage(url, ImageSavingType.PNG, false, sprite => SpriteReferenceCounter.SetImage(other, sprite));
        return (Show(url)!, other);
    }

    private Sprite? Show(string url) => Fetch(url, sprite => SpriteReferenceCounter.SetImage(_picture, sprite));

    private Sprite? Fetch(string url, Action<Sprite?>? keep = null)
    {
        var arrival = new TaskCompletionSource<Sprite?>();
        // Adding to a null delegate gives just the other one. With keep present it runs first, so
        // the sprite is already held when the waiting test goes on.
        Images.DownloadImage(url, ImageSavingType.PNG, needToSave: true, keep + arrival.SetResult);
        return Await(arrival.Task);
    }
}
