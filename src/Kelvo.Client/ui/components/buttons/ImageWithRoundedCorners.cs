namespace com.kelvo.ui.components;

/// <summary>Drives the shape behind its node: round corners, a two-colour outline, and a shine that passes now and then.</summary>
/// <remarks>
/// The engine's shapes draw corners, outlines and the shine themselves, so there is no material of its own to make from a
/// reference, feed or destroy, and no stencil settings, colour write mask, mask texture or mask tiling to send it; and the
/// engine has no edit mode, so there is nothing to run outside the game. A shape follows its node's size each time it is
/// drawn, so nothing is sent again on a resize or a few frames after showing; its outline is a width in units, not a scale
/// of the shape; and the shine is drawn in its colour as it stands, so that colour is a see-through white rather than a
/// solid one, which would blank the image as it passed. The shine's sweep is not a clip on an animator but is worked out
/// here each frame from the game clock, which keeps every shining element in phase as a clip started at the game's time
/// would: so there is no clip to name, no animation component to play it and no offset for it to move.
/// </remarks>
public class ImageWithRoundedCorners : Component
{
    private const float ShinePeriod = 3;
    private const float ShineSeconds = 0.9f;

    private Rgba? _color;

    /// <summary>
    /// Null keeps the corners that the shape drawn (<see cref="image"/>) has. A view's layout gives that shape its corners, so
    /// a default radius of 0 would square every element whose screen leaves them to it. It is of the shape's own corner type,
    /// to which one radius in units converts, so that a screen may also round only some corners.
    /// </summary>
    public Corners? radius;

    /// <summary>
    /// The shape that is drawn; the node's background when none is given, added clear when the node has none yet, so that the
    /// component has a shape to round and fill on a bare node too.
    /// </summary>
    public Shape? image;

    public bool hasBackground = true;

    public bool hasOutline = true;

    public bool isGradient = true;

    /// <summary>The outline's width in units around the shape; a hairline by default, as the views' own outlines are.</summary>
    public float outlineWidth = 1;

    public Rgba outlineFirstColor = Rgba.Black;

    public Rgba outlineSecondColor = Rgba.White;

    /// <summary>The colour of the shine.</summary>
    public Rgba tintColor = ShineBand.Light;

    /// <summary>The interior colour last given to the shape: the image's colour, or clear without a background.</summary>
    // A property with a private setter rather than a field, so that only Refresh writes it.
    public Rgba insideColor { get; private set; } = Rgba.White;

    /// <summary>Whether the shine is running.</summary>
    public bool animated;

    /// <summary>
    /// Until it is set, the colour that the shape drawn (the given <see cref="image"/>, else the node's background) had when
    /// this was first read, which is at the latest when the component is made; paper when there is neither, since the
    /// component then draws a backdrop of its own and a clear one would leave the shape unseen.
    /// </summary>
    /// <remarks>
    /// Kept apart from the shape's own colour, which turns clear while there is no background: read from the shape, the colour
    /// would be lost with the background and could not come back with it.
    /// </remarks>
    public Rgba ImageColor
    {
        get => _color ??= (image ?? Node.Get<Shape>())?.Color ?? Palette.Paper;
        set
        {
            _color = value;
            Refresh();
        }
    }

    /// <summary>Height over width.</summary>
    public float aspectRatio => Node.Size.Y / Node.Size.X;

    /// <summary>Always: it runs only in the game, which is the one place it is shown.</summary>
    public bool canRunCode => true;

    public void Refresh()
    {
        if (image is null)
        {
            return;
        }

        image.Radius = radius ?? image.Radius;
        image.Color = insideColor = hasBackground ? ImageColor : Rgba.Clear;
        image.OutlineWidth = hasOutline ? outlineWidth : 0;
        image.OutlineColor = outlineFirstColor;
        image.OutlineGradient = isGradient ? Gradient.Diagonal(outlineFirstColor, outlineSecondColor) : null;
    }

    public void Play() => animated = true;

    public void Stop()
    {
        animated = false;
        image?.Shine = null;
    }

    /// <summary>Takes effect at the next <see cref="Refresh"/>.</summary>
    public void EnableOutline() => hasOutline = true;

    /// <summary>Takes effect at the next <see cref="Refresh"/>.</summary>
    public void RemoveOutline() => hasOutline = false;

    public void SetBackground(bool value)
    {
        hasBackground = value;
        Refresh();
    }

    public void SetOutlineColor(Rgba first, Rgba second)
    {
        (outlineFirstColor, outlineSecondColor) = (first, second);
        Refresh();
    }

    protected override void OnCreated()
    {
        _color = ImageColor;
        image ??= Node.Backdrop();
    }

    protected override void OnEnabled() => Refresh();

    // Let go with the component, so that a late refresh no longer reshapes what it drew.
    protected override void OnDestroyed() => image = null;

    // Read from the game clock, so that everything on screen shines in step.
    protected override void OnFrame()
    {
        var offset = Clock.Time % ShinePeriod / ShineSeconds;
        image?.Shine = animated && offset < 1 ? new Shine(tintColor, Ease.InOutSine.At(offset)) : null;
    }
}
