using System.Globalization;
using com.kelvo.analytics;
using com.kelvo.popups;
using com.kelvo.ui.components;
using com.kelvo.ui.navigation;
using static com.kelvo.localization.LocalizedTexts;

namespace com.kelvo.store;

/// <summary>The older low-balance popup: it says what is missing and leaves what its buttons do to its owner.</summary>
/// <remarks>It comes and goes through its frame's transition, as every popup of the game does, rather than at once.</remarks>
public sealed partial class GenericCurrencyPopup : FramedLegacyPopup
{
    private const int StyleCreditIconSize = 19;

    private static readonly Dictionary<InGameCurrencies, Wording> Wordings = new()
    {
        [InGameCurrencies.KelvoDollars] = new(
            CURRENCY_POPUP_OUT_OF_DOLLARS, CURRENCY_POPUP_BUY_DOLLAR_STORE, CURRENCY_POPUP_BUY_DOLLAR_LABEL, CURRENCY_POPUP_KEEP_STYLING),
        [InGameCurrencies.Gem] = new(
            CURRENCY_POPUP_OUT_OF_GEM, CURRENCY_POPUP_BUY_GEMS_STORE, CURRENCY_POPUP_BUY_GEMS_LABEL, CURRENCY_POPUP_KEEP_STYLING),
        [InGameCurrencies.StyleCredit] = new(
            CURRENCY_POPUP_NOT_ENOUGH_CREDITS,
            CURRENCY_POPUP_RATE_LOOKS_CREDITS,
            CURRENCY_POPUP_BUY_CREDIT_LABEL,
            CURRENCY_POPUP_RATE_LOOKS_LABEL),
    };

    public Action? OnClickFirstButton;

    public Action? OnClickSecondButton;

    // The top picture is the currency's heap from the one currency style, as the popup has no sprites of its own to be given;
    // a currency without a style shows the Kelvo Dollar heap.
    public static Sprite? GetSprite(InGameCurrencies currency) => CurrencyStyles.Default.Get(currency).TileIcon ?? Icons.DollarHeap;

    public static string GetMessageString(InGameCurrencies currency, int totalPrice, int currentAmount, string callToAction)
    {
        var tag = currency.GetCurrencySpriteAsset();
        var icon = currency == InGameCurrencies.StyleCredit ? $"<size={StyleCreditIconSize}>{tag}</size>" : tag;
        // The texts are English, so the figures are grouped the English way rather than by the machine's own settings.
        return CURRENCY_POPUP_MESSAGE.ToString(icon, Grouped(totalPrice), icon, Grouped(currentAmount), callToAction);
    }

    private static string Grouped(int amount) => amount.ToString("n0", CultureInfo.InvariantCulture);

    // The count of short currencies may be left out by a caller that is short of one only, as the item detail is.
    public void SetState(InGameCurrencies currency, int totalPrice, int currentAmount, int currenciesInvolved = 1)
    {
        ReportLowBalance(currency, totalPrice - currentAmount);
        if (!Wordings.TryGetValue(currency, out var wording))
        {
            return;
        }

        if (currenciesInvolved > 1)
        {
            SetData(
                CURRENCY_POPUP_RUNNING_LOW,
                GetSprite(InGameCurrencies.Gem),
                NOT_ENOUGH_CURRENCY_POPUP_MULTIPLE_CURRENCIES,
                CURRENCY_POPUP_GO_TO_STORE,
                CURRENCY_POPUP_KEEP_STYLING,
                currenciesInvolved);
        }
        else
        {
            var message = GetMessageString(currency, totalPrice, currentAmount, wording.CallToAction);
            SetData(wording.Title, GetSprite(currency), message, wording.FirstButton, wording.SecondButton);
        }
    }

    public void SetState(GenericCurrencyViewData viewData)
    {
        ReportLowBalance(viewData.Currency, viewData.TotalPrice - viewData.CurrentAmount);
        var message = CURRENCY_POPUP_TOP_UP_STORE.ToString(viewData.Currency.GetCurrencySpriteAsset());
        SetData(CURRENCY_POPUP_RUNNING_LOW, GetSprite(viewData.Currency), message, viewData.FirstButtonText, viewData.SecondButtonText);
        var hidesFirst = viewData.ViewType == GenericCurrencyViewData.ButtonBehaviour.HideFirstButton;
        ShowButtons(first: !hidesFirst, second: hidesFirst);
    }

    /// <summary>For a new player, to whom the store is not open yet. A currency without a heap still gets the words, under no
    /// picture rather than one left from an earlier use.</summary>
    /// <remarks>The tutorial shows the same heaps as the rest of the game: there is one picture for each currency.</remarks>
    public void SetStateDuringFTUE(InGameCurrencies currency) => SetDataDuringFTUE(
        CURRENCY_POPUP_STORE_NOT_OPENED,
        Enum.IsDefined(currency) ? GetSprite(currency) : null,
        CURRENCY_POPUP_EXISTING_ITEMS,
        CURRENCY_POPUP_KEEP_STYLING);

    // Left out, the count is one: the single-currency fills and the view data's fill show one currency's picture.
    public void SetData(
        string title, Sprite? sprite, string message, string firstButtonText, string secondButtonText, int currencyInvolved = 1)
    {
        (_titleLabel.Text, _topImage.Sprite, _messageLabel.Text) = (title, sprite, message);
        (_firstButton.Text, _secondButton.Text) = (firstButtonText, secondButtonText);
        _multiCurrenciesIconContainer.Node.Active = currencyInvolved > 1;
        _topImage.Node.Active = currencyInvolved <= 1;
        ShowButtons(first: true, second: true);
    }

    public void SetDataDuringFTUE(string title, Sprite? sprite, string message, string buttonText)
    {
        SetData(title, sprite, message, "", buttonText);
        ShowButtons(first: false, second: true);
    }

    public void SetSingleButton() => _secondButton.Node.Active = false;

    /// <summary>For a popup whose page is about to be left: its closing transition would stop there and leave it standing.</summary>
    public void CloseAtOnce()
    {
        OnClickFirstButton = OnClickSecondButton = null;
        if (Node.Active)
        {
            OnClosed(disable: true);
        }
    }

    public void SetSecondaryButtonText(string newText) => _secondButton.Text = newText;

    private static void ReportLowBalance(InGameCurrencies currency, int shortfall) => AnalyticsSignals.Popups.LOW_BALANCE_POPUP.Dispatch(
        currency.GetCurrencyName(needPluralSuffix: false), shortfall, NavigationUtils.CurrentPage.ToString());

    private void ShowButtons(bool first, bool second)
    {
        (_firstButton.Node.Active, _secondButton.Node.Active) = (first, second);
        _secondButton.Style = first ? PillStyle.Outline : PillStyle.Solid;
    }

    private sealed record Wording(LocalizedText Title, LocalizedText CallToAction, LocalizedText FirstButton, LocalizedText SecondButton);
}
