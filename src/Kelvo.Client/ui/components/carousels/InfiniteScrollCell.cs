namespace com.kelvo.ui.components;

/// <summary>One text of a picker wheel, which shrinks and fades as it turns away.</summary>
public sealed class InfiniteScrollCell(InfiniteScrollContext context) : CarouselCell<InfiniteScrollCellData>
{
    private static readonly Curve Opacity = Curve.Linear((0, 0), (0.33f, 0.5f), (0.5f, 1), (0.67f, 0.5f), (1, 0));
    private static readonly Curve Size = Curve.Smooth((0, 0.75f), (0.5f, 1.1f), (1, 0.75f));

    private readonly Label _text = Label(Font.Body).Centered().OneLine();

    public override void Refresh(InfiniteScrollCellData data)
    {
        _text.Text = data.Text;

        // The chosen value stands out from its neighbours, which the wheel's refresh of its cells on every new choice keeps true.
        _text.Style = Index == context.SelectedIndex ? Font.BodyStrong : Font.Body;
    }

    /// <summary>Where on the wheel the cell was last placed, from 0 at one end to 1 at the other.</summary>
    // A property with a private setter rather than a field, so that only the position update writes it.
    public float currentPosition { get; private set; }

    // The place poses the text straight from two curves, as a scroll animation held still at that place would, with no animator
    // to play: the text keeps its fade and size while the cell is inactive, so a cell that comes back already shows its place and
    // has nothing to apply again.
    public override void UpdatePosition(float position)
    {
        currentPosition = position;
        _text.Node.Alpha = Opacity.At(position);
        _text.Node.Scale = new Vector2(Size.At(position));
    }

    // The whole cell is its button, so there is no separate button to hold.
    protected override Node Build() =>
        Box("WheelCell", _text).Tappable(() => context.OnCellClicked?.Invoke(Index), ButtonFeedback.None).Node;
}
