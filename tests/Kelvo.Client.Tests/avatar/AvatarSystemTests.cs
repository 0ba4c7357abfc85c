/*
 * Runs lists of avatar actions against a complete scene and checks what is worn, drawn and
 * downloaded. The constructor publishes a wardrobe of flat coloured pictures on the fake server,
 * creates the scene and puts Ava before the Studio background, so the tests begin with a model in
 * her modesty items. Apply sends a list through ApplyActions and waits for its bake. The outcome
 * is then read through Garments, Layers and ColorsAcross, whose expected values follow from the
 * rectangles and z-indices set in PublishWardrobe.
 */
using System.IO.Compression;
using System.Text;
using com.kelvo.avatar;
using com.kelvo.avatar.classic;
using com.kelvo.file;
using com.kelvo.gamedata;
using static com.kelvo.avatar.AvatarAction;

namespace com.kelvo.tests.avatar;

/// <summary>The body spans 40 to 60 across; the shirt is wider, and the coat is narrow but masks the whole left half.</summary>
public sealed partial class AvatarSystemTests : WardrobeTest
{
    private const string Skin = "#FFCC99", Red = "#FF0000", Blue = "#0000FF", Green = "#00FF00";

    private readonly AvatarWorld _world;

    /// <summary>
    /// Order matters: the cached flags are reset after the sparkle flag is configured so that its
    /// new value is read, and the archives are published before the first Apply needs them.
    /// </summary>
    public AvatarSystemTests()
    {
        QualityManager.Instance.SetAvatarBakeResolutionMode(AvatarBakeResolutionMode.Force512);
        Configure("FEATURE_AVATAR_SPARKLES_EFFECT", "1.0.0");
        FeatureFlagManager.instance.ResetCachedFlags();
        PublishWardrobe();
        _world = Stage.Add(new AvatarWorld());
        Apply(SetBackground(Item(Studio)), SetModel(Item(Ava, 1)));
    }

    private KelvoClassicAvatarSystem Avatar => _world.AvatarSystem;

    /// <summary>
    /// Node names in the order of the layer stack, lowest z-index first, so tests can compare the
    /// drawing order directly.
    /// </summary>
    private string[] Layers => [.. _world.LayersManager.Layers.Values.Select(layer => layer.Node.Name)];

    /// <summary>
    /// Sorted by id, not by the order of dressing, so expected lists must be in ascending order.
    /// </summary>
    private int[] Garments => [.. Avatar.GetAppliedGarmentItems().Select(item => item.Id).Order()];

    /// <summary>
    /// Baked or drawn live, the picture must be the same; only didBake differs.
    /// </summary>
    [Theory]
    [InlineData(KelvoClassicAvatarLayersManager.AvatarRenderMode.Bake)]
    [InlineData(KelvoClassicAvatarLayersManager.AvatarRenderMode.DontBake)]
    public void ACoatHidesTheShirtButNeverTheSkin(KelvoClassicAvatarLayersManager.AvatarRenderMode mode)
    {
        _world.LayersManager.SetAvatarRenderMode(mode);
        var result = Apply(PutOnGarment(Item(Coat)), PutOnGarment(Item(Shirt)));
        Assert.Equal(mode == KelvoClassicAvatarLayersManager.AvatarRenderMode.Bake, result.didBake);
        // The Coat's mask covers columns 0 to 49 and cuts the Shirt, which spans 20 to 79, but not
        // the body. So 30 shows the background, 44 the skin, 55 the Coat's own strip and 70 the
        // unmasked part of the Shirt.
        Assert.Equal([Green, Skin, Blue, Red], ColorsAcross(30, 44, 55, 70));

        Apply(TakeOffGarment(Item(Coat)));
        Assert.Equal([Red, Red, Red, Red], ColorsAcross(30, 44, 55, 70));
    }

    /// <summary>
    /// The Shirt's category covers the top only, so it replaces the Bra and leaves the Panties. The
    /// Dress covers both halves and replaces both items, which return once everything is taken off.
    /// </summary>
    [Fact]
    public void ModestyItemsAreWornExactlyWhereNothingElseCovers()
    {
        Assert.Equal([Bra, Panties], Garments);
        Apply(PutOnGarment(Item(Shirt)));
        Assert.Equal([Shirt, Panties], Garments);
        Apply(TakeOffGarment(Item(Shirt)), PutOnGarment(Item(Dress)));
        Assert.Equal([Dress], Garments);
        Apply(TakeOffAllGarments());
        Assert.Equal([Bra, Panties], Garments);
    }

    [Fact]
    public void AnotherBodyTypeRefitsWhatIsWornAndIsCountedBeforehand()
    {
        Apply(PutOnGarment(Item(Dress)));
        // Collected before the change, because afterwards the stack holds new layers and the old
        // pictures could no longer be reached.
        var replaced = _world.LayersManager.Layers.Values.Select(layer => layer.Material.MainTexture).ToList();
        List<AvatarAction> actions = [SetModel(Item(Ava, 2)), PutOnGarment(Item(Shirt, Tucked))];

        // Nothing is added for the model itself: her archive holds the pictures of both body types
        // and was downloaded by the constructor. The same list counts 0 once it has run, since its
        // assets are stored by then.
        Assert.Equal(2, Avatar.GetNumAssetsToDownloadForAvatarActions(actions));
        Apply([.. actions]);

        // The Dress is not in the list, yet it is fetched for body type 2 because it was worn when
        // the body changed.
        Assert.Equal(1, DownloadsOf("/items/12/1/it_12_v1_f2_s1024_b2.zip"));
        Assert.Equal(1, DownloadsOf("/items/10/1/it_10_v1_f2_s1024_b2_ztucked.zip"));
        Assert.Equal(0, Avatar.GetNumAssetsToDownloadForAvatarActions(actions));
        Assert.All(replaced, image => Assert.True(image.IsReleased));
    }

    [Fact]
    public void AGarmentTriedOnAgainReusesItsPictureUntilTheLookIsCleared()
    {
        Apply(PutOnGarment(Item(Shirt)));
        // Holds the picture itself, so that the later check for the same instance can tell reuse
        // from a second decoding of the same file.
        var shirt = ImageOf(Shirt);
        Apply(TakeOffGarment(Item(Shirt)), PutOnGarment(Item(Coat)));
        Assert.False(shirt.IsReleased);

        Apply(TakeOffGarment(Item(Coat)), PutOnGarment(Item(Shirt)));
        Assert.Same(shirt, ImageOf(Shirt));
        Assert.Equal([Red, Red, Red, Red], ColorsAcross(30, 44, 55, 70));

        Apply(TakeOffGarment(Item(Shirt)));
        Assert.False(shirt.IsReleased);
        // Taking off a single garment keeps its picture for another try; clearing all garments is
        // what lets it go.
        Apply(TakeOffAllGarments());
        Assert.True(shirt.IsReleased);
    }

    [Fact]
    public void MakeupFillsOneSlotEachAndStandsInForTheModelsLashes()
    {
        // Lipstick and Gloss share a category and a variation, so only Gloss, the later one,
        // remains. The Lashes item has variation 10 and takes the place of the model's own Lashes
        // layer, which is why that name is missing from the list.
        Apply(PutOnMakeup(Item(Lipstick), Ava), PutOnMakeup(Item(Gloss), Ava), PutOnMakeup(Item(Lashes), Ava), SetHair(Item(Waves, 1)));
        Assert.Equal(
            ["Hair_Back", "Body", "Garment 688", "Garment 687", "Ears", "Face", "Makeup_21_1", "Brows", "Makeup_22_10", "Hair_Front"],
            Layers);

        // The last action still names Ava although the model is now Mei, so it is skipped with a
        // log line and no makeup layer appears. With the makeup gone, the model's own Lashes are
        // back.
        Apply(SetModel(Item(Mei, 1)), TakeOffAllMakeup(), PutOnMakeup(Item(Lipstick), Ava));
        Assert.Equal(["Ears", "Face", "Brows", "Lashes", "Hair_Front"], Layers[4..]);
        Assert.Contains("is different to the current modelId", Assert.Single(Breadcrumbs, line => line.Contains("AvatarSystem]")));
    }

    [Fact]
    public void AJewelryChallengeBringsTheHandAndTheCloseUpOfTheSameBackground()
    {
        Assert.DoesNotContain("Hand", Layers);
        Avatar.CurrentChallengeType = ChallengeTypes.Jewelry;
        // Studio's ordinary picture is already there, but the Jewelry challenge asks for its
        // close-up, which counts as one new asset.
        Assert.Equal(1, Avatar.GetNumAssetsToDownloadForAvatarActions([SetBackground(Item(Studio))]));

        // The model is set again although she has not changed, because the challenge type alone
        // does not add the Hand layer. Blue is the colour of Studio's close-up picture.
        Apply(SetBackground(Item(Studio)), SetModel(Item(Ava, 1)));

        Assert.Contains("Hand", Layers);
        Assert.Equal([Blue], ColorsAcross(35));
    }

    [Fact]
    public void HairThatStaysOnIntoACloseUpIsReadAgainInItsCloseUpPictures()
    {
        // The close-up archive holds only a middle part, so the front and back layers of the
        // ordinary hair must disappear when it is read.
        Publish("/items/3/1/hr_3_v1_f2_s1024_c1_c.zip", Zip(("3_hair_mid_c.png", Swatch.Of(Red).EncodePng())));
        Apply(SetHair(Item(Waves, 1)));
        Avatar.CurrentChallengeType = ChallengeTypes.Beauty;

        Assert.Equal(1, Avatar.GetNumAssetsToDownloadForAvatarActions([SetHair(Item(Waves, 1))]));
        Apply(SetHair(Item(Waves, 1)));

        Assert.Equal(1, DownloadsOf("/items/3/1/hr_3_v1_f2_s1024_c1_c.zip"));
        Assert.Equal(["Hair_Mid"], Layers.Where(layer => layer.StartsWith("Hair")));
    }

    [Fact]
    public void OverlappingListsRunInTurnAndEachIsBaked()
    {
        // The first call is deliberately not awaited before the second starts. If the lists did
        // not run in turn, the Shirt could be put on after its removal and stay.
        var first = Avatar.ApplyActions([PutOnGarment(Item(Shirt))], applyBake: true, isUserInteraction: false);
        var second = Avatar.ApplyActions([TakeOffGarment(Item(Shirt))], applyBake: true, isUserInteraction: false);

        Assert.All(Await(Task.WhenAll(first, second)), result => Assert.True(result!.didBake));
        Assert.Equal([Bra, Panties], Garments);
        Assert.Equal([Green], ColorsAcross(30));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnAbsentOrEmptyListIsRefusedWithoutASignal(bool absent)
    {
        var signals = 0;
        void Count(List<AvatarAction> actions, ApplyActionsResult result) => signals++;
        // The signal is static and outlives this test, so the listener is removed again before
        // anything is asserted.
        AvatarSignals.OnAvatarActionsApplied.AddListener(Count);

        var result = Await(Avatar.ApplyActions(absent ? null : [], applyBake: true, isUserInteraction: false));
        AvatarSignals.OnAvatarActionsApplied.RemoveListener(Count);

        Assert.Null(result);
        Assert.Equal(0, signals);
        Assert.Equal([Bra, Panties], Garments);
    }

    /// <summary>
    /// Single throws unless exactly one layer shows the garment, so this also checks that it is
    /// worn.
    /// </summary>
    private Cutout ImageOf(int garment) =>
        _world.LayersManager.Layers.Values.Single(layer => layer.Node.Name == $"Garment {garment}").Material.MainTexture;

    private static byte[] Zip(params IEnumerable<(string Name, byte[] Bytes)> files)
    {
        // The archive must be disposed before the stream is copied, because ZipArchive writes its
        // central directory only then. Each entry is closed within its own turn of the loop, since
        // only one can be open for writing at a time.
        using var stream = new MemoryStream();
        using (var zip = new ZipArchive(stream, ZipArchiveMode.Create))
        {
            foreach (var (name, bytes) in files)
            {
                using var entry = zip.CreateEntry(name).Open();
                entry.Write(bytes);
            }
        }

        return stream.ToArray();
    }

    /// <summary>
    /// Needs at least one action: an empty list makes ApplyActions return null, which the
    /// null-forgiving operator would hide from the caller.
    /// </summary>
    private ApplyActionsResult Apply(params AvatarAction[] actions) =>
        Await(Avatar.ApplyActions([.. actions], applyBake: true, isUserInteraction: false))!;

    /// <summary>What a camera on the figure's square sees at chest height.</summary>
    private string[] ColorsAcross(params int[] columns)
    {
        // The camera sees 65 by 65 units in 100 by 100 pixels, so a column here equals a column of
        // the published pictures. Row 70 lies within the Shirt's rows 50 to 89. Only the six
        // colour digits are kept.
        using var view = new Camera { Subject = _world.Node, Position = new(0, 32.5f), Size = 32.5f }.Render(Swatch.Side, Swatch.Side);
        return Array.ConvertAll(columns, x => $"#{view.GetPixel(x, 70).ToHex()[..6]}");
    }

    private void PublishWardrobe()
    {
        // A single skin-coloured pixel in the corner makes a layer exist without touching the
        // columns and row that ColorsAcross samples.
        var speck = Swatch.Of(Skin, 0, 0, 1, 1).EncodePng();
        var body = Swatch.Of(Skin, x: 40, width: 20).EncodePng();
        string[] parts = ["body_b1", "body_b2", "head", "ears", "brows", "lashes", "hand_c"];
        foreach (var model in (int[])[Ava, Mei])
        {
            var files = parts.Select(part => ($"{model}_{part}.png", part.StartsWith("body") ? body : speck));
            Publish($"/items/{model}/1/av_{model}_v1_f2_s1024.zip", Zip(files));
        }

        foreach (var makeup in (int[])[Lipstick, Gloss, Lashes])
        {
            Publish($"/items/{makeup}/1/mk_{makeup}_m1_v1_f2_s1024.zip", Zip(("any.png", speck)));
        }

        Publish("/items/3/1/hr_3_v1_f2_s1024_c1.zip", Zip(("3_hair_front.png", speck), ("3_hair_back.png", speck)));
        Publish(FilenameHelper.GetBackgroundPath(Studio, 1, false), Swatch.Of(Green).EncodePng());
        Publish(FilenameHelper.GetBackgroundPath(Studio, 1, true), Swatch.Of(Blue).EncodePng());
        // The second number is the z-index written to config.json. The Coat lies highest at 700,
        // so its mask can reach the Shirt at 400. Hat and Beach are left out here, and the test of
        // missing archives relies on that.
        PublishGarment(Panties, 10, speck);
        PublishGarment(Bra, 11, speck);
        PublishGarment(Dress, 350, speck);
        PublishGarment(Shirt, 400, Swatch.Of(Red, 20, 50, 60, 40).EncodePng());
        PublishGarment(Coat, 700, Swatch.Of(Blue, x: 50, width: 10).EncodePng(), Swatch.Of(Red, width: 50).EncodePng());
    }

    private void PublishGarment(int id, int zIndex, byte[] image, byte[]? mask = null)
    {
        // The same image is published for both body types and the tucked cut, so the address
        // requested, not the colour, tells which one was chosen.
        foreach (var variant in (string[])["b1", "b2", "b2_ztucked"])
        {
            var name = $"it_{id}_v1_f2_s1024_{variant}";
            (string, byte[])[] files = [("config.json", Encoding.UTF8.GetBytes($$"""{"layerIndex":{{zIndex}}}""")), ($"{name}.png", image)];
            Publish($"/items/{id}/1/{name}.zip", Zip(mask is null ? files : [.. files, ($"{name}_mask.png", mask)]));
        }
    }
}
