/*
 * Exercises the layer stack of the classic avatar without actions or downloads: layers are built
 * from flat Swatch cutouts and handed to the manager directly. The tests check which masks a layer
 * receives, how pictures and masks are placed in the baked texture, and how refused input is
 * reported. The last two tests cover the edge raycast behind the sparkles, which needs only a
 * cutout, the arcs and an alpha threshold.
 */
using com.kelvo.avatar;
using com.kelvo.avatar.classic;

namespace com.kelvo.tests.avatar;

public sealed class LayerStackTests : WardrobeTest
{
    /// <summary>
    /// Three arcs, from which the large pictures in the tests below yield three hits.
    /// </summary>
    private static readonly EdgeDetection.AngleArc[] Arcs = [new(80, 60, 120), new(320, 290, 400), new(210, 160, 290)];

    private readonly AvatarWorld _world;

    public LayerStackTests()
    {
        QualityManager.Instance.SetAvatarBakeResolutionMode(AvatarBakeResolutionMode.Force512);
        _world = Stage.Add(new AvatarWorld());
    }

    private KelvoClassicAvatarLayersManager Stack => _world.LayersManager;

    [Fact]
    public void ALayerTakesTheFourteenHighestMasksInFrontOfIt()
    {
        // Layers 0 to 16 all carry a mask, and only layer 0 cannot be masked. Layer 1 has fifteen
        // masks in front of it, so it takes those of 16 down to 3 and leaves out that of layer 2,
        // the nearest.
        var configs = Enumerable.Range(0, 17)
            .Select(z => new KelvoClassicAvatarLayerConfig(z, $"{z}", z, Swatch.Cutout(), Swatch.Cutout(), canBeMasked: z > 0));
        // Added as 0, 3, 6 and so on, then 1, 4, 7, then 2, 5, 8, so the result must come from the
        // z-index and not from the order of adding.
        configs.OrderBy(config => config.ID % 3).ToList().ForEach(config => Stack.AddLayer(config));

        Assert.Equal(Stack.Layers.Values.Reverse().Take(14).Select(layer => layer.Mask), Stack.Layers[1].Material.MaskTextures);
        Assert.Equal(["MASK_14"], Stack.Layers[1].Material.Keywords);
        Assert.Empty(Stack.Layers[0].Material.Keywords);
        Assert.Equal(Stack.Layers.Values.Select(layer => layer.Node), Stack.Layers[0].Node.Parent!.Children);

        Assert.Equal(["MASK_1"], Stack.Layers[15].Material.Keywords);
        // Layer 15 had only this one mask in front of it, so removing it must also clear the
        // keyword.
        Stack.RemoveLayer(16);
        Assert.Empty(Stack.Layers[15].Material.Keywords);
    }

    [Fact]
    public void ImagesAndMasksAreEachCentredWithTheirAspectKept()
    {
        var wide = new Cutout(Texture.Solid(200, 100, Rgba.White));
        var tall = new Cutout(Texture.Solid(20, 100, Rgba.White));
        // The 2:1 picture fills the width and the rows from 25 to 75 per cent. The two layers
        // above it have fully transparent images, so only their masks have an effect.
        Stack.AddLayer(new(0, "Wide", 1, wide, canBeMasked: true));
        Stack.AddLayer(new(1, "First mask", 3, Swatch.Cutout(width: 0), Swatch.Cutout(width: 10)));
        Stack.AddLayer(new(2, "Second mask", 2, Swatch.Cutout(width: 0), tall));

        Await(Stack.Bake());

        bool Shows(int x, int y) => Stack.BakingTexture!.Texture!.GetPixel(x * 512 / 100, y * 512 / 100).A > 0;
        // Positions are percentages of the 512 pixel bake. Rows 23 and 77 miss the wide picture,
        // column 43 falls under the tall mask, which is centred at 40 to 60, and column 5 under
        // the first mask at 0 to 10. A stretched tall mask would hide all the points.
        Assert.Equal([true, true, true], [Shows(37, 50), Shows(63, 27), Shows(98, 73)]);
        Assert.Equal([false, false, false, false], [Shows(37, 23), Shows(37, 77), Shows(43, 50), Shows(5, 50)]);
    }

    /// <summary>
    /// The shorter side gets the wider range: 50 by 100 needs a span of 100 / 50 = 2 across, hence
    /// -0.5 to 1.5, and 100 by 25 a span of 4 upwards, hence -1.5 to 2.5. A width of 0 stands for
    /// no picture.
    /// </summary>
    [Theory]
    [InlineData(100, 100, 0, 0, 1, 1)]
    [InlineData(50, 100, -0.5f, 0, 1.5f, 1)]
    [InlineData(100, 25, 0, -1.5f, 1, 2.5f)]
    [InlineData(0, 0, 0, 0, 0, 0)]
    public void UVsCentreAPictureWithItsAspectAndAreZeroWithoutOne(int width, int height, float u0, float v0, float u1, float v1)
    {
        var picture = width == 0 ? null : new Cutout(Texture.Solid(width, height, Rgba.White));

        var uvs = KelvoClassicAvatarLayer.GetUVsForTexture(picture);

        Assert.Equal([new(u0, v0), new(u0, v1), new(u1, v0), new(u1, v1)], uvs);
        Assert.Equal(picture is null, Breadcrumbs.Any(line => line.EndsWith("GetUVsForTexture received a null texture.")));
    }

    [Fact]
    public void AMissingMaterialOrFolderIsRefusedWithoutAThrow()
    {
        var keywords = new MaterialIntKeywordSet(null, "MASK_", 0, 14, minValueIsDisabled: true);

        keywords.EnableKeywordNum(3);

        // The number must stay at 0, so the set does not claim a keyword that no material carries.
        Assert.Equal(0, keywords.keywordNum);
        Assert.Contains(Breadcrumbs, line => line.EndsWith("trying to enable keyword num 3 but the material is null"));
        Assert.False(KelvoClassicAvatarArchiver.ValidateDirectoryParam(null));
        Assert.Contains(Breadcrumbs, line => line.EndsWith("directory is null"));
    }

    [Fact]
    public void AMaskedLayerRebuiltWithoutMaskChannelsDrawsWithoutItsMasksRatherThanFailing()
    {
        Stack.AddLayer(new(0, "Skirt", 1, Swatch.Cutout(), canBeMasked: true));
        Stack.AddLayer(new(1, "Coat", 2, Swatch.Cutout(width: 0), Swatch.Cutout()));
        var skirt = Stack.Layers[1];
        Assert.Equal(["MASK_1"], skirt.Material.Keywords);

        // Rebuilding with null leaves the mesh without mask channels while the Coat's mask is
        // still in the stack, so the picture has to drop its masks to match.
        skirt.BuildMesh(null);

        Assert.Empty(skirt.Mesh.MaskChannels);
        Assert.Empty(skirt.Node.Get<MaskedPicture>()!.Masks);
    }

    [Fact]
    public void ALayerOfAnUnknownDrawModeIsReportedAndDrawsNothingEvenUnderAMask()
    {
        // The cast produces a value outside the enum. The layer is still added and still receives
        // the mask above it, but its mesh has no size.
        Stack.AddLayer(new(0, "Odd", 1, Swatch.Cutout(), canBeMasked: true, drawMode: (KelvoClassicAvatarLayer.DrawMode)7));
        Stack.AddLayer(new(1, "Cover", 2, Swatch.Cutout(), Swatch.Cutout()));

        Assert.Equal(Vector2.Zero, Stack.Layers[1].Mesh.Size);
        Assert.Equal(["MASK_1"], Stack.Layers[1].Material.Keywords);
        Assert.Contains(Breadcrumbs, line => line.EndsWith("Unexpected draw mode: 7"));
    }

    [Fact]
    public void ATakenZIndexAndASecondBakeAreRefused()
    {
        Stack.AddLayer(new(0, "First", 5, Swatch.Cutout()));
        Stack.AddLayer(new(1, "Second", 5, Swatch.Cutout()));
        Assert.Equal("First", Assert.Single(Stack.Layers).Value.Node.Name);

        // Left running on purpose: while it is pending, a second bake must give null and the
        // render mode must not change. The first bake still completes with a result.
        var bake = Stack.Bake();
        Assert.Null(Await(Stack.Bake()));
        Stack.SetAvatarRenderMode(KelvoClassicAvatarLayersManager.AvatarRenderMode.DontBake);
        Assert.NotNull(Await(bake));
        Assert.Equal(KelvoClassicAvatarLayersManager.AvatarRenderMode.Bake, Stack.avatarRenderMode);
    }

    /// <summary>
    /// The side is that of an opaque square in pixels. With none there is nothing to hit, and at 4
    /// pixels only one of the three arcs yields a place.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(4, 1)]
    [InlineData(60, 3)]
    public void SmallPicturesGetFewerSparkles(int side, int expected)
    {
        Assert.Equal(expected, EdgeDetection.DoRaycast(Swatch.Cutout(20, 20, side, side), Arcs, [], 0.1f).Count);
    }

    [Fact]
    public void AtAThresholdOfZeroEveryPixelIsOpaqueAndTheEdgeIsThePicturesBorder()
    {
        // With a threshold of 0 even the transparent pixels around the square count as opaque, so
        // hits lie on row or column 0 or 99 and not at the square's edge.
        var hits = EdgeDetection.DoRaycast(Swatch.Cutout(40, 40, 20, 20), Arcs, [], 0);

        Assert.Equal(3, hits.Count);
        Assert.All(hits, hit => Assert.True(hit is { X: 0 or Swatch.Side - 1 } or { Y: 0 or Swatch.Side - 1 }, $"{hit}"));
    }
}
