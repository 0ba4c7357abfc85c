namespace com.kelvo.file;

/// <summary>Steps the download pool each frame and saves the caches' indexes on pausing and quitting, for the whole run.</summary>
public sealed class UpdateManager : GenericSingletonSafe<UpdateManager>
{
    private static DownloadManager Downloads => FileManager.instance.downloadManager;

    public static void EnsureRunning() => _ = Instance;

    protected override void OnStart() => Downloads.Init();

    protected override void OnFrame() => Downloads.Update(Clock.Delta);

    protected override void OnPauseChanged(bool paused)
    {
        if (paused)
        {
            LRUManager.instance.SaveToFiles();
        }
    }

    protected override void OnQuitting() => LRUManager.instance.SaveToFiles();
}
