/*
 * Checks that skipping a daily task charges the player's own wallet only when the reply holds no
 * errors.
 */
using com.kelvo.store;
using com.kelvo.tasks;

namespace com.kelvo.tests.tasks;

public sealed partial class GameTaskTests
{
    [Theory]
    [InlineData("", true, 10)]
    [InlineData("""{"errors": [{"code": "TASK_DONE", "msg": "Already done"}]}""", false, 60)]
    public void ASkipIsPaidFromThePlayersWalletOnlyWhenTheServerRaisesNoError(string reply, bool skipped, int gemsLeft)
    {
        Open();
        Server.On("POST /api/v1/daily-tasks/t1/skip", reply);
        var wallet = Player.userwallet = new UserWallet();
        wallet.InitWallet(0, 0, 0, gems: 60);
        bool? reported = null;
        // The 50 in the costs takes the wallet from 60 gems to 10; a refused skip leaves all 60.
        GameTask task = new() { Id = 4, TaskId = "t1", SkippableCosts = [0, 50] };
        var skips = new TaskSkipService();

        skips.SkipTask(task, isSkipped => reported = isSkipped, null);
        skips.OnConfirmationConfirmedClicked();
        RunUntil(() => reported is not null);

        // The last value shows that the shared wallet stays at 0, so only the wallet set on Player
        // pays.
        Assert.Equal(
            (skipped, gemsLeft, 0),
            (reported, wallet.GetAmount(InGameCurrencies.Gem), UserWallet.Shared.GetAmount(InGameCurrencies.Gem)));
    }
}
