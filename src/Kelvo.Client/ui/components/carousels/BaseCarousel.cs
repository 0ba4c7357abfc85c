namespace com.kelvo.ui.components;

/// <summary>A carousel with dots, for the store's offers. Give it a height.</summary>
public sealed class BaseCarousel : Component
{
    public const int MAX_NUMBER_OF_DOTS = 5;

    // The strip is its own snapping scroller, so there is no separate scroller to hold; its Scrollable flag is what the scroller's
    // enabling would be. Every carousel of the store shows dots, so the dots are always made rather than optional.
    private readonly CarouselDots _dotCarouselProgress;

    public BaseCarousel(Func<BaseCarouselCell> cellTemplate)
    {
        Container = new CarouselContainer(cellTemplate);
        Container.ActiveCellChanged += index => OnActiveCellChanged?.Invoke(index);
        // The dots' limit never changes, so it is set once here rather than again on every new set of items.
        _dotCarouselProgress = new CarouselDots(Container) { MaxDots = MAX_NUMBER_OF_DOTS };
    }

    /// <summary>The strip, for its cell size, spacing and looping.</summary>
    // A read-only property rather than a private field: the store's section sizes the strip's cells and refreshes them itself.
    public CarouselContainer Container { get; }

    // The strip's own notice is an event, which can be neither read nor assigned; the store's section assigns its handler and
    // clears it again, so the carousel holds that one handler and passes each of the strip's notices on to it.
    public Action<int>? OnActiveCellChanged { get; set; }

    // The strip holds the items it shows, so the list is read from it rather than kept a second time.
    public IReadOnlyList<ICarouselData> itemsData => Container.Items;

    /// <summary>Starts again from the first item: the initial position is taken but not applied.</summary>
    // Since the position is never applied, it may be left out: it defaults to the first item, where the strip starts anyway.
    public void SetData(IReadOnlyCollection<ICarouselData> items, int initialPosition = 0)
    {
        // The dots are drawn from the strip's items each frame rather than built as children, so there are none to clear.
        _dotCarouselProgress.Node.Active = items.Count > 1;
        Container.Scrollable = items.Count > 0;
        Container.SetItems(items);
    }

    /// <summary>Glides to an item. Every request is logged, and one that names an item is logged again as it goes.</summary>
    public void JumpToDataIndex(int targetIndex)
    {
        var line = $"Lets Jump {targetIndex}";
        KelvoLogger.Log(KelvoLoggerFeatureTypes.Common, line);
        if (targetIndex >= 0 && targetIndex < itemsData.Count)
        {
            KelvoLogger.Log(KelvoLoggerFeatureTypes.Common, line);
            Container.JumpToDataIndex(targetIndex);
        }
    }

    protected override Node Build() => Container.Above(_dotCarouselProgress);
}
