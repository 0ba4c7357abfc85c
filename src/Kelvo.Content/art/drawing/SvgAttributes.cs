/*
 * Reads an element's attributes as words, numbers, boxes, matrices or a random seed for the
 * painting code. The readers of named attributes start from Text, and those that want numbers go
 * through ParseNumbers, so a malformed number is reported the same way wherever it stands. An
 * absent attribute is not an error: it gives null, an empty list, the identity matrix or the
 * caller's default.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;

namespace com.kelvo.content.art;

/// <summary>Typed reading of an SVG element's attributes, with errors that name the file and line.</summary>
internal static partial class SvgAttributes
{
    private static readonly char[] Separators = [' ', ',', '\n'];

    public static string? Text(this XElement element, string name) => element.Attribute(name)?.Value;

    public static string[] Words(this XElement element, string name) => Split(element.Text(name) ?? "");

    public static bool Is(this XElement element, string className) => element.Words("class").Contains(className);

    public static float[] Numbers(this XElement element, string name) => element.ParseNumbers(element.Text(name) ?? "");

    /// <summary>
    /// The default also stands in for an attribute that is present but empty. Numbers after the
    /// first are ignored.
    /// </summary>
    public static float Number(this XElement element, string name, float absent = 0) =>
        element.Numbers(name) is [var first, ..] ? first : absent;

    public static SKRect? Box(this XElement element, string name) => element.Numbers(name) switch
    {
        [] => null,
        [var x, var y, var width, var height] => SKRect.Create(x, y, width, height),
        _ => throw element.Fault($"{name} needs x, y, width and height"),
    };

    /// <summary>
    /// Steps are joined with PreConcat, so the last one written acts on a point first:
    /// "translate(10) scale(2)" takes x = 3 to 6 and then to 16.
    /// </summary>
    public static SKMatrix Transform(this XElement element) =>
        TransformStep().Matches(element.Text("transform") ?? "")
            .Aggregate(SKMatrix.Identity, (matrix, step) => matrix.PreConcat(element.ParseTransform(step)));

    /// <summary>Random numbers that depend only on the element's own text, so that a drawing always comes out the same.</summary>
    public static Random Dice(this XElement element) =>
        new(string.Concat(element.Attributes().Select(attribute => attribute.Value)).Aggregate(17, (seed, letter) => seed * 31 + letter));

    /// <summary>
    /// Only builds the exception, so the caller has to throw it. The line number is 0 unless the
    /// document was loaded with line information.
    /// </summary>
    public static InvalidDataException Fault(this XElement element, string problem) =>
        new($"{Path.GetFileName(element.BaseUri)} line {((IXmlLineInfo)element).LineNumber}: {problem}");

    private static string[] Split(string text) => text.Split(Separators, StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// The invariant culture makes "0.5" read the same on a machine that writes decimals with a
    /// comma.
    /// </summary>
    private static float[] ParseNumbers(this XElement element, string text) =>
    [
        .. Split(text).Select(word => float.TryParse(word, CultureInfo.InvariantCulture, out float number)
            ? number
            : throw element.Fault($"\"{word}\" is not a number")),
    ];

    /// <summary>
    /// SVG lists a matrix by columns and SKMatrix takes it by rows, hence the order a, c, x, b, d,
    /// y. A known name with the wrong count of numbers ends in the fault as well.
    /// </summary>
    private static SKMatrix ParseTransform(this XElement element, Match step) =>
        (step.Groups[1].Value, element.ParseNumbers(step.Groups[2].Value)) switch
        {
            ("translate", [var x]) => SKMatrix.CreateTranslation(x, 0),
            ("translate", [var x, var y]) => SKMatrix.CreateTranslation(x, y),
            ("scale", [var both]) => SKMatrix.CreateScale(both, both),
            ("scale", [var x, var y]) => SKMatrix.CreateScale(x, y),
            ("rotate", [var degrees]) => SKMatrix.CreateRotationDegrees(degrees),
            ("rotate", [var degrees, var x, var y]) => SKMatrix.CreateRotationDegrees(degrees, x, y),
            ("matrix", [var a, var b, var c, var d, var x, var y]) => new SKMatrix(a, c, x, b, d, y, 0, 0, 1),
            _ => throw element.Fault($"cannot read the transform {step.Value}"),
        };

    [GeneratedRegex(@"(\w+)\(([^)]*)\)")]
    private static partial Regex TransformStep();
}
