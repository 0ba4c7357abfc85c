using System.Diagnostics.CodeAnalysis;
using SkiaSharp;

namespace com.kelvo.engine;

/// <summary>Shows text, which wraps, shrinks or ends in an ellipsis so as to stay in its rectangle.</summary>
public sealed class Label : Visual, ILayoutSize
{
    private ShapedText? _shaped;
    private TextLayout? _layout;
    private TextLayout? _measured;
    private TextDrawing? _drawing;
    private float? _naturalWidth;

    public Label() => Color = Rgba.Black;

    public Label(string? text, TextStyle style)
        : this()
    {
        Text = text;
        Style = style;
    }

    /// <summary>The text with its tags. Null is taken as empty.</summary>
    [AllowNull]
    public string Text { get; set => Reshape(ref field, value ?? ""); } = "";

    /// <summary>The text as it is read, without tags. Character positions and counts refer to it.</summary>
    public string PlainText => Shaped.Text;

    public TextStyle Style { get; set => Reshape(ref field, value); } = TextStyle.Default;

    public float FontSize
    {
        get => Style.Size;
        set => Style = value == Style.Size ? Style : Style with { Size = value };
    }

    /// <summary>Switch it off for players' own words, so that anything like a tag is shown as they wrote it.</summary>
    public bool ReadsTags { get; set => Reshape(ref field, value); } = true;

    /// <summary>The pictures of its sprite tags; null for <see cref="SpriteSheet.Default"/>.</summary>
    public SpriteSheet? Sprites { get; set => Reshape(ref field, value); }

    public Align Align { get; set => Repaint(ref field, value); }

    public Align VerticalAlign { get; set => Repaint(ref field, value); } = Align.Center;

    public bool Wrap { get; set => Relayout(ref field, value); } = true;

    /// <summary>0 for no limit.</summary>
    public int MaxLines { get; set => Relayout(ref field, value); }

    /// <summary>The size that the text may shrink to before it is cut; 0 for no shrinking.</summary>
    public float MinFontSize { get; set => Relayout(ref field, value); }

    /// <summary>When false, text that does not fit runs over the edge instead of being cut.</summary>
    public bool Ellipsis { get; set => Relayout(ref field, value); } = true;

    /// <summary>A line round the outside of the letters.</summary>
    public (Rgba Color, float Width) Border { get; set => Repaint(ref field, value); }

    /// <summary>Shows only the first characters, each in its final place.</summary>
    public int VisibleCharacters { get; set => Repaint(ref field, value); } = int.MaxValue;

    /// <summary>The width that the text takes when nothing makes it wrap.</summary>
    public float PreferredWidth => _naturalWidth ??= new TextLayout(Shaped, TextBox.Unbounded).Size.X;

    /// <summary>The height that the text takes at the node's present width.</summary>
    public float PreferredHeight => HeightAt(Node.Size.X);

    public int LineCount => Layout.Lines.Count;

    public bool IsTruncated => Layout.IsTruncated;

    internal TextLayout Layout => LayOut(ref _layout, Node.Size.X, Node.Size.Y);

    /// <summary>Laying out glyphs costs several times what copying their pixels does, and most text stays as it is.</summary>
    internal override bool IsSteady => true;

    internal override float Overhang => Style.Size + Math.Max(0, Math.Max(Layout.Size.X - Node.Size.X, Layout.Size.Y - Node.Size.Y));

    private ShapedText Shaped => _shaped ??= new ShapedText(Text, Style, ReadsTags, Sprites ?? SpriteSheet.Default);

    /// <summary>The room that a text would take, without a label.</summary>
    public static Vector2 Measure(string text, TextStyle style, float width = float.PositiveInfinity, SpriteSheet? sprites = null) =>
        new TextLayout(new ShapedText(text, style, sheet: sprites ?? SpriteSheet.Default), TextBox.Unbounded with { Width = width }).Size;

    public float HeightAt(float width) => LayOut(ref _measured, width, float.PositiveInfinity).Size.Y;

    /// <summary>The identifier of the link under a point of the screen, if there is one.</summary>
    public string? LinkAt(Vector2 screenPoint) => Layout.LinkAt(ToTextPoint(screenPoint));

    Extent ILayoutSize.Measure(Axis axis)
    {
        if (axis == Axis.Horizontal)
        {
            return new Extent(0, PreferredWidth);
        }

        var height = PreferredHeight;
        return new Extent(Ellipsis ? Math.Min(height, Style.Size * Style.LineHeight) : height, height);
    }

    /// <summary>A point of the screen as seen from the label's top-left corner, y down.</summary>
    internal Vector2 ToTextPoint(Vector2 screenPoint)
    {
        var local = Node.ToLocal(screenPoint);
        return new Vector2(local.X - Node.LocalRect.Left, Node.LocalRect.Top - local.Y);
    }

    internal override void Draw(SKCanvas canvas, in DrawContext context)
    {
        var layout = Layout;
        var visible = Math.Min(VisibleCharacters, PlainText.Length);
        if (_drawing?.Layout != layout || _drawing.VisibleCharacters != visible)
        {
            _drawing?.Dispose();
            _drawing = new TextDrawing(layout, visible);
        }

        if (Border.Width > 0)
        {
            _drawing.DrawBorder(canvas, Border.Color, Border.Width, context.Opacity * Color.A);
        }

        _drawing.Draw(canvas, Color, context);
    }

    protected override void OnDestroyed()
    {
        _drawing?.Dispose();
        _drawing = null;
    }

    // A side without length is taken as unbounded, so a label that nobody sized still shows its text.
    private TextLayout LayOut(ref TextLayout? cached, float width, float height)
    {
        var box = new TextBox(width > 0 ? width : float.PositiveInfinity, height > 0 ? height : float.PositiveInfinity)
        {
            Wrap = Wrap,
            Ellipsis = Ellipsis,
            MaxLines = MaxLines,
            MinScale = MinFontSize > 0 ? MinFontSize / Style.Size : 1,
            Align = Align,
            VerticalAlign = VerticalAlign,
        };
        return cached?.Shaped == Shaped && cached.Box == box ? cached : cached = new TextLayout(Shaped, box);
    }

    private void Reshape<T>(ref T property, T value)
    {
        if (Relayout(ref property, value))
        {
            _shaped = null;
            _naturalWidth = null;
        }
    }
}
