using System.Globalization;
using com.kelvo.rewards;

namespace com.kelvo.tests.rewards;

/// <summary>The words of one gift box card, as its builders write them from the game data.</summary>
public sealed class GiftBoxCardTests : GiftBoxTest
{
    [Theory]
    [InlineData("unlock", 0, "<color=#DFAD4C>Item unlock </color>\t<sprite=1> {0}")]
    [InlineData("unlock", 2, "<color=#DFAD4C>Item unlock </color> + 2 uses\t<sprite=1> {0}")]
    [InlineData("charge", 1, "1 use\t<sprite=1> {0:N0}")]
    [InlineData("charge", 3, "3 uses\t<sprite=1> {0:N0}")]
    [InlineData("item", 1, "<sprite=1> {0:N0}")]
    public void AnItemCardCountsItsUsesAndNamesItsFirstPrice(string kind, int amount, string countLine)
    {
        var card = new GiftBoxesViewData();

        _ = kind switch
        {
            "charge" => card.SetForChargeAsReward(Gown, amount),
            _ => card.SetForItemOrUnlockAsReward(Gown, amount, isTypeUnlock: kind == "unlock"),
        };

        Assert.Equal(
            (string.Format(CultureInfo.CurrentCulture, countLine, 1200), "Gown", false, (int?)Gown),
            (card.RewardDescription, card.Description, card.IsCurrency, card.ItemId));
    }

    [Fact]
    public void OnlyThePaidCurrenciesGetCardsAndTheFirstIsTheCardGiven()
    {
        var first = new GiftBoxesViewData { Header = "old", IsExperience = true };
        var cards = new List<GiftBoxesViewData>();

        first.SetForCurrencyAsReward([0, 7, 250], "Currency", cards, currencyIcons: null);

        Assert.Same(first, cards[0]);
        Assert.Equal(
            [("Gems", "×7", InGameCurrencies.Gem), ("Style Credits", "×250", InGameCurrencies.StyleCredit)],
            cards.Select(card => (card.Description, card.RewardDescription, card.Currency!.Value)));
        Assert.All(cards, card => Assert.True(card is { IsCurrency: true, IsCategoryItem: true, IsExperience: false, Header: "Currency" }));
    }
}
