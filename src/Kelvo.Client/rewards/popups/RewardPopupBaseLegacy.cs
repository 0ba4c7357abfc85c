using com.kelvo.store;
using com.kelvo.ui.navigation;

namespace com.kelvo.rewards;

/// <summary>Shows an amount of one currency, sends it flying to its balance, and credits the wallet when it lands.</summary>
public abstract partial class RewardPopupBaseLegacy : Component
{
    private const float EnterSeconds = 0.3f;
    private const float CreditAtSeconds = 1.3f;
    private const float RecountAtSeconds = 0.8f;
    private const float HideAtSeconds = 2.5f;
    private const float HideSeconds = 0.8f;
    private const float CompleteAfterHideSeconds = 0.75f;
    private const float ShadowSeconds = 0.2f;
    private const float ShadowAlpha = 0.5f;
    private const float EnterFromY = -90;
    private const float RestY = 90;
    private const float LeaveToY = 180;

    private int _initialAmount;
    private int _finalAmount;
    private bool _withMultiplier;
    private int _multiplier;
    private InGameCurrencies _currencyType;
    private RewardPopupParticleDestinationData? _destinationData;
    // Empty until the first data rather than a do-nothing action: it is run only through a null check.
    private Action? _onDismiss;
    private Action? _onShow;
    private bool _isCreditDue;
    private bool _isEndDue;
    private bool _isUp;

    /// <summary>Raised with true when the card comes up and with false once it has faded away.</summary>
    public event Action<bool>? UpChanged;

    /// <summary>How the reward was come by, which decides the title of a sequence's popups.</summary>
    public enum ClaimType
    {
        Purchase,
        Conversion,
        DailyReward,
        AdsReward,
        RaceReward,
    }

    public void SetData(
        string displayText,
        CurrencyValues reward,
        Action? onDismiss = null,
        RewardPopupParticleDestinationData? destinationData = null)
    {
        InGameCurrencies? type = reward switch
        {
            { HasStyleCredits: true } => InGameCurrencies.StyleCredit,
            { HasDollars: true } => InGameCurrencies.KelvoDollars,
            { HasGems: true } => InGameCurrencies.Gem,
            _ => null,
        };
        if (type is { } currency)
        {
            SetData(displayText, reward.GetCurrencyAmount(currency), currency, onDismiss, destinationData);
        }
        else
        {
            Log.Error("Unrecognised reward");
        }
    }

    public void SetData(
        string title,
        int amount,
        InGameCurrencies type,
        Action? onDismiss = null,
        RewardPopupParticleDestinationData? destinationData = null)
    {
        // A reward that is pushed off the screen is still paid, and whoever waits for it still hears of the dismissal.
        Credit();
        _onDismiss = Node.Active ? _onDismiss + onDismiss : onDismiss;
        (_currencyType, _finalAmount, _destinationData) = (type, amount, destinationData);
        _tagLine.Text = title;
        Dress(type);
        _initialAmount = _withMultiplier ? amount / _multiplier : amount;
        _amount.SetValue(_initialAmount, animated: false);
    }

    /// <summary>Puts the particles' target at a point of the overlay that the dressing page draws on.</summary>
    /// <remarks>The stage draws the overlay and the camera's canvases in one space: a world position is already its screen point.</remarks>
    public void SetCurrencyLocationOnOverlay(Vector2 position) => _currencyLocation.WorldPosition = position;

    public void SetCurrencyLocationOnCamera(Vector2 position) => _currencyLocation.WorldPosition = position;

    /// <summary>Holds for every later popup, until it is set again.</summary>
    public void UseMultiplier(int multiplier) => (_multiplier, _withMultiplier) = (multiplier, multiplier > 0);

    public void Show(bool isVIPPass = false, Action? onShow = null)
    {
        KelvoLogger.Log(KelvoLoggerFeatureTypes.Common, "Show Reward Popup");
        // A popup shown over another takes over its timings: the earlier hide, left to run, would cut the new one short.
        Tween.Kill(this);
        Node.Active = true;
        (_vipPassContent.Active, _rewardContent.Active) = (isVIPPass, !isVIPPass);
        (_panel.Alpha, _panel.AnchoredPosition) = (0, new Vector2(0, EnterFromY));
        (_onShow, _isCreditDue, _isEndDue) = (onShow, true, false);
        _amount.SetValue(_finalAmount, animated: false);
        SetUp(true);

        _panel.TweenAlpha(1, EnterSeconds).OwnedBy(this).OnComplete(PlayCurrencyParticlesAndUpdateNumbers);
        _panel.TweenY(RestY, EnterSeconds).OwnedBy(this);
        After(HideAtSeconds, Hide);
    }

    public void ShowWithBackground(bool isVIPPass = false, Action? onShow = null)
    {
        Show(isVIPPass, onShow);
        _shadow.Active = true;
        _shadow.TweenAlpha(ShadowAlpha, ShadowSeconds).OwnedBy(this);
    }

    public void Hide()
    {
        Tween.Kill(this);
        // A popup hidden before its credit was due still pays.
        Credit();
        _shadow.TweenAlpha(0, HideSeconds).OwnedBy(this);

        // The card stays whole as it starts to rise and then goes quickly: faded evenly, it would lie see-through for most of
        // its exit over whatever it covers, its words mixed with those beneath.
        _panel.TweenAlpha(0, HideSeconds).Eased(Ease.InOutCubic).OwnedBy(this);
        // The end is told just before the card has gone. A slow frame can pass both moments at once, and the card's going kills
        // the timer that would tell it, so the card tells it first if the timer has not: whoever waits for the end is not left
        // waiting for good.
        _isEndDue = true;
        _panel.TweenY(LeaveToY, HideSeconds).Eased(Ease.OutQuad).OwnedBy(this).OnComplete(() =>
        {
            TellEnd();
            Node.Active = false;
        });
        After(CompleteAfterHideSeconds, TellEnd);
    }

    private void TellEnd()
    {
        if (_isEndDue)
        {
            _isEndDue = false;
            OnComplete();
        }
    }

    protected abstract void OnComplete();

    protected override void OnDisabled()
    {
        Tween.Kill(this);
        (_shadow.Active, _shadow.Alpha) = (false, 0);
        _onDismiss?.Invoke();
        SetUp(false);
    }

    private void SetUp(bool isUp)
    {
        if (isUp != _isUp)
        {
            _isUp = isUp;
            UpChanged?.Invoke(isUp);
        }
    }

    /// <summary>Sends the currency flying to its target, shows the amount again, and credits it once the last of it lands.</summary>
    public void PlayCurrencyParticlesAndUpdateNumbers()
    {
        // The particles chase the target node itself rather than a point read from it once, so its render type changes nothing
        // here: the stage draws the overlay and the cameras' canvases in one space. The popup manager still reads the type to
        // choose the canvas mode.
        _currencyParticles.Target = _destinationData?.Target ?? AimAtBalance();
        _currencyParticles.Play();
        After(RecountAtSeconds - EnterSeconds, () => _amount.SetValue(_finalAmount, animated: false));
        After(CreditAtSeconds - EnterSeconds, Credit);
    }

    private void Credit()
    {
        if (_isCreditDue)
        {
            _isCreditDue = false;
            _onShow?.Invoke();
            IncreaseAmountInWallet();
        }
    }

    /// <summary>Adds the popup's amount to the wallet, unless its destination keeps it out. Each call adds it again.</summary>
    /// <remarks>
    /// Straight to the wallet, which also takes the amount off what it held back for the popups on their way; the purchase
    /// service's increment would only pass the amount on to the same wallet.
    /// </remarks>
    public void IncreaseAmountInWallet()
    {
        if (_destinationData is not { SkipAddingAmountToWallet: true })
        {
            UserWallet.Shared.CountIn(_currencyType, _finalAmount);
        }
    }

    /// <summary>
    /// The balance that the particles fly to, which the popup finds for itself when they start, so that no caller has to tell
    /// <see cref="SetData(string, int, InGameCurrencies, Action?, RewardPopupParticleDestinationData?)"/> whether it is shown over the
    /// dressing page.
    /// </summary>
    private Node? AimAtBalance()
    {
        // The dressing page has balances of its own in place of the top bar's.
        if (Stage.FindAll<BalancesSection>().FirstOrDefault(section => section.IsUpright) is { } balances)
        {
            return balances.TransformOf(_currencyType);
        }

        if (TopNavController.Instance is not { } topBar)
        {
            return null;
        }

        _currencyLocation.WorldPosition = topBar.GetCurrencyTransformPosition(CurrencyValues.GetCurrencyIndex(_currencyType));
        return _currencyLocation;
    }

    private void After(float seconds, Action action) => Tween.After(seconds, action, this).Unscaled();
}
