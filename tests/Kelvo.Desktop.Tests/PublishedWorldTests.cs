/*
 * Publishes nothing itself: it takes the finished package from the fixture and reads it back with
 * the client's own classes, comparing the result with the bundled world and the package's edition.
 * Binary records come from the shared game data instance and JSON tables from the static
 * dictionary, both of which must be loaded before a test reads them. The manifest test follows the
 * addresses to the files, the next two compare items and challenges field by field, and the last
 * two ask the client's own questions of the loaded data.
 */
using System.Security.Cryptography;
using System.Text;
using com.kelvo.content;
using com.kelvo.engine;
using com.kelvo.gamedata;
using com.kelvo.gamedata.data;
using com.kelvo.store;
using Newtonsoft.Json.Linq;

namespace com.kelvo.tests;

/// <summary>The writer and the reader of the game data share no code, so this is where they are held against each other.</summary>
[Collection(nameof(OwnStage))]
public sealed class PublishedWorldTests(PublishedGameData published) : IClassFixture<PublishedGameData>
{
    /// <summary>
    /// Given to Package.Find as the base address, and also the prefix whose length is cut from full
    /// addresses, so the manifest's baseUrl has to begin with it.
    /// </summary>
    private const string Address = "http://localhost/data";

    private static World World => World.Bundled;
    private static BinaryData Binary => GameData.instance.binaryData;
    private static IReadOnlyDictionary<string, string> Tables => JSONDataManager.jsonDictionary;

    private GameDataPackage Package => published.Package;

    [Fact]
    public void TheManifestLeadsToBothPackages()
    {
        var manifest = JObject.Parse(Encoding.UTF8.GetString(Package.Find(GameDataPackage.ManifestPath, Address)!));
        var entry = manifest[ManifestManager.SUPPORTED_VERSION]!.ToObject<ManifestData>()!;
        byte[]? Fetch(string file) => Package.Find((entry.baseUrl + file)[Address.Length..], Address);

        // The manifest's package value is the lowercase hexadecimal MD5 of the compressed file as
        // fetched, not of its unpacked content.
        Assert.Equal(entry.package, Convert.ToHexStringLower(MD5.HashData(Fetch($"{entry.binPackage}.bin.gz")!)));
        Assert.Equal(Package.Tables, Fetch($"{entry.jsonPackage}.tar.gz"));
        // A table added to or dropped from the package changes this count, so the number has to
        // move with it.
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
            // An item without a brand has an empty id list, which gives null on both sides; a
            // second brand id makes SingleOrDefault throw.
            Assert.Equal(item.Brand, record.BrandIds.GetShortArray().Select(id => Binary.BrandName(id)).SingleOrDefault());
            Assert.Equal(item.Styles, record.StyleIds.GetShortArray().Select(id => Binary.Styles[id].Name.GetStringData()));
            // Only the ending is compared, so the client's category name may carry something in
            // front of ours.
            Assert.EndsWith(category.Name, Binary.CategoryName(record.CategoryId));
            Assert.Equal(item.HairColors, record.HairColorIds.GetShortArrayToIntArray());
            // The first number of the single default entry is the hair's item id. An empty list
            // gives null, which matches an item without default hair.
            Assert.Equal(item.DefaultHair?.ItemId, record.Defaults.GetListOfIntArray().SingleOrDefault()?[0]);
            // The sum turns a list of at most one variation into a number: no variation gives 0,
            // one gives its own type.
            Assert.Equal(category.Z, record.MakeupVariationIds.GetShortArray().Sum(id => Binary.MakeupVariations[id].MakeupType));
            // The two sides use different types for the kind, so their names are compared as text.
            Assert.Equal($"{category.Kind}", $"{Binary.GetCategoryType(item.Id)}");
            Assert.Equal(item.Parts, record.Composite.GetListOfIntArray().Select(part => part[0]));
            // Each pair holds two arrays, and the first number of each makes the swap: [[5],[9]]
            // reads as 5 to 9. Distinct drops repeated pairs before the comparison.
            Assert.Equal(
                item.SwapHair,
                record.SwapTo.GetListOfListOfIntArray().Select(pair => new HairSwap(pair[0][0], pair[1][0])).Distinct());
            Assert.Equal(
                World.Catalogue.VariationsOf(item).Select(variation => variation.Name),
                record.ClothingVariationIds.GetShortArray().Select(id => Binary.ClothingVariations[id].Name.GetStringData()));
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
            // The binary record holds only requirement ids; the rows are in the JSON table. Single
            // makes an id that is missing there, or present twice, fail the test.
            var listed = Binary.Challenges[id].RequirementIds.GetShortArray().Select(key => requirements.Single(row => row.id == key));

            Assert.Equal(
                (challenge.Brief, $"{challenge.Type}", playableTo.UtcDateTime,
                    challenge.IsDraft ? ChallengeStatuses.Draft : ChallengeStatuses.Active),
                (model.Brief, $"{model.Type}", model.PlayableTo, model.Status));
            // Credits sit at index 2 of the client's cost array.
            Assert.Equal(prizes.ReEntryCost.Credits, model.ReEntryCost[2]);
            Assert.Equal(prizes.Tiers[^1].GiftBox, model.RewardGroupMergedTiers[^1].GiftBoxId);
            Assert.Equal(
                challenge.Requirements.Select(requirement => (requirement.Name, requirement.Bonus)),
                listed.Select(row => (row.name, row.type == RequirementType.Bonus)));
            // A requirement can be met only if at least as many items qualify as it asks for.
            Assert.All(listed, row => Assert.True(row.itemIDs.Length >= row.quantity));
        }
    }

    [Fact]
    public void TheClientFindsTheSameChallengesOpenAndEveryProductOnSaleButThePassesOfLaterEvents()
    {
        var challenges = GameData.instance.challengesRepository;
        challenges.GetAll();
        // Sorted by id because the sequences are compared in order, so the client must also list
        // its open challenges by ascending id.
        var open = Package.Edition.Challenges.Where(run => run.IsPlayableAt(Clock.Provider.GetUtcNow())).Select(run => run.Id).Order();

        // Without this, two empty lists would compare equal and the test would prove nothing.
        Assert.NotEmpty(open);
        Assert.Equal(open, challenges.GetAllPlayableChallenges().Select(model => (int)model.Id));
        // Products are active with time left, and lie in the future exactly when their event id is
        // above 1: event 1 is not in the future, event 2 is.
        Assert.All(
            GameData.instance.jsonData.productData.products,
            it => Assert.Equal((true, true, it.RewardTrackEventId > 1), (it.IsActive, it.HasTimeLeft, it.IsInTheFuture)));
    }

    [Fact]
    public void TheTablesMeanToTheClientWhatTheyMeanToUs()
    {
        // ToDictionary throws on a repeated id, so this also checks that product ids are unique.
        var products = ProductData.ParseJSON(Tables["products.json"]).products.ToDictionary(product => (int)product.Id);
        var conflicts = CategoryConflictsData.ParseJSON(Tables["categoryConflicts.json"]);
        int IdOf(string category) => World.Catalogue.FindCategory(category)!.Id;

        // The whole list is compared, so a further product that counts as a gems purchase fails
        // here too.
        Assert.Equal([1, 2, 3, 90], products.Keys.Where(id => products[id].IsGemsPurchaseProduct()));
        Assert.True(products[8].IsDailyReward && products[30].IsExtenderKit() && products[1001].IsValidVIPPass());
        Assert.Contains(IdOf("Dresses"), conflicts.GetConflictsForCategory(IdOf("Tops")));
        // A category can conflict with itself, which is expected of Location.
        Assert.Contains(IdOf("Location"), conflicts.GetConflictsForCategory(IdOf("Location")));
        Assert.Equal("Junior Stylist", PlayerLevelsData.ParseJSON(Tables["playerLevels.json"]).GetLatestJobTitle(6));
        Assert.True(GameConfigData.ParseJSON(Tables["gameConfig.json"]).TryGet("ChallengeRequirementBonusValue", out float bonus));
        Assert.Equal(0.5f, bonus);
    }
}
