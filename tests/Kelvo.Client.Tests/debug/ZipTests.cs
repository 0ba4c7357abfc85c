/*
 * Checks packing and reading back of a debug archive. ZipCompressor writes the settings and a PNG
 * for each texture into compressed.zip and returns its path; ZipReader logs the lines of text
 * entries and puts each picture entry into the given Picture, so the last one stays. The other
 * tests feed the reader archives made by hand, with mixed suffixes or damaged content.
 */
using System.IO.Compression;
using com.kelvo.debug;
using SkiaSharp;

namespace com.kelvo.tests.debug;

public sealed class ZipTests : ClientTest
{
    /// <summary>
    /// The reader's target; xUnit makes a new instance of the class for each test, so it starts
    /// without a texture.
    /// </summary>
    private readonly Picture _picture = new();

    [Fact]
    public void WhatIsPackedIsReadBackWholeAndTheLastPictureShows()
    {
        using var noise = Texture.Decode(NoisyPng(300, 200))!;
        noise.Name = "noise";
        using var small = Texture.Solid(4, 4, Rgba.White);
        small.Name = "small";

        // The noisy picture goes last, so it is the one left showing and can be compared.
        var path = new ZipCompressor("quality=high\nserver=local"u8.ToArray(), small, noise).Compress();
        new ZipReader(_picture).Read(path);

        Assert.Equal(Path.Combine(App.DataFolder, "debug", "compressed.zip"), path);
        Assert.Contains(Logged, entry => entry.Message == "quality=high");
        Assert.Contains(Logged, entry => entry.Message == "server=local");
        Assert.Equal(("noise.png", 300, 200), (_picture.Texture!.Name, _picture.Texture.Width, _picture.Texture.Height));
        // A pixel from within the picture shows that the content arrived, not just a header with
        // the right size.
        Assert.Equal(noise.GetPixel(123, 45), _picture.Texture.GetPixel(123, 45));
    }

    [Fact]
    public void PackingWithoutPicturesReplacesAnOlderLargerArchiveWithTheSettingsAlone()
    {
        var older = Path.Combine(Directory.CreateDirectory(ZipCompressor.zipPath).FullName, "compressed.zip");
        // The old file is far larger than the new archive, so writing over it without cutting it
        // short would leave old bytes behind the new ones.
        File.WriteAllBytes(older, new byte[200_000]);

        var path = new ZipCompressor("quality=low"u8.ToArray()).Compress();

        using var archive = ZipFile.OpenRead(path);
        Assert.Equal(["settings.txt"], archive.Entries.Select(entry => entry.FullName));
        using var settings = new StreamReader(archive.Entries[0].Open());
        Assert.Equal("quality=low", settings.ReadToEnd());
    }

    [Fact]
    public void SuffixesAreMatchedWithoutCaseAndOtherEntriesAreSkipped()
    {
        var path = Path.Combine(DataFolder, "mixed.zip");
        // The archive is closed before the reader opens it, because its directory of entries is
        // written only on disposal.
        using (var archive = ZipFile.Open(path, ZipArchiveMode.Create))
        {
            Write(archive, "NOTES.TXT", "first line\nsecond line"u8);
            Write(archive, "data.json", "not for the log"u8);
            using var dot = Texture.Solid(2, 3, Rgba.White);
            Write(archive, "dot.PNG", dot.EncodePng());
        }

        new ZipReader(_picture).Read(path);

        Assert.Contains(Logged, entry => entry.Message == "first line");
        Assert.Contains(Logged, entry => entry.Message == "second line");
        Assert.DoesNotContain(Logged, entry => entry.Message.Contains("not for the log"));
        Assert.Equal(("dot.PNG", 2, 3), (_picture.Texture!.Name, _picture.Texture.Width, _picture.Texture.Height));
    }

    [Fact]
    public void AnEntryNamedAsAPictureThatIsNoneFailsWithItsName()
    {
        var path = Path.Combine(DataFolder, "damaged.zip");
        using (var archive = ZipFile.Open(path, ZipArchiveMode.Create))
        {
            using var entry = archive.CreateEntry("photo.png").Open();
            entry.Write("not a picture"u8);
        }

        var failure = Assert.Throws<InvalidDataException>(() => new ZipReader(_picture).Read(path));

        Assert.Contains("photo.png", failure.Message);
        // The failed entry must not leave a half-made texture in the picture.
        Assert.Null(_picture.Texture);
    }

    private static void Write(ZipArchive archive, string name, ReadOnlySpan<byte> bytes)
    {
        // An archive being created allows one open entry at a time, so the stream is closed before
        // the next entry is made.
        using var entry = archive.CreateEntry(name).Open();
        entry.Write(bytes);
    }

    /// <summary>A picture that does not compress, so that its entry is far larger than one read of the archive gives.</summary>
    private static byte[] NoisyPng(int width, int height)
    {
        // The fixed seed gives the same picture on each run.
        var random = new Random(7);
        using var bitmap = new SKBitmap(width, height);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                // Setting the top eight bits makes each pixel opaque, so the random bits vary only
                // the colour.
                bitmap.SetPixel(x, y, new SKColor((uint)random.Next() | 0xFF000000));
            }
        }

        return bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray();
    }
}
