using System.Security.Cryptography;
using System.Text;
using com.kelvo.content;
using com.kelvo.gamedata;
using com.kelvo.store;
using Newtonsoft.Json.Linq;

namespace com.kelvo.tests;

/// <summary>The writer and the reader of the game data share no code, so this is where they are held against each other.</summary>
public sealed class PublishedWorldTests
{
    private const string Address = "http://localhost/data";

    private static readonly DateTimeOffset Now = new(2031, 3, 9, 14, 27, 5, TimeSpan.Zero);
    private static readonly World World = World.Bundled;
    private static readonly Calendar Calendar = new(World.Programme, Now);
    private static readonly GameDataPackage Package = new(new Edition(World, Calendar, Now));
    private static readonly Dictionary<string, string> Tables = new(JSONDataManager.ExtractJSONTar(Package.Tables));
    private static readonly BinaryData Binary = Load();

    [Fact]
    public void TheManifestLeadsToBothPackages()
    {
        var manifest = JObject.Parse(Encoding.UTF8.GetString(Package.Find(GameDataPackage.ManifestPath, Address)!));
        var entry = manifest[ManifestManager.SUPPORTED_VERSION]!.ToObject<ManifestData>()!;
        byte[]? Fetch(string file) => Package.Find((entry.baseUrl + file)[Address.Length..], Address);

        Assert.Equal(entry.package, Convert.ToHexStringLower(MD5.HashData(Fetch($"{entry.binPackage}.bin.gz")!)));
        Assert.Equal(Package.Tables, Fetch($"{entry.jsonPackage}.tar.gz"));
        Assert.Equal(26, Tables.Count);
    }

    [Fact]
    public void EveryItemReadsBack()
    {
        foreach (var item in World.Catalogue.Items)
        {
            var record = Binary.Items[item.Id];
            var category = World.Catalogue.CategoryOf(item);

            Assert.Equal((item.Id, item.Name), (record.Id, record.Name.GetStringData()));
            Assert.Equal(World.PriceOf(item).ToArray(), record.Price.GetIntArray());
            Assert.Equal(item.Brand, record.BrandIds.GetShortArray().Select(id => Binary.BrandName(id)).SingleOrDefault());
            Assert.Equal(item.Styles, record.StyleIds.GetShortArray().Select(id => Binary.Styles[id].Name.GetStringData()));
            Assert.EndsWith(category.Name, Binary.CategoryName(record.CategoryId));
            Assert.Equal(item.HairColors, record.HairColorIds.GetShortArrayToIntArray());
            Assert.Equal(item.DefaultHair?.ItemId, record.Defaults.GetListOfIntArray().SingleOrDefault()?[0]);
            Assert.Equal(category.Z, record.MakeupVariationIds.GetShortArray().Sum(id => Binary.MakeupVariations[id].MakeupType));
            Assert.Equal(item.CloseUp, record.HasCloseUpAsset == 1);
        }
    }

    [Fact]
    public void EveryChallengeReadsBackWithItsRequirements()
    {
        var models = new ChallengesRepository(Binary).GetAll();
        var requirements = ChallengeRequirementsJson.ParseJSON(Tables["challengeRequirements.json"]).challengeRequirements;
        foreach (var (id, challenge, _, playableTo, _) in Package.Edition.Challenges)
        {
            var model = models[id];
            var prizes = World.PrizesOf(challenge);
            var listed = Binary.Challenges[id].RequirementIds.GetShortArray().Select(key => requirements.Single(row => row.id == key));

            Assert.Equal((challenge.Brief, $"{challenge.Type}", playableTo.UtcDateTime), (model.Brief, $"{model.Type}", model.PlayableTo));
            Assert.Equal(prizes.ReEntryCost.Credits, model.ReEntryCost[2]);
            Assert.Equal(prizes.Tiers[^1].GiftBox, model.RewardGroupMergedTiers[^1].GiftBoxId);
            Assert.Equal(
                challenge.Requirements.Select(requirement => (requirement.Name, requirement.Bonus)),
                listed.Select(row => (row.name, row.type == RequirementType.Bonus)));
            Assert.All(listed, row => Assert.True(row.itemIDs.Length >= row.quantity));
        }
    }

    [Fact]
    public void TheTablesMeanToTheClientWhatTheyMeanToUs()
    {
        var products = ProductData.ParseJSON(Tables["products.json"]).products.ToDictionary(product => (int)product.Id);
        var conflicts = CategoryConflictsData.ParseJSON(Tables["categoryConflicts.json"]);
        int IdOf(string category) => World.Catalogue.FindCategory(category)!.Id;

        Assert.Equal([1, 2, 3], products.Keys.Where(id => products[id].IsGemsPurchaseProduct()));
        Assert.True(products[8].IsDailyReward && products[30].IsExtenderKit() && products[40].IsValidVIPPass());
        Assert.Contains(IdOf("Dresses"), conflicts.GetConflictsForCategory(IdOf("Tops")));
        Assert.Contains(IdOf("Location"), conflicts.GetConflictsForCategory(IdOf("Location")));
        Assert.Equal("Junior Stylist", PlayerLevelsData.ParseJSON(Tables["playerLevels.json"]).GetLatestJobTitle(6));
        Assert.True(GameConfigData.ParseJSON(Tables["gameConfig.json"]).TryGet("ChallengeRequirementBonusValue", out float bonus));
        Assert.Equal(0.5f, bonus);
    }

    private static BinaryData Load()
    {
        var binary = new BinaryData();
        Assert.Equal(GameErrorCodes.NONE, binary.LoadBinaryFromBytesData(Package.Binary));
        return binary;
    }
}
