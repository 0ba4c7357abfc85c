/*
 * Checks how the classic avatar repository names its assets and fetches their archives. The
 * constructor loads a small CMS table whose AssetVersion values become the "v" part of the names.
 * The naming tests only compare strings, while the download tests register an archive or an error
 * on the fake server, await the repository's call and then look at the result, the requests or the
 * log.
 */
using com.kelvo.avatar.classic;
using com.kelvo.gamedata;

namespace com.kelvo.tests.avatar;

public sealed class AvatarAssetRepositoryTests : BackendTest
{
    /// <summary>
    /// Serves as expected name and as part of the download address: item 1234, AssetVersion 3,
    /// scale 2048, body type 2 and the tag that variation 7 adds.
    /// </summary>
    private const string Tucked = "1234_v3_f2_s2048_b2_ztucked";

    private readonly KelvoClassicAvatarSystemRepository _repository;

    // Not in field initialisers: those would run before the stage that the game data needs has started.
    public AvatarAssetRepositoryTests()
    {
        var cms = new CmsFile();
        cms.Add(new ItemStruct { Id = 1234, AssetVersion = 3 })
            .Add(new ItemStruct { Id = 31, AssetVersion = 2 })
            .Add(new ItemStruct { Id = 455, AssetVersion = 1 })
            .Add(new JewelryVariationStruct { Id = 4, AssetPrefix = cms.Text("ab") });
        _repository = cms.Load().KelvoClassicAvatarSystemRepository;
    }

    /// <summary>
    /// Variation 2 adds no tag, so jewelry 4 can show its prefix "ab" there. With variation 12 the
    /// same jewelry leaves no trace, because the variation's own tag takes the place. The close-up
    /// suffix comes last.
    /// </summary>
    [Theory]
    [InlineData(7, 0, false, Tucked)]
    [InlineData(2, 0, false, "1234_v3_f2_s2048_b2")]
    [InlineData(2, 4, true, "1234_v3_f2_s2048_b2_zab_c")]
    [InlineData(12, 4, false, "1234_v3_f2_s2048_b2_zruched")]
    public void AGarmentIsNamedByVersionScaleBodyAndItsTags(int variation, int jewelry, bool closeUp, string expected) =>
        Assert.Equal(expected, _repository.GetGarmentFullyQualifiedId(1234, variation, jewelry, closeUp, bodyType: 2, "2048"));

    [Fact]
    public void HairAndMakeUpAreNamedByTheirOwnFormats()
    {
        Assert.Equal("31_v2_f2_s1024_c5", _repository.GetHairFullyQualifiedId(31, 5, useSpecificCloseUpAsset: false, "1024"));
        Assert.Equal("31_v2_f2_s1024_c5_c", _repository.GetHairFullyQualifiedId(31, 5, useSpecificCloseUpAsset: true, "1024"));
        Assert.Equal("455_m12_v1_f2_so", _repository.GetMakeupFullyQualifiedId(455, 12, useSpecificCloseUpAsset: false, "o"));
    }

    [Fact]
    public void ADownloadedGarmentCarriesItsNamingPartsAndIsThenAnsweredFromMemory()
    {
        Server.On($"GET /assets/items/1234/3/it_{Tucked}.zip", AvatarArchives.Empty());
        Assert.False(_repository.IsGarmentAvailableLocally(1234, 7, 0, useSpecificCloseUpAsset: false, 2, "2048"));

        // Both calls are identical; the second must return the same folder with a download time of
        // 0, and the server must have seen one request in total.
        var first = Await(_repository.GetGarmentFetchingInfo(1234, 7, 0, useCloseUpSpecificAsset: false, 2, "2048"))!;
        var again = Await(_repository.GetGarmentFetchingInfo(1234, 7, 0, useCloseUpSpecificAsset: false, 2, "2048"))!;

        Assert.Equal(
            (Tucked, false, 3, "2048", "_ztucked"),
            (first.Directory.Name, first.FilesWereAvailableOnCache, first.Version, first.Scale, first.VariationTag));
        Assert.Equal((first.Directory.FullName, true, 0L), (again.Directory.FullName, again.FilesWereAvailableOnCache, again.DownloadTime));
        Assert.Single(Server.Requests);
        Assert.True(_repository.IsGarmentAvailableLocally(1234, 7, 0, useSpecificCloseUpAsset: false, 2, "2048"));
    }

    [Fact]
    public void AFailedHairDownloadIsLoggedWithItsErrorAndYieldsNothing()
    {
        // The 404 must surface as null plus a log line naming the archive, not as an exception
        // from the awaited call.
        Server.On("GET /assets/items/31/2/hr_31_v2_f2_s1024_c5.zip", "gone", 404);

        Assert.Null(Await(_repository.GetHair(31, 5, useSpecificCloseUpAsset: false, "1024")));
        Assert.Contains(Breadcrumbs, crumb => crumb.Contains("Hair 31_v2_f2_s1024_c5 archive download error: "));
    }
}
