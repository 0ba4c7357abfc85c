/*
 * Measures one item load with two stopwatches and gathers the figures in one event record. A
 * loading step creates the report before it fetches anything, calls NoteReading once the folder
 * has been read, then calls Lap after each later phase and stores the answer in Times. One of the
 * SendFor methods closes the load: it picks the total and the phases worth listing for that kind
 * of item, and Send writes them to the log and passes the record to analytics. The order matters,
 * because each lap is measured from the call before it.
 */
using System.Diagnostics;
using com.kelvo.analytics;
using com.kelvo.avatar.classic;
using com.kelvo.gamedata;

namespace com.kelvo.avatar;

/// <summary>Times the loading of one item, and reports the figures to the log and to analytics.</summary>
internal sealed class ItemLoadReport(int itemId, int variantId)
{
    /// <summary>
    /// Runs from construction and is not restarted, so a total taken from it includes fetching,
    /// reading and the gaps between phases.
    /// </summary>
    private readonly Stopwatch _total = Stopwatch.StartNew();
    private readonly Stopwatch _phase = Stopwatch.StartNew();
    /// <summary>
    /// Stays false until NoteReading; it decides whether the log shows download and unpacking times
    /// or just says that the files were cached.
    /// </summary>
    private bool _wasCached;

    public ItemLoadTimeEventInfo Times { get; } = new() { ItemId = itemId, VariantId = variantId };

    /// <summary>The milliseconds since the previous lap, or since the folder was read.</summary>
    public int Lap()
    {
        // Read before the restart, so that phases do not add up: 12 ms of removal followed by 5 ms
        // of layer creation gives laps of 12 and 5, not 12 and 17.
        var elapsed = (int)_phase.ElapsedMilliseconds;
        _phase.Restart();
        return elapsed;
    }

    public void NoteReading<TConfig>(KelvoAvatarAssetsFetchingInfo fetched, FolderReadResult<TConfig> read)
    {
        _wasCached = fetched.FilesWereAvailableOnCache;
        Times.DownloadTime = (int)fetched.DownloadTime;
        Times.UnpackingTime = (int)fetched.UnpackingTime;
        Times.FilesReadTime = (int)read.FileReadingTime;
        Times.DeserializationTime = (int)read.JsonDeserializationTime;
        Times.TexturesLoadTime = (int)read.TextureLoadingTime;
        Times.TexturesCompressionTime = (int)read.TextureCompressionTime;
        // The reading has its own figures, so the phase watch starts afresh here; otherwise the
        // first lap would count fetching and reading a second time.
        _phase.Restart();
    }

    public void SendForModel(AvatarItem model) => Send(
        $"Model {model.Id} {model.Name} (Body type: {model.VariationId}) performance:\n"
        + $"Items reapplication time: {Times.ItemsReapplicationTime}ms",
        (int)_total.ElapsedMilliseconds,
        ("Textures Loading time", Times.TexturesLoadTime),
        ("Textures Compression time", Times.TexturesCompressionTime),
        ("Previous layers removal", Times.PreviousLayersRemovalTime),
        ("Resources unload", Times.ResourcesUnloadingTime),
        ("Layers creation", Times.LayersCreationTime));

    public void SendForHair(AvatarItem hair) => Send(
        $"Hair {hair.Id} (Color {hair.HairColorId}) performance:",
        (int)_total.ElapsedMilliseconds,
        ("Textures Loading time", Times.TexturesLoadTime),
        ("Textures Compression time", Times.TexturesCompressionTime),
        ("Previous layers removal", Times.PreviousLayersRemovalTime),
        ("Layers creation", Times.LayersCreationTime),
        ("Resources unload", Times.ResourcesUnloadingTime));

    /// <summary>
    /// The total is the sum of the seven phases instead of the stopwatch's time, so work between
    /// the phases is left out: 30 + 10 + 5 + 2 + 20 + 3 + 1 gives 71 ms even if more time passed.
    /// </summary>
    public void SendForGarment(AvatarItem garment) => Send(
        $"Garment {garment.Id} {garment.Name} (Body {garment.VariationId}) performance:",
        Times.DownloadTime + Times.UnpackingTime + Times.FilesReadTime + Times.DeserializationTime
            + Times.TexturesLoadTime + Times.TexturesCompressionTime + Times.LayersCreationTime,
        ("Json Deserialization time", Times.DeserializationTime),
        ("Textures Loading time", Times.TexturesLoadTime),
        ("Textures Compression time", Times.TexturesCompressionTime),
        ("Layer creation time", Times.LayersCreationTime));

    /// <summary>Unlike the others, make-up sends its event before it logs its report.</summary>
    public void SendForMakeup(AvatarItem makeup) => Send(
        $"Makeup {makeup.Id} (Model {makeup.ModelId}) (Variation {makeup.MakeupVariationId}) performance:",
        (int)_total.ElapsedMilliseconds,
        eventFirst: true,
        ("Texture Loading time", Times.TexturesLoadTime),
        ("Texture Compression time", Times.TexturesCompressionTime),
        ("Previous layer removal", Times.PreviousLayersRemovalTime),
        ("Resources unload", Times.ResourcesUnloadingTime),
        ("Layers creation", Times.LayersCreationTime));

    private void Send(string header, int total, params (string Name, int Time)[] phases) => Send(header, total, false, phases);

    private void Send(string header, int total, bool eventFirst, params (string Name, int Time)[] phases)
    {
        // Set before either branch, since the event sends the Times record itself and would
        // otherwise go out without its total, whichever of log and event comes first.
        Times.LoadTime = total;
        if (eventFirst)
        {
            SendItemLoadTimeAnalyticsEvent();
        }

        string[] lines =
        [
            header,
            _wasCached ? "Files were cached." : $"Download time: {Times.DownloadTime}ms\nUnpacking time: {Times.UnpackingTime}ms",
            $"Files Reading time: {Times.FilesReadTime}ms",
            .. phases.Select(phase => $"{phase.Name}: {phase.Time}ms"),
            $"Total time: {total}ms\n",
        ];
        AvatarLog.Info(string.Join('\n', lines));
        if (!eventFirst)
        {
            SendItemLoadTimeAnalyticsEvent();
        }
    }

    // Takes no arguments: the event record is filled field by field as the step goes, so it already holds the item, the variant
    // and the eleven times that would otherwise be passed one by one.
    private void SendItemLoadTimeAnalyticsEvent() => BackendAnalyticsService.Instance.LogEventItemLoadTime(Times);
}
