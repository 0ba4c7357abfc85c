using com.kelvo.narrative;
using com.kelvo.network;
using com.kelvo.rewards;
using com.kelvo.store;
using com.kelvo.tutorial;

namespace com.kelvo.tests.rewards;

public sealed class GiftBoxTests : GiftBoxTest
{
    [Fact]
    public void ABoxShowsItemsThenCurrenciesThenStarsAndEndsWithTheServersBalances()
    {
        ServerBalances(110, 30, 0);
        Reveal(Box(
            Hamper,
            new { type = "Experience", amount = 1500 },
            new { type = "Unlock", itemId = Gown, amount = 1 },
            new { type = "Currency", currencyValues = new[] { 10, 20, 0 } },
            new { type = "Voucher" },
            new { type = "Charge", itemId = Clutch, amount = 3 }));
        Press("OpenGift");

        Assert.Equal(["Gown", "Clutch", "Kelvo Dollars", "Gems", "Stars"], Manager.giftData.Select(card => card.Description));
        Assert.Equal(
            ["<color=#DFAD4C>Item unlock </color> + 1 use\t<sprite=1> 1200", "3 uses\t<sprite=0> 90", "×10", "×20", $"×{1500:N0}"],
            Manager.giftData.Select(card => card.RewardDescription));
        for (var card = 1; card <= 5; card++)
        {
            Assert.True(Shows($"{card}/5"));
            Assert.Equal(0, RevealsEnded);
            Press("TakeGift");
        }

        RunUntil(() => RevealsEnded == 1 && Wallet.GetAmount() is [110, 30, 0] && Live("GiftBackdrop") is null);
        RunUntil(() => Server.RequestsTo("GET /api/v1/inventories/me").Count == 1);
    }

    [Fact]
    public void AnItemThePlayerHadAlreadySaysSoInPlaceOfItsPrice()
    {
        Reveal(Box(
            Hamper,
            new { type = "Item", itemId = Gown, alreadyOwned = true },
            new { type = "Item", itemId = Clutch, alreadyOwned = false }));
        Press("OpenGift");

        Assert.Equal(["Already in your wardrobe", "<sprite=0> 90"], Manager.giftData.Select(card => card.RewardDescription));
        RunUntil(() => Shows("Already in your wardrobe"));
    }

    [Theory]
    [InlineData("""{"giftboxId":77,"playerGiftbox":{"content":[{"type":"Experience"}]}}""", false)]
    [InlineData("""{"giftboxId":1}""", false)]
    [InlineData("""{"giftboxId":1,"playerGiftbox":{"content":[]}}""", true)]
    public void ABoxWithNothingToShowStillEnds(string claim, bool hasLandingPage)
    {
        Reveal(claim);
        if (hasLandingPage)
        {
            Press("OpenGift");
        }

        Assert.Equal(1, RevealsEnded);
        Assert.Null(Live("GiftLanding"));
    }

    [Theory]
    [InlineData(0, 30, 26)]
    [InlineData(49, 30, 26)]
    [InlineData(50, 28, 24)]
    [InlineData(79, 28, 24)]
    [InlineData(80, 24, 20)]
    public void ALongerLandingTextIsSetSmaller(int length, int fontSize, int captionFontSize)
    {
        GiftBoxManager.SetFontSizes(length, out var size, out var captionSize);

        Assert.Equal((fontSize, captionFontSize), (size, captionSize));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void ACardIndexOutOfRangeIsLoggedAndIgnored(int itemIndex)
    {
        Reveal(Box(Hamper, new { type = "Item", itemId = Gown }));
        Press("OpenGift");

        Manager.OnRewardTaken(itemIndex);

        Assert.Contains($"[Giftbox] ItemIndex{itemIndex} >= giftData.Count1", Breadcrumbs);
        Press("TakeGift");
        RunUntil(() => RevealsEnded == 1);
    }

    [Theory]
    [InlineData("""{"giftboxId":77,"playerGiftbox":{"content":[{"type":"Item","itemId":12}]}}""", false, false)]
    [InlineData("""{"giftboxId":1,"playerGiftbox":{"content":[{"type":"Voucher"}]}}""", true, false)]
    [InlineData("""{"giftboxId":1,"playerGiftbox":{"content":[{"type":"Item","itemId":12}]}}""", true, true)]
    public void WhileTheTutorialRunsEveryBoxTellsThoseWhoWaitForItThatItWasHandedOut(string claim, bool hasLandingPage, bool hasCard)
    {
        TutorialManager.SetTutorialJson("""
            {"checkPointNodes": [0],
             "nodesContainer": [{"node": {"$type": "GiftNode, Kelvo", "listentoGameEvents": true, "listenToEvent": "Gift/Later"}}]}
            """);
        Stage.Add(new TutorialManager().Node);
        Step(3);
        Assert.True(TutorialManager.Instance.IsInActiveState());
        var handedOut = 0;
        GiftBoxesViewContainer.OnGiftDistributionFinished += () => handedOut++;

        Reveal(claim);
        if (hasLandingPage)
        {
            Press("OpenGift");
        }

        if (hasCard)
        {
            Press("TakeGift");
        }

        RunUntil(() => RevealsEnded == 1);
        Assert.Equal(1, handedOut);
    }

    [Theory]
    [InlineData(null, 0)]
    [InlineData("{}", 409)]
    [InlineData("<html>", 200)]
    public void AFailedAdHocClaimSaysSoOnceAndKeepsNothing(string? reply, int status)
    {
        Server.Drop(AdHocRoute);
        if (reply is not null)
        {
            Server.On(AdHocRoute, reply, status);
        }

        List<bool> answers = [];
        Assert.ThrowsAny<Exception>(() => Await(Manager.GetGiftBox(Hamper, "", 0, answers.Add)));
        Assert.Equal([false], answers);
        Assert.False(Manager.AnyGiftBoxToReward());
    }

    [Fact]
    public void ABoxPromisesOnlyItsCertainItems()
    {
        var boxes = new GiftBoxContentExtractionService();
        Assert.Equal(
            [(Gown, 2), (Clutch, 2), (Gown, 2), (Gown, 0)],
            boxes.GetRewardsDataFromGiftBox(Hamper).Select(it => ((short)it.ItemId!, it.Amount)));
        Assert.Empty(boxes.GetRewardsDataFromGiftBox(77));
    }

    [Fact]
    public void AStageIsKnownByItsFirstRewardAndABoxOfOneItemByThatItem()
    {
        Assert.IsType<ExperienceDetail>(DetailOf(new() { experience = 50, itemId = Gown }));
        var charge = DetailOf(new() { charge = new() { itemId = Clutch }, unlockItemId = Gown });
        Assert.Equal("Clutch", Assert.IsType<ChargeDetail>(charge).Name);
        Assert.Null(DetailOf(new() { giftBoxId = 77 }));

        var single = DetailOf(new() { giftBoxId = GownBox })!.ToRewardItemData();
        var hamper = DetailOf(new() { giftBoxId = Hamper })!.ToRewardItemData();
        Assert.Equal((ClaimRewardTypes.SingleItem, InGameCurrencies.Gem, 1200), (single.Type, single.Currency, single.Price));
        Assert.Equal((ClaimRewardTypes.GiftBox, "Hamper", "/giftboxes/1/lid.png"), (hamper.Type, hamper.Title, hamper.ImageUrl));

        var popup = DetailOf(new() { currencyValues = [0, 20, 0] })!.CreateRewardShowcasePopupData(new(1, 1) { ButtonLabel = "Take" });
        Assert.Equal(
            ("Gems", "×20", "Take", 20),
            (popup.Description, popup.RewardDescription, popup.ConfirmButtonText, popup.CurrencyValues.Gems));

        static RewardShowcaseDetail? DetailOf(StageData stage) => RewardShowcaseDetailFactory.CreateRewardShowcaseDetail(stage);
    }

    [Fact]
    public void AnItemRewardWithoutABoxSaysWhenItIsInTheWardrobeAlready()
    {
        var stage = new QuestDialogueStage(1, 1) { ButtonLabel = "Take" };
        var gown = RewardShowcaseDetailFactory.CreateRewardShowcaseDetail(new() { itemId = Gown })!;
        Assert.Equal("<sprite=1> 1,200", gown.CreateRewardShowcasePopupData(stage).RewardDescription);

        PlayerInventoryAPI.Instance.AddOwnedItem(Gown);

        var owned = gown.CreateRewardShowcasePopupData(stage);
        Assert.Equal(("Gown", "Already in your wardrobe"), (owned.Description, owned.RewardDescription));
    }

    [Theory]
    [InlineData(true, "Already in your wardrobe")]
    [InlineData(false, "Reward earned")]
    public void AChapterPieceIsShownAsItArrivesAndThePinCompletesBehindItsCard(bool ownedBefore, string says)
    {
        if (ownedBefore)
        {
            PlayerInventoryAPI.Instance.AddOwnedItem(Gown);
        }

        Server.On("GET /api/v1/players/me", """{"id": "me"}""");
        Server.On("GET /api/v1/inventories/me", $$"""{"ownedItemIds": [{{Gown}}]}""");
        Server.On("POST /api/v1/rewards/pin/claim", $$"""{"id": "pin", "claimed": true, "itemId": {{Gown}}}""");
        short? claimedPin = null;

        Await(new BrandedChaptersRewardService(new()).StartRewardStage("pin", 3, pin => claimedPin = pin));
        Run(1);

        Assert.True(Shows(says));
        Assert.True(PlayerInventoryAPI.Instance.IsOwnedItem(Gown));
        Assert.Null(claimedPin);
        Press("ShowcaseConfirm");
        RunUntil(() => claimedPin == 3, 2);
    }

    [Fact]
    public void TheGiftPageIgnoresAHastyTapAndFinishesWithItsLastGift()
    {
        var finished = 0;
        GiftPage.OnFinished += () => finished++;
        var page = Stage.Add(new GiftPage());
        RunUntil(() => Shows("1/3"), 1);

        page.OnTap();
        page.OnTap();
        Assert.True(Shows("2/3"));
        for (var tap = 0; tap < 3; tap++)
        {
            Run(0.6);
            page.OnTap();
        }

        Assert.Equal(1, finished);
    }

    private static void Reveal(string claim) => Manager.Initialize(BackendJson.Read<RewardClaimResultJson>(claim));

    [Fact]
    public void TheLandingPageStaysWholeForTheDelayBeforeItGoesAsTheCardsComeIn()
    {
        var page = Spawn(new GiftBoxLandingPage());
        page.ShowEntry();
        Run(1);

        page.TakeExitFromview(needTween: false, needDelay: true);
        Run(0.3);
        Assert.Equal((true, 1f), (page.Node.Active, page.Node.Alpha));
        Run(0.2);
        Assert.False(page.Node.Active);
    }
}
