/*
 * Drives the whole game data load against a test server: manifest, binary package, tables archive
 * and live configuration. The constructor publishes a working set of all four, and a test then
 * changes one answer or table, runs Load and checks the returned code, the requests made or the
 * files stored. The answers on the server are snapshots of _binary and _tables, so a test that
 * changes either has to publish again before it loads. LoadAfterRelaunch repeats the load as a
 * later start that finds the packages stored earlier.
 */
using com.kelvo.gamedata;
using com.kelvo.narrative;
using com.kelvo.platform;
using com.kelvo.social;

namespace com.kelvo.tests;

public sealed partial class GameDataLoadTests : BackendTest
{
    private const string ManifestRoute = "GET /gamedata/sync/v1/enUk/manifest.json";
    private const string ConfigRoute = "GET /gamedata/json/gameConfig.gz";
    private const string BinaryRoute = "GET /packs/cms.bin.gz";
    private const string TablesRoute = "GET /packs/tables.tar.gz";

    private byte[] _binary;
    /// <summary>
    /// Split() without arguments cuts at each whitespace character, line ends included, and each
    /// name becomes an empty object under name.json. Keep single gaps between names: two empty
    /// pieces would give the same key twice, and ToDictionary throws on that.
    /// </summary>
    private readonly Dictionary<string, string> _tables = """
        gameEconomy tasks characters challengeRequirements hairColorVariations bodyVariations storeSections bonusMultiplierStages
        products giftboxes rewardTrackEvents rewardTrackTiers ratingTargetTiers consumableTiers playerLevels categoryConflicts
        narrativeQuests fashionFunds
        """.Split().ToDictionary(name => $"{name}.json", _ => "{}");

    public GameDataLoadTests()
    {
        var cms = new CmsFile();
        // Has to come before PublishManifest, which hashes these bytes. The item and the category
        // are each the first of their kind, so tests read both at index 0.
        _binary = cms.Add(new ItemStruct { Name = cms.Text("Waves") }).Add(cms.Category(0, "Hair")).ToBytes();
        // The packaged and the live configuration differ only in the value of "source", which lets
        // ConfigSource tell which of them was used.
        _tables["gameConfig.json"] = Config("packaged");
        _tables["giftboxes.json"] = """{"giftboxes":[{"id":3}]}""";
        PublishManifest();
        PublishTables();
        Server.On(BinaryRoute, _binary);
        Server.On(ConfigRoute, Config("live"));
    }

    /// <summary>
    /// Sorted, because the order in which GetFiles returns files is not guaranteed.
    /// </summary>
    private string[] StoredPackages =>
        [.. Directory.GetFiles(DataFolder, "*.gz", SearchOption.AllDirectories).Select(path => Path.GetFileName(path)).Order()];

    [Fact]
    public void AFirstStartLoadsEverything()
    {
        var announced = 0;
        CoreSignals.OnGameConfigDataLoaded.AddListener(() => announced++);

        Assert.Equal(GameErrorCodes.NONE, Load());

        var game = GameData.instance;
        Assert.Equal(("Waves", CategoryType.Hair), (game.binaryData.ItemName(0), game.binaryData.GetCategoryType(0)));
        Assert.True(game.jsonData.giftboxData.TryGet(3, out _));
        Assert.Equal(("live", 1), (ConfigSource(), announced));
        // Single also fails the test if the configuration was requested more than once.
        Assert.StartsWith("Bearer ", Server.RequestsTo(ConfigRoute).Single().Header("Authorization"));
        Assert.Equal("cms", DataRegistry.GetString(ManifestManager.MANIFEST_BIN_PACKAGE));
    }

    [Fact]
    public void ALaterStartFetchesOnlyPackagesWithNewNames()
    {
        Load();
        Assert.Equal(GameErrorCodes.NONE, LoadAfterRelaunch());
        // The first load made four requests, so Skip(4) leaves those of the second start: the
        // manifest and configuration again, but neither package, since their names are unchanged.
        Assert.Equal([ManifestRoute, ConfigRoute], Server.Requests.Skip(4).Select(request => request.Route));

        // Only the name changes; the bytes and their digest stay the same, so the name alone
        // causes the new download. Skip(6) below passes over the 4 + 2 earlier requests.
        PublishManifest(binPackage: "newer");
        Server.On("GET /packs/newer.bin.gz", _binary);
        Assert.Equal(GameErrorCodes.NONE, LoadAfterRelaunch());
        Assert.Equal([ManifestRoute, "GET /packs/newer.bin.gz", ConfigRoute], Server.Requests.Skip(6).Select(request => request.Route));
    }

    /// <summary>
    /// A bad status, an empty body and a body of the wrong shape end alike. The fifth case differs:
    /// the manifest is readable, but its "1.35.1" is null and the other key has a trailing space,
    /// so no usable entry is found.
    /// </summary>
    [Theory]
    [InlineData(ManifestRoute, 500, "", GameErrorCodes.DATA_MANIFEST_DOWNLOAD)]
    [InlineData(ManifestRoute, 200, "", GameErrorCodes.DATA_MANIFEST_DOWNLOAD)]
    [InlineData(ManifestRoute, 200, "<html>", GameErrorCodes.DATA_MANIFEST_DOWNLOAD)]
    [InlineData(ManifestRoute, 200, """{"1.35.1":"cms"}""", GameErrorCodes.DATA_MANIFEST_DOWNLOAD)]
    [InlineData(ManifestRoute, 200, """{"1.35.1 ":{},"1.35.1":null}""", GameErrorCodes.DATA_MANIFEST_VERSION)]
    [InlineData(BinaryRoute, 404, "", GameErrorCodes.DATA_BINARY_LOAD)]
    [InlineData(BinaryRoute, 200, "another file", GameErrorCodes.DATA_BINARY_LOAD)]
    [InlineData(TablesRoute, 404, "", GameErrorCodes.DATA_JSON_LOAD)]
    [InlineData(TablesRoute, 200, "not an archive", GameErrorCodes.DATA_JSON_LOAD)]
    public void AStageThatFailsIsTheLastToRun(string route, int status, string body, GameErrorCodes code)
    {
        Server.On(route, body, status);

        // Tuple members are evaluated from left to right, so the load has finished before the
        // stored code is read.
        Assert.Equal((code, code), (Load(), GameError.gameErrorCode));
        Assert.Equal(route, Server.Requests[^1].Route);
    }

    /// <summary>
    /// Entries of other versions may have any shape. The last case repeats the key "1.35.1";
    /// PublishManifest writes it ahead of its own entry, and the later one has to win.
    /// </summary>
    [Theory]
    [InlineData("""
        "1.36.0":{"packages":[{"name":"cms"}]}
        """)]
    [InlineData("""
        "1.36.0":["cms","tables"],"2.0":"see elsewhere"
        """)]
    [InlineData("""
        "1.35.1":{"binPackage":"superseded"}
        """)]
    public void OnlyTheSupportedEntryOfTheManifestIsRead(string otherVersions)
    {
        PublishManifest(otherVersions: otherVersions);

        Assert.Equal(GameErrorCodes.NONE, Load());
        Assert.Equal("cms", DataRegistry.GetString(ManifestManager.MANIFEST_BIN_PACKAGE));
    }

    [Theory]
    [InlineData("", "emptyOrNull")]
    [InlineData(null, "failedLoad")]
    [InlineData("""{"giftboxes":[{"id":"three"}]}""", "failedParse")]
    public void ABadTableIsNamedAndItsPackageIsNotKept(string? text, string how)
    {
        // Files() reads _tables only when it is enumerated, so after this removal the archive
        // holds the table once, with the given text, or not at all for null.
        _tables.Remove("giftboxes.json");
        Server.On(TablesRoute, Tar.Of(text is null ? Files() : Files().Append(("giftboxes.json", text))));

        Assert.Equal(GameErrorCodes.DATA_JSON_PARSING, Load());
        Assert.Equal($"Error 10xDATA_JSON_PARSING\ngiftboxes.json {how}", GameError.GetErrorString());
        Assert.Equal(["cms.bin.gz"], StoredPackages);
    }

    [Fact]
    public void ADamagedRecordInABinaryThatPassesItsChecksEndsInACode()
    {
        var cms = new CmsFile();
        var outside = new DataRange(1 << 20, 4, DataRangeType.Text);
        // The range starts at 1,048,576, far past the end of this small file.
        _binary = cms.Add(new ItemStruct { Name = cms.Text("Waves") }).Add(cms.Category(0, "Hair") with { L1 = outside }).ToBytes();
        Server.On(BinaryRoute, _binary);
        // Publishes the digest of the new bytes. With the old digest the load would stop at the
        // binary's own check and never reach the damaged category.
        PublishManifest();

        Assert.Equal(GameErrorCodes.DATA_JSON_PARSING, Load());
        Assert.Equal(["categoriesRepository initFail"], JSONDataManager.errorList);
    }

    [Theory]
    [InlineData(500, "")]
    [InlineData(200, "")]
    [InlineData(200, "{\"gameConfig\":[")]
    public void ThePackagedConfigurationStandsInForAFailedDownload(int status, string body)
    {
        Server.On(ConfigRoute, body, status);

        // Load has to stay first in the tuple, since ConfigSource reads what it has loaded. The
        // code is NONE although the download failed.
        Assert.Equal((GameErrorCodes.NONE, "packaged"), (Load(), ConfigSource()));
    }

    [Fact]
    public void WithoutAnyConfigurationTheLoadEndsInACode()
    {
        Server.On(ConfigRoute, status: 500);
        _tables.Remove("gameConfig.json");
        // The archive published by the constructor still contains gameConfig.json, so it has to be
        // packed again.
        PublishTables();

        Assert.Equal(GameErrorCodes.DATA_JSON_PARSING, Load());
        Assert.Equal(["gameConfig.json failedLoad"], JSONDataManager.errorList);
    }

    [Fact]
    public void PortraitsAreSavedDuringTheLoadAndShownLater()
    {
        using var portrait = Texture.Solid(4, 6, Rgba.White);
        // The path is built from id and imageVersion: id 7 with version 3 gives 7/3/ci_7_v3.
        // Character 8 gets bytes that cannot be decoded.
        Server.On("GET /assets/characters/7/3/ci_7_v3_x1024.png", portrait.EncodePng());
        Server.On("GET /assets/characters/8/1/ci_8_v1_x1024.png", "not a picture");
        _tables["characters.json"] = """{"characters":[{"id":7,"imageVersion":3},{"id":8,"imageVersion":1}]}""";
        PublishTables();

        Load();
        var characters = GameData.instance.jsonData.characterData.characters;
        // Portraits may finish after Load returns, so the test waits for both outcomes: a sprite
        // for the first and a logged error for the second.
        RunUntil(() => characters[0].GetSprite() is not null && Breadcrumbs.Any(crumb => crumb.Contains("sprite loading error")));

        Assert.Equal(new Vector2(4, 6), characters[0].GetSprite()!.Size);
        Assert.False(File.Exists(characters[1].GetImageSavePath(CharacterDetails.DEFAULT_RESOLUTION, -1)));
    }

    /// <summary>
    /// Overwrites the first occurrence of the given bytes in a copy and leaves the input as it was.
    /// The bytes must occur in it: IndexOf otherwise gives -1 and AsSpan throws.
    /// </summary>
    private static byte[] Garbled(byte[] whole, ReadOnlySpan<byte> within)
    {
        var garbled = whole.ToArray();
        garbled.AsSpan(whole.AsSpan().IndexOf(within), within.Length).Fill(0xFF);
        return garbled;
    }

    private static string Config(string source) => $$"""{"gameConfig":[{"key":"source","value":"{{source}}"}]}""";

    private static string? ConfigSource() => GameData.TryGet("source", out string? source) ? source : null;

    private IEnumerable<(string, string)> Files() => _tables.Select(table => (table.Key, table.Value));

    /// <summary>
    /// Packs the tables as they are now; later changes to _tables need another call.
    /// </summary>
    private void PublishTables() => Server.On(TablesRoute, Tar.Of(Files()));

    /// <summary>
    /// The otherVersions text goes in first and is followed by a comma, so it must hold at least
    /// one member and no trailing comma. The digest is that of _binary at the time of the call.
    /// </summary>
    private void PublishManifest(string binPackage = "cms", string jsonPackage = "tables", string otherVersions = """
        "1.34.0":{"binPackage":"old"}
        """) => Server.On(ManifestRoute, $$$"""
        {{{{otherVersions}}},
         "1.35.1":{"baseUrl":"{{{Server.Url}}}/packs/","package":"{{{BinaryDataManager.CalculateMD5(_binary)}}}",
                   "binPackage":"{{{binPackage}}}","jsonPackage":"{{{jsonPackage}}}"}}
        """);

    private GameErrorCodes Load() => Await(UtilityManager.instance.gameDataManager.LoadLatestGameData());

    /// <summary>
    /// Files stored by the earlier load survive the relaunch. The server address, sign-in and
    /// player are set up afterwards and before Load, which depends on them.
    /// </summary>
    private GameErrorCodes LoadAfterRelaunch()
    {
        Relaunch();
        App.ServerUrl = Server.Url;
        OutsideServices.SignIn = SignIn;
        Spawn(new GlobalPlayer());
        return Load();
    }
}
