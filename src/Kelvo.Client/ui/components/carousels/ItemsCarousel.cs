using com.kelvo.file;

namespace com.kelvo.ui.components;

/// <summary>An item as its carousel cell shows it.</summary>
public sealed record ItemCarouselData(string Name, Sprite? Sprite) : ICarouselData;

/// <summary>A carousel of item pictures. It takes over one sprite-cache reference for each item. Give it a height.</summary>
public sealed class ItemsCarousel : Component
{
    private const float CellWidth = 132;

    // As in the store's carousel, the strip is its own scroller, and the dots are always made and shown only
    // while there is more than one item.
    private readonly CarouselDots _dotCarouselProgress;

    public ItemsCarousel() => _dotCarouselProgress = new CarouselDots(carouselView);

    // The strip and the items are read-only properties rather than fields, so that only the carousel itself changes them.
    public CarouselContainer carouselView { get; } = new(() => new ItemCarouselCell()) { CellSize = CellWidth, Spacing = Space.XS };

    public IReadOnlyList<ItemCarouselData> itemsData { get; private set; } = [];

    public void SetData(IEnumerable<ICarouselData> items)
    {
        var previous = itemsData;
        itemsData = [.. items.Cast<ItemCarouselData>()];
        // A single item cannot be dragged. The dots are drawn from the strip's items rather than built as children, so a new
        // set of items leaves no old dots to clear.
        _dotCarouselProgress.Node.Active = carouselView.Scrollable = itemsData.Count > 1;
        carouselView.SetItems(itemsData);

        // Its owner may fill it again as pictures arrive, taking a reference for each new item: the items it no longer shows give
        // theirs back now, or they would be held until the carousel goes.
        Release(previous.Except<ItemCarouselData>(itemsData, ReferenceEqualityComparer.Instance));
    }

    protected override Node Build() => carouselView.Above(_dotCarouselProgress);

    protected override void OnDestroyed() => Release(itemsData);

    private static void Release(IEnumerable<ItemCarouselData> items)
    {
        foreach (var item in items)
        {
            ImageDownloader.Instance?.DecrementReference(item.Sprite);
        }
    }
}
