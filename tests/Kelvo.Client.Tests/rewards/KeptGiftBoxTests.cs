using com.kelvo.network;
using com.kelvo.rewards;
using com.kelvo.tutorial;

namespace com.kelvo.tests.rewards;

/// <summary>A box whose reveal was cut short is kept on the device and in the profile until a reveal of it ends.</summary>
public sealed class KeptGiftBoxTests : GiftBoxTest
{
    private const string Kept = """{"giftboxId":1}""";

    /// <summary>A box's reveal ends with a reload, and a level-up that paid it reloads again at once.</summary>
    [Fact]
    public void TwoReloadsOfTheWalletEndOnTheLaterOnesBalancesWhicheverAnswersFirst()
    {
        var firstAnswer = new TaskCompletionSource<Reply>();
        var asked = 0;
        Server.OnAsync(BalancesRoute, _ => ++asked == 1
            ? firstAnswer.Task
            : Task.FromResult(new Reply(BackendJson.Write(new { currencyValues = new[] { 900, 40, 60 } }))));

        Manager.UpdateWallet();
        var first = Manager.WalletReload;
        Manager.UpdateWallet();
        RunUntil(() => asked > 0);
        Step(5);
        firstAnswer.SetResult(new Reply(BackendJson.Write(new { currencyValues = new[] { 500, 40, 60 } })));
        RunUntil(() => Manager.WalletReload.IsCompleted);

        Assert.True(first.IsCompletedSuccessfully);
        Assert.Equal(2, asked);
        Assert.Equal([900, 40, 60], Wallet.GetAmount());
    }

    [Fact]
    public void AnAdHocBoxStaysPendingHereAndInTheProfileUntilItsRevealEnds()
    {
        Server.On(AdHocRoute, Box(Hamper, new { type = "Item", itemId = Gown }));
        Await(Manager.GetGiftBox(Hamper, "welcome", 4, null));
        Assert.Equal("""{"info":{"memo":"welcome","tutorialStep":4}}""", Server.RequestsTo(AdHocRoute).Single().Text);

        DataRegistry.DeleteKey(GiftBoxManager.GIFT_RESPONSE);
        Manager.HideView();
        Assert.True(Manager.AnyGiftBoxToReward());
        Manager.RelaunchGiftExcecution();
        Press("OpenGift");
        Press("TakeGift");

        RunUntil(() => !Manager.AnyGiftBoxToReward());
        Assert.Single(Server.RequestsTo(AdHocRoute));
    }

    [Theory]
    [InlineData("", "", false)]
    [InlineData(Kept, "", true)]
    [InlineData("", "kept", true)]
    public void TheEndOfARevealWritesTheProfileOnlyWhenABoxWasKept(string onDevice, string inProfile, bool written)
    {
        DataRegistry.SetString(GiftBoxManager.GIFT_RESPONSE, onDevice);
        Player.playerProfile.clientData = new ClientData { ftue = $$"""{"giftBoxData":"{{inProfile}}"}""" };

        Reveal("""{"giftboxId":1}""");

        Assert.Equal(1, RevealsEnded);
        Run(1);
        Assert.False(Manager.AnyGiftBoxToReward());
        var saves = Server.RequestsTo("PATCH /api/v1/players/me");
        Assert.Equal(written ? 1 : 0, saves.Count);
        Assert.All(saves, save => Assert.Equal("", TutorialSavingHandler.GetFtueCustomData(
            BackendJson.Read<UpdatePlayerProfile>(save.Text)!.clientData).giftBoxData));
    }

    [Fact]
    public void AKeptBoxThatCannotBeReadEndsAsAnEmptyOneAndIsForgotten()
    {
        DataRegistry.SetString(GiftBoxManager.GIFT_RESPONSE, "{\"giftboxId\":1,\"playerGiftbox\":");
        Assert.True(Manager.AnyGiftBoxToReward());

        Manager.RelaunchGiftExcecution();

        Assert.Equal(1, RevealsEnded);
        RunUntil(() => !Manager.AnyGiftBoxToReward());
    }

    private static void Reveal(string claim) => Manager.Initialize(BackendJson.Read<RewardClaimResultJson>(claim));
}
