namespace com.kelvo.ui.components;

/// <summary>One line of text that rests while it fits and, once asked, runs round endlessly when it does not.</summary>
/// <remarks>
/// The component places its text and clone itself from the text's measured width on every frame of a scroll, so it keeps no
/// size fitter, layout element, minimum width or starting position to capture and restore, and no rectangles of the text
/// or clone apart from their own nodes. Its settings are init-only properties rather than open fields, since they belong to
/// where the text is made: a view that changes them may do so only there, never while the text runs.
/// </remarks>
public class ScrollingText(TextStyle style, Rgba? color = null) : Component
{
    private const float RepeatGap = 32;

    private Routine? _scroll;
    private bool _wantsToScroll;

    /// <summary>Units a second.</summary>
    public float _speed { get; init; } = 20;

    /// <summary>Where a text that fits sits.</summary>
    public Align RestingAlign { get; init; } = Align.Center;

    /// <summary>The label, which the component builds itself; open to other types, such as a view that recolours it.</summary>
    /// <remarks>Being open to other types, it takes a public member's name rather than a private field's.</remarks>
    public readonly Label Text = Label(style, color: color).Lines(1);

    /// <summary>Whether the text is wider than its room.</summary>
    /// <remarks>Open for reading only: it is decided by measuring the text, so no other type may set it.</remarks>
    public bool CanDoAnimation { get; private set; }

    /// <summary>Follows the text while it runs.</summary>
    protected readonly Label _textClone = Label(style, color: color).Lines(1).Hidden();

    /// <summary>Room kept free before a text that starts at the left edge.</summary>
    /// <remarks>
    /// What stands in it lies inside the clipped window rather than past the text's left edge, where it would be cut, so a
    /// text counts as too wide when it and its indent together do not fit.
    /// </remarks>
    protected virtual float Indent => 0;

    // The text, its clone and its window are made with the component, so none can be missing when a text is set,
    // and the window measures the text itself: there are no missing-part errors to report here. The clone takes the
    // new text at once rather than when a scroll starts, so that a running text and its clone never show two texts.
    public void SetText(string? newText)
    {
        Text.Text = _textClone.Text = newText;
        if (Node.ActiveInTree)
        {
            this.WaitForNextFrame(() => UpdateTextAlignment(Node));
        }
    }

    public void SetColor(Rgba newColor) => Text.Color = _textClone.Color = newColor;

    // A scroll once asked for holds while the text is hidden: a tile shown again runs on without being asked again,
    // and one asked while hidden starts when it shows. Hiding therefore also puts the text back at rest, so that the
    // scroll starts again from the beginning rather than from wherever it was cut off.
    public void EnableScroll()
    {
        _wantsToScroll = true;
        if (Node.ActiveInTree)
        {
            _scroll ??= Run(Scroll());
        }
    }

    public void DisableScroll()
    {
        _wantsToScroll = false;
        Halt();
    }

    public virtual void UpdateTextAlignment(Node parentTransform)
    {
        CanDoAnimation = Text.PreferredWidth + Indent > parentTransform.Size.X;
        // A running text is placed by its scroll on every frame; it takes its resting alignment when the scroll stops.
        if (!_textClone.Node.Active)
        {
            Rest();
        }
    }

    protected override Node Build()
    {
        Text.Align = RestingAlign;
        var window = Box("ScrollingText", Text.Overlay(), _textClone.Overlay()).High(style.Size * style.LineHeight).Clipped();
        // Measured again whenever its room settles on another size, for as long as the text lives: its room may be sized
        // after its text was set, and a text measured against the old room would scroll or rest wrongly.
        window.SizeChanged += () => UpdateTextAlignment(window);

        // It takes the width that it is given, never the text's.
        return window.Grow();
    }

    // A text set while hidden was not measured against its room, so it is measured once it shows.
    protected override void OnEnabled()
    {
        SetText(Text.Text);
        if (_wantsToScroll)
        {
            EnableScroll();
        }
    }

    protected override void OnDisabled() => Halt();

    private static void Place(Label label, float x)
    {
        label.Align = Align.Start;
        label.Node.AnchorMax = Anchor.TopLeft;
        label.Node.SetOffsets(new Vector2(x, 0), new Vector2(x + MathF.Ceiling(label.PreferredWidth) + 1, 0));
    }

    private IEnumerable<Wait> Scroll()
    {
        // By then a text that was just set has been measured against its room.
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        UpdateTextAlignment(Node);
        if (!CanDoAnimation)
        {
            yield break;
        }

        _textClone.Node.Active = true;
        for (var travelled = 0f; ; travelled += _speed * Clock.Delta)
        {
            var lap = Text.PreferredWidth + RepeatGap;
            travelled %= lap;
            Place(Text, Indent - travelled);
            Place(_textClone, Indent - travelled + lap);
            yield return Wait.Frame;
        }
    }

    private void Halt()
    {
        _scroll?.Stop();
        _scroll = null;
        _textClone.Node.Active = false;
        Rest();
    }

    // A centred text keeps the indent too, so that it and what stands in the indent are centred together. A text too
    // long for its room rests at its start, even after a scroll, since a centred one would lose its first words.
    private void Rest()
    {
        Text.Align = CanDoAnimation ? Align.Start : RestingAlign;
        Text.Inset(new Insets(Left: Indent));
    }
}
