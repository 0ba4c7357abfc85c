using com.kelvo.gamedata;
using com.kelvo.store;
using com.kelvo.ui.components;

namespace com.kelvo.ui.catalogpicker;

public sealed partial class CatalogItemView
{
    private const float FadedThumbnailAlpha = 0.5f;
    private const float DisabledAlpha = 0.45f;
    private const string UnlockLabel = "Unlock";

    public void Refresh()
    {
        _catalogDarkenView.Node.Active = false;
        _texts.Active = true;
        if (_data is not { } item)
        {
            _countdown.Stop();
            return;
        }

        Node.Name = $"Item Id : {item.Id}";
        (_itemContent.Active, _extraSetupGo.Active, _button.Interactable) = (!item.isExtraTile, item.isExtraTile, !item.isExtraTile);
        // The extra tile shows its own content alone: its item's picture is its icon, which stands in _iconRef, so the picture
        // area is hidden with the item's lines rather than show that icon a second time, and no mark of an item is painted.
        if (item.isExtraTile)
        {
            _iconRef.Sprite = item.Sprite;
            PaintFrame(item, TileMarks.None);
            return;
        }

        PaintCountdown(item);
        var marks = CatalogTileLook.Of(item, _isMandatoryTutorialDone);
        PaintFrame(item, marks);
        PaintLines(item, marks);
        PaintTags(item, marks);
        PaintCharges(item, marks);
        PaintFooter(item, marks);
        PaintMainButton(item, marks);
        LoadImage(item);

        // The tap that opens the picker also puts the item on, and the repaint that follows must leave it open.
        if (!item.selected)
        {
            _catalogVariationPicker.ResetView();
        }

        _catalogVariationPicker.SetVariations(item.CatalogViewVariations, item.SelectedVariationId);
    }

    private static string PriceOf(CatalogItemViewModel item)
    {
        var (amount, currency) = item.GetMainCurrency();
        var price = new CurrencyValues(currency, amount);
        return item.IsExtenderLocked() ? price.GetPriceTextWithIconTinted() : price.GetPriceTextWithIcon();
    }

    // The worn line stands on the tile's white paper, where the light grey and pale gold of a worn and an unworn piece would
    // barely read: the theme's faint ink and gold ink keep the same two meanings at a contrast that does.
    private static (string Text, Rgba Color) WornLineOf(CatalogItemViewModel item) => item switch
    {
        { isBonusbarActive: true, isUsed: true, IsConsumable: false, NoOwnershipNeeded: false } =>
            (LocalizedTexts.CATALOG_ITEM_VIEW_WORN, Palette.InkFaint),
        { isBonusbarActive: true } => (LocalizedTexts.CATALOG_ITEM_VIEW_UNWORN, Palette.GoldInk),
        { NoOwnershipNeeded: true } => (LocalizedTexts.CATALOG_ITEM_VIEW_NO_OWNERSHIP, Palette.GoldInk),
        _ => (LocalizedTexts.CATALOG_ITEM_VIEW_OWNED, item.isUsed ? Palette.InkFaint : Palette.GoldInk),
    };

    // A newly unlocked piece says so in the gold ink of the worn line, for the same reason: the accent gold barely reads on white.
    // The lock label has no place of its own: the picture's corner holds the lock mark, and the word stands in the footer, where the
    // tile's other one-line states are, so a locked piece that may still be worn is marked locked there in place of its worn line.
    private static (string Text, Rgba Color) BottomLineOf(CatalogItemViewModel item, TileMarks marks) => item switch
    {
        { Type: CatalogItemTypes.Model, selected: true } => (LocalizedTexts.CATALOG_ITEM_VIEW_ON_SET, Palette.GoldInk),
        { Type: CatalogItemTypes.Model } => (LocalizedTexts.CATALOG_ITEM_VIEW_STYLE_NOW, Palette.InkFaint),
        _ when marks.HasFlag(TileMarks.NewlyUnlocked) => (LocalizedTexts.CATALOG_UNLOCKED, Palette.GoldInk),
        _ when marks.HasFlag(TileMarks.LockLabel) => (LocalizedTexts.CATALOG_LOCKED, Palette.InkFaint),
        _ => ("", Palette.Ink),
    };

    private static void Write(Label label, (string Text, Rgba Color) line, bool isShown = true) =>
        (label.Text, label.Color, label.Node.Active) = (line.Text, line.Color, isShown && line.Text.Length > 0);

    private static void Write(ScrollingTextWithPip line, string text, Rgba color, bool scrolls, bool hasPip)
    {
        line.DisableScroll();
        line.HidePip();
        line.Node.Active = text.Length > 0;
        line.SetText(text);
        line.SetColor(color);
        if (hasPip)
        {
            line.ShowPip();
        }

        if (scrolls)
        {
            line.EnableScroll();
        }
    }

    private void PaintCountdown(CatalogItemViewModel item)
    {
        _countdown.Node.Active = item.ShowPurchasableTimer;
        if (item.ShowPurchasableTimer)
        {
            item.IsExpired = item.PurchasableTo <= Clock.UtcNow;
            _countdown.CountTo(item.PurchasableTo);
        }
        else
        {
            _countdown.Stop();
        }
    }

    private void PaintFrame(CatalogItemViewModel item, TileMarks marks)
    {
        var isDisabled = marks.HasFlag(TileMarks.Disabled);
        (Node.Interactable, Node.Alpha) = (!isDisabled, isDisabled ? DisabledAlpha : 1);
        Node.Backdrop().Color = marks.HasFlag(TileMarks.Greyed) ? Palette.Page : Palette.Paper;
        // With the selection outline off the tile keeps the hairline edge that every card of the game is drawn with; only the
        // selected tile's outline is drawn in ink.
        _outline.Outlined(item.selected ? Palette.Ink : Palette.Hairline, item.selected ? 1.5f : 0.5f);
        _itemImage.Color = item.SpriteTint;
        // Set on every paint, also for a locked piece that may still be worn: left as it was, a tile that the grid has given
        // another item would keep the faded picture of the locked one it showed before.
        _itemImage.Node.Alpha = marks.HasFlag(TileMarks.FadedThumbnail) ? FadedThumbnailAlpha : 1;
        _tlcGreyedOutPanel.Active = marks.HasFlag(TileMarks.ExpiredCover);
    }

    private void PaintLines(CatalogItemViewModel item, TileMarks marks)
    {
        var (first, second) = item.Type switch
        {
            CatalogItemTypes.Model or CatalogItemTypes.Hair => (item.Name, ""),
            CatalogItemTypes.Background => (item.Name, item.CategoryName),
            _ => (item.Brand, item.Name),
        };
        var color = marks.HasFlag(TileMarks.Greyed) ? Palette.InkFaint : Palette.Ink;
        var isNew = marks.HasFlag(TileMarks.NewlyUnlocked);
        var scrolls = item is { selected: true, Type: not CatalogItemTypes.Model };
        Write(_brandLabel, first, color, scrolls, isNew && item.Brand.Length > 0);
        Write(_nameLabel, second, color, scrolls, isNew && item.Brand.Length == 0);
        PaintShade(item);
    }

    // A hair style has a tile for each of its shades, and each tile names its own.
    private void PaintShade(CatalogItemViewModel item)
    {
        var shades = GameData.instance.jsonData.hairColorVariationsData;
        _shade.Active = false;
        if (item.Type == CatalogItemTypes.Hair && shades.TryGet(item.HairColorId, out var shade))
        {
            _shade.Active = true;
            _shadeName.Text = shade.Name;
            _shadeSwatch.Gradient = Gradient.Diagonal(ColorUtils.FromHex(shade.HighlightsColor), ColorUtils.FromHex(shade.BaseColor));
        }
    }

    private void PaintTags(CatalogItemViewModel item, TileMarks marks)
    {
        Write(_seasonLabel, (item.SeasonTag, Palette.InkFaint));
        _tagLabel.Text = item.ImageTag;
        // A model's tile names no kit: only the item layout shows the tag.
        _tagBackground.Active = item is { Type: not CatalogItemTypes.Model } && item.IsLinkedProduct() && item.ImageTag.Length > 0;
        _lockedIcon.Active = marks.HasFlag(TileMarks.LockIcon);
        // The kit's lock and the plain lock are the same mark, so where the plain one shows the kit's would only repeat it.
        _lockedKitButton.Node.Active = marks.HasFlag(TileMarks.KitLock) && !_lockedIcon.Active;
        _lockedKitButton.Node.Interactable = item is { IsExtenderLockedWithCharges: true, selected: true };
        _unlockedKitSparkleGroup.Active = marks.HasFlag(TileMarks.NewlyUnlocked);
    }

    private void PaintCharges(CatalogItemViewModel item, TileMarks marks)
    {
        _unlimited.Active = marks.HasFlag(TileMarks.Unlimited);
        _renewIconButton.Node.Active = marks.HasFlag(TileMarks.RenewButton);
        _rechargeTopupButton.Node.Active = marks.HasFlag(TileMarks.TopUpButton);
        _chargesBadge.Node.Active = marks.HasFlag(TileMarks.ChargeBadge);
        // The badge names its uses in a word and carries no icon to swap: the lock of an expired time-limited item stands beside it.
        _rechargeLockedBadge.Node.Active = _chargesBadge.Node.Active && item is { ShowPurchasableTimer: true, IsExpired: true };
        _chargesBadge.Show(item.ChargeCount);
        _chargeCountTopupLabel.Text = item.ChargeCount.ToInvariantString();
        _chargeWordTopupLabel.Text = ChargesBadge.UsesWord(item.ChargeCount);
    }

    private void PaintFooter(CatalogItemViewModel item, TileMarks marks)
    {
        var priceColor = marks.HasFlag(TileMarks.Greyed) ? Palette.InkFaint : Palette.Ink;
        Write(_priceTag, (PriceOf(item), priceColor), marks.HasFlag(TileMarks.Price));
        Write(_bottomLabel, BottomLineOf(item, marks));

        // The bottom line and the worn line share the footer, so the worn line gives way where the bottom line has something to say.
        Write(_wornLabel, WornLineOf(item), marks.HasFlag(TileMarks.WornLine) && !_bottomLabel.Node.Active);

        // The price stays beside the worn line, so a piece in the wardrobe also carries a mark on its picture.
        _ownedMark.Active = _wornLabel.Node.Active && item is { isOwned: true, NoOwnershipNeeded: false, IsConsumable: false };
        // A price stands in the middle of the footer, and a time-limited item's at its end, after the countdown. Where the worn
        // line or the bottom line shares the footer with it, the price keeps to the row's start and the line to its end, so the
        // two read as a pair from edge to edge rather than as a price floating in the middle of its half of the row.
        var isShared = _wornLabel.Node.Active || _bottomLabel.Node.Active;
        _priceTag.Align = item.ShowPurchasableTimer ? Align.End : isShared ? Align.Start : Align.Center;
        _wornLabel.Align = _bottomLabel.Align = _priceTag.Node.Active ? Align.End : Align.Center;
        // The main button takes the footer's place: under the item's lines the tile has room for one such row, so while the
        // button shows, the price, the countdown and the footer's lines stay behind it.
        _footer.Active = !marks.HasFlag(TileMarks.MainButton);
    }

    private void PaintMainButton(CatalogItemViewModel item, TileMarks marks)
    {
        var prompts = marks.HasFlag(TileMarks.UnlockPrompt);
        _mainButton.Node.Active = marks.HasFlag(TileMarks.MainButton);
        // The buy button is drawn as the theme's solid buttons are everywhere, ink with white type, rather than as a white
        // plate; only the unlock prompt turns it gold.
        _imageWithRoundedCorners.ImageColor = prompts ? Palette.GoldLight : Palette.Ink;
        _imageWithRoundedCorners.animated = prompts;
        _mainButtonLabel.Color = prompts ? Palette.Ink : Palette.Paper;
        _mainButtonLabel.Text = item switch
        {
            _ when item.IsExtenderLocked() => UnlockLabel,
            { IsConsumable: true } => LocalizedTexts.CATALOG_ITEM_VIEW_RECHARGE_BUTTON
                .ToString(item.ChargeCount > 0 ? "+" : "", item.PurchasableCount.ToInvariantString(), PriceOf(item)),
            _ => LocalizedTexts.CATALOG_ITEM_VIEW_BUY_BUTTON.ToString(PriceOf(item)),
        };
    }
}
