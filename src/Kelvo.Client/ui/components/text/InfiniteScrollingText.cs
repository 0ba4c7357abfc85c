namespace com.kelvo.ui.components;

/// <summary>A ticker: a row of texts that passes by without end.</summary>
/// <remarks>
/// The type carries its own size, so there is no font size apart from it. A strip inside the ticker moves and fades, while
/// the ticker's own box stays where it is placed and clips the strip. The labels stand in rows that place them, so they
/// are given no position of their own. The type and the colour are given when the ticker is made rather than kept as fields
/// to change later: the ticker's height is built from the type, and labels already made would not take a new colour.
/// </remarks>
public sealed class InfiniteScrollingText(TextStyle? font = null, Rgba? fontColor = null) : Component
{
    private const float FadeSeconds = 0.3f;
    private const float TextGap = Space.XL;

    private readonly TextStyle _font = font ?? Font.Caps;
    private readonly Node _strip = Box("Strip");
    private float _lap;

    /// <summary>Units a second; a positive speed moves right.</summary>
    public float speed = 10;

    /// <summary>True until it has been given texts, even none.</summary>
    public bool IsEmpty() => _strip.Children.Count == 0;

    public void SetTexts(IReadOnlyCollection<string> texts)
    {
        _strip.DestroyInmediateAllChildren();
        var row = Repetition(texts);
        _lap = row.Measure(Axis.Horizontal).Preferred + TextGap;
        _strip.AddChild(row.DockLeft());

        // One copy before it, and as many after it as the widest view can show: a row of a few short texts is narrower
        // than the ticker, and a single copy after it would leave a gap. The row is measured as it is made, so the
        // copies take their places at once rather than a frame later.
        var copies = texts.Count == 0 ? 0 : (int)MathF.Ceiling(Display.Width / _lap);
        foreach (var place in Enumerable.Range(1, copies).Prepend(-1))
        {
            _strip.AddChild(Repetition(texts).DockLeft(new Insets(Left: place * _lap)));
        }

        _strip.KillTweens();
        _strip.Opacity(0).TweenAlpha(1, FadeSeconds);
    }

    // As high as one line rather than as the type's size: the ticker clips, and a box of the size alone would cut the
    // letters' tails.
    protected override Node Build() => Box("Ticker", _strip.Overlay()).High(_font.Size * _font.LineHeight).Clipped().PassThrough();

    // The copies stand one row's length apart, so the strip returns to its start after one row rather than after the
    // ticker's width, which a short row would leave half empty.
    protected override void OnFrame()
    {
        if (_lap > 0)
        {
            _strip.SetAnchoredPosX((_strip.AnchoredPosition.X + speed * Clock.Delta) % _lap);
        }
    }

    private Node Repetition(IEnumerable<string> texts) =>
        Row("Texts", gap: TextGap, [.. texts.Select(text => Label(_font, text, fontColor ?? Palette.Paper).Lines(1).Named(text))]);
}
