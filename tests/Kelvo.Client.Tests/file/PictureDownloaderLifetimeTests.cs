using com.kelvo.file;

namespace com.kelvo.tests.files;

/// <summary>What the picture downloader leaves behind when it goes, or when a second one comes and goes.</summary>
public sealed class PictureDownloaderLifetimeTests : FileTest
{
    private const string Icon = "/giftboxes/icon.png";

    private static ImageDownloader Images => ImageDownloader.Instance;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALoadThatEndsAfterTheDownloaderIsGoneCallsNobodyBackAndLeavesNoNewCopy(bool fromDisk)
    {
        var url = Publish(Icon, Png());
        var downloader = Images;
        var copy = downloader.GetFolderPath(url, ImageSavingType.PNG)!;
        if (fromDisk)
        {
            Assert.NotNull(Fetch(url));
        }

        var called = false;
        downloader.DownloadImage(url, ImageSavingType.PNG, needToSave: true, _ => called = true);
        downloader.Node.DestroyNow();
        Run(0.5);

        Assert.False(called);
        Assert.Equal(1, DownloadsOf(Icon));
        Assert.Equal(fromDisk, File.Exists(copy));
    }

    [Fact]
    public void ABrokenCopyReadAfterTheDownloaderIsGoneIsNotFetchedAnew()
    {
        var url = Publish(Icon, Png());
        var downloader = Images;
        AtomicFile.WriteAllText(downloader.GetFolderPath(url, ImageSavingType.PNG)!, "not a picture");

        var called = false;
        downloader.DownloadImage(url, ImageSavingType.PNG, needToSave: true, _ => called = true);
        downloader.Node.DestroyNow();
        Run(0.5);

        Assert.False(called);
        Assert.Equal(0, DownloadsOf(Icon));
    }

    [Fact]
    public void ASecondDownloaderLeavesTheCopiesOfTheFirstAlone()
    {
        var url = Publish(Icon, Png());
        Assert.NotNull(Fetch(url));
        var copy = Images.GetFolderPath(url, ImageSavingType.PNG)!;

        var second = Spawn(new ImageDownloader { deleteDownloadedImagesOnStartup = true });
        Run(0.1);

        Assert.True(second.IsDestroyed);
        Assert.True(File.Exists(copy));
    }

    private Sprite? Fetch(string url)
    {
        var arrival = new TaskCompletionSource<Sprite?>();
        Images.DownloadImage(url, ImageSavingType.PNG, needToSave: true, arrival.SetResult);
        return Await(arrival.Task);
    }
}
