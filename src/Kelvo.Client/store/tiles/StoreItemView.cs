using System.Globalization;
using static com.kelvo.core.GameConstants.Store;

namespace com.kelvo.store;

/// <summary>The tile of a currency pack, a daily reward or a reward for watching an advert.</summary>
public sealed partial class StoreItemView : StoreProductView
{
    private static readonly TimeSpan Second = TimeSpan.FromSeconds(1);

    private UpdateTracking? _tracker;
    private Routine? _timerRoutine;

    /// <summary>When the daily reward that the player took comes back.</summary>
    private DateTime _dailyRewardAvailableTime;

    // Read from the tracker that the tile listens to, so that the flag and the listener can never disagree.
    private bool _isDailyRewardTileRegistered => _tracker is not null;

    private static PlayerPurchaseService History => ServiceLocator.Require<PlayerPurchaseService>();

    public bool IsDailyRewardTile() =>
        FeatureFlagManager.instance.HasFlag(FeatureFlags.FEATURE_DAILY_REWARD) && Data?.product.IsDailyReward == true;

    protected override void SetPriceText()
    {
        base.SetPriceText();

        // The game data's reader leaves a null list at its empty default, so there is no null to report, and none shows 0.
        _amountLabel.Text = Data!.product.Currencies.DefaultIfEmpty().Max().ToString(CultureInfo.InvariantCulture);
    }

    protected override void Present(StoreProduct product)
    {
        _plinth.Background(WashOf(new CurrencyValues(product.Currencies).MainCurrency), Corners.Top(Radii.Card));
        SetupProductTile();
    }

    protected override void Rest()
    {
        _tracker?.OnUpdate.RemoveListener(OnStoreUpdateAvailable);
        _tracker = null;
        _timerRoutine?.Stop();
    }

    protected override void OnFocusChanged(bool focused)
    {
        if (focused && IsDailyRewardTile())
        {
            SetupProductTile();
        }
    }

    public void OnStoreUpdateAvailable(bool hasUpdate) => SetData(Data);

    private void SetupProductTile()
    {
        // A tile that is not on screen is set up when it is next shown, as showing it presents it again.
        if (!IsLive || Data?.product is not { } product)
        {
            return;
        }

        // Every fill stops a running countdown, not only the one that starts another: a countdown left running would put
        // the tile back into its waiting state a second later, over the state that this fill chose.
        _timerRoutine?.Stop();
        if (IsDailyRewardTile())
        {
            SetupDailyReward(product);
        }
        else if (product.IsAdProduct())
        {
            SetupAdvert(product);
        }
        else
        {
            SetAsRegularStoreItem();
        }
    }

    private void SetupDailyReward(StoreProduct product)
    {
        if (!_isDailyRewardTileRegistered)
        {
            _tracker = StoreUpdateData.Tracker;
            _tracker?.OnUpdate.AddListener(OnStoreUpdateAvailable);
        }

        if (History.TryGetRepeatableProducts(product, out var availableAt))
        {
            _dailyRewardAvailableTime = availableAt;
            _timerRoutine = Run(availableAt <= product.PurchasableTo && availableAt >= Clock.UtcNow ? CountDown() : HideTile());
        }
        else if (!History.IsProductInAvailableList(product))
        {
            _timerRoutine = Run(HideTile());
        }
        else if (product.IsAdProduct())
        {
            SetupAdvert(product);
        }
        else
        {
            SetAsRewardStoreItemReady(STORE_ITEM_BUTTON_TEXT_FREE);
        }
    }

    private void SetupAdvert(StoreProduct product)
    {
        if (!product.CanShowAdProduct())
        {
            _timerRoutine = Run(HideTile());
        }
        else if (product.IsAdAvailable)
        {
            SetAsRewardStoreItemReady(STORE_ITEM_BUTTON_WATCH_TEXT_WITH_DARK_ICON);
        }
        else
        {
            HideButtonAndShowText(STORE_ITEM_BUTTON_TEXT_MORE_SOON_GREY);
        }
    }

    // The clock is read at every step: a count of seconds would fall behind while the machine sleeps.
    private IEnumerable<Wait> CountDown()
    {
        while (_dailyRewardAvailableTime > Clock.UtcNow)
        {
            SetTimer(_dailyRewardAvailableTime - Clock.UtcNow);
            yield return Wait.Seconds(1);
        }

        SetTimer(Second);
        History.FetchPurchaseHistory(SetupProductTile).Forget();
    }

    private IEnumerable<Wait> HideTile()
    {
        yield return Wait.Frame;
        Node.Active = false;
    }

    // The timer icon takes the colour of the words beside it.
    private void SetTimer(TimeSpan remaining) => HideButtonAndShowText($"<sprite=0 tint> in {DailyRewardCountdown.Describe(remaining)}");

    private void SetAsRegularStoreItem() => Dress(PillStyle.Solid, _button.Text);

    private void SetAsRewardStoreItemReady(string text) => Dress(PillStyle.Gold, text);

    private void HideButtonAndShowText(string text) => Dress(PillStyle.Bare, text);

    // The button's style stands for its image and colours, the shine for the animation of its rounded image, and the game's two
    // icon sheets for the tile's own: the ready style is gold with dark text, the regular one dark with light text, and the
    // waiting one bare, with soft dark text.
    private void Dress(PillStyle style, string text)
    {
        var isWaiting = style == PillStyle.Bare;
        (_button.Style, _button.Text, _button.Enabled) = (style, text, !isWaiting);
        _button.Caption.Sprites = isWaiting ? SpriteSheets.Timer : SpriteSheets.Main;
        if (style != PillStyle.Gold)
        {
            _shine.Stop();
        }
        else if (!_shine.IsPlaying)
        {
            _shine.Play();
        }
    }
}
