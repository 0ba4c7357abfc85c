/*
 * Checks that the asset library turns the paths a client asks for into the right files. Find maps
 * a path to an asset, or to null when the path names nothing, and Render produces its bytes, which
 * the tests open as zip archives, images or animations. Numbers in a path select the item,
 * version, size, body, shade or style, so many cases compare a path with what it yields. No server
 * is involved, and the tests share one library over the bundled world.
 */
using System.IO.Compression;
using System.Text.Json;
using com.kelvo.content;
using com.kelvo.content.art;
using SkiaSharp;

namespace com.kelvo.tests.world;

public sealed class AssetLibraryTests
{
    /// <summary>
    /// Static because xUnit creates the class anew for every case, while the library can be built
    /// once.
    /// </summary>
    private static readonly AssetLibrary Assets = new(World.Bundled);

    [Theory]
    [InlineData("/items/608/1/av_608_v1_f2_s64.zip", "608_body_b1.png 608_body_b2.png 608_body_b3.png 608_head.png 608_ears.png")]
    [InlineData("/items/608/1/av_608_v1_f2_s64.zip", "608_brows.png 608_lashes.png 608_hand_c.png")]
    [InlineData("/items/401/1/hr_401_v1_f2_s64_c3_c.zip", "401_hair_front_c.png")]
    [InlineData("/items/213/1/it_213_v1_f2_s64_b2_zopen.zip", "config.json it_213_v1_f2_s64_b2_zopen.png")]
    [InlineData("/items/451/1/mk_451_m608_v1_f2_s64.zip", "451.png")]
    public void AnArchiveHoldsTheFilesThatTheClientLooksFor(string path, string names)
    {
        using var zip = Open(path);

        // Except leaves the wanted names that the archive lacks. Additional entries do not fail
        // the test, which lets two cases check different parts of the same archive.
        Assert.Empty(names.Split(' ').Except(zip.Entries.Select(entry => entry.FullName)));
    }

    [Fact]
    public void AGarmentCarriesItsLayerAndAlwaysTheSameBytes()
    {
        const string Path = "/items/101/1/it_101_v1_f2_s64_b1.zip";
        using var zip = Open(Path);
        using var config = JsonDocument.Parse(zip.GetEntry("config.json")!.Open());

        Assert.Equal(350, config.RootElement.GetProperty("layerIndex").GetInt32());
        // The asset is found and rendered twice. Zip entries carry a modification time, so an
        // archive stamped with the current time could differ between the two.
        Assert.Equal(Assets.Find(Path)!.Render(), Assets.Find(Path)!.Render());
    }

    [Fact]
    public void EachLayerOfAnArchiveIsTheLayerDrawnAlone()
    {
        // The numbers in the paths and in the direct calls must agree: b3 goes with FindBody(3),
        // c3 with shade 3 and s64 with size 64. The hand has no body number in its name and is
        // compared with the classic body.
        var world = World.Bundled;
        var studio = new Studio(world.Folder.Art);
        var (model, hair, coat) = (world.Catalogue.Find(608)!, world.Catalogue.Find(401)!, world.Catalogue.Find(213)!);
        var curvy = world.Catalogue.FindBody(3)!.Type;
        using var figure = Open("/items/608/1/av_608_v1_f2_s64.zip");
        using var tresses = Open("/items/401/1/hr_401_v1_f2_s64_c3.zip");
        using var garment = Open("/items/213/1/it_213_v1_f2_s64_b3.zip");
        (ZipArchive Zip, string Name, SKData? Alone)[] layers =
        [
            (figure, "608_body_b3.png", studio.Model(model.Art, ModelPart.Body, curvy, 64)),
            (figure, "608_hand_c.png", studio.Model(model.Art, ModelPart.Hand, BodyType.Classic, 64)),
            (garment, "it_213_v1_f2_s64_b3.png", studio.Garment(coat.Art, curvy, 64)),
            (garment, "it_213_v1_f2_s64_b3_mask.png", studio.Mask(coat.Art, curvy, 64)),
            .. Enum.GetValues<HairPart>().Select(part => (tresses, $"401_hair_{part.ToString().ToLowerInvariant()}.png",
                studio.Hair(world.Catalogue.HairArt(hair, 3), part, 64))),
        ];

        foreach (var (zip, name, alone) in layers)
        {
            using (alone)
            {
                using var stored = new MemoryStream();
                // A missing entry copies nothing, and a layer that the studio returns as null
                // counts as no bytes below, so a layer that does not exist must be absent or empty
                // in the archive as well.
                zip.GetEntry(name)?.Open().CopyTo(stored);
                Assert.Equal(alone?.ToArray() ?? [], stored.ToArray());
            }
        }
    }

    /// <summary>
    /// The number after x is the expected width and height. A gift box has no such number in its
    /// name and comes at 768.
    /// </summary>
    [Theory]
    [InlineData("/thumbnails/101/1/tn_101_v1_x48.png", SKEncodedImageFormat.Png, 48)]
    [InlineData("/thumbnails/401/1/tn_401_v1_x48_c3.png", SKEncodedImageFormat.Png, 48)]
    [InlineData("/challenges/210/1/ch_210_v1_x48.jpg", SKEncodedImageFormat.Jpeg, 48)]
    [InlineData("/products/1/1/pr_1_v1_x48.png", SKEncodedImageFormat.Png, 48)]
    [InlineData("/products/20/1/pr_20_v1_x48.png", SKEncodedImageFormat.Png, 48)]
    [InlineData("/giftboxes/12/1/gf_12_v1.png", SKEncodedImageFormat.Png, 768)]
    public void APictureHasTheFormatAndSizeOfItsName(string path, SKEncodedImageFormat format, int size)
    {
        using var codec = SKCodec.Create(new MemoryStream(Assets.Find(path)!.Render()));

        Assert.Equal((format, size, size), (codec.EncodedFormat, codec.Info.Width, codec.Info.Height));
    }

    /// <summary>
    /// The two films cover an upright shape, 432 by 648, and a wide one, 768 by 432.
    /// </summary>
    [Theory]
    [InlineData("/branded_chapter_pin_sections/7/1/bcpsv_7_v1.webp", 432, 648)]
    [InlineData("/branded_chapter_pin_sections/11/1/bcpsv_11_v1.webp", 768, 432)]
    public void AChaptersFilmHasTheShapeOfItsFirstShot(string path, int width, int height)
    {
        using var codec = SKCodec.Create(new MemoryStream(Assets.Find(path)!.Render()));

        Assert.Equal((SKEncodedImageFormat.Webp, width, height), (codec.EncodedFormat, codec.Info.Width, codec.Info.Height));
        // A single frame would be a still picture with the right shape, so more than one is
        // demanded.
        Assert.True(codec.FrameCount > 1);
    }

    [Fact]
    public void EachShadeOfAHairStyleHasAThumbnailOfItsOwn() =>
        Assert.NotEqual(
            Assets.Find("/thumbnails/401/1/tn_401_v1_x48_c1.png")!.Render(),
            Assets.Find("/thumbnails/401/1/tn_401_v1_x48_c5.png")!.Render());

    [Fact]
    public void EveryRunOfABriefSharesOneCover()
    {
        // Adding the length of the rotation to a run's id gives the same brief one full turn
        // later; with 20 briefs, run 210 would return as 230.
        var nextRun = 210 + World.Bundled.Programme.Rotation.Count;

        // Comparing keys shows that both paths lead to the same cover without rendering it twice.
        Assert.Equal(
            Assets.Find("/challenges/210/1/ch_210_v1_x512.jpg")!.Key,
            Assets.Find($"/challenges/{nextRun}/1/ch_{nextRun}_v1_x512.jpg")!.Key);
    }

    /// <summary>
    /// Each path is a near miss: an unknown item, version, shade, body or style, two ids that
    /// disagree, a size out of range, a prefix of another kind, or make-up for an item that is no
    /// model. 99999999999 does not fit in 32 bits, so reading it must end in null and not in an
    /// overflow.
    /// </summary>
    [Theory]
    [InlineData("/thumbnails/99/1/tn_99_v1_x256.png")]
    [InlineData("/thumbnails/101/2/tn_101_v2_x256.png")]
    [InlineData("/thumbnails/101/1/tn_102_v1_x256.png")]
    [InlineData("/thumbnails/101/1/tn_101_v1_x5000.png")]
    [InlineData("/thumbnails/101/1/tn_101_v1_x99999999999.png")]
    [InlineData("/../thumbnails/101/1/tn_101_v1_x256.png")]
    [InlineData("/thumbnails/101/1/tn_101_v1_x256_c3.png")]
    [InlineData("/thumbnails/401/1/tn_401_v1_x256_c99.png")]
    [InlineData("/items/101/1/av_101_v1_f2_s64.zip")]
    [InlineData("/items/101/1/it_101_v1_f2_s64_b9.zip")]
    [InlineData("/items/101/1/it_101_v1_f2_s64_b1_ztucked.zip")]
    [InlineData("/items/401/1/hr_401_v1_f2_s64_c99.zip")]
    [InlineData("/items/451/1/mk_451_m101_v1_f2_s64.zip")]
    [InlineData("/challenges/150/1/ch_150_v1_x512.jpg")]
    public void APathThatNamesNothingIsNotFound(string path) => Assert.Null(Assets.Find(path));

    /// <summary>
    /// The loading card writes a chapter's title and subtitle in white over the lower third of its picture; a pale picture
    /// there leaves the subtitle unread, however dark the card's own scrim below it.
    /// </summary>
    [Fact]
    public void EveryChaptersLoadingPictureIsDarkWhereTheCardWritesItsWords()
    {
        // Pale pictures are gathered first and asserted once, so a failure lists them together
        // with their brightness.
        var pale = new List<string>();
        foreach (var name in World.Bundled.Chapters.SelectMany(chapter => chapter.Pictures.Keys).Where(key => key.StartsWith("bclb_")))
        {
            // The name holds both parts of the path: "bclb_7_v1" gives id 7 and, without its
            // leading v, version 1.
            var (id, version) = (name.Split('_')[1], name.Split('_')[2][1..]);
            using var picture = SKBitmap.Decode(Assets.Find($"/branded_chapters/{id}/{version}/{name}_x1024.png")!.Render());
            // The middle three quarters of the width, from 66% to 80% of the height: rows 660 to
            // 799 of a picture 1000 high. Multiplying before dividing matters, as 66 / 100 is 0 in
            // whole numbers.
            var words = SKRectI.Create(picture.Width / 8, picture.Height * 66 / 100, picture.Width * 3 / 4, picture.Height * 14 / 100);
            var brightness = MeanBrightness(picture, words);
            if (brightness > 0.4)
            {
                pale.Add($"{name} ({brightness:0.00})");
            }
        }

        Assert.True(pale.Count == 0, $"Too pale under the loading card's words: {string.Join(", ", pale)}");
    }

    /// <summary>
    /// Averages the weighted brightness of every second pixel in both directions, which needs a
    /// quarter of the reads. The weights add up to 1, so black gives 0 and white gives 1.
    /// </summary>
    private static double MeanBrightness(SKBitmap picture, SKRectI area)
    {
        double sum = 0;
        for (var y = area.Top; y < area.Bottom; y += 2)
        {
            for (var x = area.Left; x < area.Right; x += 2)
            {
                var colour = picture.GetPixel(x, y);
                sum += (0.2126 * colour.Red + 0.7152 * colour.Green + 0.0722 * colour.Blue) / 255;
            }
        }

        // The counts are rounded up because the loops include the first row and column: a height
        // of 5 samples rows 0, 2 and 4, and (5 + 1) / 2 is 3.
        return sum / (((area.Height + 1) / 2) * ((area.Width + 1) / 2));
    }

    /// <summary>
    /// For paths that must exist: the archive is rendered whole into memory and opened from there.
    /// </summary>
    private static ZipArchive Open(string path) => new(new MemoryStream(Assets.Find(path)!.Render()));
}
