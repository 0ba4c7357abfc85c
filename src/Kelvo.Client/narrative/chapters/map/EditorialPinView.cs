namespace com.kelvo.narrative;

/// <summary>A pin that opens an article.</summary>
public sealed class EditorialPinView : PinView
{
    /// <summary>Only prize pins are selected.</summary>
    public override void Select()
    {
    }

    public override void UnSelect()
    {
    }

    protected override Node Build() =>
        Frame(Box("Article", Icon(Icons.Book, 28, Palette.Paper)).Sized(46).Background(Palette.Ink, Corners.Round)
            .Pin(Anchor.TopRight, -12, -12));
}
