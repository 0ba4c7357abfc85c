/*
 * Tests what is kept on disk, along with path checks, web addresses and picture encoding.
 * Preferences are changed in memory and written later, so tests use Skip to let time pass and
 * Restart to load them again from DataFolder. Two files hold the same preferences, and either can
 * restore the other. Files are damaged directly on disk, between a save and the next Restart.
 */
using SkiaSharp;

namespace com.kelvo.tests;

public sealed class StorageTests : TestStage
{
    [Fact]
    public void PreferencesSurviveARestartWithTheirTypes()
    {
        Preferences.SetString("name", "Anna");
        Preferences.SetInt("level", 3);
        Preferences.SetFloat("volume", 0.5f);
        Restart();

        Assert.False(Preferences.StartedEmpty);
        // Reading the text "name" as a number gives the fallback, -1, and not an error.
        Assert.Equal(("Anna", 3, 0.5f, -1),
            (Preferences.GetString("name"), Preferences.GetInt("level"), Preferences.GetFloat("volume"), Preferences.GetInt("name", -1)));
    }

    [Fact]
    public void AChangeIsOnDiskWithinASecondWithoutAPauseOrQuit()
    {
        var file = Path.Combine(DataFolder, "preferences.json");
        Preferences.SetString("envelope", "opened");
        // The skips add up to 0.9 seconds, when nothing may be written yet; the next one brings
        // them to 1.1.
        Skip(TimeSpan.FromSeconds(0.5));
        Skip(TimeSpan.FromSeconds(0.4));
        Assert.False(File.Exists(file));

        Skip(TimeSpan.FromSeconds(0.2));

        Assert.Contains("opened", File.ReadAllText(file));
    }

    /// <summary>
    /// Each restart meets another broken file and moves it aside. The second gets a numbered name,
    /// so the first stays readable with its own content.
    /// </summary>
    [Fact]
    public void UnreadablePreferencesAreSetAsideWithoutOverwritingThoseSetAsideBefore()
    {
        File.WriteAllText(Path.Combine(DataFolder, "preferences.json"), "{\"name\":");
        Restart();
        File.WriteAllText(Path.Combine(DataFolder, "preferences.json"), "{\"level\":");
        Restart();

        Assert.True(Preferences.StartedEmpty);
        Assert.False(Preferences.Has("name"));
        Assert.Equal("{\"name\":", File.ReadAllText(Path.Combine(DataFolder, "preferences.json.unreadable")));
        Assert.Equal("{\"level\":", File.ReadAllText(Path.Combine(DataFolder, "preferences.json.2.unreadable")));
    }

    [Theory]
    [InlineData("preferences.json", "emptied")]
    [InlineData("preferences.json", "halved")]
    [InlineData("preferences.json", "garbled")]
    [InlineData("preferences.json", "deleted")]
    [InlineData("preferences.copy.json", "halved")]
    [InlineData("preferences.copy.json", "deleted")]
    public void ADamagedOrMissingFileIsReadFromTheOtherAndBothAreWholeAgainWithinASecond(string file, string damage)
    {
        Preferences.SetString("look", "Peony Wrap Dress");
        Preferences.SetInt("level", 3);
        Restart();
        var path = Path.Combine(DataFolder, file);
        // Both files have the same bytes after a save, so this one array serves to check either of
        // them.
        var whole = File.ReadAllBytes(path);
        byte[]? damaged = damage switch
        {
            "emptied" => [],
            "halved" => whole[..(whole.Length / 2)],
            "garbled" => [.. whole[..10], .. Enumerable.Repeat((byte)0xFF, 16), .. whole[26..]],
            _ => null,
        };
        if (damaged is null)
        {
            File.Delete(path);
        }
        else
        {
            File.WriteAllBytes(path, damaged);
        }

        Restart();
        Assert.False(Preferences.StartedEmpty);
        Assert.Equal(("Peony Wrap Dress", 3), (Preferences.GetString("look"), Preferences.GetInt("level")));
        Skip(TimeSpan.FromSeconds(1.1));

        Assert.Equal(whole, File.ReadAllBytes(Path.Combine(DataFolder, "preferences.json")));
        Assert.Equal(whole, File.ReadAllBytes(Path.Combine(DataFolder, "preferences.copy.json")));

        // The first file is read, and kept aside when damaged; a copy unlike it is only written again.
        var aside = $"{path}.unreadable";
        // A damaged main file must be kept aside byte for byte. For a deleted one damaged is null,
        // and for the copy null is expected, so in both cases no such file may exist.
        Assert.Equal(file == "preferences.json" ? damaged : null, File.Exists(aside) ? File.ReadAllBytes(aside) : null);
    }

    [Fact]
    public void AWriteThatFailsLeavesTheOldFileAndNothingElse()
    {
        var path = Path.Combine(DataFolder, "saves", "look.txt");
        AtomicFile.WriteAllText(path, "old");

        Assert.Throws<IOException>(() => AtomicFile.Write(path, _ => throw new IOException()));
        // Assert.Single also proves that no half-written temporary file is left in the folder.
        Assert.Equal("old", File.ReadAllText(Assert.Single(Directory.GetFiles(Path.GetDirectoryName(path)!))));
    }

    /// <summary>
    /// Paths are judged after resolving, so stepping up and back inside the root is allowed. The
    /// folder assets-other begins with the root's name but lies outside it, which a plain text
    /// prefix would miss. The root itself is refused too.
    /// </summary>
    [Theory]
    [InlineData("items/a.zip", true)]
    [InlineData("items/../a.zip", true)]
    [InlineData("../a.zip", false)]
    [InlineData("../assets-other/a.zip", false)]
    [InlineData("/etc/passwd", false)]
    [InlineData(".", false)]
    [InlineData("a\0b", false)]
    public void PathsStayInsideTheirRoot(string path, bool allowed) =>
        Assert.Equal(allowed, SafePath.TryConfine(Path.Combine(DataFolder, "assets"), path, out _));

    [Fact]
    public void OnlyWebAddressesAreOpened()
    {
        App.OpenUrl("file:///bin/sh");
        App.OpenUrl("https://kelvo.example/terms");

        Assert.Equal("kelvo.example", Assert.Single(Host.OpenedUrls).Host);
    }

    [Fact]
    public void TheAddressOfAServerStillStartingIsTakenOnceWhenNeededAndItsFailureReachesEveryReader()
    {
        var before = App.ServerUrl;
        try
        {
            var asked = 0;
            // The counter becomes part of the port, so 5001 on both reads shows that the function
            // ran once, on the first read and not at registration. The trailing slash is dropped.
            App.AwaitServerUrl(() => $"http://127.0.0.1:{5000 + ++asked}/");
            Assert.Equal(0, asked);
            Assert.Equal("http://127.0.0.1:5001", App.ServerUrl);
            Assert.Equal("http://127.0.0.1:5001", App.ServerUrl);

            App.AwaitServerUrl(() => throw new IOException("The port is taken."));
            Assert.Equal("The port is taken.", Assert.Throws<IOException>(() => App.ServerUrl).Message);
            Assert.Throws<IOException>(() => App.ServerUrl);

            // Setting an address directly replaces the failed one.
            App.ServerUrl = "http://127.0.0.1:6000/";
            Assert.Equal("http://127.0.0.1:6000", App.ServerUrl);
        }
        finally
        {
            // The address is static and outlives this test, so it is put back even when an
            // assertion fails.
            App.ServerUrl = before;
        }
    }

    [Fact]
    public void HalfAPictureIsNotAPicture()
    {
        using var whole = Texture.Solid(64, 64, Rgba.Black);
        var bytes = whole.EncodePng();

        Assert.NotNull(Texture.Decode(bytes));
        Assert.Null(Texture.Decode(bytes.AsSpan(0, bytes.Length / 2)));
    }

    [Fact]
    public void AQuicklyWrittenPictureReadsBackPixelForPixel()
    {
        // A half-transparent, smoothed circle gives blended edge colours, so the comparison covers
        // more than two flat areas.
        using var paint = new SKPaint { Color = SKColors.Orange.WithAlpha(128), IsAntialias = true };
        using var picture = Texture.Paint(40, 30, canvas =>
        {
            canvas.Clear(SKColors.Teal);
            canvas.DrawCircle(20, 15, 9, paint);
        });

        using var read = Texture.Decode(picture.EncodePngQuickly())!;

        Assert.Equal((40, 30), (read.Width, read.Height));
        var points = Enumerable.Range(0, 40).SelectMany(x => Enumerable.Range(0, 30).Select(y => (x, y)));
        Assert.All(points, point => Assert.Equal(picture.GetPixel(point.x, point.y), read.GetPixel(point.x, point.y)));
    }
}
