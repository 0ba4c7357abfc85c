/*
 * Takes one out-of-currency popup from its offer to its payout. Present hooks the view's events,
 * Buy sends the offer to the gem exchange or to the store purchase, and either route ends in
 * CompletePurchase or Fail. A success with the popup still up queues the currencies and closes it;
 * the close event then shows the reward popups one after another until the queue is empty and the
 * caller hears of completion.
 */
using com.kelvo.popups;
using com.kelvo.rewards;
using static com.kelvo.analytics.AnalyticsSignals.InAppPurchases;
using static com.kelvo.analytics.AnalyticsSignals.OutOfCurrency;

namespace com.kelvo.store;

/// <summary>One popup's way from its offer to the last reward. A purchase that outlives the popup still belongs to its own round.</summary>
internal sealed class OutOfCurrencyRound(
    OutOfCurrencyPopup popup,
    OutOfCurrencyOffer? offer,
    OutOfCurrencyCallbacks callbacks,
    CurrencyConversionService conversionService,
    Action onChooseCurrencyPack)
{
    private const float SecondsBetweenRewards = 0.25f;
    private const string ExchangeFailed = "Could not convert gems to currency";

    private readonly Queue<CurrencyValue> _rewards = [];
    /// <summary>
    /// Set by a press on the buy button and cleared only by Fail, so a failed purchase can be tried
    /// again.
    /// </summary>
    private bool _isBuying;
    /// <summary>
    /// Stays false when the purchase is answered after the popup has gone, so OnClosed reports only
    /// what was bought while it stood.
    /// </summary>
    private bool _hasBought;

    /// <summary>
    /// To be called once for a round: a second call would hook each handler twice.
    /// </summary>
    public void Present(CurrencyValues shortfall, bool hideStoreOptions)
    {
        var view = popup.View;
        view.OnBuyButtonClicked += Buy;
        view.OnClosed += OnClosed;
        view.OnPopupCancelled += OnCancelled;
        view.OnPressedStoreButton += OnStorePressed;
        view.OnObjectDestroy += StopListening;
        view.OnChooseCurrencyPackButtonClicked += onChooseCurrencyPack;
        view.SetData(shortfall, offer, hideStoreOptions);
        Report(OOC_EXCHANGE_OFFER_POPUP_VIEWED, OOC_HIDDEN_OFFER_POPUP_VIEWED);
    }

    /// <remarks>
    /// The delay between reward popups is left running: the view goes as its popup closes, which is before the first reward
    /// popup shows, and cutting the delay would leave the later currencies unshown and unpaid.
    /// </remarks>
    private void StopListening()
    {
        var view = popup.View;
        view.OnBuyButtonClicked -= Buy;
        view.OnClosed -= OnClosed;
        view.OnPopupCancelled -= OnCancelled;
        view.OnPressedStoreButton -= OnStorePressed;
        view.OnObjectDestroy -= StopListening;
        view.OnChooseCurrencyPackButtonClicked -= onChooseCurrencyPack;
    }

    private void Buy()
    {
        if (_isBuying)
        {
            return;
        }

        SetBuying(true);
        switch (offer)
        {
            case ExchangeOffer exchange:
                Exchange(exchange).Forget();
                break;
            case BundleOffer bundle:
                IAPBundleSystem.BuyBundle(bundle.Product, isPurchasingFromOOC: true, _ => CompletePurchase(bundle.Currencies), Fail);
                break;
            // Reached when no offer was found, as the popup is opened even then.
            default:
                Fail("No iAP bundle found");
                break;
        }
    }

    private async Task Exchange(ExchangeOffer exchange)
    {
        TransactionStarted.Dispatch(new(exchange.Currencies, exchange.GemsNeeded));
        // The conversion must not credit the wallet itself: CompletePurchase pays the same
        // currencies, and they would arrive twice.
        if (await conversionService.ConvertGemsToCurrency(exchange.Currencies, addCurrenciesToUserWallet: false))
        {
            OOC_EXCHANGE_OFFER_POPUP_PURCHASED.Dispatch(exchange.EventData);
            CompletePurchase(exchange.Currencies);
        }
        else
        {
            Fail(ExchangeFailed);
            TransactionFailed.Dispatch(new(exchange.Currencies, exchange.GemsNeeded, ExchangeFailed));
        }
    }

    private void Fail(string reason)
    {
        SetBuying(false);
        callbacks.OnError?.Invoke(reason);
    }

    private void SetBuying(bool isBuying)
    {
        _isBuying = isBuying;
        // The answer can come after the player has dismissed the popup, when there is no button
        // left to update.
        if (popup.IsOnScreen)
        {
            popup.View.ShowBuying(isBuying);
        }
    }

    /// <remarks>
    /// The round stays buying from here on: the popup is on its way out, and a press while it fades must not pay a second time.
    /// </remarks>
    private void CompletePurchase(CurrencyValues bought)
    {
        if (!popup.IsOnScreen)
        {
            // The popup was dismissed meanwhile, so no reward popup will pay this.
            UserWallet.Shared.IncrementWalletAmount(bought);
            return;
        }

        // The flag and the queue must be filled before the popup closes, as OnClosed reads both.
        _hasBought = true;
        Array.ForEach(bought.GetCurrencyValuesWithAmount(), _rewards.Enqueue);
        popup.Close();
    }

    private void OnClosed()
    {
        callbacks.OnClosed?.Invoke(_hasBought);
        if (_hasBought)
        {
            ShowNextReward();
        }
    }

    /// <summary>
    /// Takes one currency for each call, so two queued currencies give two reward popups, and a
    /// third call finds the queue empty and reports completion.
    /// </summary>
    private void ShowNextReward()
    {
        if (!_rewards.TryDequeue(out var next))
        {
            callbacks.OnCompleted?.Invoke();
            return;
        }

        var reward = new CurrencyValues(next.CurrencyType, next.Amount);
        string title = offer is ExchangeOffer ? LocalizedTexts.STORE_GEMS_EXCHANGED : StoreTexts.StoreProductPurchased(reward);
        // The event is static and shared by all reward popups, so the handler is hooked for one
        // popup and removed as soon as it runs. Left hooked, it would run twice after the second
        // reward and start two delays.
        RewardPopupLegacy.OnAnimComplete += OnRewardShown;
        PopupManager.Instance.ShowRewardPopup(title, reward);
    }

    private void OnRewardShown()
    {
        RewardPopupLegacy.OnAnimComplete -= OnRewardShown;
        // The delay also follows the last reward, so completion comes a quarter of a second after
        // its animation.
        Tween.After(SecondsBetweenRewards, ShowNextReward, PopupManager.Instance);
    }

    private void OnCancelled()
    {
        Report(OOC_EXCHANGE_OFFER_POPUP_CANCELLED, OOC_HIDDEN_OFFER_POPUP_CANCELLED);
        callbacks.OnCancelled?.Invoke();
    }

    private void OnStorePressed()
    {
        // Without an offer there is no popup type to report, but the caller still hears of the
        // press.
        if (offer is not null)
        {
            OOC_POPUP_STORE_TAPPED.Dispatch(new(offer is ExchangeOffer ? PopupType.Exchange : PopupType.Hidden));
        }

        callbacks.OnStoreButtonPressed?.Invoke();
    }

    /// <summary>
    /// Picks the signal whose payload fits the offer; without an offer nothing is sent.
    /// </summary>
    private void Report(Signal<Exchange_Offer_Data> ofExchange, Signal<Hidden_Offer_Data> ofBundle)
    {
        switch (offer)
        {
            case ExchangeOffer exchange:
                ofExchange.Dispatch(exchange.EventData);
                break;
            case BundleOffer bundle:
                ofBundle.Dispatch(bundle.EventData);
                break;
        }
    }
}
