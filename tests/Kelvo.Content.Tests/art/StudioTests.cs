/*
 * Draws small SVG garments into a temporary art folder, renders them with Studio and checks the
 * resulting pixels. The constructor copies the bundled figure drawings there, because the model's
 * body is needed under the clothes, and Dispose deletes the folder after each case. Draw writes a
 * drawing and returns the ItemArt that refers to it, which the tests hand to Studio as a garment,
 * mask or thumbnail. The test of repeatable strokes reads the bundled art instead, as it needs
 * drawings that are not copied.
 */
using com.kelvo.content;
using com.kelvo.content.art;
using SkiaSharp;

namespace com.kelvo.tests;

public sealed class StudioTests : IDisposable
{
    private const int Size = 500;
    private const string Red = "#FF0000";

    private readonly string _folder = Directory.CreateTempSubdirectory("kelvo-art").FullName;
    private readonly Studio _studio;

    public StudioTests()
    {
        string figure = Directory.CreateDirectory(Path.Combine(_folder, "figure")).FullName;
        foreach (string file in Directory.GetFiles(Path.Combine(ContentFolder.Bundled.Art, "figure")))
        {
            File.Copy(file, Path.Combine(figure, Path.GetFileName(file)));
        }

        _studio = new Studio(_folder);
    }

    private ItemArt Model => _studio.AsDrawn("figure/face");

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void AGarmentDrawnOnceCoversTheSkinOfEveryBodyType()
    {
        ItemArt tube = Draw("tube", """<path class="cloth half" d="M500,430 H438 C426,450 422,480 422,500 L430,560 H500"/>""");
        var hipWidths = new Dictionary<BodyType, int>();
        foreach (BodyType body in Enum.GetValues<BodyType>())
        {
            using SKBitmap skin = SKBitmap.Decode(_studio.Model(Model, ModelPart.Body, body, Size));
            using SKBitmap cloth = SKBitmap.Decode(_studio.Garment(tube, body, Size));
            const int HipRow = 243;
            bool IsSkin(int x) => skin.GetPixel(x, HipRow).Alpha > 128;
            // Finds the last bare column left of the middle and starts one further on, which skips
            // an arm that hangs apart from the hips. If column 210 is the last bare one, the hips
            // begin at 211.
            int left = Enumerable.Range(0, Size / 2).Last(x => !IsSkin(x)) + 1;
            // Runs right until the first bare column, so it crosses the middle and also tests the
            // side that the path, drawn only up to x 500, does not describe itself.
            int[] hips = [.. Enumerable.Range(left, Size - left).TakeWhile(IsSkin)];

            Assert.All(hips, x => Assert.Equal(255, cloth.GetPixel(x, HipRow).Alpha));
            hipWidths[body] = hips.Length;
        }

        // Ordering the measured widths shows that the body types differ as intended, so one
        // garment has been fitted to different hips.
        Assert.Equal([BodyType.Slender, BodyType.Classic, BodyType.Curvy], hipWidths.OrderBy(pair => pair.Value).Select(pair => pair.Key));
    }

    /// <summary>
    /// The shirt lies at 200. A closed coat at 300 is above it and masks it, an open one has no
    /// mask, and a closed coat at 100 is below the shirt and cannot hide it.
    /// </summary>
    [Theory]
    [InlineData(300, "closed", false)]
    [InlineData(300, "open", true)]
    [InlineData(100, "closed", true)]
    public void AMaskHidesOnlyLowerGarmentsAndOnlyInItsStyle(int coatZ, string style, bool shirtShows)
    {
        ItemArt shirt = Draw("shirt", """<rect width="1000" height="1000"/>""");
        ItemArt coat = Draw("coat", """<rect data-layer="mask" data-when="closed" width="1000" height="1000"/>""");
        var look = new Look(Model) { Garments = [new(shirt, 200), new(coat, coatZ, style)] };

        using SKBitmap photo = SKBitmap.Decode(_studio.Photo(look, Framing.Photo, Size));
        using SKBitmap bare = SKBitmap.Decode(_studio.Photo(new Look(Model), Framing.Photo, Size));

        // The coat draws nothing but its mask, so a pixel that differs from the undressed model
        // can only be the shirt.
        Assert.Equal(shirtShows, photo.GetPixel(250, 190) != bare.GetPixel(250, 190));
        Assert.Equal(style == "open", _studio.Mask(coat, BodyType.Classic, Size, style) is null);
    }

    [Fact]
    public void AThumbnailIsFilledByTheItemHoweverSmallItIs()
    {
        ItemArt brooch = Draw("brooch", """<rect x="440" y="260" width="30" height="30"/>""");

        using SKBitmap tile = SKBitmap.Decode(_studio.Thumbnail(brooch, 100));

        // The brooch is only 30 units wide, yet it reaches near both corners of the tile, while
        // the outermost pixel stays clear as a margin.
        Assert.Equal([SKColors.Red, SKColors.Red], new[] { tile.GetPixel(12, 12), tile.GetPixel(88, 88) });
        Assert.Equal(0, tile.GetPixel(0, 0).Alpha);
    }

    [Theory]
    [InlineData("""<path fill="mian" d="M0,0 H9 V9Z"/>""", "faulty.svg line 2: \"mian\" is not a tone")]
    [InlineData("""<use data-when="open" href="#sleve"/>""", "faulty.svg line 2: nothing has the id #sleve")]
    [InlineData("""<path data-layer="mask" d="M0,0 C9"/>""", "faulty.svg line 2: cannot read the path in d")]
    [InlineData("""<circle r="wide"/>""", "faulty.svg line 2: \"wide\" is not a number")]
    [InlineData("""<circle class="cloth" data-fabric="silk" r="9"/>""", "there is no drawing fabrics/silk.svg")]
    public void AFaultInAnyStyleOrLayerIsNamed(string elements, string problem) =>
        Assert.Equal([problem], _studio.Problems(Draw("faulty", elements)));

    [Fact]
    public void ScatteredStrokesFallTheSameWayEveryTime()
    {
        static byte[] Photo(Studio studio) => studio.Photo(
            new Look(studio.AsDrawn("models/freya"))
            {
                Hair = studio.AsDrawn("hair/waves"),
                Garments = [new(new ItemArt("dresses/slip", "sequins", [Red]), 350)],
            },
            Framing.Photo,
            Size);

        // Two separate studios are compared, so a picture kept by one instance cannot explain the
        // match; the scattering itself must be repeatable.
        Assert.Equal(Photo(new Studio(ContentFolder.Bundled.Art)), Photo(new Studio(ContentFolder.Bundled.Art)));
    }

    /// <summary>
    /// Writes the elements on a line of their own after the opening tag, which the expected line
    /// numbers depend on. Reusing a cut name overwrites the earlier drawing.
    /// </summary>
    private ItemArt Draw(string cut, string elements)
    {
        File.WriteAllText(Path.Combine(_folder, cut + ".svg"), $"<svg xmlns=\"http://www.w3.org/2000/svg\">\n{elements}\n</svg>");
        return new ItemArt(cut, null, [Red]);
    }
}
