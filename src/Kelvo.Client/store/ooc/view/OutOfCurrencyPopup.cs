using com.kelvo.popups;

namespace com.kelvo.store;

/// <summary>The popup in which the <see cref="CurrencyAlertPopupView"/> stands.</summary>
public sealed class OutOfCurrencyPopup : FramedLegacyPopup
{
    public OutOfCurrencyPopup() => View = new CurrencyAlertPopupView(this);

    public CurrencyAlertPopupView View { get; }

    /// <summary>False from the moment that it starts to leave.</summary>
    public bool IsOnScreen => IsLive && !IsClosing();

    protected override Node Build() => Frame("OutOfCurrency", View);

    protected override void OnTappedOutside() => View.CancelPopup();
}
