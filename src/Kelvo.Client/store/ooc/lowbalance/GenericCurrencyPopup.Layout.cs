namespace com.kelvo.store;

public sealed partial class GenericCurrencyPopup
{
    private const float HeapHeight = 96;

    // The pill buttons carry their own labels; the top image is the one currency's container, beside the mixed heap; and the
    // shared frame around the dialog is the full-screen background whose tap closes the popup. The buttons and the background
    // are wired once, when built, rather than each time the popup is enabled: a disabled popup takes no taps.
    private PillButton _firstButton;
    private Label _messageLabel;
    private Picture _multiCurrenciesIconContainer;
    private PillButton _secondButton;
    private Label _titleLabel;
    private Picture _topImage;

    protected override Node Build() =>
        Frame("LowBalance",
            Dialog("Dialog",
                _topImage = Picture().High(HeapHeight),
                _multiCurrenciesIconContainer = Picture(Icons.AllCurrencies).High(HeapHeight).Hidden(),
                _titleLabel = Label(Font.Title).Centered(),
                _messageLabel = Label(Font.Body, color: Palette.InkSoft).Centered(),
                Gap(0),
                _firstButton = PrimaryButton("FirstButton", "", () => OnClickFirstButton?.Invoke()),
                _secondButton = OutlineButton("SecondButton", "", () => OnClickSecondButton?.Invoke())))
            .Hidden();
}
