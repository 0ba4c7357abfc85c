/*
 * Draws the cells in parallel, then pastes them in reading order onto a white sheet; Cell makes
 * such a deferred picture from a look.
 */
using SkiaSharp;

namespace com.kelvo.content.art;

/// <summary>Lays pictures out in a grid.</summary>
internal static class Sheet
{
    private const int Gutter = 6;

    /// <summary>Makes the cells side by side, each an encoded picture, and writes them as one PNG.</summary>
    public static void Write(string file, IReadOnlyList<Func<byte[]>> cells, int columns)
    {
        // Needs at least one cell, since Max below throws on an empty array. AsOrdered keeps the
        // pictures in the order of the cells.
        SKImage[] pictures = [.. cells.AsParallel().AsOrdered().Select(cell => SKImage.FromEncodedData(cell()))];
        columns = Math.Min(columns, pictures.Length);
        var cell = new SKSizeI(pictures.Max(picture => picture.Width) + Gutter, pictures.Max(picture => picture.Height) + Gutter);
        // Rows round up: ten pictures in eight columns take two rows.
        var size = new SKSizeI(cell.Width * columns, cell.Height * ((pictures.Length + columns - 1) / columns));
        byte[] sheet = Pictures.Png(SKRect.Create(size), size, canvas =>
        {
            canvas.Clear(SKColors.White);
            foreach ((int index, SKImage picture) in pictures.Index())
            {
                using (picture)
                {
                    canvas.DrawImage(picture, index % columns * cell.Width, index / columns * cell.Height, SKSamplingOptions.Default);
                }
            }
        });
        // The full path gives even a bare file name a folder to create.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, sheet);
    }

    /// <summary>
    /// The width follows the window's proportions: 600 high for a 420 by 950 window gives 265.
    /// </summary>
    public static Func<byte[]> Cell(Studio studio, Look look, SKRect window, int height) => () => Pictures.Png(
        window, new SKSizeI((int)(height * window.Width / window.Height), height), canvas => studio.Paint(canvas, look, closeUp: false));
}
