/*
 * Places the same picture in the built-in folder, in the download storage and on the server, then
 * requests it once with a callback and once by awaiting. Both must answer with the built-in path,
 * without a download and without an entry in the cache list. The built-in folder belongs to the
 * application and not to the test, so whatever is made there is removed in the finally block.
 */
using com.kelvo.file;

namespace com.kelvo.tests.files;

/// <summary>Files shipped with the application, which are read where they lie and are no business of the caches.</summary>
public sealed class BuiltInCopyTests : FileTest
{
    private const string Thumbnail = "/thumbnails/tn_1.png";

    [Fact]
    public void ABuiltInCopyIsNeitherDownloadedNorCountedEvenBesideADownloadedOne()
    {
        LRUManager.instance.UpdateConfig("thumbnails,1000,1");
        Publish(Thumbnail, Png());
        Store(Thumbnail, Png());
        var builtIn = App.BuiltInFolder + FileManager.BUNDLED_ASSETS_FOLDER + Thumbnail;
        // The first folder on the way that did not exist yet, which is removed again with all that is made under it.
        var made = Ancestors(builtIn).LastOrDefault(folder => !Directory.Exists(folder));
        AtomicFile.WriteAllBytes(builtIn, Png());
        var requester = new Requester();
        try
        {
            // No task is returned because nothing is left to wait for; the requester is told
            // through its callback, which is checked below.
            Assert.Null(Files.RequestFile(Thumbnail, Thumbnail, requester));
            var awaited = Await(Files.RequestFileAsync(Thumbnail, Thumbnail));
            Assert.Equal((FileTask.FILE_LOCAL_BUNDLED, builtIn), (awaited.location, awaited.localFile));
            // The awaiting caller hands the task back itself, and only after its fields have been
            // read.
            Files.downloadManager.ReturnFileTask(awaited);
        }
        finally
        {
            File.Delete(builtIn);
            if (made is not null)
            {
                Directory.Delete(made, recursive: true);
            }
        }

        Assert.Equal([builtIn], requester.Completed);
        Assert.Equal(0, DownloadsOf(Thumbnail));
        var thumbnails = LRUManager.instance.cacheList.Single(cache => cache.folderName == "thumbnails");
        Assert.DoesNotContain(thumbnails.Entries, entry => entry.filename == "tn_1.png");
    }

    private static IEnumerable<string> Ancestors(string path)
    {
        // Folders come from the nearest to the outermost, so the last missing one is the topmost,
        // and deleting it removes the rest.
        for (var folder = Path.GetDirectoryName(path); !string.IsNullOrEmpty(folder); folder = Path.GetDirectoryName(folder))
        {
            yield return folder;
        }
    }

    private sealed class Requester : IFileRequest
    {
        public List<string> Completed { get; } = [];

        public void OnFileCompleted(FileTask fileTask) => Completed.Add(fileTask.localFile);

        /// <summary>
        /// A failure is recorded in the same list, so it would break the comparison with the
        /// expected path.
        /// </summary>
        public void OnFileFailed(FileTask fileTask) => Completed.Add("failed");
    }
}
