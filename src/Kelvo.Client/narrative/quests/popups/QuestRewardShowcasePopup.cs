using com.kelvo.file;
using com.kelvo.gamedata;
using com.kelvo.popups;
using com.kelvo.rewards;
using static com.kelvo.narrative.QuestRewardShowcasePopupData;

namespace com.kelvo.narrative;

/// <summary>Shows what a quest will bring. It can only be confirmed, and reports that once it has gone.</summary>
public sealed class QuestRewardShowcasePopup : CancelablePopup
{
    private const float PictureHeight = 240;

    private readonly GiftDescription _giftDescription = new();
    // The lid is asked of the file manager through the image beside it, which is the requester and owns the texture it
    // shows, and withdraws the request when the popup clears it for another showcase or goes.
    private readonly DownloadableImage _giftBoxImage = new();
    private readonly Picture _itemImage = Picture();
    private readonly Picture _iconImage = Picture();
    private readonly Sprite _experienceSprite = Icons.BigStar;

    /// <summary>Kelvo Dollars, Gems and Style Credits, in that order.</summary>
    private readonly Sprite[] _currenciesSprites = [Icons.DollarHeap, Icons.GemHeap, Icons.StyleCreditHeap];
    /// <summary>The request shown; the popup's own data slot is the queue's and holds another kind.</summary>
    private QuestRewardShowcasePopupData? _showcase;
    private Action<DialogueParam>? _onFinished;

    public QuestRewardShowcasePopup()
    {
        // Heard for the popup's whole life rather than rewired by each request: it is added once, so a popup shown again is
        // never wired twice, and it reads the request of the moment, which is what rewiring would give it.
        OnHideFinished += Finish;
        // The lid's image is switched on once its file has come, whether or not the file holds a picture; without one it
        // draws nothing.
        _giftBoxImage.OnTextureFailed = path =>
        {
            _giftBoxImage.Node.Active = true;
            QuestLog.Error($"failed to load texture! {path}");
        };
        _giftBoxImage.OnImageDownloaded = _ => _giftBoxImage.Node.Active = true;
    }

    public void SetData(QuestRewardShowcasePopupData data, Action<DialogueParam> onFinished)
    {
        (_showcase, _onFinished) = (data, onFinished);
        _giftDescription.Clear();
        _giftDescription.SetData(data.Description, data.Header, data.RewardDescription);
        if (data.HasBoldTextAtCentre)
        {
            _giftDescription.ShowCategoryItem();
        }
        else
        {
            _giftDescription.ShowNonCategoryItem();
        }

        ShowPicture(data);
        SetDataSingleConfirmButton(null, null, data.ConfirmButtonText, null, darkBackground: true, dismissOnConfirm: true);
    }

    protected override Node Build() =>
        Frame("QuestRewardShowcase",
            Dialog("Dialog",
                Box("Plinth", _itemImage.Inset(Space.L), _iconImage.Inset(Space.XXL), Picture().With(_giftBoxImage).Inset(Space.L))
                    .High(PictureHeight).Background(Palette.GoldWash, Radii.Card),
                Gap(0),
                _giftDescription,
                confirmButton = PrimaryButton("ShowcaseConfirm", "")),
            cancelsOutside: false);

    private Sprite HeapOf(InGameCurrencies currency) => currency switch
    {
        InGameCurrencies.Gem => _currenciesSprites[1],
        InGameCurrencies.StyleCredit => _currenciesSprites[2],
        _ => _currenciesSprites[0],
    };

    private void ShowPicture(QuestRewardShowcasePopupData data)
    {
        // Clearing the item image releases the picture it held and leaves it blank: a picture without a sprite draws nothing, so
        // no blank sprite is kept to put in its place.
        SpriteReferenceCounter.ClearImage(_itemImage);
        _giftBoxImage.Clear();
        _iconImage.Sprite = null;
        (_itemImage.Node.Active, _iconImage.Node.Active, _giftBoxImage.Node.Active) = (false, false, false);
        switch (data.RewardType)
        {
            case RewardTypes.Item:
                _itemImage.Node.Active = true;
                ImageDownloader.Instance.DownloadImage(data.ImageUrl, ImageSavingType.PNG, needToSave: true, sprite =>
                    ShowItem(data, sprite));
                break;
            case RewardTypes.Currency:
                ShowIcon(HeapOf(data.CurrencyValues.MainCurrency));
                break;
            case RewardTypes.Experience:
                ShowIcon(_experienceSprite);
                break;
            case RewardTypes.GiftBox:
                ShowGiftBox(data.GiftBoxId);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(data), data.RewardType, "Unknown kind of reward.");
        }
    }

    private void ShowIcon(Sprite sprite)
    {
        _iconImage.Sprite = sprite;
        _iconImage.Node.Active = true;
    }

    // A picture that comes after the popup has moved on to another showcase, or has gone, belongs to no request it shows.
    private void ShowItem(QuestRewardShowcasePopupData requester, Sprite? sprite)
    {
        if (requester == _showcase && !IsDestroyed && !string.IsNullOrEmpty(requester.ImageUrl))
        {
            SpriteReferenceCounter.SetImage(_itemImage, sprite);
        }
    }

    private void ShowGiftBox(short? giftBoxId)
    {
        if (giftBoxId is not { } id)
        {
            QuestLog.Error("Giftbox id is null");
        }
        else if (!GameData.instance.jsonData.giftboxData.TryGet(id, out var box))
        {
            QuestLog.Breadcrumb($"Giftbox with id {id} not found");
        }
        else if (FilenameHelper.GetGiftboxPath(id, box.lidImageVersion) is { Length: > 0 } remote)
        {
            _giftBoxImage.DownloadImage(remote, FilenameHelper.GetGiftboxSavePath(id, box.lidImageVersion));
        }
    }

    private void Finish()
    {
        if (_showcase is { } data)
        {
            // A request is answered once: a later hide of this popup without a new request would otherwise report the same
            // stage finished a second time.
            _showcase = null;
            _onFinished?.Invoke(data);
        }
    }
}
