/*
 * Holds the product list, a spinner and two notices, and switches between them as the list
 * reports. OnStart creates the presenter around the list; from then on each Filled event reaches
 * ShowState, which settles what is visible. Enabling the page again refreshes and listens again,
 * disabling it stops the listening, and destroying it disposes the presenter.
 */
using static com.kelvo.localization.LocalizedTexts;

namespace com.kelvo.store;

/// <summary>Drives the store's presenter as the page comes and goes, and says so when there is nothing to show.</summary>
/// <remarks>It is in the store's namespace, as every file of the client is in its folder's feature namespace.</remarks>
public sealed class StoreView(ShopCanvasView shopCanvasView) : Component
{
    private readonly StoreListDelegate _scroller = new();
    private readonly ShopCanvasView _shopCanvasView = shopCanvasView;
    private readonly Spinner _loading = new Spinner().Pin(Anchor.Center);
    private Node _empty = null!;
    private Node _failed = null!;
    private StorePresenter? _storePresenter;

    protected override Node Build() =>
        Box("Storefront",
            _scroller,
            _loading,
            _empty = Notice("StoreEmpty", Icons.Bag, STORE_EMPTY_TITLE, STORE_EMPTY_MESSAGE).Hidden(),
            _failed = Notice("StoreFailed", Icons.Offline, STORE_FAILED_TITLE, STORE_FAILED_MESSAGE,
                OutlineButton("Retry", STORE_RETRY, Retry))
                .Hidden());

    protected override void OnStart()
    {
        // Subscribed before the presenter receives the list, so that even an early fill reaches
        // ShowState.
        _scroller.Filled += ShowState;
        _shopCanvasView.Redirected += Navigate;
        _storePresenter = new StorePresenter(_scroller);
        _storePresenter.RegisterListeners();
        Navigate();
    }

    protected override void OnEnabled()
    {
        // An enable that comes before OnStart finds no presenter and does nothing, as OnStart
        // registers and navigates itself.
        if (_storePresenter is not null)
        {
            _storePresenter.UpdateScrollerInfo(fetchNewData: true, keepPosition: false).Forget();
            _storePresenter.RegisterListeners();
            Navigate();
        }
    }

    protected override void OnDisabled() => _storePresenter?.DeregisterListeners();

    protected override void OnDestroyed() => _storePresenter?.Dispose();

    private void Navigate() => _storePresenter?.NavigateToSpecificSection(_shopCanvasView.StoreNavigationData);

    /// <summary>
    /// The spinner then stays until the list next raises Filled, since only ShowState hides it.
    /// </summary>
    private void Retry()
    {
        (_failed.Active, _loading.Node.Active) = (false, true);
        _storePresenter?.UpdateScrollerInfo().Forget();
    }

    private void ShowState(int sections)
    {
        // While purchases are not loaded, the failure notice shows whatever the count; once they
        // are, 0 sections shows the empty notice and 3 hides both.
        var isKnown = ServiceLocator.Require<PlayerPurchaseService>().IsLoaded;
        (_loading.Node.Active, _failed.Active, _empty.Active) = (false, !isKnown, isKnown && sections == 0);
    }
}
