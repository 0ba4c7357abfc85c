using SkiaSharp;

namespace com.kelvo.tests;

/// <summary>
/// A picture reduced to the average brightness of each square tile of it: small enough to keep, and still moved by a button
/// that moves or a text that changes, while the smoothing of an edge or a grain of noise is lost in the average. A change of
/// colour alone, with the same brightness, goes unseen.
/// </summary>
public sealed class TileGrid
{
    public const int TileSide = 10;

    private const int BrightnessScale = 1000;

    private readonly byte[] _tiles;

    private TileGrid(int columns, int rows, byte[] tiles) => (Columns, Rows, _tiles) = (columns, rows, tiles);

    public int Columns { get; }
    public int Rows { get; }

    /// <summary>Reduces a shot.</summary>
    public static TileGrid OfShot(string path)
    {
        using var picture = Decode(path);
        var (width, height) = (picture.Width, picture.Height);
        var (columns, rows) = ((width + TileSide - 1) / TileSide, (height + TileSide - 1) / TileSide);
        var sums = new long[columns * rows];
        var pixels = picture.GetPixelSpan();
        for (var y = 0; y < height; y++)
        {
            var row = y / TileSide * columns;
            for (var x = 0; x < width; x++)
            {
                var pixel = (y * width + x) * 4;
                sums[row + x / TileSide] += Brightness(pixels[pixel], pixels[pixel + 1], pixels[pixel + 2]);
            }
        }

        var tiles = new byte[sums.Length];
        for (var tile = 0; tile < tiles.Length; tile++)
        {
            var area = TileWidth(tile % columns, width) * TileWidth(tile / columns, height) * BrightnessScale;
            tiles[tile] = (byte)((sums[tile] + area / 2) / area);
        }

        return new TileGrid(columns, rows, tiles);
    }

    /// <summary>Reads a grid that <see cref="Save"/> wrote.</summary>
    public static TileGrid Load(string path)
    {
        using var picture = Decode(path, SKColorType.Gray8);
        return new TileGrid(picture.Width, picture.Height, picture.GetPixelSpan().ToArray());
    }

    /// <summary>Writes the grid as a picture of a pixel a tile.</summary>
    public void Save(string path)
    {
        using var picture = new SKBitmap(new SKImageInfo(Columns, Rows, SKColorType.Gray8, SKAlphaType.Opaque));
        _tiles.CopyTo(picture.GetPixelSpan());

        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var encoded = picture.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, encoded.ToArray());
    }

    /// <summary>The tiles (column, row) whose averages differ by more than the tolerance, with how far.</summary>
    public IReadOnlyList<(int Column, int Row, int By)> Differences(TileGrid other, int tolerance)
    {
        if ((other.Columns, other.Rows) != (Columns, Rows))
        {
            throw new ArgumentException($"A grid of {other.Columns}×{other.Rows} tiles cannot be compared with one of {Columns}×{Rows}.");
        }

        var found = new List<(int, int, int)>();
        for (var tile = 0; tile < Columns * Rows; tile++)
        {
            var by = Math.Abs(_tiles[tile] - other._tiles[tile]);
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
            var level = reference._tiles[tile];
            using var fill = new SKPaint { Color = new SKColor(level, level, level) };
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

    /// <summary>The weights of red, green and blue in what the eye takes for brightness, out of <see cref="BrightnessScale"/>.</summary>
    private static int Brightness(byte red, byte green, byte blue) => red * 299 + green * 587 + blue * 114;

    private static SKBitmap Decode(string path, SKColorType type = SKColorType.Rgba8888)
    {
        using var codec = SKCodec.Create(path) ?? throw new InvalidDataException($"{path} is not a picture.");
        var info = new SKImageInfo(
            codec.Info.Width, codec.Info.Height, type, type == SKColorType.Gray8 ? SKAlphaType.Opaque : SKAlphaType.Unpremul);
        var picture = new SKBitmap(info);
        if (codec.GetPixels(info, picture.GetPixels()) != SKCodecResult.Success)
        {
            picture.Dispose();
            throw new InvalidDataException($"{path} could not be read.");
        }

        return picture;
    }
}
