/*
 * Compares the world that was published with what the client made of it after loading. The fixture
 * loads the data once, before the first test, and the tests then only read the client's shared
 * GameData instance beside the fixture's world and edition. Items are checked through the binary
 * data, the store and levels through the JSON data, and challenges through both.
 */
using com.kelvo.content;
using com.kelvo.engine;
using com.kelvo.gamedata;
using Status = com.kelvo.gamedata.Status;

namespace com.kelvo.tests;

/// <summary>The writer and the reader share no code, so this is where they are held to the same formats.</summary>
public sealed class PublishedGameDataTests(PublishedGameData published) : IClassFixture<PublishedGameData>
{
    private readonly World _world = published.Edition.World;
    private readonly GameData _game = GameData.instance;

    private BinaryData Binary => _game.binaryData;

    [Fact]
    public void EveryItemReadsBackAsItWasWritten()
    {
        var categories = _game.categoriesRepository;

        // The loop below looks up only the items that the world knows, so this count is what
        // catches an extra active record.
        Assert.Equal(_world.Catalogue.Items.Count, Binary.Items.Count(record => record.Status == Status.Active));
        Assert.All(_world.Catalogue.Items, item =>
        {
            var record = Binary.Items[item.Id];
            Assert.Equal((item.Id, item.Name, item.Version), (record.Id, record.Name.GetStringData(), record.AssetVersion));
            Assert.Equal(_world.PriceOf(item), MoneyOf(record.Price.GetIntArray()));
            Assert.Equal(item.Category, categories.GetCategoryString(record.CategoryId));
            // The two sides are compared by their text, so a kind must be spelled the same in the
            // catalogue and in the client.
            Assert.Equal($"{_world.Catalogue.KindOf(item)}", $"{categories.GetCategoryType(record.CategoryId)}");
            // An item without a brand has no ids and gives null here; more than one id makes
            // SingleOrDefault throw, which fails the test.
            Assert.Equal(item.Brand, record.BrandIds.GetShortArray().Select(id => Binary.BrandName(id)).SingleOrDefault());
            Assert.Equal(item.Styles, record.StyleIds.GetShortArray().Select(id => Binary.Styles[id].Name.GetStringData()));
            Assert.Equal(item.HairColors, record.HairColorIds.GetShortArrayToIntArray());
            // The first number of the first row is the hair's item id. An item without default
            // hair must have no rows, so that both sides are null.
            Assert.Equal(item.DefaultHair?.ItemId, record.Defaults.GetListOfIntArray().FirstOrDefault()?[0]);
            Assert.Equal(item.Parts, record.Composite.GetListOfIntArray().Select(part => part[0]));
            // Only the number of swaps is compared, not what they hold.
            Assert.Equal(item.SwapHair.Count, record.SwapTo.GetListOfListOfIntArray().Count);
            Assert.Equal(
                _world.Catalogue.VariationsOf(item).Select(variation => variation.Name),
                record.ClothingVariationIds.GetShortArray().Select(id => Binary.ClothingVariations[id].Name.GetStringData()));
            Assert.Equal(item.CloseUp, record.HasCloseUpAsset == 1);
        });
    }

    [Fact]
    public void TheClientFindsTheSameChallengesOpen()
    {
        var challenges = _game.challengesRepository;
        challenges.GetAll();
        var requirements = _game.jsonData.challengeRequirementsJson.challengeRequirements;
        var open = published.Edition.Challenges.Where(run => run.IsPlayableAt(Clock.Provider.GetUtcNow())).OrderBy(run => run.Id).ToList();

        // Assert.All passes on an empty list, so without this the test could succeed with no
        // challenge compared.
        Assert.NotEmpty(open);
        // The comparison minds the order: the client has to list its playable challenges by
        // ascending id, as the expected ones were sorted above.
        Assert.Equal(open.Select(run => run.Id), challenges.GetAllPlayableChallenges().Select(model => (int)model.Id));
        Assert.All(open, run =>
        {
            var model = challenges.Get(run.Id);
            Assert.Equal((run.Challenge.Brief, $"{run.Challenge.Type}"), (model.Brief, $"{model.Type}"));
            Assert.Equal((run.PlayableTo.UtcDateTime, run.Challenge.ReEnterable), (model.PlayableTo, model.IsReEnterable));
            Assert.Contains(model.RewardGroupMergedTiers, tier => tier.Reward.Any(amount => amount > 0));
            // This ties the two formats together: the ids come from the binary record and their
            // names from the JSON rows. Single throws if an id has no row or more than one.
            Assert.Equal(
                run.Challenge.Requirements.Select(requirement => requirement.Name),
                Binary.Challenges[run.Id].RequirementIds.GetShortArray().Select(id => requirements.Single(row => row.id == id).name));
        });
    }

    [Fact]
    public void TheStoreAndTheEconomyReadBackAsTheyWereWritten()
    {
        var (products, levels, giftboxes) = (_game.jsonData.productData, _game.jsonData.playerLevelsData, _game.jsonData.giftboxData);
        var loot = LootData.ParseJSON(JSONDataManager.GetJSONFile("loot.json")).lootDatas;

        Assert.All(_world.Store.Products, product =>
        {
            Assert.True(products.TryGet(product.Id, out var read));
            Assert.Equal((product.Name, product.Gives), (read.Name, MoneyOf(read.Currencies)));
            Assert.Equal(product.IsRealMoney ? store.PaymentTypes.Store : store.PaymentTypes.InGame, read.PaymentType);
            Assert.True(read is { IsActive: true, HasTimeLeft: true, IsInTheFuture: false });
        });
        Assert.Equal(_world.Levels.Count, levels.playerLevels.Count);
        // A giftboxId of 0 stands for a level without a giftbox; any other id must be found in the
        // giftbox data.
        Assert.All(levels.playerLevels, level => Assert.True(level.giftboxId == 0 || giftboxes.TryGet(level.giftboxId, out _)));
        Assert.DoesNotContain(loot, row => row.LootType == gamedata.LootType.UNKNOWN);
        Assert.NotEmpty(GameData.Config.gameConfig);
    }

    /// <summary>
    /// Amounts are taken by position and missing ones count as 0, so [500] becomes (500, 0, 0) and
    /// an empty array three zeros. Anything after the third is ignored.
    /// </summary>
    private static Money MoneyOf(int[] amounts) =>
        new(amounts.ElementAtOrDefault(0), amounts.ElementAtOrDefault(1), amounts.ElementAtOrDefault(2));
}
