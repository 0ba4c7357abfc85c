using System.Runtime.CompilerServices;
using System.Text;

namespace com.kelvo.server;

/// <summary>A statement written as an interpolated string. Every hole becomes a parameter, so no value can change what it does.</summary>
[InterpolatedStringHandler]
internal readonly struct Sql(int literalLength, int formattedCount)
{
    private readonly StringBuilder _text = new(literalLength);

    public List<object?> Values { get; } = new(formattedCount);

    public void AppendLiteral(string literal) => _text.Append(literal);

    public void AppendFormatted<T>(T value)
    {
        _text.Append("$p").Append(Values.Count);
        Values.Add(value);
    }

    public override string ToString() => _text.ToString();
}
