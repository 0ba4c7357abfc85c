using System.Text;
using com.kelvo.gamedata;

namespace com.kelvo.tests;

/// <summary>Packages that arrive or are stored damaged, and names that would lead out of their folder.</summary>
public sealed partial class GameDataLoadTests
{
    [Theory]
    [InlineData("cms.bin.gz", "corrupted")]
    [InlineData("cms.bin.gz", "halved")]
    [InlineData("cms.bin.gz", "garbled")]
    [InlineData("tables.tar.gz", "corrupted")]
    [InlineData("tables.tar.gz", "truncated")]
    [InlineData("tables.tar.gz", "halved")]
    [InlineData("tables.tar.gz", "garbled")]
    [InlineData("tables.tar.gz", "garbled name")]
    [InlineData("tables.tar.gz", "garbled text")]
    public void ADamagedStoredPackageIsFetchedAgainInTheSameStart(string file, string damage)
    {
        Load();
        var path = Path.Combine(DataFolder, "assets", "gamedata", file);
        var whole = File.ReadAllBytes(path);
        File.WriteAllBytes(path, damage switch
        {
            "corrupted" => "corrupted"u8.ToArray(),
            "truncated" => whole[..100],
            "halved" => whole[..(whole.Length / 2)],
            // A table's name in its header, which would hide the table, and a text that would still read as JSON.
            "garbled name" => Garbled(whole, "giftboxes.json"u8),
            "garbled text" => Garbled(whole, "packaged"u8),
            _ => Garbled(whole, file.StartsWith("cms", StringComparison.Ordinal) ? Encoding.Unicode.GetBytes("Waves") : "\"id\":3"u8),
        });
        var before = Server.Requests.Count;

        Assert.Equal(GameErrorCodes.NONE, LoadAfterRelaunch());
        Assert.Equal(whole, File.ReadAllBytes(path));
        Assert.Single(Server.Requests.Skip(before), request => request.Route.EndsWith(file, StringComparison.Ordinal));
    }

    // The binary stage's own codes, which the load sequence folds into one: a copy that fails its check is fetched once more,
    // and only a fetch that brings nothing is a failed download. An empty file is no failed download.
    [Theory]
    [InlineData("another file", 404, GameErrorCodes.DATA_BINARY_DOWNLOAD)]
    [InlineData("another file", 200, GameErrorCodes.DATA_BINARY_MD5_CHECK)]
    [InlineData("", 200, GameErrorCodes.DATA_BINARY_MD5_CHECK)]
    public void ABinaryThatFailsItsCheckAndIsThenNotFetchedIsAFailedDownload(string body, int secondStatus, GameErrorCodes code)
    {
        var fetches = 0;
        Server.On(BinaryRoute, _ => Interlocked.Increment(ref fetches) == 1 ? new Reply(body) : new Reply(body, secondStatus));
        var entry = new ManifestData
        {
            baseUrl = $"{Server.Url}/packs/",
            package = BinaryDataManager.CalculateMD5(_binary),
            binPackage = "cms",
        };

        Assert.Equal(code, Await(BinaryDataManager.loadLatestBinary(entry)));
        Assert.Equal(2, Server.RequestsTo(BinaryRoute).Count);
        var failure = $"failed to get binary {entry.baseUrl}cms.bin.gz";
        Assert.Equal(
            code == GameErrorCodes.DATA_BINARY_DOWNLOAD,
            Logged.Any(logged => logged.Kind == LogKind.Error && logged.Message == failure));
    }

    // The digest is written in lower case and compared exactly, so a manifest that gives it in capitals matches no copy.
    [Fact]
    public void ADigestGivenInCapitalsMatchesNoBinary()
    {
        var digest = BinaryDataManager.CalculateMD5(_binary);
        var entry = new ManifestData { baseUrl = $"{Server.Url}/packs/", package = digest.ToUpperInvariant(), binPackage = "cms" };

        Assert.Equal("d41d8cd98f00b204e9800998ecf8427e", BinaryDataManager.CalculateMD5([]));
        Assert.Matches("^[0-9a-f]{32}$", digest);
        Assert.NotEqual(digest, entry.package);
        Assert.Equal(GameErrorCodes.DATA_BINARY_MD5_CHECK, Await(BinaryDataManager.loadLatestBinary(entry)));
    }

    [Theory]
    [InlineData(BinaryRoute, "another file")]
    [InlineData(TablesRoute, "not an archive")]
    [InlineData(TablesRoute, "{\"giftboxes\":[{\"id\":3}")]
    public void APackageThatFailsItsCheckTwiceEndsTheStartAndIsNotKept(string route, string body)
    {
        var isTable = body.StartsWith('{');
        Server.On(route, isTable ? Tar.Of(Files().Append(("giftboxes.json", body))) : Encoding.UTF8.GetBytes(body));

        Assert.NotEqual(GameErrorCodes.NONE, Load());
        Assert.Equal(2, Server.RequestsTo(route).Count);
        Assert.DoesNotContain(route[(route.LastIndexOf('/') + 1)..], StoredPackages);
    }

    [Theory]
    [InlineData("../packs/cms", "tables", GameErrorCodes.DATA_BINARY_LOAD)]
    [InlineData("cms", "../packs/tables", GameErrorCodes.DATA_JSON_LOAD)]
    public void APackageNameCannotLeadOutOfItsFolder(string binPackage, string jsonPackage, GameErrorCodes code)
    {
        PublishManifest(binPackage, jsonPackage);

        Assert.Equal(code, Load());
        Assert.False(Directory.Exists(Path.Combine(DataFolder, "assets", "packs")));
    }
}
