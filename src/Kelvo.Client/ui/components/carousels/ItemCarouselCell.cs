namespace com.kelvo.ui.components;

/// <summary>An item's picture on a tile, which draws back as it leaves the middle.</summary>
public sealed class ItemCarouselCell : BaseCarouselCell
{
    private static readonly Curve Prominence = Curve.Smooth((0, 0.8f), (0.5f, 1), (1, 0.8f));

    private readonly Picture _image = Picture();

    // A property with a private setter rather than a field, so that only the cell's refresh writes it.
    public string name { get; private set; } = "";

    public override void Refresh(ICarouselData data)
    {
        if (data is ItemCarouselData item)
        {
            (name, _image.Sprite) = (item.Name, item.Sprite);
        }
        else
        {
            KelvoLogger.LogError(KelvoLoggerFeatureTypes.Common, "ItemCarouselCell: data is not ItemCarouselData", this);
        }
    }

    // How a cell looks at each place on the strip is the scenes' to choose; here the pictures beside the middle one draw back a little.
    public override void UpdatePosition(float position) => Node.Scale = new Vector2(Prominence.At(position));

    protected override Node Build() => Box("ItemCell", _image.Inset(Space.M)).Background(Palette.Page, Radii.Card);
}
