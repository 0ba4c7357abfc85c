namespace com.kelvo.narrative;

/// <summary>Lets the loading card tell the chapter's screen that its data is there.</summary>
/// <remarks>It lives in the narrative feature's namespace, as every type in its folder does.</remarks>
public sealed class BrandedChaptersLoadingAdapter : GenericSingletonScene<BrandedChaptersLoadingAdapter>
{
    public Signal OnLoadedChapter { get; } = new();

    public void LoadedChapterFinished() => OnLoadedChapter.Dispatch();
}
