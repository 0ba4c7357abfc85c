/*
 * Covers how archives are cached: a route on the test server answers with an archive or a failure,
 * and repeated calls through Get show whether the repository asks the server again. The
 * constructor loads an item with id 12 and asset version 3, the same numbers from which the route
 * is built.
 */
using com.kelvo.file;
using com.kelvo.gamedata;

namespace com.kelvo.tests;

public sealed class AvatarsRepositoryTests : BackendTest
{
    private const string AssetId = "12_v3_f2_s1024";

    private readonly GameData _game;
    private readonly string _route;

    // Not in field initialisers: those would run before the stage that the game data needs has started.
    public AvatarsRepositoryTests()
    {
        _game = new CmsFile().Add(new ItemStruct { Id = 12, AssetVersion = 3 }).Load();
        _route = $"GET /assets{FilenameHelper.GetAvatarPath(12, 3, AssetId)}";
    }

    [Fact]
    public void AnArchiveIsDownloadedOnceAndAgainOnlyAfterEviction()
    {
        Server.On(_route, AvatarArchives.Empty());

        var first = Get(_game.avatarsRepository)!;
        Assert.Equal((AssetId, 3, false), (first.Directory.Name, first.Version, first.FilesWereAvailableOnCache));
        Assert.True(Get(_game.avatarsRepository)!.FilesWereAvailableOnCache);
        // A new repository over the same data finds the files too, so the cache outlives the
        // instance that filled it. One request has then served three calls.
        Assert.True(Get(new AvatarsRepository(_game.binaryData))!.FilesWereAvailableOnCache);
        Assert.Single(Server.Requests);

        Directory.Delete(first.Directory.FullName, recursive: true);
        Assert.Equal("config.json", Assert.Single(Get(_game.avatarsRepository)!.Directory.GetFiles()).Name);
    }

    [Theory]
    [InlineData(404, "archive download error")]
    [InlineData(200, "config loading exception")]
    public void AFailureIsLoggedAndNotRemembered(int status, string logged)
    {
        Server.On(_route, "not an archive", status);
        Assert.Null(Get(_game.avatarsRepository));
        Assert.Contains(Breadcrumbs, crumb => crumb.Contains(logged));

        // The route now answers properly, so a null here would mean that the earlier failure had
        // been kept.
        Server.On(_route, AvatarArchives.Empty());
        Assert.NotNull(Get(_game.avatarsRepository));
    }

    private KelvoAvatarAssetsFetchingInfo? Get(AvatarsRepository avatars) => Await(avatars.Get(12, "1024", format: 2));
}
