/*
 * Reads garment, model, hair and makeup folders from disk and checks what a folder with missing or
 * broken files yields. Failure shows as a null result with a breadcrumb naming the file or folder,
 * not as an exception. Folder builds the test's files at one fixed path and wipes what was there,
 * so each read must be awaited before the next folder is made.
 */
using com.kelvo.avatar.classic;
using com.kelvo.gamedata;

namespace com.kelvo.tests.avatar;

public sealed class AssetFolderTests : ClientTest
{
    /// <summary>
    /// Has to agree with the item 9, version 2 and scale 1024 that ReadGarment asks for, or the
    /// picture would not be found.
    /// </summary>
    private const string Garment = "it_9_v2_f2_s1024_b1";

    /// <summary>
    /// The key is matched by exact case, so "LayerIndex" is treated like a missing key and leaves
    /// the place at 0. The garment is still returned then, with a warning in the breadcrumbs.
    /// </summary>
    [Theory]
    [InlineData("""{"layerIndex":40}""", 40)]
    [InlineData("""{"LayerIndex":40,"item_name":"Coat"}""", 0)]
    [InlineData("""{"item_name":"Coat"}""", 0)]
    public void AGarmentsPlaceIsReadOnlyFromItsExactKey(string config, int zIndex)
    {
        var folder = Folder(("config.json", config), ($"{Garment}.png", null));

        var read = Await(ReadGarment(folder));

        Assert.Equal(zIndex, read!.Config.ZIndex);
        Assert.Null(read.Config.Mask);
        var warned = Breadcrumbs.Any(line => line.EndsWith($"Garment {Garment} has layerIndex 0, which is most likely an error."));
        Assert.Equal(zIndex == 0, warned);
    }

    [Fact]
    public void AGarmentWithoutItsConfigOrWithABrokenMaskYieldsNothing()
    {
        Assert.Null(Await(ReadGarment(Folder(($"{Garment}.png", null)))));
        Assert.Contains(Breadcrumbs, line => line.EndsWith("File config.json not found in garment asset folder " + FolderPath));

        // Config and picture are good here, so the mask alone causes the null: a garment with an
        // undecodable mask is dropped whole, not returned without its mask.
        var broken = Folder(("config.json", """{"layerIndex":3}"""), ($"{Garment}.png", null), ($"{Garment}_mask.png", "not a picture"));
        Assert.Null(Await(ReadGarment(broken)));
        var mask = $"{Garment}_mask.png";
        Assert.Contains(Breadcrumbs, line => line.EndsWith($"Failed to load texture {mask} from {FolderPath}/{mask}"));
    }

    [Fact]
    public void AMissingGarmentFolderIsTheOneThingReported()
    {
        // Created for the effect of its constructor; the instance itself is discarded.
        _ = new GameData();
        // Folder is not called in this test, so nothing has created this path.
        var missing = new KelvoAvatarAssetsFetchingInfo { Directory = new DirectoryInfo(FolderPath), Version = 2, Scale = "1024" };

        // A jewelry variation is passed so that its tag could draw a warning of its own; the
        // missing directory must end the read before that.
        var read = KelvoClassicAvatarGarmentsArchiver.ReadUncompressedGarmentFilesFromDirectory(missing, 9, 1, true, jewelryVariationId: 4);

        Assert.Null(Await(read));
        Assert.Contains(Breadcrumbs, line => line.EndsWith("directory does not exist: " + FolderPath));
        Assert.DoesNotContain(Breadcrumbs, line => line.Contains("jewelry variation tag"));
    }

    [Fact]
    public void AModelFolderNamesTheFirstImageItLacks()
    {
        var folder = Folder(
            ("5_body_b1.png", null), ("5_brows.png", null), ("5_ears.png", null), ("5_head.png", null), ("5_hand_c.png", null));

        var read = KelvoClassicAvatarModelArchiver.ReadUncompressedAvatarFilesFromDirectory(5, 1, new() { Directory = folder });

        Assert.Null(Await(read));
        Assert.Contains(Breadcrumbs, line => line.EndsWith($"File 5_lashes.png not found in {FolderPath}"));
    }

    [Fact]
    public void HairLacksWhatItsFolderLacksAndAnEmptyMakeupFolderYieldsNothing()
    {
        var folder = Folder(("31_hair_mid.png", null));

        // Both reads use the same folder, which holds only the middle image of the full view. The
        // close-up read finds no layer at all, so it does not fall back on that image.
        var full = Await(KelvoClassicAvatarHairArchiver.ReadUncompressedHairFilesFromDirectory(31, false, folder))!.Config;
        var closeUp = Await(KelvoClassicAvatarHairArchiver.ReadUncompressedHairFilesFromDirectory(31, true, folder))!.Config;

        Assert.Equal((false, true, false), (full.FrontLayer is not null, full.MidLayer is not null, full.BackLayer is not null));
        Assert.Equal((null, null, null), (closeUp.FrontLayer, closeUp.MidLayer, closeUp.BackLayer));
        // Folder() without files clears the hair image and leaves an existing but empty directory,
        // a different case from a missing one.
        Assert.Null(Await(KelvoClassicAvatarMakeupArchiver.ReadUncompressedMakeupFilesFromDirectory(Folder())));
        Assert.Contains(Breadcrumbs, line => line.EndsWith("No files found in makeup asset folder " + FolderPath));
    }

    private string FolderPath => System.IO.Path.Combine(DataFolder, "asset");

    private static Task<ReadUncompressedGarmentFilesFromDirectoryResult?> ReadGarment(DirectoryInfo folder) =>
        KelvoClassicAvatarGarmentsArchiver.ReadUncompressedGarmentFilesFromDirectory(
            new KelvoAvatarAssetsFetchingInfo { Directory = folder, Version = 2, Scale = "1024" }, 9, 1, false, 0);

    /// <summary>An asset folder; a file without text is a small picture.</summary>
    private DirectoryInfo Folder(params (string Name, string? Text)[] files)
    {
        // Without this, files from an earlier call in the same test could satisfy a read that is
        // meant to miss them.
        if (Directory.Exists(FolderPath))
        {
            Directory.Delete(FolderPath, recursive: true);
        }

        var folder = Directory.CreateDirectory(FolderPath);
        foreach (var (name, text) in files)
        {
            var path = System.IO.Path.Combine(FolderPath, name);
            // Null asks for a real, decodable PNG; any text is written as it is, even under a .png
            // name, which is how the broken mask is made.
            if (text is null)
            {
                File.WriteAllBytes(path, Swatch.Of("#ff0000", width: 10, height: 10).EncodePng());
            }
            else
            {
                File.WriteAllText(path, text);
            }
        }

        return folder;
    }
}
