/*
 * Covers what happens to the dressed model when its archives or pictures change underneath it. The
 * tests start from the outfit that the constructor applies, Ava before the green Studio background
 * at a 512 bake, then publish, delete or reconfigure something and run further actions. Results
 * are read from sampled colours, download counts, released textures and log lines. The two scale
 * tests at the end work on a scale provider of their own instead of the one in the scene.
 */
using com.kelvo.avatar;
using com.kelvo.file;
using com.kelvo.gamedata;
using static com.kelvo.avatar.AvatarAction;

namespace com.kelvo.tests.avatar;

/// <summary>The model's archives and pictures: broken, evicted, sparkling, of another resolution or scale.</summary>
public sealed partial class AvatarSystemTests
{
    [Fact]
    public void BrokenAndMissingArchivesCostOnlyTheirOwnItem()
    {
        // The Coat's archive arrives but its config is not JSON, while the Hat and Beach have no
        // archive at all. The Shirt comes last in the list, so it is worn only if the three
        // failures before it do not stop the run. Column 10 stays green because the old background
        // is kept.
        Publish("/items/13/1/it_13_v1_f2_s1024_b1.zip", Zip(("config.json", "{not json"u8.ToArray())));

        var result = Apply(PutOnGarment(Item(Coat)), PutOnGarment(Item(Hat)), SetBackground(Item(Beach)), PutOnGarment(Item(Shirt)));

        Assert.True(result.didBake);
        Assert.Equal([Shirt, Panties], Garments);
        Assert.Equal([Green, Red], ColorsAcross(10, 30));
        Assert.Contains(Breadcrumbs, line => line.Contains("Error loading Garment 13"));
        Assert.Contains(Breadcrumbs, line => line.Contains("Error fetching garment 14"));
    }

    [Fact]
    public void AFolderThatTheCacheEvictedIsFetchedAgain()
    {
        Apply(PutOnGarment(Item(Shirt)), TakeOffGarment(Item(Shirt)), PutOnGarment(Item(Shirt)), TakeOffGarment(Item(Shirt)));
        Directory.Delete(AssetStorage.GetFolderFullPath("10_v1_f2_s1024_b1"), recursive: true);

        Apply(PutOnGarment(Item(Shirt)));

        Assert.Contains(Shirt, Garments);
        // Two in total: one download serves both times the Shirt is put on in the first list, and
        // one follows the deletion.
        Assert.Equal(2, DownloadsOf("/items/10/1/it_10_v1_f2_s1024_b1.zip"));
    }

    [Fact]
    public void OnlyATappedGarmentSparklesAndOnlyOnItsOutline()
    {
        Apply(PutOnGarment(Item(Coat)));
        Assert.Empty(_world.Sparkles.Node.Children);

        Await(Avatar.ApplyActions([PutOnGarment(Item(Shirt))], applyBake: false, isUserInteraction: true));

        // The Shirt's rectangle in world units: the 100 pixel picture spans 65 units, so x 20
        // becomes 20 * 0.65 - 32.5 = -19.5, and 60 by 40 pixels become 39 by 26.
        var outline = new Rect(-19.5f, 32.5f, 39, 26);
        var places = _world.Sparkles.Node.Children.Where(node => node.Active).Select(node => node.WorldPosition).ToList();
        Assert.Equal(3, places.Count);
        // Inside the outline grown by one unit but outside the one shrunk by it, so a sparkle lies
        // within a unit of the edge.
        Assert.All(places, place => Assert.True(outline.Inset(-1).Contains(place) && !outline.Inset(1).Contains(place), $"{place}"));
        Run(1);
        Assert.DoesNotContain(_world.Sparkles.Node.Children, node => node.Active);
    }

    [Fact]
    public void ThePictureOfAnOldResolutionIsKeptUntilANewOneIsShown()
    {
        var small = _world.LayersManager.BakingTexture!;
        QualityManager.Instance.SetAvatarBakeResolutionMode(AvatarBakeResolutionMode.Force1K);
        CoreSignals.OnAvatarBakeResolutionIsStable.Dispatch();
        // The signal alone must not free the 512 texture, because no 1K bake has replaced it yet.
        // Only the signal after the next bake may.
        Assert.False(small.IsReleased);

        Assert.Equal(PowerOf2Resolution.Res1K, Apply(PutOnGarment(Item(Shirt))).BakeResolution);
        CoreSignals.OnAvatarBakeResolutionIsStable.Dispatch();
        Assert.True(small.IsReleased);
        Assert.Equal([Red], ColorsAcross(30));
    }

    [Fact]
    public void ACategoryTakesTheScaleOfItsNearestConfiguredAncestor()
    {
        // Lips has no photoshoot key of its own and takes "large " from its parent Makeup,
        // category 11, despite the lower case and trailing space. Eyes has its own key, which wins
        // over the parent's.
        Configure("res_avatarClassic_assetScale_11", "large ");
        Configure("res_avatarClassic_assetScale_10", "Original");
        Configure("res_avatarClassic_assetScale_4", "2");
        Configure("res_avatarClassic_closeup_assetScale_default", "ExtraLarge");
        Configure("res_avatarClassic_closeup_assetScale_11", "huge");
        var scales = new KelvoClassicAvatarAssetScaleProvider();
        scales.SetDefaultAssetScalesFromGameConfig();
        AssetScale Of(int item, bool closeUp = false) => scales.GetAssetScaleOfCategory(Item(item).CategoryId, closeUp);

        Assert.Equal(
            [AssetScale.Large, AssetScale.Original, AssetScale.Medium, AssetScale.ExtraLarge],
            [Of(Lipstick), Of(Lashes), Of(Shirt), Of(Lipstick, closeUp: true)]);
        // The lookup started at Lips, so the message names that category although the bad key
        // belongs to its parent. The close-up scale then falls to the configured default,
        // ExtraLarge.
        var invalid = "GameConfig key 'res_avatarClassic_closeup_assetScale_11' for category Lips has an invalid value: huge";
        Assert.Contains(Breadcrumbs, line => line.EndsWith(invalid));
    }

    [Fact]
    public void WithoutAnyGameDataTheScalesKeepTheirDefaultsAndTheListingSaysWhy()
    {
        var loaded = GameData.instance;
        GameData.instance = null!;
        try
        {
            var scales = new KelvoClassicAvatarAssetScaleProvider();
            scales.SetDefaultAssetScalesFromGameConfig();
            Assert.Equal(AssetScale.Medium, scales.GetAssetScaleOfCategory(9, isCloseUpChallengeType: true));
            Avatar.DebugLogAllResolutionsByCategories();
        }
        finally
        {
            // The instance is static, so it is put back even when a call throws; otherwise later
            // code would run without game data.
            GameData.instance = loaded;
        }

        string[] said =
        [
            "GameConfigData is null. Falling back to default scales: Photoshoot = Medium | CloseUp = Medium",
            "GameConfigData is null. Falling back to default scale: Medium",
            "CategoriesRepository is null.",
        ];
        // The last three log lines are matched in order, and only by their endings, since the log
        // puts a prefix before the message.
        Assert.All(said.Zip(Breadcrumbs.TakeLast(3)), pair => Assert.EndsWith(pair.First, pair.Second));
    }
}
