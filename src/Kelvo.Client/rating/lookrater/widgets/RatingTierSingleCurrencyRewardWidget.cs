using com.kelvo.ui.components;

namespace com.kelvo.rating;

/// <summary>One currency of a tier's reward. It takes no room when the tier pays none of it.</summary>
/// <remarks>It lives in the ratings' namespace, as every client type lives in its folder's.</remarks>
public sealed class RatingTierSingleCurrencyRewardWidget : GenericListItem<CurrencyAmount>
{
    // Items are built in code, with no asset to give them other styles, so each draws with the built-in ones.
    private readonly CurrencyStyles _currencyStyles = CurrencyStyles.Default;
    private readonly Label _plusLabel = Label(Font.Title, "+");
    private readonly Picture _currencyIcon = Emblem(null, 22);
    private readonly Label _amountLabel = Label(Font.Title);
    private Node _content = null!;

    public override void Refresh()
    {
        _content.Active = data.Amount != 0;
        // The emblem, not the line icon: the row draws its currencies as emblems.
        _currencyIcon.Sprite = _currencyStyles.Get(data.Currency).GradientIcon;
        _amountLabel.Text = data.Amount.ToInvariantString();
    }

    protected override Node Build() =>
        Row("Currency",
            _content = Row("Content", gap: Space.XS, padding: new Insets(Right: Space.M),
                // The sign sits against the figure, as one amount.
                Row("Amount", _plusLabel, _amountLabel), _currencyIcon));
}
