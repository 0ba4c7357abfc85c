using com.kelvo.ui.navigation;

namespace com.kelvo.narrative;

/// <summary>The page on which an editorial pin's article is read.</summary>
public sealed class BrandedChaptersEditorialScreenView : Component
{
    private readonly EditorialScroller _scroller = new();
    private bool _disposed;

    public short ChapterId { get; private set; }

    public short PinId { get; private set; }

    public void SetSprites(List<(int Id, Sprite?[] Sprites)> sprites) => _scroller.SetSprites(sprites);

    public void SetData(short chapterId, EditorialScreenData data)
    {
        _disposed = false;
        _scroller.SetData(data.Sections);
        (ChapterId, PinId) = (chapterId, data.PinId);
    }

    protected override Node Build() => Page("ArticlePage", _scroller.High(0).GrowTall()).Background(Palette.Paper);

    // Only the page on screen listens: an article left for another page stays as it was until one is opened again.
    protected override void OnEnabled()
    {
        NavigationUtils.OnGoTo -= OnGoTo;
        NavigationUtils.OnGoTo += OnGoTo;
    }

    protected override void OnDisabled() => NavigationUtils.OnGoTo -= OnGoTo;

    private void OnGoTo(PagesNames page, string data, bool sendAnalytics)
    {
        if (page == PagesNames.BrandedChapter && !_disposed)
        {
            BrandedChaptersAnalyticsSender.SendEditorialPinClosedEvent(ChapterId, PinId);
            _disposed = true;
            _scroller.Dispose();
        }
    }
}
