/*
 * Checks how asset paths are built from ids, versions and sizes, and how the game configuration
 * changes the scales and sizes that go into them. The tests write configuration values, load them
 * through the helper or manager under test, and compare the results, including the errors logged
 * for unusable parts.
 */
using com.kelvo.file;
using com.kelvo.gamedata;
using static com.kelvo.file.FilenameHelper;

namespace com.kelvo.tests.files;

public sealed class PathAndSizeTests : ClientTest
{
    [Fact]
    public void VersionsAndVariantsChangeThePath()
    {
        // Version 0 gives the plain cover and ignores the size; a later version puts both into the
        // name. Save paths flatten the folders into the file name.
        Assert.Equal("/challenges/7/cover.jpg", GetChallengePath(7, 0, 512));
        Assert.Equal("/challenges/7_cover.jpg", GetChallengeSavePath(7, 0, 512));
        Assert.Equal("/challenges/7/3/ch_7_v3_x512.jpg", GetChallengePath(7, 3, 512));
        Assert.Equal("/challenges/ch_7_v3_x512.jpg", GetChallengeSavePath(7, 3, 512));
        Assert.Equal("/entry_me/abc_512_headshot.jpg", GetChallengeEntryPath(true, "abc", 512, isHeadshot: true));
        Assert.Equal("/items/5/2/bg_5_v2_f2_s1024_c.jpg", GetBackgroundPath(5, 2, hasSpecificCloseUpAsset: true));
    }

    [Fact]
    public void ConfiguredCategoryScalesOverrideTheDefaultAndBadPartsAreSkipped()
    {
        const string Failure = "FilenameHelper.LoadGameConfigOverrides(category_scale) - ";
        new CmsFile().Add(new ItemStruct { Id = 455, CategoryId = 10 }).Load();
        Configure("category_scale_overrides", "512, ignore,,missing, ,4096");
        // Category 11 is listed under both scales and the later one, 4096, wins. 200 and -1 have
        // no slot, so they give the caller's default of 7.
        Configure("category_scale_512", "10,oops,11, ,200,-1");
        Configure("category_scale_4096", "11");
        // Has to be the shared helper, because the static path methods take their scale from it:
        // item 455 is in category 10, hence s512 below.
        var helper = UtilityManager.instance.filenameHelper;

        helper.LoadGameConfigOverrides(GameData.Config);

        Assert.Equal([512, 4096, 7, 7, 7], new[] { 10, 11, 12, 200, -1 }.Select(id => helper.GetCategoryScale(id, 7)));
        Assert.Equal("/items/mk_455_m12_v1_s512.zip", GetMakeupSavePath(455, 1, 12));
        Assert.Equal(
            [
                "failed to TryParse oops", "failed to TryParse  ", "no slot for 200", "no slot for -1",
                "failed to find category_scale_missing", "failed to find category_scale_",
            ],
            Logged.Where(entry => entry.Kind == LogKind.Error).Select(entry => entry.Message)
                .Where(message => message.StartsWith(Failure, StringComparison.Ordinal)).Select(message => message[Failure.Length..]));
    }

    [Fact]
    public void TheConfigurationOverridesSizesAndTheDeveloperSwitchOverridesIt()
    {
        // 384 is applied, "large" is no number and leaves 512 in place, and the switch raises the
        // configured body scale of 512 to 4096.
        Configure("res_itemThumbnailSize", 384);
        Configure("res_itemDetailSize", "large");
        Configure("res_avatarBodyScale", 512);
        ResolutionManager.bForceHiRes = true;
        var manager = new ResolutionManager();

        manager.LoadSizesFromGameConfig(GameData.Config);

        var sizes = manager.resData;
        Assert.Equal((384, 512, 4096), (sizes.itemThumbnailSize, sizes.itemDetailSize, sizes.avatarBodyScale));
    }
}
