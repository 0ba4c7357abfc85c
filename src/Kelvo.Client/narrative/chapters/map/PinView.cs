namespace com.kelvo.narrative;

/// <summary>A round picture on a chapter's map, in a rim that ends in a point.</summary>
/// <remarks>Its colours are read from the pin's record each time it is drawn, so no copy of them can fall behind it.</remarks>
public abstract class PinView : Component
{
    private const float Diameter = 132;
    private const float RimWidth = 6;
    private const float PointSize = 26;

    private readonly Picture _image = new() { Fit = PictureFit.Cover, Radius = Corners.Round };
    private readonly Shape _background = Fill(Palette.Paper, Corners.Round);
    private readonly Shape _point = Fill(Palette.Paper, Radii.Tile / 2);

    public Action? OnClick;

    /// <summary>
    /// The record last drawn. The map reads it to place the pin, so it is open to read and set only here. It is the one copy
    /// for either kind of pin: a prize pin reads it as its prize pin's record, and neither kind keeps a typed copy of its own.
    /// </summary>
    public PinData Data { get; private set; } = null!;

    public short Id => Data.Id;

    protected Node Content => _image.Node;

    public virtual void SetData(PinData data)
    {
        Data = data;
        Node.Scale = new Vector2(data.Size.ToScale());
        Paint(data.PinColor, data.ShadowColor);
    }

    public virtual void SetImage(Sprite? sprite) => _image.Replace(sprite);

    public void SetPosition(float x, float y) => Node.AnchoredPosition = new Vector2(x, y);

    public abstract void Select();

    public abstract void UnSelect();

    // The shadow is cast by the background itself rather than drawn by a picture of its own, so it keeps the rim's round
    // shape at every pin size and takes the shadow colour without a tinted copy of the artwork.
    protected void Paint(Rgba color, Rgba shadow)
    {
        _background.Color = _point.Color = color;
        _background.Shadow = new Shadow(shadow, Blur: 14, Drop: 6);
    }

    /// <summary>The marks lie over the picture.</summary>
    protected Node Frame(params ReadOnlySpan<IElement?> marks) =>
        Box("Pin",
            Box("Face",
                _background,
                _point.Sized(PointSize).Pin(Anchor.Bottom, 0, RimWidth).Also(it => (it.Node.Pivot, it.Node.Rotation) = (Anchor.Center, 45)),
                _image.Inset(RimWidth),
                Box("Marks", marks).Inset(RimWidth).PassThrough())
                .Tappable(Click))
            .Sized(Diameter).Pin(Anchor.TopLeft).Also(it => it.Pivot = Anchor.Center);

    // The tap handler and the tweens owned by the pin go with its node; only the picture's texture is let go by hand.
    protected override void OnDestroyed() => _image.Replace(null);

    private void Click()
    {
        try
        {
            OnClick?.Invoke();
        }
        catch (Exception error)
        {
            KelvoLogger.LogException(error);
        }
    }
}
