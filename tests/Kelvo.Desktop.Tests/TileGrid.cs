using SkiaSharp;

namespace com.kelvo.tests;

/// <summary>
/// A picture reduced to the average colour of each square tile of it: small enough to keep, and still moved by a button that
/// moves or a text that changes, while the smoothing of an edge or a grain of noise is lost in the average.
/// </summary>
public sealed class TileGrid
{
    public const int TileSide = 10;

    private const int Channels = 3;

    private readonly byte[] _colours;

    private TileGrid(int columns, int rows, byte[] colours) => (Columns, Rows, _colours) = (columns, rows, colours);

    public int Columns { get; }
    public int Rows { get; }

    /// <summary>Reduces a shot.</summary>
    public static TileGrid OfShot(string path)
    {
        using var picture = Decode(path);
        var (width, height) = (picture.Width, picture.Height);
        var (columns, rows) = ((width + TileSide - 1) / TileSide, (height + TileSide - 1) / TileSide);
        var sums = new int[columns * rows * Channels];
        var pixels = picture.GetPixelSpan();
        for (var y = 0; y < height; y++)
        {
            var row = y / TileSide * columns;
            for (var x = 0; x < width; x++)
            {
                var (from, to) = ((y * width + x) * 4, (row + x / TileSide) * Channels);
                for (var channel = 0; channel < Channels; channel++)
                {
                    sums[to + channel] += pixels[from + channel];
                }
            }
        }

        var colours = new byte[sums.Length];
        for (var tile = 0; tile < columns * rows; tile++)
        {
            var area = TileWidth(tile % columns, width) * TileWidth(tile / columns, height);
            for (var channel = 0; channel < Channels; channel++)
            {
                colours[tile * Channels + channel] = (byte)((sums[tile * Channels + channel] + area / 2) / area);
            }
        }

        return new TileGrid(columns, rows, colours);
    }

    /// <summary>Reads a grid that <see cref="Save"/> wrote.</summary>
    public static TileGrid Load(string path)
    {
        using var picture = Decode(path);
        var pixels = picture.GetPixelSpan();
        var colours = new byte[picture.Width * picture.Height * Channels];
        for (var tile = 0; tile < picture.Width * picture.Height; tile++)
        {
            pixels.Slice(tile * 4, Channels).CopyTo(colours.AsSpan(tile * Channels));
        }

        return new TileGrid(picture.Width, picture.Height, colours);
    }

    /// <summary>Writes the grid as a picture of a pixel a tile.</summary>
    public void Save(string path)
    {
        using var picture = new SKBitmap(new SKImageInfo(Columns, Rows, SKColorType.Rgba8888, SKAlphaType.Opaque));
        var pixels = picture.GetPixelSpan();
        for (var tile = 0; tile < Columns * Rows; tile++)
        {
            _colours.AsSpan(tile * Channels, Channels).CopyTo(pixels[(tile * 4)..]);
            pixels[tile * 4 + Channels] = byte.MaxValue;
        }

        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var encoded = picture.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, encoded.ToArray());
    }

    /// <summary>The tiles (column, row) where any channel's average differs by more than the tolerance, with how far.</summary>
    public IReadOnlyList<(int Column, int Row, int By)> Differences(TileGrid other, int tolerance)
    {
        if ((other.Columns, other.Rows) != (Columns, Rows))
        {
            throw new ArgumentException($"A grid of {other.Columns}×{other.Rows} tiles cannot be compared with one of {Columns}×{Rows}.");
        }

        var found = new List<(int, int, int)>();
        for (var tile = 0; tile < Columns * Rows; tile++)
        {
            var by = 0;
            for (var channel = 0; channel < Channels; channel++)
            {
                by = Math.Max(by, Math.Abs(_colours[tile * Channels + channel] - other._colours[tile * Channels + channel]));
            }

            if (by > tolerance)
            {
                found.Add((tile % Columns, tile / Columns, by));
            }
        }

        return found;
    }

    /// <summary>
    /// Draws the reference's tiles on the left and the shot on the right, with the tiles that differ outlined on both, and
    /// writes it to the path.
    /// </summary>
    public static void DrawDifference(TileGrid reference, string shot, IEnumerable<(int Column, int Row, int By)> tiles, string path)
    {
        const int Gap = 16;
        using var taken = Decode(shot);
        var info = new SKImageInfo(taken.Width * 2 + Gap, taken.Height);
        using var surface = SKSurface.Create(info);
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Black);
        for (var tile = 0; tile < reference.Columns * reference.Rows; tile++)
        {
            var colour = reference._colours.AsSpan(tile * Channels, Channels);
            using var fill = new SKPaint { Color = new SKColor(colour[0], colour[1], colour[2]) };
            canvas.DrawRect(TileRect(tile % reference.Columns, tile / reference.Columns, 0), fill);
        }

        using var image = SKImage.FromBitmap(taken);
        canvas.DrawImage(image, taken.Width + Gap, 0, SKSamplingOptions.Default);
        using var outline = new SKPaint { Color = SKColors.Red, IsStroke = true, StrokeWidth = 2 };
        foreach (var (column, row, _) in tiles)
        {
            canvas.DrawRect(TileRect(column, row, 0), outline);
            canvas.DrawRect(TileRect(column, row, taken.Width + Gap), outline);
        }

        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var drawn = surface.Snapshot();
        using var encoded = drawn.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, encoded.ToArray());

        static SKRect TileRect(int column, int row, int left) =>
            SKRect.Create(left + column * TileSide, row * TileSide, TileSide, TileSide);
    }

    /// <summary>The last tile of a row or a column is cut short where the picture is not a whole number of tiles.</summary>
    private static int TileWidth(int index, int length) => Math.Min(TileSide, length - index * TileSide);

    private static SKBitmap Decode(string path)
    {
        using var codec = SKCodec.Create(path) ?? throw new InvalidDataException($"{path} is not a picture.");
        var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var picture = new SKBitmap(info);
        if (codec.GetPixels(info, picture.GetPixels()) != SKCodecResult.Success)
        {
            picture.Dispose();
            throw new InvalidDataException($"{path} could not be read.");
        }

        return picture;
    }
}
