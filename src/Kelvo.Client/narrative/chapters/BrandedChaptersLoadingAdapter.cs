namespace com.kelvo.narrative;

/// <summary>Lets the loading card tell the chapter's screen that its data is there.</summary>
public sealed class BrandedChaptersLoadingAdapter : GenericSingletonScene<BrandedChaptersLoadingAdapter>
{
    public Signal OnLoadedChapter { get; } = new();

    public void LoadedChapterFinished() => OnLoadedChapter.Dispatch();
}
