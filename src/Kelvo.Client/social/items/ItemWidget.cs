using com.kelvo.ui.components;

namespace com.kelvo.social;

/// <summary>A tile with an item's picture over its brand.</summary>
/// <remarks>
/// There is no editor to check a tile's settings, so the chain has no validation hook: what a tile needs is given in code when
/// it is built.
/// </remarks>
public class ItemWidget : GenericListItem<ItemDetailModel>
{
    protected readonly Picture image = Picture();
    protected Label brand = null!;
    protected Button button = null!;

    private const float PictureHeight = 96;

    private ItemDetailModel? _awaited;

    public override void Refresh()
    {
        StopWaiting();

        // A tile given another item drops the last one's picture at once, rather than show it until the new one has arrived.
        image.Sprite = data.Image;
        brand.Text = data.Brand;
        if (data.Image is null)
        {
            _awaited = data;
            data.onSpriteLoaded += OnSpriteLoaded;
        }
    }

    public void OnButtonClick() => InvokeOnClicked();

    protected override Node Build() =>
        Column("Item", gap: Space.XS, padding: Space.S,
            image.High(PictureHeight),
            brand = Label(Font.TinyCaps).Centered().Lines(1))
            .Background(Palette.Paper, Radii.Card).Outlined().Also(tile => button = tile.Tappable(OnButtonClick));

    // The button is wired once, when built, rather than each time the tile is enabled: a disabled tile takes no taps. What a
    // disabled tile lets go of is its wait for a picture, which would otherwise keep it listening to a model it may not show.
    protected override void OnDisabled() => StopWaiting();

    public void OnSpriteLoaded()
    {
        StopWaiting();
        image.Sprite = data.Image;
    }

    private void StopWaiting()
    {
        _awaited?.onSpriteLoaded -= OnSpriteLoaded;
        _awaited = null;
    }
}
