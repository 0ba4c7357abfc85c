namespace com.kelvo.store;

public sealed partial class GenericCurrencyPopup
{
    private const float HeapHeight = 96;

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
