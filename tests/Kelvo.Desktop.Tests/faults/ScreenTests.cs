/*
 * Feeds Screen.Read a hand-written printout, with no game running, and checks which balances it
 * takes from the tree, with and without a gift box's backdrop in it.
 */
namespace com.kelvo.tests;

/// <summary>How a look at the game reads the wallet that the player can see.</summary>
public sealed class ScreenTests
{
    private const string TopBar = """
        @Game (0 0 375x812)
         @TopNav (0 756 375x56)
          @Balances (12 775 153x18)
           @KelvoDollars (12 775 59x18)
            "1,900" (34 775 37x18)
           @Gem (79 775 39x18)
            "35" (101 775 17x18)
        """;

    [Theory]
    [InlineData("", "1900 35 -")]
    [InlineData("\n@GiftBoxManager (0 0 375x812)\n @GiftBox (0 0 375x812)\n  @GiftBackdrop (0 0 375x812)", "")]
    public void AWalletUnderAGiftBoxsBackdropIsNotShown(string over, string wallets)
    {
        // The server's 2250 and 63 differ from the 1,900 and 35 on screen, so reading the wrong
        // source would fail; StyleCredit has no node and gives "-".
        var screen = Screen.Read($"<tree>\n{TopBar}{over}\n<buttons>\n<wallet>\n{{\"currencyValues\":[2250,63,60]}}\n"
            + "<wardrobe>\n{\"ownedItemIds\":[]}\n");

        Assert.Equal(wallets, string.Join(" / ", screen.ShownWallets.Select(wallet =>
            string.Join(" ", wallet.Select(shown => shown?.ToString() ?? "-")))));
    }
}
