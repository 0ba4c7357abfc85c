namespace com.kelvo.rewards;

/// <summary>The sheet that shows how full a fund is, and sells it once it is.</summary>
public sealed partial class FashionFundDetailsView : Component
{
    private const float POSITION_MARGIN = 100;
    private const float POPUP_MOVEMENT_TIME = 0.3f;
    private const float FADE_ANIMATION_TIME = 0.3f;

    private bool _infoEnabled;
    private bool _wasInfoShownAtPress;
    private FashionFundProgress? _fundProgress;

    // Get-only properties in place of fields: the popup manager and the presenter listen to these, and none may replace them.
    public Signal OnOpened { get; } = new();

    public Signal OnClosed { get; } = new();

    public Signal OnShow { get; } = new();

    public Signal OnClose { get; } = new();

    public Signal OnKeepStylingTapped { get; } = new();

    public Signal OnInfoTapped { get; } = new();

    public Signal OnBuyTapped { get; } = new();

    private float OutOfScreen => -(_panel.Size.Y + POSITION_MARGIN);

    public void SetData(FashionFundData fund)
    {
        var (words, isFull) = (fund.DetailsData, fund.IsReadyToPurchase);
        _fundProgress = fund.FundProgress;
        _progress.SetData(fund.FundValues.GetMaxFundValueType(), fund.FundProgress.GetValue(), fund.FundValues.GetMaxFundValue(), isFull);
        (_title.Text, _infoText.Text) = (words.PopUpTitleText, words.InfoText);
        _shortLine.Text = isFull ? words.FundFullPopUpCtaText : words.FundEmptyPopUpCtaText;
        _description.Text = isFull ? words.FundFullPopUpBodyText : words.FundEmptyPopUpBodyText;
        _buy.Text = LocalizedTexts.UNLOCK_NOW_FOR.ToString(fund.GetPriceLabel());
        fund.DetailsMainImagesProvider.Apply(_image, isFull);

        // A sheet that is open takes the fund again when the server's figures come in, and its buttons must follow them.
        ShowButtons();
    }

    public void RefreshViewAndShow()
    {
        // Opening a popup that is open already would count it twice with the popup manager, and it closes only once.
        if (Node.Active)
        {
            return;
        }

        _progress.RefreshView();
        ShowButtons();
        OnOpened.Dispatch();
        Node.Active = true;
        Node.BringToFront();
        Node.LayOutNow();
        _panel.SetAnchoredPosY(OutOfScreen);
        Move(toY: 0, tint: 1, then: () => Node.Interactable = true);
        OnShow.Dispatch();
    }

    public void ExitPopupFromScreen(Action? onExit = null) => Move(OutOfScreen, tint: 0, then: DisablePopup + onExit);

    /// <summary>Only a popup that is open reports its closing, so the popup manager's count never falls below the popups shown.</summary>
    public void DisablePopup()
    {
        // The popup is made once and opened again, and must not open with the tooltip of its last showing still up.
        ShowInfo(false);
        if (Node.Active)
        {
            OnClosed.Dispatch();
            Node.Active = false;
        }
    }

    // The buttons are the sheet's own children and their handlers go with them, so nothing is left to remove when it is destroyed.
    protected override void OnCreated() => _panel.SetAnchoredPosY(OutOfScreen);

    protected override void OnFrame()
    {
        if (Pointer.Touch is { Phase: TouchPhase.Began })
        {
            _wasInfoShownAtPress = _infoEnabled;
            if (_infoEnabled)
            {
                ShowInfo(false);
            }
        }
    }

    // The whole sheet, not the backdrop alone, ignores taps while it slides, so none of its buttons is pressed on the way out.
    private void Move(float toY, float tint, Action then)
    {
        Node.Interactable = false;
        _tint.Alpha = 1 - tint;
        _tint.TweenAlpha(tint, FADE_ANIMATION_TIME);
        _panel.TweenY(toY, POPUP_MOVEMENT_TIME).OnComplete(then);
    }

    private void ShowButtons()
    {
        var canBuy = _fundProgress is { IsReadyToPurchase: true, IsPurchased: false };
        (_buy.Node.Active, _keepStyling.Node.Active) = (canBuy, !canBuy);
    }

    // A tap beside the sheet is told before the sheet goes; its buttons are told after.
    private void OnBackgroundTapped()
    {
        OnClose.Dispatch();
        ExitPopupFromScreen();
    }

    private void Leave(Signal reason)
    {
        ExitPopupFromScreen();
        reason.Dispatch();
    }

    // The press of this very tap has already hidden a tooltip that was showing.
    private void ToggleInfo()
    {
        ShowInfo(!_wasInfoShownAtPress);
        OnInfoTapped.Dispatch();
    }

    private void ShowInfo(bool isShown) => _info.Active = _infoEnabled = isShown;
}
