using com.kelvo.gamedata;
using com.kelvo.rewardtrack;
using com.kelvo.social;
using com.kelvo.store;
using com.kelvo.ui.theme;

namespace com.kelvo.tests.rewards;

public sealed class LevelsTests : RewardsTest
{
    private int _completions;

    public LevelsTests()
    {
        OpenScene();
        LevelUpController.OnLevelUpSequenceCompleted += () => _completions++;
    }

    [Fact]
    public void TheListLaysThePlayersStarsOverTheLevels()
    {
        var service = new LevelsRewardsService();
        service.RefreshData(new PlayerProfile { level = 3, experienceInLevel = 4 });
        var rows = service.LevelsRewardsData!.MainScrollerData.Items;

        Assert.Equal([1, 1, 0.4f, 0, 0, 0], rows.Select(row => row.LevelData.ProgressPercentageForNextLevel));
        Assert.Equal([0, 10, 20, 30, 40, 50], rows.Select(row => row.LevelData.CommulativeExpPoints));
        Assert.Equal(3, rows.Count(row => row.LevelData.IsLevelBehindOrEqualCurrentLevel));
        Assert.Equal([46, 46, 46, 46, 411, 46], rows.Select(row => row.Height));
        Assert.Equal([5], Enumerable.Range(0, 6).Where(index => rows[index].isLastLevel));

        var special = Assert.IsType<SpecialLevelData>(rows[4]);
        Assert.Equal([Gown, Clutch, Gown, Gown], special.ItemsListData.ItemIds);
        Assert.Equal("<sprite=1>200  <sprite=2>5  <sprite=3>1", special.RewardInfoData.DecoratedText);
        Assert.All(rows.OfType<NormalLevelData>(), row => Assert.DoesNotContain("<sprite=3>", row.RewardInfoData.DecoratedText));
    }

    [Fact]
    public void AServiceMadeWhileTheFeatureWasLockedBuildsOnceItIsSwitchedOn()
    {
        Configure("FEATURE_LEVELUP_UPCOMING_REWARDS", "off");
        FeatureFlagManager.instance.ResetCachedFlags();
        var service = new LevelsRewardsService();
        Assert.Null(service.LevelsRewardsData);

        Configure("FEATURE_LEVELUP_UPCOMING_REWARDS", "1.0.0");
        FeatureFlagManager.instance.ResetCachedFlags();
        service.RefreshData(new PlayerProfile { level = 1 });

        var special = Assert.IsType<SpecialLevelData>(service.LevelsRewardsData!.MainScrollerData.Items[4]);
        Assert.Equal(special.ItemsListData.ItemIds.Count, special.ItemsListData.IconUrls.Count(url => url.Length > 0));
        Assert.NotEmpty(special.ItemsListData.ItemIds);
    }

    // An unlock loot that names no items still carries the level's description, and the row makes room for it.
    [Theory]
    [InlineData(GownBox, 281, "New pieces")]
    [InlineData(0, 235, "")]
    public void ASpecialRowTakesItsDescriptionFromTheUnlocksOfItsBox(short box, float height, string description)
    {
        var tables = GameData.instance.jsonData;
        tables.lootData.lootDatas.Find(loot => loot.Id == 3)!.ItemIDs = [];
        tables.playerLevelsData.playerLevels[4].giftboxId = box;

        var service = new LevelsRewardsService();
        service.RefreshData(new PlayerProfile { level = 1 });
        var special = Assert.IsType<SpecialLevelData>(service.LevelsRewardsData!.MainScrollerData.Items[4]);

        Assert.Empty(special.ItemsListData.ItemIds);
        Assert.Equal((height, description), (special.Height, special.ItemsListData.Description));
    }

    /// <summary>Two or four unlocks stand two to a row, any other number three to a row.</summary>
    [Theory]
    [InlineData(1, 3)]
    [InlineData(2, 2)]
    [InlineData(3, 3)]
    [InlineData(4, 2)]
    [InlineData(5, 3)]
    public void ASpecialRowLaysItsUnlocksTwoOrThreeToARow(int items, int columns)
    {
        var service = new LevelsRewardsService();
        service.RefreshData(new PlayerProfile { level = 1 });
        var special = Assert.IsType<SpecialLevelData>(service.LevelsRewardsData!.MainScrollerData.Items[4]);
        var (ids, urls) = (special.ItemsListData.ItemIds.ToList(), special.ItemsListData.IconUrls.ToList());
        special.ItemsListData.ItemIds.Clear();
        special.ItemsListData.IconUrls.Clear();
        special.ItemsListData.ItemIds.AddRange(Enumerable.Range(0, items).Select(index => ids[index % ids.Count]));
        special.ItemsListData.IconUrls.AddRange(Enumerable.Range(0, items).Select(index => urls[index % urls.Count]));

        var row = new SpecialLevelView();
        row.SetData(special);

        var grid = row.Node.Descendants(includeInactive: true).Single(node => node.Name == "Unlocks");
        Assert.Equal(columns, grid.Get<GridLayout>()!.Count);
    }

    /// <summary>The bar shows the share of the stars held, and stays empty while there is no total to share.</summary>
    [Theory]
    [InlineData(3, 6, 0.5f)]
    [InlineData(0, 0, 0f)]
    [InlineData(5, 0, 0f)]
    public void TheExperienceBarIsEmptyWithoutATotal(int stars, int total, float fill)
    {
        var bar = new ProgressBarView();
        bar.SetData(new ProgressBarData(stars, total));

        Assert.Equal(fill, bar.Node.Descendants().Select(node => node.Get<Meter>()).OfType<Meter>().Single().Value);
    }

    [Fact]
    public void APromotionWaitsForThanksThenOpensItsBoxAndCountsUpToTheServersBalances()
    {
        Server.On(ClaimRoute, Box(Hamper, new { type = "Unlock", itemId = Gown }));
        ServerBalances(200, 10, 50);
        Reach(5);
        Run(10);
        Assert.Empty(Server.RequestsTo(ClaimRoute));

        Press("ThankYou");
        Press("OpenGift");
        Press("TakeGift");
        RunUntil(() => Shows("Rewards Earned"));
        Assert.Equal([100, 10, 0], Wallet.GetAmount());
        RunUntil(() => _completions > 0);
        Assert.Equal([200, 10, 50], Wallet.GetAmount());
    }

    [Fact]
    public void TheIntroStandsOnWhiteUntilThePromotionIsThanked()
    {
        Server.On(ClaimRoute, Box(Hamper, new { type = "Unlock", itemId = Gown }));
        Reach(5);
        Assert.NotNull(Live("WhiteBackground"));
        Run(10);
        Assert.NotNull(Live("WhiteBackground"));

        Press("ThankYou");
        Run(1);
        Assert.Null(Live("WhiteBackground"));
        Assert.NotNull(Live("LevelUp"));
    }

    [Theory]
    [InlineData(200, 200, 200)]
    [InlineData(200, 500, 200)]
    [InlineData(409, 200, 100)]
    public void ALevelWithoutABoxCompletesOnceWhateverFails(int claimStatus, int balancesStatus, int dollars)
    {
        Server.On(ClaimRoute, """{"currencyValues":[100,0,50]}""", claimStatus);
        Server.On(BalancesRoute, """{"currencyValues":[200,10,50]}""", balancesStatus);
        Reach(6);
        RunUntil(() => _completions > 0);
        Run(1);

        Assert.Equal((1, dollars), (_completions, Wallet.GetAmount()[0]));
        Assert.Null(Live("LevelUp"));
    }

    [Fact]
    public void ABalanceReloadWhileALevelsCurrenciesCountInLeavesThemToTheirPopups()
    {
        Server.On(ClaimRoute, """{"currencyValues":[100,0,50]}""");
        ServerBalances(200, 10, 50);
        Reach(6);
        RunUntil(() => Shows("Rewards Earned"));
        Await(PlayerWalletService.Instance.UpdateBalances());
        Assert.Equal([100, 10, 0], Wallet.GetAmount());

        RunUntil(() => _completions > 0);
        Run(1);
        Await(PlayerWalletService.Instance.UpdateBalances());
        Assert.Equal([200, 10, 50], Wallet.GetAmount());
    }

    [Fact]
    public void ARewardWithoutCurrenciesStillEndsOnTheServersBalances()
    {
        Server.On(ClaimRoute, """{"currencyValues":[0,0,0]}""");
        ServerBalances(200, 10, 50);
        ServerProfile(6, stars: 0, new { id = "r1", levelId = 6, currencyReward = new[] { 0, 0, 0 } });
        Await(Player.UpdatePlayerDetail());
        RunUntil(() => _completions > 0);

        Assert.Equal([200, 10, 50], Wallet.GetAmount());
        Assert.False(Shows("Rewards Earned"));
    }

    [Fact]
    public void AJumpOfTwoLevelsPaysBothLowestFirstAndCountsTheirCurrenciesTogether()
    {
        const string FirstClaim = "POST /api/v1/rewards/r5/claim";
        Server.On(FirstClaim, """{"currencyValues":[100,0,0]}""");
        Server.On(ClaimRoute, """{"currencyValues":[150,0,50]}""");
        ServerBalances(350, 10, 50);
        ServerProfile(
            6, stars: 0, new { id = "r1", levelId = 6, currencyReward = new[] { 150, 0, 50 } },
            new { id = "r5", levelId = 5, currencyReward = new[] { 100, 0, 0 } });
        Await(Player.UpdatePlayerDetail());
        RunUntil(() => Shows("Rewards Earned"));
        Assert.Equal([100, 10, 0], Wallet.GetAmount());
        RunUntil(() => _completions > 0);

        Assert.Equal(
            [FirstClaim, ClaimRoute],
            Server.Requests.Select(request => request.Route).Where(route => route.EndsWith("/claim", StringComparison.Ordinal)));
        Assert.Equal(1, _completions);
        Assert.Equal([350, 10, 50], Wallet.GetAmount());
    }

    private void Reach(int level)
    {
        int[] currencyReward = [100, 0, 50];
        ServerProfile(
            level, stars: 0, new { id = "earlier", levelId = 2, currencyReward }, new { id = "r1", levelId = level, currencyReward });
        Await(Player.UpdatePlayerDetail());
    }
}
