using System.Globalization;
using System.Text;

namespace com.kelvo.engine;

/// <summary>A text turned into glyphs, with a width for every character, before it is broken into lines.</summary>
internal sealed class ShapedText
{
    private const float SpriteMargin = 0.04f;

    // A fixed cell narrower than this share of a glyph's own width would run it into its neighbours.
    private const float TightestCell = 0.92f;

    private readonly List<GlyphRun> _runs = [];
    private readonly List<PlacedGlyph> _glyphs = [];
    private readonly CharacterMetrics[] _characters;
    private readonly float[] _offsets;

    public ShapedText(string source, TextStyle style, bool readTags = true, SpriteSheet? sheet = null)
    {
        Style = style;
        (Text, var spans) = RichText.Parse(source, style, readTags, sheet);
        _characters = new CharacterMetrics[Text.Length];
        foreach (var span in spans)
        {
            AddSpan(span);
        }

        // An empty text still has a line, and the line takes its height from a run.
        if (_runs.Count == 0)
        {
            var format = new TextFormat(style.Size, style.Weight, style.Italic, style.UpperCase);
            _runs.Add(new GlyphRun(new TextSpan(0, 0, format), FaceFor(format), 0, 0));
        }

        _offsets = new float[Text.Length + 1];
        for (var i = 0; i < Text.Length; i++)
        {
            _offsets[i + 1] = _offsets[i] + _characters[i].Advance;
        }
    }

    /// <summary>The text without its tags; all character positions count in it.</summary>
    public string Text { get; }

    public TextStyle Style { get; }

    public IReadOnlyList<GlyphRun> Runs => _runs;

    public PlacedGlyph Glyph(int index) => _glyphs[index];

    /// <summary>The run of a character, or the last run for the end of the text.</summary>
    public int RunIndexAt(int character) => character < Text.Length ? _characters[character].Run : _runs.Count - 1;

    public GlyphRun RunAt(int character) => _runs[RunIndexAt(character)];

    /// <summary>False inside a ligature, a surrogate pair or an accented letter, which a line must not split.</summary>
    public bool StartsCluster(int character) => character >= Text.Length || _characters[character].StartsCluster;

    /// <summary>How far the pen moves over a range of characters.</summary>
    public float Advance(int start, int end) => _offsets[end] - _offsets[start];

    /// <summary>The same without the letter spacing after the last character, which would push centred text aside.</summary>
    public float Width(int start, int end) => end > start ? Advance(start, end) - SpacingOf(RunAt(end - 1).Span.Format) : 0;

    private float SpacingOf(in TextFormat format) => Style.LetterSpacing * format.Size + format.Spacing;

    private FontFace FaceFor(in TextFormat format) => Fonts.Find(Style.Family, format.Weight, format.Italic);

    private void AddSpan(TextSpan span)
    {
        var wanted = FaceFor(span.Format);
        if (span.Sprite is { } inline)
        {
            var width = span.Format.Size * (inline.Scale * inline.Sprite.Size.X / inline.Sprite.Size.Y + 2 * SpriteMargin);
            _characters[span.Start] = new CharacterMetrics(width + SpacingOf(span.Format), _runs.Count, true);
            _runs.Add(new GlyphRun(span, wanted, _glyphs.Count, _glyphs.Count));
            return;
        }

        var start = span.Start;
        var face = wanted;
        for (var i = span.Start; i < span.End;)
        {
            Rune.DecodeFromUtf16(Text.AsSpan(i, span.End - i), out var rune, out var length);
            var needed = Rune.IsWhiteSpace(rune) ? face : Fonts.Covering(rune.Value, wanted);
            if (needed != face && i > start)
            {
                AddRun(span with { Start = start, End = i }, face);
                start = i;
            }

            face = needed;
            i += length;
        }

        AddRun(span with { Start = start }, face);
    }

    private void AddRun(TextSpan span, FontFace face)
    {
        var format = span.Format;
        var piece = Text[span.Start..span.End];
        var options = new ShapingOptions(Ligatures: SpacingOf(format) == 0 && format.CellWidth == 0, Style.TabularFigures);
        var shaped = face.Shape(format.UpperCase ? piece.ToUpperInvariant() : piece, options);
        var firstGlyph = _glyphs.Count;
        for (var first = 0; first < shaped.Length;)
        {
            var next = first + 1;
            while (next < shaped.Length && shaped[next].Character == shaped[first].Character)
            {
                next++;
            }

            var end = next < shaped.Length ? span.Start + shaped[next].Character : span.End;
            AddCluster(shaped.AsSpan(first..next), span.Start + shaped[first].Character, end, format);
            first = next;
        }

        _runs.Add(new GlyphRun(span, face, firstGlyph, _glyphs.Count));
    }

    private void AddCluster(ReadOnlySpan<ShapedGlyph> glyphs, int start, int end, in TextFormat format)
    {
        var advance = Text[start] switch
        {
            '\t' => format.Size,
            var character when char.IsControl(character) => 0,
            _ => PlaceGlyphs(glyphs, start, format) + SpacingOf(format),
        };

        // The letters of a ligature share its width, so that a caret can stand between them.
        var isLigature = StringInfo.GetNextTextElementLength(Text.AsSpan(start..end)) < end - start;
        for (var i = start; i < end; i++)
        {
            var share = isLigature ? advance / (end - start) : i == start ? advance : 0;
            _characters[i] = new CharacterMetrics(share, _runs.Count, i == start);
        }
    }

    private float PlaceGlyphs(ReadOnlySpan<ShapedGlyph> glyphs, int character, in TextFormat format)
    {
        var natural = 0f;
        foreach (var glyph in glyphs)
        {
            natural += glyph.Advance * format.Size;
        }

        var width = format.CellWidth > 0 ? Math.Max(format.CellWidth, natural * TightestCell) : natural;
        var pen = (width - natural) / 2;
        foreach (var glyph in glyphs)
        {
            _glyphs.Add(new PlacedGlyph(glyph.Id, character, glyph.Offset * format.Size + new Vector2(pen, 0)));
            pen += glyph.Advance * format.Size;
        }

        return width;
    }

    private readonly record struct CharacterMetrics(float Advance, int Run, bool StartsCluster);
}

/// <summary>A span set in one face, and its range of glyphs.</summary>
internal sealed record GlyphRun(TextSpan Span, FontFace Face, int FirstGlyph, int EndGlyph);

/// <summary>A glyph and where it lies from the pen position of its character.</summary>
internal readonly record struct PlacedGlyph(ushort Id, int Character, Vector2 Offset);
