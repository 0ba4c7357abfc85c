/*
 * Turns command-line words into one sheet of pictures. Run separates the options from the output
 * file and the looks, and ParseItem reads each look's items. Write then chooses the grid and hands
 * Sheet one deferred picture per look and body. Faults in the input or the drawings surface as
 * exceptions, which Run turns into exit codes.
 */
using System.Globalization;
using SkiaSharp;

namespace com.kelvo.content.art;

/// <summary>Shows drawings on the figure without entering them in the catalogue. The art folder's README gives the arguments.</summary>
public static class PreviewCommand
{
    private const int SheetWidth = 1900;
    private const int SheetHeight = 1300;

    public static int Run(Studio studio, IReadOnlyList<string> arguments)
    {
        // Options may stand anywhere among the arguments; what remains must be the output file and
        // at least one look.
        string[] options = [.. arguments.Where(argument => argument.StartsWith("--", StringComparison.Ordinal))];
        if (arguments.Where(argument => !options.Contains(argument)).ToArray() is not [var file, _, ..] names)
        {
            Console.Error.WriteLine("preview OUT.png [--view=NAME|X,Y,W,H] [--bodies] [--hand] [--thumbnails] LOOK...");
            return 2;
        }

        try
        {
            // Parsing is lazy and happens when the list is spread below, still inside the try.
            var outfits = names.Skip(1).Select(look => look.Split('+').Select(item => ParseItem(studio, item)).ToArray());
            Write(studio, file, [.. outfits], options);
            return 0;
        }
        catch (Exception error) when (error.GetBaseException() is InvalidDataException or FormatException)
        {
            // Sheet draws its cells in parallel, which wraps a cell's failure in an
            // AggregateException, so the filter and the message use the base exception.
            Console.Error.WriteLine(error.GetBaseException().Message);
            return 1;
        }
    }

    private static void Write(Studio studio, string file, (ItemArt Art, string? Style)[][] outfits, string[] options)
    {
        bool thumbnails = options.Contains("--thumbnails");
        BodyType[] bodies = options.Contains("--bodies") ? Enum.GetValues<BodyType>() : [BodyType.Classic];
        SKRect window = thumbnails ? Figure.Canvas : ParseView(options.FirstOrDefault(option => option.Contains('='))?.Split('=')[1]);
        int count = outfits.Length * bodies.Length;
        // The tallest cell that fits both the rows and the columns. For ten whole figures (420 by
        // 950), five columns give min(1300 / 2, 380 * 950 / 420) = 650, while ten columns give
        // only 429.
        int HeightWith(int columns) =>
            Math.Min(SheetHeight / ((count + columns - 1) / columns), (int)(SheetWidth / columns * window.Height / window.Width));
        int columns = Enumerable.Range(1, count).MaxBy(HeightWith);
        int height = HeightWith(columns);

        Sheet.Write(file, [.. outfits.SelectMany(outfit => bodies.Select(body => thumbnails
            ? () => studio.Thumbnail(outfit[^1].Art, Math.Min(height, 512))
            : Sheet.Cell(studio, Dress(studio, outfit, options) with { Body = body }, window, height)))], columns);
    }

    private static Look Dress(Studio studio, (ItemArt Art, string? Style)[] outfit, string[] options) =>
        studio.Showing(outfit) with { RaisesHand = options.Contains("--hand") };

    /// <summary>
    /// Fields are cut:fabric:colours:style. An empty or missing one keeps the drawn value, so
    /// "cut::#AA3355" changes only the colours.
    /// </summary>
    private static (ItemArt Art, string? Style) ParseItem(Studio studio, string text)
    {
        string[] fields = text.Split(':');
        string? Field(int index) => fields.ElementAtOrDefault(index) is { Length: > 0 } field ? field : null;
        ItemArt drawn = studio.AsDrawn(fields[0]);
        return (new ItemArt(drawn.Cut, Field(1) ?? drawn.Fabric, Field(2)?.Split(',') ?? drawn.Palette), Field(3));
    }

    private static SKRect ParseView(string? view) => view switch
    {
        null or "figure" => ContactSheets.WholeFigure,
        "photo" => Figure.Window(Framing.Photo),
        "face" => Figure.Face,
        "bust" => Figure.Bust,
        "torso" => SKRect.Create(340, 170, 320, 440),
        "feet" => SKRect.Create(420, 820, 170, 170),
        _ => view.Split(',').Select(number => float.Parse(number, CultureInfo.InvariantCulture)).ToArray() is [var x, var y, var w, var h]
            ? SKRect.Create(x, y, w, h)
            : throw new FormatException($"\"{view}\" is not a view"),
    };
}
