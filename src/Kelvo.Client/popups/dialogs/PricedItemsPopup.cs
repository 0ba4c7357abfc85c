using com.kelvo.store;
using com.kelvo.ui.components;

namespace com.kelvo.popups;

/// <summary>A sheet that lists items as cards over what going on costs, in every currency it takes, and one button to go on.</summary>
public partial class PricedItemsPopup(string name) : CancelablePopup
{
    public const string PriceDivider = "<color=grey>|</color>";

    private readonly List<ItemAndCurrenciesWithFixedSize> _basicItemDetails = [];

    public string Name { get; } = name;

    /// <summary>Each currency that the amounts hold, with its icon, divided by bars; empty for nothing.</summary>
    /// <remarks>Amounts are grouped by thousands, as every price in the game is shown.</remarks>
    public static string CostText(CurrencyValues amounts) =>
        string.Join($" {PriceDivider} ", Enum.GetValues<InGameCurrencies>()
            .Where(currency => amounts.GetCurrencyAmount(currency) > 0)
            .Select(currency => $"{currency.GetCurrencySpriteAsset()}{amounts.GetCurrencyAmount(currency):N0}"));

    protected override void OnDisabled()
    {
        base.OnDisabled();
        HideCards();
    }

    /// <summary>The words and the button; the button runs the popup's confirm action.</summary>
    protected void SetWords(string header, string message, string button) => SetData(header, message, null, button, ConfirmButtonClicked);

    /// <summary>Shows a line of cost under the cards, or none when the line is empty.</summary>
    protected void ShowCost(string line) => (_costDetails.Text, _costDetails.Node.Active) = (line, line.Length > 0);

    /// <summary>Shows as many cards as asked, scrolled to the first, for the caller to fill.</summary>
    protected List<ItemAndCurrenciesWithFixedSize> ShowCards(int count)
    {
        HideCards();
        while (_basicItemDetails.Count < count)
        {
            _basicItemDetails.Add(_cards.AddChild(NewCard()));
        }

        var cards = _basicItemDetails.GetRange(0, count);
        var width = HorizontalScrollOfRewards.FittedWidth(
            count, Display.Width - 2 * Space.L, Space.M, ItemAndCurrenciesWithFixedSize.Width);
        cards.ForEach(card => card.Node.Sized(width, ItemAndCurrenciesWithFixedSize.Height).Active = true);
        _itemsScrollRect.Offset = 0;
        return cards;
    }

    private void HideCards() => _basicItemDetails.ForEach(card => card.Node.Active = false);
}
