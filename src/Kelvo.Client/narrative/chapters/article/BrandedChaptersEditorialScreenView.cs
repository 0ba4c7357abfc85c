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
        (_disposed, ChapterId, PinId) = (false, chapterId, data.PinId);
        _scroller.SetData(data.Sections);
    }

    protected override Node Build() => Page("ArticlePage", _scroller.High(0).GrowTall()).Background(Palette.Paper);

    protected override void OnCreated() => NavigationUtils.OnGoTo += OnGoTo;

    protected override void OnDestroyed() => NavigationUtils.OnGoTo -= OnGoTo;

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
