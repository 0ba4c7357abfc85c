/*
 * Checks when reward popups pay into the wallet, how much, and when they leave the screen. The
 * tests show popups through the popup manager, move time on in measured steps and read the balance
 * and the scene in between. The expected moments therefore rest on the length of the popup's
 * animation, and a change to that timing moves them.
 */
using com.kelvo.rewards;
using com.kelvo.store;
using ClaimType = com.kelvo.rewards.RewardPopupBaseLegacy.ClaimType;

namespace com.kelvo.tests.store;

public sealed class RewardPopupTests : ShopperTest
{
    [Fact]
    public void TheBalanceRisesWhenTheParticlesLandAndThePopupThenLeaves()
    {
        var dismissals = 0;
        Popups.ShowRewardPopup("Well done", 20, InGameCurrencies.Gem, onDismiss: () => dismissals++);

        // Payment falls between 1.25 and 1.35 seconds, and the popup leaves between 3.2 and 3.4.
        // The dismissal is told only then, well after the money is in.
        Run(1.25);
        Assert.Equal([0, 0, 0], Wallet.GetAmount());
        Run(0.1);
        Assert.Equal([0, 20, 0], Wallet.GetAmount());
        Run(1.85);
        Assert.Equal((true, 0), (Shows("RewardPopup"), dismissals));
        Run(0.2);
        Assert.Equal((false, 1), (Shows("RewardPopup"), dismissals));
        Assert.Equal([0, 20, 0], Wallet.GetAmount());
    }

    [Fact]
    public void APopupOnASlowMachineStillSaysItHasGone()
    {
        // At ten frames a second one frame passes both the moment the popup's end is told and the end of the card's exit.
        var told = 0;
        RewardPopupLegacy.OnAnimComplete += () => told++;
        Popups.ShowRewardPopup("Well done", 20, InGameCurrencies.Gem);

        // Sixty frames of a tenth of a second make six seconds, well past the popup's end.
        for (var frame = 0; frame < 60; frame++)
        {
            Skip(TimeSpan.FromSeconds(0.1));
        }

        Assert.Equal((1, false), (told, Shows("RewardPopup")));
        Assert.Equal([0, 20, 0], Wallet.GetAmount());
    }

    [Fact]
    public void ALeavingCardStaysWholeAsItRisesAndIsSoonGoneRatherThanLieSeeThrough()
    {
        Popups.ShowRewardPopup("Gems exchanged", 300, InGameCurrencies.KelvoDollars);
        var panel = Popups.rewardPopupLegacy.Node.Descendants(includeInactive: false).First(node => node.Name == "Panel");

        // At 2.7 seconds the card must still be nearly opaque, and by 3.1 nearly invisible, which
        // leaves 0.4 seconds for the fade.
        Run(2.5 + 0.2);
        Assert.True(panel.Alpha > 0.9f, $"{panel.Alpha}");
        Run(0.4);
        Assert.True(panel.Alpha < 0.1f, $"{panel.Alpha}");
    }

    [Fact]
    public void ASequenceShowsGemsFirstAndCountsAsAnOpenPopupUntilItEnds()
    {
        var isComplete = false;
        // Dollars come first in the values but gems are paid first. The negative style credits
        // must be left out, not taken from the wallet.
        Popups.ShowRewardPopupsInSequence(new CurrencyValues(500, 20, -3), ClaimType.Purchase, sequenceCompleted: () => isComplete = true);

        Run(3);
        Assert.Equal([0, 20, 0], Wallet.GetAmount());
        Assert.True(Popups.HasOpenPopups());

        RunUntil(() => isComplete);
        Assert.Equal([500, 20, 0], Wallet.GetAmount());
        Assert.False(Popups.HasOpenPopups());
    }

    /// <summary>
    /// The second sequence and the single popup arrive half a second into the first sequence. Gems
    /// add up to 1 + 20 = 21, so a lost or doubled reward would show in the total.
    /// </summary>
    [Fact]
    public void RewardsThatOverlapAreEachPaidOnce()
    {
        Popups.ShowRewardPopupsInSequence(new CurrencyValues(100, 1, 0), ClaimType.Purchase);
        Run(0.5);
        Popups.ShowRewardPopupsInSequence(new CurrencyValues(0, 0, 7), ClaimType.RaceReward);
        Popups.ShowRewardPopup("Well done", 20, InGameCurrencies.Gem);

        Run(15);

        Assert.Equal([100, 21, 7], Wallet.GetAmount());
        Assert.False(Popups.HasOpenPopups());
    }

    [Fact]
    public void CurrencyThatFliesElsewhereCanLeaveTheWalletAlone()
    {
        var fund = new RewardPopupParticleDestinationData(default, Scene, SkipAddingAmountToWallet: true);

        Popups.ShowRewardPopup("Saved", 20, InGameCurrencies.Gem, destinationData: fund);
        // Four seconds is beyond the moment an ordinary popup pays, so an untouched wallet is due
        // to the flag.
        Run(4);

        Assert.Equal([0, 0, 0], Wallet.GetAmount());
    }
}
