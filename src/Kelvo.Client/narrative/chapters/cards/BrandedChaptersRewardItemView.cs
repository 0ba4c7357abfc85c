using com.kelvo.gamedata;
using com.kelvo.rewards;
using com.kelvo.store;
using com.kelvo.ui.components;

namespace com.kelvo.narrative;

/// <summary>A small card that says what a chapter's task gives.</summary>
/// <remarks>
/// It lives with the chapter cards that show it, in their namespace, as every file of the client is in its folder's feature
/// namespace. The task panel and the task notification hold it as a plain part of their own card and no list recycles it,
/// so it is a plain component rather than a list cell.
/// </remarks>
public sealed partial class BrandedChaptersRewardItemView : Component
{
    private const char Times = '×';

    private RewardShowcaseDetail? _data;

    public void SetData(RewardShowcaseDetail? detail)
    {
        _data = detail;
        if (detail is null)
        {
            ChapterLog.Error("RewardShowcaseDetail is null inside reward view.");
            return;
        }

        // The last reward's picture goes at once: one that failed to come would otherwise stand for the new reward.
        Dispose();
        SetLines();
        _chargeView.Active = false;
        switch (detail is GiftboxDetail { ActualItemDetail: CatalogRewardDetail only } ? only : detail)
        {
            case ExperienceDetail:
                _rewardImage.Sprite = _experienceSprite;
                break;
            case CurrencyDetail currency:
                ShowCurrency(new CurrencyValues(currency.CurrencyValues));
                break;
            case CatalogRewardDetail item:
                ShowItem(item);
                break;
            case GiftboxDetail box:
                Fetch(RewardPicture.OfGiftbox(box.GiftboxId));
                SetLines(bold: box.Name, bottom: $"{Times}1");
                break;
            default:
                ChapterLog.Info($"Reward not support in task view {detail}.");
                Node.Active = false;
                break;
        }
    }

    /// <summary>Also withdraws from a download, so that a late picture cannot land on the next reward.</summary>
    public void Dispose()
    {
        _download.Clear();
        _rewardImage.Sprite = null;
    }

    private static void SetLine(ScrollingText line, string? text)
    {
        line.Node.Active = text is not null;
        line.SetText(text);
        line.EnableScroll();
    }

    private void ShowCurrency(CurrencyValues amounts)
    {
        var main = amounts.MainCurrency;
        _rewardImage.Sprite = _currenciesSprites[(int)main];
        var name = main switch
        {
            InGameCurrencies.Gem => LocalizedTexts.GEMS_REWARD_TITLE,
            InGameCurrencies.StyleCredit => LocalizedTexts.STYLE_CREDITS_REWARD_TITLE,
            _ => LocalizedTexts.KELVO_DOLLARS_REWARD_TITLE,
        };
        SetLines(LocalizedTexts.CURRENCY_REWARD_TITLE, name, $"{Times}{amounts.GetMainCurrencyAmount()}");
    }

    private void ShowItem(CatalogRewardDetail item)
    {
        Fetch(RewardPicture.OfItem(item.ShownItemId));
        SetItemDetails(item.Name, item.BrandName, item.CategoryType, item.CategoryName, new CurrencyValues(item.Price));
        if (item is ChargeDetail charge)
        {
            (_chargeView.Active, _chargeLabel.Text) = (true, $"{charge.Charge.amount}");
        }
    }

    private void SetItemDetails(string name, string brand, CategoryType categoryType, string categoryName, CurrencyValues price)
    {
        var priceText = price.GetPriceTextWithIconTinted();
        if (categoryType == CategoryType.Garment)
        {
            SetLines(bold: brand, bottom: name, price: priceText);
        }
        else
        {
            SetLines(categoryName, name, price: priceText);
        }
    }

    private void Fetch(RewardPicture? picture)
    {
        if (picture is not null)
        {
            _download.DownloadImage(picture.Path, picture.SavePath);
        }
    }

    private void SetLines(string? top = null, string? bold = null, string? bottom = null, string? price = null)
    {
        _itemDetailsView.Active = top is not null || bold is not null || bottom is not null || price is not null;
        (_topRegularLabel.Node.Active, _topRegularLabel.Text) = (top is not null, top ?? "");
        (_priceLabel.Node.Active, _priceLabel.Text) = (price is not null, price ?? "");
        SetLine(_boldLabel, bold);
        SetLine(_bottomRegularLabel, bottom);
    }
}
