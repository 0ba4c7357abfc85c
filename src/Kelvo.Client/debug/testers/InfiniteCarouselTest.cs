namespace com.kelvo.debug;

/// <summary>A looping carousel of numbered cells.</summary>
public sealed class InfiniteCarouselTest : Component
{
    private const int CellCount = 200;

    private readonly Carousel<string, Cell> _scrollView = new(() => new Cell()) { Loop = true };

    protected override Node Build() => Box("InfiniteCarousel", _scrollView).High(Space.ButtonHeight);

    protected override void OnStart() => _scrollView.SetItems(Enumerable.Range(0, CellCount).Select(number => $"Cell {number}"));

    private sealed class Cell : CarouselCell<string>
    {
        private readonly Label _text = Label(Font.Body).Centered();

        public override void Refresh(string data) => _text.Text = data;

        protected override Node Build() => Row("Cell", _text.Grow()).Background(Palette.VioletWash, Radii.Card);
    }
}
