/*
 * Draws one made-up screen with Skia, reduces it with TileGrid and compares it with a second
 * drawing that differs in one thing. The reference grid goes through a file before the comparison,
 * so saving and loading are part of what is tested. Each case of Changed states whether the
 * difference must show at the tolerance of the journeys' shots, and a separate test holds the file
 * form to an exact round trip. Draw writes its picture into a temporary folder that Dispose
 * deletes.
 */
using SkiaSharp;

namespace com.kelvo.tests;

/// <summary>
/// The reduced form of a shot is kept in place of the shot, so it must still see what players would: a screen drawn as the
/// wallet's row is, a button and small words on a card, against the same screen with one thing changed.
/// </summary>
public sealed class TileGridTests : IDisposable
{
    private static readonly string Fonts = Path.Combine(GameProcess.RepositoryRoot, "src", "Kelvo.Client", "builtin", "fonts");

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("kelvo-tiles-");

    /// <summary>
    /// The defaults are the reference screen, so a case names only what it changes.
    /// </summary>
    public record Screen(string Amount = "1,500", string Label = "Level 4", float ButtonLeft = 376, int Grain = 0);

    /// <summary>
    /// The false cases guard against a grid that reports too much, the true ones against one that
    /// reports too little; a change to the tolerance has to satisfy both.
    /// </summary>
    private static readonly Dictionary<string, (Screen Screen, bool Seen)> Changed = new()
    {
        ["the same screen"] = (new(), false),
        ["a grain of noise over every pixel"] = (new(Grain: 3), false),
        ["one digit of an amount"] = (new(Amount: "1,600"), true),
        ["one digit of a small label"] = (new(Label: "Level 3"), true),
        ["a button moved by three pixels"] = (new(ButtonLeft: 379), true),
    };

    public static TheoryData<string> Changes => [.. Changed.Keys];

    [Theory]
    [MemberData(nameof(Changes))]
    public void SeesAChangeThatPlayersWouldSeeAndNoneThatTheyWouldNot(string change)
    {
        var reference = Path.Combine(_folder.FullName, "reference.png");
        TileGrid.OfShot(Draw(new Screen(), "drawn.png")).Save(reference);
        var (screen, seen) = Changed[change];

        // Both drawings need names of their own, because Draw overwrites a file of the same name.
        var differences = TileGrid.Load(reference).Differences(TileGrid.OfShot(Draw(screen, "changed.png")), JourneyShots.Tolerance);

        Assert.True(differences.Count > 0 == seen, $"{change}: {differences.Count} tiles differ.");
    }

    [Fact]
    public void AKeptGridIsReadBackAsItWasWritten()
    {
        var grid = TileGrid.OfShot(Draw(new Screen(), "drawn.png"));
        var kept = Path.Combine(_folder.FullName, "kept.png");
        grid.Save(kept);

        var read = TileGrid.Load(kept);

        // A drawing of 750 by 1624 pixels in tiles of ten gives 75 columns and 162.4 rows, so the
        // last, partly filled row counts as the 163rd.
        Assert.Equal((75, 163), (read.Columns, read.Rows));
        Assert.Empty(read.Differences(grid, tolerance: 0));
    }

    public void Dispose() => _folder.Delete(recursive: true);

    /// <summary>A shot's size, with the wallet's amount, a card's small label and its button in the game's own typefaces.</summary>
    private string Draw(Screen screen, string name)
    {
        using var surface = SKSurface.Create(new SKImageInfo(750, 1624, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(new SKColor(0xF6, 0xF3, 0xEF));
        using var ink = new SKPaint { Color = new SKColor(0x2A, 0x26, 0x24), IsAntialias = true };
        using var white = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var medium = SKTypeface.FromFile(Path.Combine(Fonts, "Inter-Medium.ttf"));
        using var amounts = new SKFont(medium, 30);
        using var labels = new SKFont(medium, 20);
        canvas.DrawText(screen.Amount, 66, 66, SKTextAlign.Left, amounts, ink);
        canvas.DrawRoundRect(SKRect.Create(31, 492, 662, 862), 20, 20, ink);
        canvas.DrawText(screen.Label, 96, 1534, SKTextAlign.Left, labels, ink);
        // With the default left edge of 376 the button spans 376 to 662, inside the card's 31 to
        // 693. At 379 it ends at 665, still on the card, so only its edges and its words change.
        canvas.DrawRoundRect(SKRect.Create(screen.ButtonLeft, 1240, 286, 84), 42, 42, white);
        canvas.DrawText("STYLE NOW", screen.ButtonLeft + 60, 1292, SKTextAlign.Left, labels, ink);
        using var drawn = surface.Snapshot();
        using var pixels = SKBitmap.FromImage(drawn);
        if (screen.Grain > 0)
        {
            // The fixed seed gives the same noise on each run, so the case cannot pass once and
            // fail the next time.
            var grain = new Random(7);
            var bytes = pixels.GetPixelSpan();
            for (var i = 0; i < bytes.Length; i++)
            {
                // Every fourth byte is alpha and stays as it is. The upper bound of Next is
                // exclusive, so a grain of 3 shifts a colour by -3 to 3, and the clamp keeps a
                // bright 254 + 3 from wrapping round to 1.
                bytes[i] = i % 4 == 3 ? bytes[i] : (byte)Math.Clamp(bytes[i] + grain.Next(-screen.Grain, screen.Grain + 1), 0, 255);
            }
        }

        var path = Path.Combine(_folder.FullName, name);
        using var encoded = pixels.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, encoded.ToArray());
        return path;
    }
}
