using com.kelvo.ui.components;

namespace com.kelvo.store;

/// <summary>A currency's icon beside an amount that counts to each new value.</summary>
/// <remarks>
/// It lives in the store's namespace, as every file of the client takes the namespace of its feature's folder. With no scene
/// data, the currency and the colour style are given as the widget is made: a balance of the top bar names its currency,
/// and a widget made bare, as the item detail's price is, takes the gradient style and is given its currency with its
/// amount. The counter is made with its own label, so the widget keeps no label beside it, and it always has its particle
/// burst, which takes the currency's colour so that what flies reads as that currency. Where <c>runAnimation</c> is left
/// out, as the item detail's price leaves it, the amount counts to its new value.
/// </remarks>
public sealed partial class CurrencyWidget(
    InGameCurrencies currency = InGameCurrencies.KelvoDollars,
    CurrencyWidget.ColorStyles colorStyle = CurrencyWidget.ColorStyles.Gradient) : Component, IOnFinished
{
    public const int KELVO_DOLLAR_K_NUMBER = 100_000;
    public const int GEM_K_NUMBER = 1_000;
    public const int STYLE_CREDIT_K_NUMBER = 10_000;

    private readonly CurrencyStyles _currencyStyles = CurrencyStyles.Default;
    private InGameCurrencies _currency = currency;

    // No amount until the first is set, so that the first counts as a change whatever it is, even one that a marker value such
    // as -1 would be taken for.
    private float? _amount;

    public event Action? OnNumberIncreaseFinished;

    public enum ColorStyles
    {
        White,
        FlatColor,
        Gradient,
    }

    /// <summary>The icon, at which flying currency is aimed.</summary>
    public Node IconNode => _icon.Node;

    // Asking does not make the wallet service: one made would allow counting, as a new one does, so with none there is nothing
    // that has turned the counting off.
    private static bool AnimationsAllowed => !PlayerWalletService.HasInstance || PlayerWalletService.Instance.AllowWalletAnimations;

    public void SetData(InGameCurrencies currency, float amount, bool runAnimation = true)
    {
        _currency = currency;

        // The amount may be the same although the currency is not.
        Refresh();
        UpdateAmount(amount, runAnimation);
    }

    public void SetData(float amount, bool runAnimation = true) => UpdateAmount(amount, runAnimation);

    public void UpdateAmount(float amount, bool runAnimation = true)
    {
        if (amount == _amount)
        {
            return;
        }

        _amount = amount;

        // The row fits the counter whenever its text changes, and its figures share one width, so a count moves the icon only as a
        // digit comes or goes: there is no control of the children's widths to suspend while it counts.
        var animated = runAnimation && AnimationsAllowed;
        Refresh();
        if (animated && amount > _numberIncreaser.GetValue())
        {
            _currencyParticle.Play();
        }

        _numberIncreaser.SetValue((int)amount, this, animated);
    }

    public void OnFinished()
    {
        KelvoLogger.Log(KelvoLoggerFeatureTypes.Common, "Called CurrencyWidget.OnFinished");
        _currencyParticle.Stop();
        OnNumberIncreaseFinished?.Invoke();
    }

    public void Refresh()
    {
        SetThousandsThreshold();
        var style = _currencyStyles.Get(_currency);
        _currencyParticle.Color = style.Color;
        (_icon.Sprite, _icon.Color) = colorStyle switch
        {
            ColorStyles.White => (style.Icon, Rgba.White),
            ColorStyles.FlatColor => (style.Icon, style.Color),
            ColorStyles.Gradient => (style.GradientIcon, Rgba.White),
            _ => throw new InvalidOperationException($"There is no colour style {colorStyle}."),
        };
    }

    protected override void OnEnabled() => Refresh();

    private void SetThousandsThreshold()
    {
        switch (_currency)
        {
            case InGameCurrencies.KelvoDollars:
                _numberIncreaser.SetKFormatNumber(KELVO_DOLLAR_K_NUMBER);
                break;
            case InGameCurrencies.Gem:
                _numberIncreaser.SetKFormatNumber(GEM_K_NUMBER);
                break;
            case InGameCurrencies.StyleCredit:
                _numberIncreaser.SetKFormatNumber(STYLE_CREDIT_K_NUMBER);
                break;
            default:
                KelvoLogger.LogError(KelvoLoggerFeatureTypes.Common, $"Unsupported currency: {_currency}");
                break;
        }
    }
}
