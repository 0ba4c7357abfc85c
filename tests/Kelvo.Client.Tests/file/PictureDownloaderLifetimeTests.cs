using com.kelvo.file;

namespace com.kelvo.tests.files;

/// <summary>What the picture downloader leaves behind when it goes, or when a second one comes and goes.</summary>
public sealed class PictureDownloaderLifetimeTests : FileTest
{
    private const string Icon = "/giftboxes/icon.png";

    private static ImageDownloader Images => ImageDownloader.Instance;

    public enum Copy { None, Good, Broken }

    /// <summary>
    /// With no copy the load goes to the web; with a good one it reads the disk; with a broken one it would fetch the picture
    /// anew (an unreadable copy is deleted as it is read). Whichever it is, a load that ends after the downloader is gone calls
    /// nobody back, starts no download of its own and writes no new copy.
    /// </summary>
    [Theory]
    [InlineData(Copy.None, 1, false)]
    [InlineData(Copy.Good, 1, true)]
    [InlineData(Copy.Broken, 0, false)]
    public void ALoadThatEndsAfterTheDownloaderIsGoneCallsNobodyBackAndLeavesNoNewCopy(Copy before, int downloads, bool copyAfter)
    {
        var url = Publish(Icon, Png());
        var downloader = Images;
        var copy = downloader.GetFolderPath(url, ImageSavingType.PNG)!;
        if (before == Copy.Good)
        {
            Assert.NotNull(Fetch(url));
        }
        else if (before == Copy.Broken)
        {
            AtomicFile.WriteAllText(copy, "not a picture");
        }

        var called = false;
        downloader.DownloadImage(url, ImageSavingType.PNG, needToSave: true, _ => called = true);
        downloader.Node.DestroyNow();
        Run(0.5);

        Assert.False(called);
        Assert.Equal(downloads, DownloadsOf(Icon));
        Assert.Equal(copyAfter, File.Exists(copy));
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
