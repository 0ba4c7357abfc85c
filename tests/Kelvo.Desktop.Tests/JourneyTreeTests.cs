using SkiaSharp;

namespace com.kelvo.tests;

/// <summary>
/// A run of the journeys sees the tree as it was when the run began: a merge that writes a reference and a script anew, and a
/// build that replaces the game's program, while the journeys play, change neither what is played nor what a shot is
/// compared with.
/// </summary>
public sealed class JourneyTreeTests : IDisposable
{
    private readonly DirectoryInfo _working = Directory.CreateTempSubdirectory("kelvo-working-tree-");

    private string Journeys => Path.Combine(_working.FullName, "journeys");

    private string Build => Path.Combine(_working.FullName, "build");

    [Fact]
    public void ARunComparesAndPlaysWhatTheTreeHeldWhenItBegan()
    {
        Write(Path.Combine(Journeys, "inbox.txt"), "shot inbox/tab.png");
        Write(Path.Combine(Build, "Kelvo.Desktop.dll"), "the build the run began with");
        var shots = Path.Combine(_working.FullName, "shots");
        TileGrid.OfShot(Draw(Path.Combine(shots, "inbox", "tab.png"), withDot: true))
            .Save(Path.Combine(Journeys, "references", "inbox", "tab.png"));
        using var tree = JourneyTree.Take(Journeys, Build);

        // A merge and a build while the journeys play.
        TileGrid.OfShot(Draw(Path.Combine(_working.FullName, "merged.png"), withDot: false))
            .Save(Path.Combine(Journeys, "references", "inbox", "tab.png"));
        Write(Path.Combine(Journeys, "inbox.txt"), "shot inbox/other.png");
        Write(Path.Combine(Build, "Kelvo.Desktop.dll"), "a build of the merge");

        var script = Path.Combine(tree.Journeys, "inbox.txt");
        Assert.Equal("shot inbox/tab.png", File.ReadAllText(script));
        Assert.Equal("the build the run began with", File.ReadAllText(Path.Combine(tree.Program, "Kelvo.Desktop.dll")));
        var differences = Path.Combine(_working.FullName, "differences");
        Assert.Null(JourneyShots.Check(script, shots, tree.References, differences, writeTo: null));
        Assert.NotNull(JourneyShots.Check(script, shots, Path.Combine(Journeys, "references"), differences, writeTo: null));
        Assert.True(File.Exists(Path.Combine(differences, "inbox", "tab.png")));
    }

    [Fact]
    public void EachPlayKeepsItsShotsApartAndTheTreeGoesWithTheRun()
    {
        Write(Path.Combine(Journeys, "inbox.txt"), "");
        Write(Path.Combine(Build, "Kelvo.Desktop.dll"), "");
        var tree = JourneyTree.Take(Journeys, Build);

        string[] folders =
            [tree.ShotsOf("inbox.txt", again: false), tree.ShotsOf("inbox.txt", again: true), tree.ShotsOf("feed.txt", again: false)];
        tree.Dispose();

        Assert.Equal(3, folders.Distinct().Count());
        Assert.All(folders, folder => Assert.StartsWith(tree.Folder, folder, StringComparison.Ordinal));
        Assert.False(Directory.Exists(tree.Folder));
    }

    public void Dispose() => _working.Delete(recursive: true);

    private static void Write(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    /// <summary>A tab's caption, with or without the dot that marks something unread beside it.</summary>
    private static string Draw(string path, bool withDot)
    {
        using var surface = SKSurface.Create(new SKImageInfo(750, 1624, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.White);
        using var ink = new SKPaint { Color = new SKColor(0x2A, 0x26, 0x24) };
        surface.Canvas.DrawRect(SKRect.Create(130, 140, 100, 20), ink);
        if (withDot)
        {
            using var gold = new SKPaint { Color = new SKColor(0xD9, 0xA6, 0x3A), IsAntialias = true };
            surface.Canvas.DrawCircle(245, 150, 6, gold);
        }

        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var drawn = surface.Snapshot();
        using var encoded = drawn.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, encoded.ToArray());
        return path;
    }
}
