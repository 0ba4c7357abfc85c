using com.kelvo.ui.components;

namespace com.kelvo.rating;

/// <summary>One currency of a tier's reward. It takes no room when the tier pays none of it.</summary>
/// <remarks>It lives in the ratings' namespace, as every type in its folder does.</remarks>
public sealed class RatingTierSingleCurrencyRewardWidget : GenericListItem<CurrencyAmount>
{
    private readonly Picture _currencyIcon = Emblem(null, 22);
    private readonly Label _amountLabel = Label(Font.Title);
    private Node _content = null!;

    public override void Refresh()
    {
        _content.Active = data.Amount != 0;
        _currencyIcon.Sprite = CurrencyStyles.Default.Get(data.Currency).GradientIcon;
        _amountLabel.Text = data.Amount.ToInvariantString();
    }

    protected override Node Build() =>
        Row("Currency",
            _content = Row("Content", gap: Space.XS, padding: new Insets(Right: Space.M),
                // The sign sits against the figure, as one amount.
                Row("Amount", Label(Font.Title, "+"), _amountLabel), _currencyIcon));
}
