using com.kelvo.popups;
using com.kelvo.ui.navigation;

namespace com.kelvo.store;

/// <summary>Where a feature sends a player who cannot pay: a popup that offers an exchange, a bundle or the store.</summary>
public sealed class OutOfCurrencyService
{
    private const int PopupPriority = 10;

    private readonly IPopupsService _popupsService;
    private readonly OutOfCurrencyHandler _outOfCurrencyHandler = new(PopupPriority);

    public OutOfCurrencyService(IPopupsService popupsService)
    {
        _popupsService = popupsService;
        _outOfCurrencyHandler.OnChooseCurrencyPackButtonClicked += () => OnChooseCurrencyPackButtonClicked?.Invoke();
    }

    public event Action? OnChooseCurrencyPackButtonClicked;

    /// <summary>Says whether something was bought. A cancelled popup raises <see cref="OnPopupCancelled"/> instead.</summary>
    public event Action<bool>? OnPopupClosed;

    public event Action? OnPopupCancelled;

    public event Action? OnStoreButtonPressed;

    /// <summary>The values are a whole price, unless <paramref name="isMissingAmount"/> says that they are the shortfall.</summary>
    /// <remarks>
    /// Everything after the values may be left out, as the store's own shortfall leaves it: no callbacks, a whole price, and the
    /// way to the store shown.
    /// </remarks>
    /// <param name="isInPhotoshoot">
    /// Not consulted: whether the flow runs over the dressing page is the current page's to say, and that is what is handed
    /// on. The reward popups need no such flag here, as the stage draws the dressing page's overlay and the camera's canvases
    /// in one space, so the particles find their balance either way.
    /// </param>
    public void ShowOutOfCurrencyPopup(
        CurrencyValues? currencyValues,
        Action? onCompleted = null,
        Action<string>? onError = null,
        Action<bool>? onClosed = null,
        Action? onCancelled = null,
        bool isMissingAmount = false,
        bool isInPhotoshoot = false,
        Action? onStoreButtonPressed = null,
        bool hideStoreOptions = false)
    {
        _outOfCurrencyHandler.HandleOutOfCurrency(
            currencyValues,
            onCompleted,
            onError,
            onClosed + (hasBought => OnPopupClosed?.Invoke(hasBought)),
            onCancelled + (() => OnPopupCancelled?.Invoke()),
            isMissingAmount,
            NavigationUtils.CurrentPage == PagesNames.Challenge,
            onStoreButtonPressed + _popupsService.HideAllActivePopups + (() => OnStoreButtonPressed?.Invoke()),
            hideStoreOptions);
    }
}
