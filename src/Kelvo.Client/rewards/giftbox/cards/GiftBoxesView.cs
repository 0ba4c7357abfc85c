using com.kelvo.file;
using com.kelvo.gamedata;

namespace com.kelvo.rewards;

/// <summary>One card of a gift box. A tap anywhere takes it: the gift flies up and its words to the side.</summary>
public sealed partial class GiftBoxesView : Component
{
    private const float GIFT_ICON_ALPHA_TWEEN = 0.15f;
    private const float EXIT_POS_TOP = 1000;
    private const float EXIT_POS_LEFT = 600;
    private const float ExitSeconds = 0.3f;
    private const float ReducedScale = 0.9f;
    private const float StarSize = 200;

    private readonly int[] _lowerSizeCategories = [48, 63];
    private string[]? _lowerSizeCategoryTexts;
    private GiftBoxesViewData _data = new();
    private int _totalGiftCount;
    private Action<int> _onRewardStarted = _ => { };
    private Action<int> _onRewardTaken = _ => { };

    public void SetupView(GiftBoxesViewData data, int totalGiftCount, Action<int> onRewardStarted, Action<int> onRewardTaken)
    {
        (_data, _totalGiftCount, _onRewardStarted, _onRewardTaken) = (data, totalGiftCount, onRewardStarted, onRewardTaken);
        _itemIcon.Node.Scale = Vector2.One;
        var isOnTop = data.GiftIndex == 0;
        _rewardButton.Interactable = false;
        _icon.Alpha = isOnTop ? 1 : 0;
        _infoPanel.Active = isOnTop;
        (_currencyIcon.Node.Active, _itemIcon.Node.Active) = (data.IsCurrency, !data.IsCurrency);
        Describe(data);

        if (data.IsCurrency)
        {
            _currencyIcon.Sprite = data.Icon;
        }
        else if (data.IsExperience)
        {
            _itemIcon.Sized(StarSize).Sprite = data.Icon;
        }
        else
        {
            ShowItem(data);
        }
    }

    public void ShowEntry(float delayBeforeInteractibility)
    {
        _infoPanel.Active = true;
        _icon.TweenAlpha(1, GIFT_ICON_ALPHA_TWEEN);
        Tween.After(delayBeforeInteractibility, Present, this);
    }

    public void OnTap()
    {
        _rewardButton.Interactable = false;
        _onRewardStarted(_data.GiftIndex);
        if (_data.GiftIndex + 1 == _totalGiftCount)
        {
            _onRewardTaken(_data.GiftIndex);
            return;
        }

        // The card beneath is pressable at once, and the one flying off must not catch the taps meant for it.
        _rewardButton.Node.Active = false;
        Node.BlocksInput = false;
        _icon.TweenY(EXIT_POS_TOP, ExitSeconds).Eased(Ease.InQuad);
        _infoPanel.TweenX(EXIT_POS_LEFT, ExitSeconds).Eased(Ease.InQuad).OnComplete(() =>
        {
            _onRewardTaken(_data.GiftIndex);
            Node.Destroy();
        });
    }

    private static string PurposeOf(InGameCurrencies? currency) => currency switch
    {
        InGameCurrencies.KelvoDollars => LocalizedTexts.GIFTBOX_CURRENCY_PURPOSE_KELVO_DOLLARS,
        InGameCurrencies.Gem => LocalizedTexts.GIFTBOX_CURRENCY_PURPOSE_GEMS,
        InGameCurrencies.StyleCredit => LocalizedTexts.GIFTBOX_CURRENCY_PURPOSE_STYLE_CREDITS,
        _ => "",
    };

    private static string ChoiceOf(int categoryId)
    {
        var categories = BinaryData.instance.ItemCategories;
        return categories.Has(categoryId) ? categories[categoryId].Choice.GetStringDataSafe() : "";
    }

    private bool IsShownSmaller(int itemId)
    {
        // The texts of the reduced-size categories are looked up when the card first shows an item, the only kind of card that
        // needs them, so that a card of a currency or of experience reads nothing of the catalogue.
        _lowerSizeCategoryTexts ??= [.. _lowerSizeCategories.Select(ChoiceOf)];
        var own = ChoiceOf(BinaryData.instance.GetItemById(itemId).CategoryId);
        // A category that the game data lacks has no text, and every text starts with an empty one: it shrinks nothing.
        return _lowerSizeCategoryTexts.Any(choice => choice.Length > 0 && own.StartsWith(choice, StringComparison.Ordinal));
    }

    private void Describe(GiftBoxesViewData data)
    {
        _giftDescription.Clear();
        Action show = data.IsCurrency || data.IsCategoryItem ? _giftDescription.ShowCategoryItem : _giftDescription.ShowNonCategoryItem;
        show();
        _giftDescription.SetData(data.Description, data.Header, data.RewardDescription);
        _currencyDescription.Text = PurposeOf(data.Currency);
        _currencyDescription.Node.Active = data is { IsCurrency: true, Currency: not null };
    }

    private void ShowItem(GiftBoxesViewData data)
    {
        ImageDownloader.Instance.DownloadImage(data.IconUrl, ImageSavingType.PNG, needToSave: true, sprite =>
        {
            // Where no picture comes, or there is no address to fetch it from, the card keeps a picture of its own, the gift,
            // rather than an empty frame.
            if (!_itemIcon.IsDestroyed)
            {
                SpriteReferenceCounter.SetImage(_itemIcon, sprite ?? Icons.GoldGift);
            }
        });

        if (data.ItemId is { } itemId && IsShownSmaller(itemId))
        {
            _itemIcon.Node.Scale = new Vector2(ReducedScale);
        }
    }

    private void Present()
    {
        _rewardButton.Interactable = true;
        // The sparkles are the card's own look, which the screen's design gives; they start as the card becomes pressable, so
        // that the player sees when it may be taken.
        _sparkles.Play();
    }
}
