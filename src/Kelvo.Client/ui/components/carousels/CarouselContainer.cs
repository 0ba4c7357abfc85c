namespace com.kelvo.ui.components;

/// <summary>Marks what a carousel can show.</summary>
public interface ICarouselData;

/// <summary>One reusable cell of a <see cref="CarouselContainer"/>.</summary>
public abstract class BaseCarouselCell : CarouselCell<ICarouselData>;

/// <summary>The snapping strip of the game's carousels.</summary>
public sealed class CarouselContainer(Func<BaseCarouselCell> cellTemplate) : Carousel<ICarouselData, BaseCarouselCell>(cellTemplate)
{
    public void JumpToDataIndex(int index) => ScrollTo(index);

    /// <summary>The strip over a row of dots, which take room only while they are shown.</summary>
    internal Node Above(CarouselDots dots) =>
        Column("Carousel", gap: Space.M, this.GrowTall(), dots.Hidden().Also(it => it.Color = Palette.Ink));
}
