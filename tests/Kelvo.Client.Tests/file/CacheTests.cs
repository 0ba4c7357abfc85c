/*
 * Checks the age and size limits of the file caches against real files in the test's data folder.
 * Tests set the limits through a comma-separated settings string, touch files with Use or UseItem,
 * then look at the cache's entries and at what is left on disk. Relaunch makes the caches start
 * again from what was stored. Caches and Thumbnails are properties, so they look the manager up
 * anew after it.
 */
using com.kelvo.file;
using com.kelvo.gamedata;

namespace com.kelvo.tests.files;

public sealed class CacheTests : FileTest
{
    /// <summary>
    /// 524,288 bytes, so two such files exactly fill a limit given as 1, which the cache holds as 1
    /// &lt;&lt; 20 bytes.
    /// </summary>
    private const int HalfAMegabyte = 1 << 19;

    private static LRUManager Caches => LRUManager.instance;

    private static LRUCache Thumbnails => Caches.cacheList.Single(cache => cache.folderName == "thumbnails");

    [Fact]
    public void TheLeastRecentlyUsedFileMakesRoomAlsoAfterARestart()
    {
        Caches.UpdateConfig("thumbnails,1000,1");
        Use("a", HalfAMegabyte);
        Use("b", HalfAMegabyte);
        // The second use makes "a" newer than "b". Two halves reach the limit without passing it,
        // so nothing goes yet.
        Use("a", HalfAMegabyte);
        Assert.Equal(["a", "b"], FilesLeft());

        Relaunch();
        // One byte takes the total over the limit. "b" goes only if the order of use survived the
        // restart; in order of first use "a" would go.
        Use("c", 1);

        Assert.Equal(["a", "c"], FilesLeft());
        Assert.Equal(HalfAMegabyte + 1UL, Thumbnails.totalBytes);
    }

    [Fact]
    public void FilesPastTheirAgeGoAtTheNextStartButItemsStay()
    {
        Caches.UpdateConfig("thumbnails,100,1");
        Caches.UpdateItemsCacheConfig("items_cache,100,1");
        UseItem("7_v1_f2_s1024", 1);
        Use("old", 1);
        Skip(TimeSpan.FromSeconds(1));
        Use("atTheLimit", 1);
        // At the restart "old" and the item are 101 seconds old and "atTheLimit" exactly 100, so
        // an age equal to the limit is still kept.
        Skip(TimeSpan.FromSeconds(100));

        Relaunch();

        Assert.Equal("atTheLimit", Assert.Single(Thumbnails.Entries).filename);
        Assert.Equal(["atTheLimit"], FilesLeft());
        Assert.True(AssetStorage.TryGetUnzipped(Assert.Single(Caches.itemsCache.Entries).filename, out _));
    }

    [Fact]
    public void AFileThatAgedWhileTheGameWasClosedIsFetchedAgainAndNotLost()
    {
        const string Cover = "/thumbnails/cover";
        Caches.UpdateConfig("thumbnails,100,1");
        Use("cover", 1);
        Skip(TimeSpan.FromSeconds(101));
        Relaunch();
        Publish(Cover, [.. "fresh"u8]);

        Assert.Equal("fresh", Await(FileLoader.LoadTextFromFile(Cover, Cover)));
        // Use wrote the first copy straight to disk, so the one download counted is the renewed
        // fetch.
        Assert.Equal(1, DownloadsOf(Cover));
    }

    [Fact]
    public void AViewThatDoesNotCountItsUseStillFindsAnAgedCopyGoneAndFetchesItAgain()
    {
        const string Cover = "/thumbnails/cover";
        Caches.UpdateConfig("thumbnails,100,1");
        Use("cover", 1);
        Skip(TimeSpan.FromSeconds(101));
        Relaunch();
        Publish(Cover, Png());
        var heard = new List<string>();

        // RequestFile gives null when a copy on disk answers, so a task here already shows that
        // the aged copy was not used.
        Assert.NotNull(Files.RequestFile(Cover, Cover, new Listener(heard), bLRUTracking: false));
        RunUntil(() => heard.Count == 1);

        Assert.Equal(["completed"], heard);
        Assert.Equal(1, DownloadsOf(Cover));
    }

    [Fact]
    public void OnlyTheCurrentVersionOfAProtectedItemIsSafe()
    {
        new CmsFile().Add(new ItemStruct { Id = 608, AssetVersion = 3 }).Load();
        Caches.UpdateItemsCacheConfig("items_cache,100,1,608,9999");
        // The catalogue has item 608 at version 3, so only the v2 folder is outdated. The four
        // that stay total 2 MiB, twice the limit: protection outranks size.
        string[] folders = ["608_v3_f2_s2048", "608_m12_v3_f2_so", "608_v2_f2_s2048", "9999_v1_s1024", "unreadable"];

        Array.ForEach(folders, folder => UseItem(folder, HalfAMegabyte));

        Assert.Equal([true, true, false, true, true], folders.Select(folder => AssetStorage.TryGetUnzipped(folder, out _)));
    }

    /// <summary>
    /// A sign or a space before a number is accepted. The word "six" rejects the whole string, so
    /// even its valid limit of 100 is not applied.
    /// </summary>
    [Theory]
    [InlineData("items_cache,100,1,+608, 609", 100, "608 609")]
    [InlineData("items_cache,100,1,608,six", 432000, "608 609 610 611 612 613 687 688")]
    public void ProtectedItemsAreReadAsIntegersAndABadOneChangesNothing(string settings, long timeLimit, string protectedItems)
    {
        Caches.UpdateItemsCacheConfig(settings);

        Assert.Equal(timeLimit, Caches.itemsCache.timeLimit);
        Assert.Equal(protectedItems, string.Join(' ', Caches.itemsCache.doNotDelete));
    }

    [Fact]
    public void NewItemsSettingsChangeOnlyTheLimitsOfTheItemsCacheWhateverFolderTheyName()
    {
        Assert.True(Caches.UpdateItemsCacheConfig("../elsewhere,100,1,608"));

        var items = Caches.itemsCache;
        Assert.Equal(("items_cache", 100, 1UL << 20), (items.folderName, items.timeLimit, items.bytesLimit));
        Assert.Equal([608], items.doNotDelete);
    }

    /// <summary>
    /// An entry is three lines: name, time, size. A leftover name is dropped, an unreadable time
    /// ends the reading (so "c" is lost), and a repeated name counts at its later place. A size
    /// that would overflow the total keeps "b" out, and a name that leaves the folder is skipped
    /// without touching the file it points to.
    /// </summary>
    [Theory]
    [InlineData("a\n{now}\n1\nb\n{now}\n2\nleftover\n", "a b")]
    [InlineData("a\n{now}\n1\nb\nyesterday\n2\nc\n{now}\n3\n", "a")]
    [InlineData("a\n{now}\n1\nb\n{now}\n2\na\n{now}\n3\n", "b a")]
    [InlineData("a\n{now}\n18446744073709551615\nb\n{now}\n2\n", "a")]
    [InlineData("../../precious.txt\n0\n1\nb\n{now}\n2\n", "b")]
    public void ADamagedIndexGivesWhatCanBeReadAndDeletesNothingElse(string index, string expected)
    {
        File.WriteAllText($"{DataFolder}/precious.txt", "");
        AtomicFile.WriteAllText($"{DataFolder}/lru/thumbnails.txt", index.Replace("{now}", $"{TimeCop.ConvertToTimestamp(Clock.UtcNow)}"));

        Assert.Equal(expected, string.Join(' ', Thumbnails.Entries.Select(entry => entry.filename)));
        Assert.True(File.Exists($"{DataFolder}/precious.txt"));
    }

    /// <summary>
    /// Settings come in groups of three. The first group takes effect at once, the faulty second
    /// adds no cache, and after a restart the limit is back at 432000.
    /// </summary>
    [Theory]
    [InlineData("thumbnails,5,1,items,soon,1")]
    [InlineData("thumbnails,5,1,..,0,0")]
    [InlineData("thumbnails,5,1,../elsewhere,0,0")]
    public void BadSettingsApplyUpToTheFaultAndAreNotStored(string settings)
    {
        Assert.False(Caches.UpdateConfig(settings));
        Assert.Equal((12, 5), (Caches.cacheList.Count, Thumbnails.timeLimit));

        Relaunch();

        Assert.Equal(432000, Thumbnails.timeLimit);
    }

    /// <summary>
    /// Stores the file first, so the request is answered from disk and counts as a use, then hands
    /// the finished task back to the pool.
    /// </summary>
    private void Use(string name, int size)
    {
        var path = $"/thumbnails/{name}";
        Store(path, new byte[size]);
        Files.downloadManager.ReturnFileTask(Await(Files.RequestFileAsync(path, path)));
    }

    private void UseItem(string folder, int size)
    {
        Store($"/items_cache/{folder}/layers/body.png", new byte[size]);
        Caches.OnItemsCacheFolderAccessed(folder);
    }

    /// <summary>
    /// Sorted by name, so the result says nothing about the order of use.
    /// </summary>
    private IEnumerable<string> FilesLeft() => new DirectoryInfo(OnDisk("/thumbnails")).GetFiles().Select(file => file.Name).Order();

    private sealed record Listener(List<string> Heard) : IFileRequest
    {
        public void OnFileCompleted(FileTask fileTask) => Heard.Add("completed");

        public void OnFileFailed(FileTask fileTask) => Heard.Add("failed");
    }
}
