namespace com.kelvo.narrative;

/// <summary>Lets the loading card tell the chapter's screen that its data is there.</summary>
/// <remarks>It lives in the narrative feature's namespace, as every type in its folder does.</remarks>
public sealed class BrandedChaptersLoadingAdapter : GenericSingletonScene<BrandedChaptersLoadingAdapter>
{
    // Read-only: the signal is made with the adapter and lasts as long as it, so listeners can never be left on a signal that
    // another one has replaced.
    public readonly Signal OnLoadedChapter = new();

    public void LoadedChapterFinished() => OnLoadedChapter.Dispatch();
}
