using com.kelvo.file;
using com.kelvo.gamedata;

namespace com.kelvo.store;

/// <summary>One catalogue item, large, with its price, its shop link and a button that buys or recharges it.</summary>
public sealed partial class NewItemDetailPopup : Component
{
    private const KelvoLoggerFeatureTypes Feature = KelvoLoggerFeatureTypes.Common;

    private NewItemDetailPopupData? _data;
    private Action<int>? _onItemUpdate;

    public readonly Signal OnOpened = new();

    public readonly Signal OnClosed = new();

    public void SetData(NewItemDetailPopupData? data)
    {
        if (data is null)
        {
            KelvoLogger.LogError(Feature, "NewItemDetailPopup: SetData: NewItemDetailPopupData is null");
            return;
        }

        _data = data;
        // The picture of an item shown before is not left up while this one's comes.
        _imageDownload.Clear();
        RefreshView();
    }

    public void Show(Action<int>? onItemUpdate)
    {
        _onItemUpdate = onItemUpdate;
        // Opened once however often it is shown: the popup manager counts the open popups by these signals.
        if (!Node.Active)
        {
            Node.Active = true;
            OnOpened.Dispatch();
        }

        // The sheet lays itself out again whenever what it holds changes, so showing it needs no layout pass of its own.
        _frame.Transition.Show();
    }

    public void Hide() => _frame.Transition.Hide(CloseAtOnce);

    public void RefreshView()
    {
        if (_data is { } data)
        {
            SetDetail(data);
            SetupStatement(data);
            UpdateButtons(data);
            DownloadImage(data);
        }
    }

    /// <summary>One tick of the countdown of a timed item: the time left, or the expired view once the sale has ended.</summary>
    public void UpdateTimer() => _timer.UpdateTimer();

    /// <summary>The link comes from downloaded data; only a web address is opened, and an item without one opens nothing.</summary>
    public void OpenUrl()
    {
        _shopNowButton.Interactable = false;
        if (_data is { SourceUrl.Length: > 0 } data)
        {
            App.OpenUrl(data.SourceUrl);
        }

        _shopNowButton.Interactable = true;
    }

    // The caption is looked up at each opening, so that it is the text of the table loaded by then.
    protected override void OnEnabled() => _timeLimitedLabel.Text = LocalizedTexts.TIME_LIMITED_TEXT_SHORT;

    // Also the closing of the out-of-currency popup: it reports the close too, or the popup manager would count this one open.
    private void CloseAtOnce()
    {
        if (IsLive)
        {
            _onItemUpdate = null;
            _imageDownload.Clear();
            Node.Active = false;
            OnClosed.Dispatch();
        }
    }

    private void SetDetail(NewItemDetailPopupData data)
    {
        // The countdown, shared with the item tiles, shows the time left on every tick of the scene and says when the sale has
        // ended, at which the whole view is refreshed.
        _timer.Stop();
        _timerSection.Active = data.ShowPurchasableTimer;
        if (data.ShowPurchasableTimer)
        {
            _timer.CountTo(data.PurchaseableTo);
        }

        _seasonTag.Text = data.SeasonTag;
        // A make-up, hair or location item's category and name stand where another item's brand and name do, in the same type,
        // so one heading and one name line serve both kinds, and neither pair is left to hide.
        _heading.Text = data.IsSpecialCategory ? data.CategoryName : data.Brand;
        _itemName.Text = data.Name;
        // An item that is not used up has no charges to count, so it shows no count at all. The count is the badge of the item
        // tiles, which says the word "uses" beside the figure, so that an item's charges read alike wherever it is shown.
        _consumableSection.Node.Active = data.ConsumableTierId > 0;
        _consumableSection.Show(data.ConsumableCount);
        _ownedBadge.Active = data.ConsumableTierId < 1 && PlayerInventoryAPI.Instance.IsOwnedItem(data.Id);
    }

    private void SetupStatement(NewItemDetailPopupData data)
    {
        _statement.Node.Active = data is { ShowPurchasableTimer: true } and ({ IsPurchasable: false } or { SourceUrl: "" });
        _statement.Text = data.IsPurchasable
            ? LocalizedTexts.TIME_LIMITED_ITEM_DETAIL_STATEMENT_AVAILABLE
            : LocalizedTexts.TIME_LIMITED_ITEM_DETAIL_STATEMENT_EXPIRED;
    }

    private void UpdateButtons(NewItemDetailPopupData data)
    {
        var canBuyOnline = data.SourceUrl.Length > 0;
        var price = data.Price.GetPriceTextWithIconTinted();
        _purchaseOnlineSection.Active = canBuyOnline;
        _eventExclusiveBadge.Active = data.IsExclusive;
        _buyButton.Text = data.PurchasableCount > 0 ? $"{data.PurchasableCount} {LocalizedTexts.CONSUMABLES_USES} {price}" : price;

        // A piece in the wardrobe cannot be bought twice; the server would only refuse it.
        _buyButton.Node.Active = data.IsPurchasable && !_ownedBadge.Active;
        // The line parts the caption from what follows it, so it is left out when nothing follows.
        _separator.Node.Active = !canBuyOnline && !(data.ShowPurchasableTimer && data.IsPurchasable)
            && (_buyButton.Node.Active || _statement.Node.Active);
    }

    private void DownloadImage(NewItemDetailPopupData data)
    {
        var version = BinaryData.instance.GetItemById(data.Id).ThumbnailVersion;
        var savePath = FilenameHelper.GetItemThumbnailSavePath(data.Id, version, NewItemDetailPopupDataMapper.ImageSize);
        _imageDownload.DownloadFor(nameof(NewItemDetailPopup), data.ImageUrl, savePath);
    }
}
