using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace com.kelvo.engine;

/// <summary>One font file: turns characters into placed glyphs, and remembers what it has shaped.</summary>
internal sealed class FontFace
{
    private const int MostRemembered = 4096;
    private const float FalseItalicSkew = -0.2f;

    private static readonly HarfBuzzSharp.Buffer Buffer = new();

    private readonly Dictionary<(string Text, ShapingOptions Options), ShapedGlyph[]> _shaped = [];
    private readonly SKTypeface _typeface;
    private readonly Font _shaper;
    private readonly SKFont _font;
    private readonly float _unitsPerEm;

    public FontFace(string family, string path)
    {
        Family = family;
        Path = path;
        _typeface = SKTypeface.FromFile(path) ?? throw new InvalidDataException($"{path} is not a font.");
        _unitsPerEm = _typeface.UnitsPerEm;
        Weight = _typeface.FontWeight;
        Italic = _typeface.IsItalic;

        // Unhinted outlines at fractional positions keep their shape and spacing at every scale and while they move.
        _font = new SKFont(_typeface, _unitsPerEm)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
        };
        CapHeight = _font.Metrics.CapHeight / _unitsPerEm;

        using var blob = _typeface.OpenStream(out var index).ToHarfBuzzBlob();
        using var face = new Face(blob, index);
        _shaper = new Font(face);
        _shaper.SetFunctionsOpenType();
    }

    public string Family { get; }

    public string Path { get; }

    public int Weight { get; }

    public bool Italic { get; }

    /// <summary>As a fraction of the size.</summary>
    public float CapHeight { get; }

    public bool Has(int codePoint) => _shaper.TryGetGlyph(codePoint, out _);

    /// <summary>The face's one drawing font, set to a size; it is good until the next call.</summary>
    public SKFont Sized(float size, bool italic)
    {
        _font.Size = size;
        _font.SkewX = italic && !Italic ? FalseItalicSkew : 0;
        return _font;
    }

    public ShapedGlyph[] Shape(string text, ShapingOptions options)
    {
        if (_shaped.TryGetValue((text, options), out var known))
        {
            return known;
        }

        if (_shaped.Count == MostRemembered)
        {
            _shaped.Clear();
        }

        return _shaped[(text, options)] = ShapeAnew(text, options);
    }

    private ShapedGlyph[] ShapeAnew(string text, ShapingOptions options)
    {
        Buffer.ClearContents();
        Buffer.AddUtf16(text);
        Buffer.Direction = Direction.LeftToRight;
        Buffer.GuessSegmentProperties();
        _shaper.Shape(Buffer, Switch("lnum", true), Switch("liga", options.Ligatures), Switch("tnum", options.TabularFigures));

        var infos = Buffer.GetGlyphInfoSpan();
        var positions = Buffer.GetGlyphPositionSpan();
        var glyphs = new ShapedGlyph[infos.Length];
        for (var i = 0; i < glyphs.Length; i++)
        {
            var offset = new Vector2(positions[i].XOffset, -positions[i].YOffset) / _unitsPerEm;
            glyphs[i] = new ShapedGlyph((ushort)infos[i].Codepoint, (int)infos[i].Cluster, positions[i].XAdvance / _unitsPerEm, offset);
        }

        return glyphs;
    }

    private static Feature Switch(string tag, bool on) => new(Tag.Parse(tag), on ? 1u : 0u);
}

/// <summary>The optional features of a font that a piece of text uses.</summary>
internal readonly record struct ShapingOptions(bool Ligatures, bool TabularFigures);

/// <summary>A glyph, the first character it stands for, and its measures as fractions of the size (y down).</summary>
internal readonly record struct ShapedGlyph(ushort Id, int Character, float Advance, Vector2 Offset);
