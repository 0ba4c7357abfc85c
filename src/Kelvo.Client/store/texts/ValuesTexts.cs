namespace com.kelvo.store;

// The offer's lines are in the store's namespace, as every file of the client is in its folder's feature namespace.

/// <summary>A line of an offer's contents, which takes no room while it is empty.</summary>
/// <remarks>
/// The two lines share this one base because they show and hide alike and differ only in the text they are given. An empty
/// line is cleared as well as hidden, so a line never holds a text that it does not show.
/// </remarks>
public abstract class OfferLine : Component
{
    private readonly Label _text = Label(Font.SmallStrong).Centered();

    public bool IsEmpty => !Node.Active || _text.Text.Length == 0;

    protected void Write(string text) => (_text.Text, Node.Active) = (text, text.Length > 0);

    protected override Node Build() => _text.Node;
}

/// <summary>How many pieces an offer holds.</summary>
public sealed class ItemValuesText : OfferLine
{
    public void SetText(StoreProduct product) => Write(StoreTexts.ItemValuesText(product));
}

/// <summary>How much currency an offer holds.</summary>
public sealed class CurrencyValuesText : OfferLine
{
    public void SetText(CurrencyValues currencyValues, bool showMultipleCurrencies) =>
        Write(showMultipleCurrencies ? currencyValues.GetMultipleCurrencyStringWithSprite() : currencyValues.GetStringWithSprite());
}
