/*
 * Checks how avatar archives are downloaded, unpacked and found again. AssetDownloader fetches the
 * archive and asks again when the server falls silent; AssetStorage.StoreUnzipped unpacks it into
 * a folder named after the asset under StoragePath, and TryGetUnzipped looks that folder up. Zip
 * builds archives of empty entries for the tests, and Stored lists what ended up in the storage.
 */
using System.IO.Compression;
using com.kelvo.file;
using com.kelvo.platform;

namespace com.kelvo.tests.files;

public sealed class AssetStorageTests : FileTest
{
    private const string Asset = "123_v4";

    [Fact]
    public void ADownloadedArchiveIsUnpackedInsideItsOwnFolderOnly()
    {
        // Entries that lead out of the asset's folder are skipped without failing the rest. The
        // name ../123_v40/x is there because 123_v40 begins with 123_v4, so comparing paths as
        // plain text would let it through. The entry for an empty folder creates nothing.
        var archive = Zip("config.json", "sub/dir/a.png", "empty/", "../x", "a/../../x", "../123_v40/x", $"{AssetStorage.StoragePath}/x");
        Publish($"/items/123/4/av_{Asset}.zip", archive);

        var response = Await(AssetDownloader.DownloadAvatarAssets(123, 4, Asset));
        AssetStorage.StoreUnzipped(Asset, response.Data!);

        Assert.Equal([Asset, $"{Asset}/config.json", $"{Asset}/sub", $"{Asset}/sub/dir", $"{Asset}/sub/dir/a.png"], Stored());
    }

    /// <summary>
    /// One silent try is followed by a good one, which makes two requests. With one silent try more
    /// than the retries allowed, each attempt stalls and the error is returned.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(AssetDownloader.StallRetries + 1, false)]
    public void AnArchiveDownloadThatFallsSilentIsAskedForAgain(int silentTries, bool isDownloaded)
    {
        HttpTransport.StallLimit = TimeSpan.FromMilliseconds(300);
        const string Route = $"GET /assets/items/123/4/av_{Asset}.zip";
        var (asked, never, archive) = (0, new TaskCompletionSource<Reply>(), Zip("a.png"));
        // The first silentTries requests get a task that never completes, which the client sees as
        // silence.
        Server.OnAsync(Route, _ => Interlocked.Increment(ref asked) <= silentTries ? never.Task : Task.FromResult(new Reply(archive)));

        var response = Await(AssetDownloader.DownloadAvatarAssets(123, 4, Asset));

        Assert.Equal(isDownloaded, response.Success);
        Assert.Equal(isDownloaded ? null : "Request stalled", response.Error);
        Assert.Equal(Math.Min(silentTries + 1, AssetDownloader.StallRetries + 1), Server.RequestsTo(Route).Count);
    }

    [Fact]
    public void AnArchiveThatFailsMidwayLeavesNoFolder()
    {
        // The repeated name fails only after a.png and b.png were unpacked, so those have to be
        // removed again. The second archive is cut to 40 bytes and loses the end record needed to
        // open it.
        Assert.Throws<IOException>(() => AssetStorage.StoreUnzipped(Asset, Zip("a.png", "b.png", "a.png")));
        Assert.Throws<InvalidDataException>(() => AssetStorage.StoreUnzipped(Asset, Zip("a.png")[..40]));

        Assert.Empty(Stored());
    }

    [Fact]
    public void ADamagedArchiveIsUnpackedOrReportedAsDamaged()
    {
        var sound = Zip("a.png", "sub/b.png");
        for (var position = 0; position < sound.Length; position++)
        {
            byte[] damaged = [.. sound];
            // Flipping all bits guarantees that the byte changes; the fresh copy keeps the damage
            // to one byte per round.
            damaged[position] ^= 0xFF;
            var folder = $"{position}_v1";

            // Some bytes do not matter for unpacking, so success is accepted. A failure has to be
            // one of the two expected kinds and leave no folder.
            if (Record.Exception(() => AssetStorage.StoreUnzipped(folder, damaged)) is { } error)
            {
                Assert.True(error is InvalidDataException or IOException, $"Byte {position}: {error}");
                Assert.False(AssetStorage.TryGetUnzipped(folder, out _));
            }
        }
    }

    [Fact]
    public void AFolderNameThatLeavesTheStorageIsRefused()
    {
        // The folder really exists, so the lookup below is refused for its path and not because
        // nothing is there.
        Store("/thumbnails/a.png", []);

        Assert.False(AssetStorage.TryGetUnzipped("../thumbnails", out _));
        Assert.Throws<IOException>(() => AssetStorage.StoreUnzipped("../items_cache2", Zip("a.png")));
        AssetStorage.StoreZipped("../outside.zip", Zip("a.png"));

        // StoreZipped refuses without throwing, so only the disk shows it: nothing has joined the
        // one folder made above.
        Assert.Single(Directory.GetFileSystemEntries(OnDisk("")));
    }

    private static byte[] Zip(params string[] names)
    {
        using var bytes = new MemoryStream();
        // The archive has to be disposed before the bytes are taken, since that is when it writes
        // its directory.
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            Array.ForEach(names, name => archive.CreateEntry(name));
        }

        return bytes.ToArray();
    }

    /// <summary>
    /// Relative paths, forward slashes and ordinal order make the list the same on each platform.
    /// </summary>
    private static IEnumerable<string> Stored() =>
        Directory.GetFileSystemEntries(AssetStorage.StoragePath, "*", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(AssetStorage.StoragePath, path).Replace('\\', '/'))
            .Order(StringComparer.Ordinal);
}
