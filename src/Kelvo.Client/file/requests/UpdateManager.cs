namespace com.kelvo.file;

/// <summary>Steps the download pool each frame and saves the caches' indexes on pausing and quitting, for the whole run.</summary>
/// <remarks>
/// One stepper serves every scene and is kept across scene loads, rather than one placed in each scene: a download queued in a
/// scene without one would never start, and a second stepper would step the pool twice a frame and fill it twice.
/// </remarks>
public sealed class UpdateManager : GenericSingletonSafe<UpdateManager>
{
    private static DownloadManager Downloads => FileManager.instance.downloadManager;

    /// <summary>Makes the stepper if there is none yet, so that a request never waits in a queue that nothing steps.</summary>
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
