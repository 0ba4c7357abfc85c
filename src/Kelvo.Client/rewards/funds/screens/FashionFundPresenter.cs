using com.kelvo.popups;
using com.kelvo.tutorial;
using static com.kelvo.analytics.AnalyticsSignals.FashionFund;

namespace com.kelvo.rewards;

/// <summary>Drives the fund's icon and popup: the fill after a submission, and the purchase of a full fund.</summary>
public sealed class FashionFundPresenter : IDisposable
{
    private const int REWARD_DELAY = 500;

    private readonly FashionFundIconView _icon;
    private readonly FashionFundDetailsView _details;
    private readonly IFundsService _funds;
    private readonly List<Action> _unsubscribers = [];
    private readonly IReadOnlyList<FashionFundData> _allFashionFunds;
    private FashionFundData? _fashionFundData;
    private bool _isFilling;
    private bool _isPurchaseInProgress;

    /// <summary>Drives the views from the funds service that start-up registered.</summary>
    public FashionFundPresenter(FashionFundIconView fashionFundIconView, FashionFundDetailsView fashionFundDetailsView)
        : this(fashionFundIconView, fashionFundDetailsView, ServiceLocator.Require<IFundsService>())
    {
    }

    /// <summary>Drives the views from the given funds service.</summary>
    public FashionFundPresenter(FashionFundIconView icon, FashionFundDetailsView details, IFundsService funds)
    {
        (_icon, _details, _funds) = (icon, details, funds);
        // The icon view's own node is its tutorial anchor: a tooltip follows the rectangle of the node it points at, and the
        // icon fills its view, so no separate anchor is laid inside it.
        TutorialSceneReferenceHolder.Instance?.fashionFundIconRef = icon.Node;
        _allFashionFunds = funds.GetFashionFunds(includingUnAvailable: true);
        if (_allFashionFunds.Count == 0)
        {
            return;
        }

        _fashionFundData = _allFashionFunds[0];
        if (_fashionFundData is null)
        {
            FundLog.Error("FashionFund data is null. Terminating fashionFundPresenter");
            return;
        }

        if (_fashionFundData is { IsPurchased: false } fund)
        {
            // The sheet's pictures are fetched with the icon's, so that the sheet opens with its image in place.
            funds.LoadFundsAssets();
            icon.SetData(fund);
            Listen(fund);
            details.DisablePopup();
        }
    }

    /// <summary>Turns the last submission, if it has not been counted yet, into a fill that flies to the icon.</summary>
    public void ShowPendingFill()
    {
        if (_fashionFundData is null || _isFilling || !_funds.HasSubmittedChallenge())
        {
            return;
        }

        if (_allFashionFunds.FirstOrDefault(fund => fund.IsActive) is { } active)
        {
            Fill(active.Id).Forget();
        }
    }

    public void Dispose() => _unsubscribers.ForEach(unsubscribe => unsubscribe());

    // Only a fund that is shown listens, to the service as to its views: an icon without a fund has nothing to refresh.
    private void Listen(FashionFundData fund)
    {
        var (id, progress) = (fund.Id.ToInvariantString(), fund.FundProgress);
        On(_funds.OnFashionFundUpdated, "Fashion Fund Updated", _icon.RefreshView);
        Signal<int>.SignalListener tapped = OnIconClicked;
        _icon.OnIconClicked.AddListener(tapped);
        _unsubscribers.Add(() => _icon.OnIconClicked.RemoveListener(tapped));
        On(_details.OnShow, "On Popup show", () => FASHION_FUND_POPUP_VIEWED.Dispatch(new(id, progress.GetValue())));
        On(_details.OnClose, "Popup Closed", () => FASHION_FUND_POPUP_CANCELLED.Dispatch(new(id, progress.GetValue())));
        On(_details.OnKeepStylingTapped, "Keep Styling Tapped", () =>
            FASHION_POPUP_KEEP_STYLING_TAPPED.Dispatch(new(id, progress.GetValue())));
        On(_details.OnInfoTapped, "On Info Tapped", () => FASHION_POPUP_INFO_TAPPED.Dispatch(new(id, progress.GetValue())));
        On(_details.OnBuyTapped, "OnBuyTapped", () =>
        {
            FASHION_FUND_PURCHASED_TAPPED.Dispatch(new(id));
            Purchase(fund).Forget();
        });
    }

    private void OnIconClicked(int fundId)
    {
        TutorialManager.OnUserPressedTab.Dispatch();
        if (_allFashionFunds.FirstOrDefault(loaded => loaded.Id == fundId) is not { } fund)
        {
            FundLog.Error($"Couldn't find FashionFundData with id {fundId}. Returning");
            return;
        }

        if (_details.IsDestroyed)
        {
            FundLog.Error("Couldn't find _fashionFundDetailsView");
            return;
        }

        FundLog.Info("Fashion Fund Icon Tapped");
        FASHION_FUND_ICON_TAPPED.Dispatch(new(fund.Id.ToInvariantString(), fund.FundProgress.GetValue()));
        _details.SetData(fund);
        _details.RefreshViewAndShow();
        CatchUp(fund).Forget();
    }

    private void On(Signal signal, string? news, Action handle)
    {
        Signal.SignalListener? listener = news is null ? null : () => FundLog.Info(news);
        listener += handle.Invoke;
        signal.AddListener(listener);
        _unsubscribers.Add(() => signal.RemoveListener(listener));
    }

    // Looks submitted without a visit to the feed between them make one fill here, but the server has counted each.
    private async Task CatchUp(FashionFundData fund)
    {
        if (!_funds.HasSubmittedChallenge() && await _funds.FetchAndUpdateFundsProgress() && !_icon.IsDestroyed)
        {
            _details.SetData(fund);
            _icon.RefreshView();
        }
    }

    private async Task Fill(int fundId)
    {
        _isFilling = true;

        // The submission's own reward shows in the same popup, and must have been paid out first.
        var popups = PopupManager.Instance;
        var rewardPopup = popups.rewardPopupLegacy.Node;

        // The screen that holds the icon, not the icon: the icon stays hidden when the first fund is bought, and a later
        // fund that is active still fills.
        var screen = _icon.Node.Parent ?? _icon.Node;
        do
        {
            await Clock.Delay(REWARD_DELAY);
        }
        while (screen.ActiveInTree && (rewardPopup.Active || popups.HasOpenPopups()));

        // A feed left while the fill waited keeps the submission uncounted, and shows the fill when it is next shown.
        // A fund the service no longer holds has no amount to show, so nothing flies and the mark is cleared.
        if (!screen.ActiveInTree || _funds.GetFillAmountForFund(fundId) is not { } amount)
        {
            _isFilling = false;
            return;
        }

        popups.ShowRewardPopup(
            LocalizedTexts.FASHION_FUND_REWARD_TEXT,
            amount,
            showShadow: true,
            onDismiss: () => CompleteFill(fundId),
            destinationData: new(
                RewardPopupParticleDestinationData.CanvasRenderType.MAIN_CAMERA, _icon.Node, SkipAddingAmountToWallet: true));
    }

    private void CompleteFill(int fundId)
    {
        _funds.AddFillValueToFund(fundId);
        _icon.RefreshView();
        _isFilling = false;
        GameEventsManager.Instance.SendAction(GameEvent.FUNDS_ADDED_TO_FASHION_FUND);
    }

    private async Task Purchase(FashionFundData fund)
    {
        if (_isPurchaseInProgress)
        {
            FundLog.Info("Fashion Fund Purchase is in progress");
            return;
        }

        _isPurchaseInProgress = true;
        var isBought = await _funds.PurchaseFund(fund.Id);
        _isPurchaseInProgress = false;
        if (isBought)
        {
            FundLog.Info("Fashion Fund Purchased Successfully");
            if (!_details.IsDestroyed)
            {
                _details.ExitPopupFromScreen(() =>
                    PopupManager.Instance.ShowRewardPopup(
                        LocalizedTexts.FASHION_FUND_PURCHASED_TEXT, fund.FundValues.MaxFundValue, showShadow: true));
            }

            _icon.RefreshView();
        }
    }
}
