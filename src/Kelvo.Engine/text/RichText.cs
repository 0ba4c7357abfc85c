using System.Text;

namespace com.kelvo.engine;

/// <summary>
/// Reads the tags out of a text. A closing tag ends the latest open tag of its name, wherever that stands, so tags may be
/// mis-nested; whatever is not a known, well-formed tag stays in the text.
/// </summary>
internal sealed class RichText
{
    /// <summary>Stands for an inline sprite in the plain text.</summary>
    public const char SpriteMark = '\uFFFC';

    private readonly StringBuilder _plain = new();
    private readonly List<TextSpan> _spans = [];
    private readonly List<(string Name, Func<TextFormat, TextFormat> Apply)> _open = [];
    private readonly TextFormat _base;
    private readonly SpriteSheet? _sheet;
    private TextFormat _format;
    private int _spanStart;

    private RichText(TextStyle style, SpriteSheet? sheet)
    {
        _format = _base = new TextFormat(style.Size, style.Weight, style.Italic, style.UpperCase);
        _sheet = sheet;
    }

    public static (string Plain, List<TextSpan> Spans) Parse(string source, TextStyle style, bool readTags, SpriteSheet? sheet)
    {
        var parser = new RichText(style, sheet);
        for (var i = 0; i < source.Length;)
        {
            if (readTags && source[i] == '<' && MarkupTag.ReadAt(source, i) is { } tag && parser.Obey(tag))
            {
                i += tag.Length;
            }
            else
            {
                parser._plain.Append(source[i++]);
            }
        }

        parser.EndSpan();
        return (parser._plain.ToString(), parser._spans);
    }

    private bool Obey(MarkupTag tag)
    {
        if (tag.IsClosing)
        {
            return Close(tag.Name);
        }

        switch (tag.Name)
        {
            case "br":
                _plain.Append('\n');
                return true;
            case "sprite":
                AddSprite(tag);
                return true;
            default:
                return Open(tag);
        }
    }

    private bool Open(MarkupTag tag)
    {
        if (FormatTags.Read(tag, _base.Size, _format.Size) is not { } apply)
        {
            return false;
        }

        EndSpan();
        _open.Add((tag.Name, apply));
        _format = apply(_format);
        return true;
    }

    private bool Close(string name)
    {
        var latest = _open.FindLastIndex(open => open.Name == name);
        if (latest < 0)
        {
            return FormatTags.IsKnown(name);
        }

        EndSpan();
        _open.RemoveAt(latest);
        _format = _open.Aggregate(_base, (format, open) => open.Apply(format));
        return true;
    }

    // A picture that the sheet lacks leaves no trace: a player is better served by a gap than by a raw tag.
    private void AddSprite(MarkupTag tag)
    {
        var isIndex = int.TryParse(tag["index"] ?? tag.Value, out var index);
        var sheet = tag.Value.Length == 0 || char.IsAsciiDigit(tag.Value[0]) ? _sheet : SpriteSheet.Named(tag.Value) ?? _sheet;
        var sprite = tag["name"] is { } name ? sheet?.Find(name) : sheet?.Find(isIndex ? index : 0);
        if (sheet is null || sprite is null)
        {
            return;
        }

        EndSpan();
        _plain.Append(SpriteMark);
        EndSpan(new InlineSprite(sprite, sheet.Scale, tag["tint"] is not (null or "0"), FormatTags.ReadColor(tag["color"])));
    }

    private void EndSpan(InlineSprite? sprite = null)
    {
        if (_plain.Length > _spanStart)
        {
            _spans.Add(new TextSpan(_spanStart, _plain.Length, _format, sprite));
            _spanStart = _plain.Length;
        }
    }
}
