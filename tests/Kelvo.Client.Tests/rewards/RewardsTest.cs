/*
 * Builds the shared world for reward tests: game tables, a player, a wallet, server replies and
 * helpers to find and press what is on screen. The constructor fills the tables and state first; a
 * derived class then calls OpenScene, so the popups and level controllers are created over
 * finished data. Tests change a server reply through the Server helpers and read the outcome from
 * the wallet or the live nodes. The local profile and balances match the server's, so a reload
 * alone changes nothing.
 */
using com.kelvo.gamedata;
using com.kelvo.gamedata.data;
using com.kelvo.network;
using com.kelvo.popups;
using com.kelvo.rewards;
using com.kelvo.rewardtrack;
using com.kelvo.social;
using com.kelvo.store;
using com.kelvo.tests.navigation;
using com.kelvo.ui.navigation;

namespace com.kelvo.tests.rewards;

/// <summary>The game scene with the screens that pay the player, over two items, two gift boxes, six levels and a challenge.</summary>
public abstract class RewardsTest : GameSceneTest
{
    /// <summary>
    /// The id r1 in this route is the one Box writes into its reply, so the two must be changed
    /// together.
    /// </summary>
    protected const string ClaimRoute = "POST /api/v1/rewards/r1/claim";
    protected const string BalancesRoute = "GET /api/v1/balances/me";
    protected const short Gown = 12;
    protected const short Clutch = 7;
    protected const short Hamper = 1;
    protected const short GownBox = 2;
    protected const short Gala = 3;

    /// <summary>
    /// Runs before the derived constructor's body, so a test class can open the scene there and
    /// find tables, profile and wallet ready.
    /// </summary>
    protected RewardsTest()
    {
        Configure("FEATURE_LEVELUP_UPCOMING_REWARDS", "1.0.0");
        Configure("FEATURE_RERATING", "1.0.0");
        var cms = new CmsFile();
        // Prices are listed by currency index: the gown costs 1200 of the second currency and the
        // clutch 90 of the first. The challenge stays open for rating for an hour of the test
        // clock.
        var tables = cms.Add(cms.Category(1, "Dresses"))
            .Add(new ItemStruct { Id = Gown, Name = cms.Text("Gown"), CategoryId = 1, Price = cms.Ints(0, 1200, 0) })
            .Add(new ItemStruct { Id = Clutch, Name = cms.Text("Clutch"), CategoryId = 1, Price = cms.Ints(90, 0, 0) })
            .Add(new ChallengeStruct
            {
                Id = Gala,
                Name = cms.Text("Gala"),
                Status = Status.Active,
                RapidRatingDuration = 30,
                RateableTo = new DateTimeOffset(Clock.UtcNow.AddHours(1)).ToUnixTimeSeconds(),
            })
            .Load().jsonData;
        AddLoot(tables);
        AddLevels(tables);

        Player.SetPlayerProfile(new PlayerProfile { id = "me", level = 4, experienceInLevel = 2 });
        Wallet.InitWallet(kelvoDollars: 100, styleCredit: 0, setPasses: 0, gems: 10);
        ServerProfile(level: 4, stars: 2);
        // The same amounts as in the wallet above, in the order of GetAmount: dollars, gems, then
        // the third currency.
        ServerBalances(100, 10, 0);
        Server.On("PATCH /api/v1/players/me");
        Server.On("GET /api/v1/inventories/me", "{}");
    }

    protected static UserWallet Wallet => UserWallet.Shared;

    protected static IPopupsService Popups => ServiceLocator.Require<IPopupsService>();

    /// <summary>
    /// Walks the tree of every stage root and leaves out inactive nodes, so a hidden popup counts
    /// as absent.
    /// </summary>
    protected static IEnumerable<Node> LiveNodes => Stage.Roots.SelectMany(root => root.Descendants(includeInactive: false));

    /// <summary>
    /// Needs the whole text of a label to match, case included; a label that merely contains the
    /// text does not count.
    /// </summary>
    protected static bool Shows(string text) => LiveNodes.Any(node => node.Get<Label>()?.PlainText == text);

    /// <summary>
    /// Takes the last node of that name in tree order, or null when none is active.
    /// </summary>
    protected static Node? Live(string name) => LiveNodes.LastOrDefault(node => node.Name == name);

    /// <summary>
    /// Writes a claim reply that carries a gift box; each content entry is an anonymous object that
    /// becomes JSON as it stands.
    /// </summary>
    protected static string Box(short id, params object[] content) =>
        BackendJson.Write(new { id = "r1", giftboxId = id, playerGiftbox = new { id = "box", content } });

    /// <summary>
    /// Without further arguments the level-up rewards are written as an empty list, not left out.
    /// </summary>
    protected void ServerProfile(int level, int stars, params object[] levelUpRewards) =>
        Server.On("GET /api/v1/players/me", BackendJson.Write(new { id = "me", level, experienceInLevel = stars, levelUpRewards }));

    protected void ServerBalances(params int[] currencyValues) => Server.On(BalancesRoute, BackendJson.Write(new { currencyValues }));

    /// <summary>
    /// Without a result page no page is added and no first page is named; with one, the scene
    /// starts on it.
    /// </summary>
    protected void OpenScene(IElement? resultPage = null) => Open(
        scene =>
        {
            scene.AddPopup<ClaimAllPopup>();
            scene.AddPopup<TooltipWithRankBasedRewards>();
            scene.AddPopup<ExperienceRewardPopup>();
            scene.AddPopup<MultiplierExperienceRewardPopup>();
            scene.AddOverlay(new LevelsRewardsInstantiator());
            scene.AddOverlay(new LevelUpController());
            if (resultPage is not null)
            {
                scene.AddPage(PagesNames.ChallengeResult, resultPage);
            }
        },
        resultPage is null ? null : PagesNames.ChallengeResult);

    /// <summary>Waits until a press would reach the button, and presses it.</summary>
    protected void Press(string name)
    {
        // Existing is not enough: the button must accept presses, and the topmost node at its
        // centre must lie within it. A button still covered by a popup or an animation is
        // therefore waited for.
        RunUntil(() => Live(name) is { } node && node.Get<Button>()!.CanAct && HitTest.Top(node.WorldRect.Center)?.IsWithin(node) == true);
        this.Tap(Live(name)!);
    }

    private static void AddLoot(JSONData tables)
    {
        // List 99 and loot 99 have no entry in these tables, and loot 1 names the gown twice.
        // Opening the hamper thus also covers ids that lead nowhere and a repeated item.
        tables.giftboxData.giftboxDatas =
            [new() { id = Hamper, name = "Hamper", lootListIDs = [1, 99] }, new() { id = GownBox, lootListIDs = [2] }];
        tables.lootListData.lootListDatas = [new() { Id = 1, LootIDs = [1, 2, 99, 3] }, new() { Id = 2, LootIDs = [3] }];
        tables.lootData.lootDatas =
        [
            new() { Id = 1, LootType = LootType.SpecificUnlocks, ItemIDs = [Gown, Clutch, Gown], Charges = 2 },
            new() { Id = 2, LootType = LootType.RandomItems, ItemIDs = [Clutch] },
            new() { Id = 3, LootType = LootType.SpecificUnlocks, ItemIDs = [Gown] },
        ];
    }

    private static void AddLevels(JSONData tables)
    {
        // Each of the six levels takes 10 stars. Index 4 is the level with id 5, the next one for
        // the level 4 player, and it alone gets a title, a gift box and a description.
        var levels = tables.playerLevelsData.playerLevels =
            [.. Enumerable.Range(1, 6).Select(id => new PlayerLevel { id = id, experience = 10, currencies = [0, 5, 200] })];
        (levels[4].jobTitle, levels[4].giftboxId, levels[4].rewardDescription) = ("Stylist", Hamper, "New pieces");
        // Repeats each level's stars in the economy table under keys such as Level5Stars, taken
        // from the same entries so the two tables agree.
        tables.gameEconomyData.gameEconomys =
            levels.ConvertAll(level => new GameEconomy { key = $"Level{level.id}Stars", value = level.experience });
    }
}
