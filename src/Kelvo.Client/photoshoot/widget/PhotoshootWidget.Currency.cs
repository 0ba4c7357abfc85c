using com.kelvo.store;
using com.kelvo.tutorial;
using com.kelvo.ui.navigation;
using Newtonsoft.Json;

namespace com.kelvo.photoshoot;

public sealed partial class PhotoshootWidget
{
    private bool _isBuyingOnChallengeSubmission;

    /// <summary>The out-of-currency flow that interrupted a submission is over, whether or not anything was bought.</summary>
    public event Action? OnPurchaseFromOOCCompleted;

    // The store is a short visit from the look being dressed: it opens without the tab bar, so that the player leaves it by
    // the back button, which leads back to the look, rather than by a tab.
    public static void OpenStore() =>
        NavigationUtils.GoTo(PagesNames.Store, JsonConvert.SerializeObject(new StoreNavigationData { hideTabBar = true }));

    public void IsBuyingOnChallengeSubmission(bool flag) => _isBuyingOnChallengeSubmission = flag;

    public void ShowTheBuyAndSubmitButton()
    {
        if (_isBuyingOnChallengeSubmission)
        {
            _isBuyingOnChallengeSubmission = false;
            OnPurchaseFromOOCCompleted?.Invoke();
        }
    }

    public void ShowOutOfCurrencyPopup(CurrencyValues currencyValues) =>
        (_outOfCurrencyService ?? ServiceLocator.Require<OutOfCurrencyService>()).ShowOutOfCurrencyPopup(
            currencyValues, OnOOCBundlePurchaseComplete, OnError, OnOOCPanelClosed, isInPhotoshoot: true);

    public void ShowOutOfCurrencyPopup(InGameCurrencies currency, int totalPrice, int currentAmount, int currenciesInvolved)
    {
        if (!TutorialManager.Instance.IsMandatoryPartTutorialDone())
        {
            ShowOutOfCurrencyPopupDuringFTUE(currency);
            return;
        }

        _errorView.SetState(currency, totalPrice, currentAmount, currenciesInvolved);
        _errorView.OnClickFirstButton = ShowShopModal;
        OpenErrorView(currency == InGameCurrencies.StyleCredit ? ShowLookRaterModal : DisappearError);
    }

    // A new player is told only that the store opens soon and to style with the pieces she can have: the words name no amounts,
    // so how many currencies fell short changes nothing here and is not taken.
    private void ShowOutOfCurrencyPopupDuringFTUE(InGameCurrencies currency)
    {
        _errorView.SetStateDuringFTUE(currency);
        PrepareErrorView(DisappearError);
        if (currency != InGameCurrencies.StyleCredit)
        {
            _errorView.Closed.AddListener(ActivateFashionTabWithOwnedTabActivate);
        }

        _errorView.Open(destroyWhenClosed: false);
    }

    private void OpenErrorView(Action onSecondButton)
    {
        PrepareErrorView(onSecondButton);
        _errorView.Open(destroyWhenClosed: false);
    }

    // The error view's frame closes it on a tap beside it, as every framed popup does, so no shadow of the widget's own stands
    // behind it to do so. Such a close leaves the buttons' actions set, which does no harm: each button that the view shows has
    // its action set again before it opens.
    private void PrepareErrorView(Action onSecondButton)
    {
        SubmitButton.interactable = false;
        _errorView.OnClickSecondButton = onSecondButton;
        _errorView.Closed.Clear();
        _errorView.Closed.AddListener(EnableSubmitButton);
    }

    private void EnableSubmitButton()
    {
        SubmitButton.interactable = true;
        _errorView.Closed.RemoveListener(EnableSubmitButton);
    }

    private void ActivateFashionTabWithOwnedTabActivate()
    {
        CatalogPicker.OpenFashionTab();
        _errorView.Closed.RemoveListener(ActivateFashionTabWithOwnedTabActivate);
    }

    private void DisappearError()
    {
        _errorView.OnClickFirstButton = _errorView.OnClickSecondButton = null;
        _errorView.Close(destroyWhenClosed: false);
    }

    private void CloseErrorView()
    {
        if (_errorView.Node.Active)
        {
            _errorView.Closed.Clear();
            _errorView.OnClosed(disable: true);
        }
    }

    private void ShowShopModal()
    {
        DisappearError();
        OpenStore();
    }

    private void ShowLookRaterModal()
    {
        DisappearError();
        NavigationUtils.GoTo(PagesNames.Discover);
    }

    private void OnOOCBundlePurchaseComplete()
    {
        PhotoshootLog.Info("OnBundlePurchased");
        ShowTheBuyAndSubmitButton();
    }

    private void OnError(string error)
    {
        PhotoshootLog.Error(error);
        ShowTheBuyAndSubmitButton();
    }

    private void OnOOCPanelClosed(bool hasBought)
    {
        if (!hasBought)
        {
            ShowTheBuyAndSubmitButton();
        }
    }
}
