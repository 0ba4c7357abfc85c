using com.kelvo.store;

namespace com.kelvo.ui.catalogpicker;

/// <summary>Heads the wearing tab with what the look still costs, and the button that buys it all.</summary>
public sealed class CatalogWearingTabHeader(Action buyAllButtonClicked) : RecyclerCell
{
    public const int Height = 76;

    private readonly Label _unpurchasedItemLabel =
        Label(Font.TinyCaps, LocalizedTexts.CATALOG_WEARING_TAB_UNPURCHASED_ITEMS, Palette.InkFaint);
    private readonly Label _unlockedToSubmitLabel = Label(Font.TinyCaps, LocalizedTexts.CATALOG_UNLOCK_TO_SUBMIT, Palette.GoldInk);
    private readonly Label _unpurchasedText = Label(Font.Figures).OneLine();
    private readonly Label _lockedAmountText = Label(Font.Caption, color: Palette.InkSoft).OneLine();
    private PillButton _buyAllButton = null!;
    private Node _lockedAmountLayout = null!;
    private CatalogContainer.WearingTabHeaderTileData _data = new(0, 0, 0, 0);

    // The buy-all callback comes with the cell when the grid makes it, rather than with each drawing: it is the same grid's event
    // for every drawing of every such cell, so handing it over again would change nothing.
    public void SetData(CatalogContainer.WearingTabHeaderTileData data)
    {
        _data = data;
        Refresh();
    }

    public void Refresh()
    {
        // Settled totals still go on to the end, which hides every line: a reused header must show no count of an earlier look.
        if (_data.IsSettled)
        {
            CatalogLog.Error("CatalogWearingTabHeader.Refresh() - data is null or empty");
        }

        var mustPay = !_data.IsSettled && !CatalogChallenge.Model.NoOwnershipNeeded;
        var amounts = new CurrencyValues(_data.UnpurchasedDollars, _data.UnpurchasedGems, _data.UnpurchasedStyleCredits);
        var kits = _data.LockedAmount < 2 ? LocalizedTexts.LOCKED_KIT_SINGULAR : LocalizedTexts.LOCKED_KIT_PLURAL;
        _unpurchasedItemLabel.Node.Active = mustPay;
        UpdateBuyButton(!CatalogChallenge.Model.NoOwnershipNeeded);
        // The three amounts share one line, each after its currency's icon and none shown below 1, so that they stay together.
        _unpurchasedText.Node.Active = mustPay && amounts.HasAnyCurrency;
        _unpurchasedText.Text = amounts.GetMultipleCurrencyStringWithSprite();
        _unlockedToSubmitLabel.Node.Active = false;
        _lockedAmountLayout.Active = _data.LockedAmount > 0;
        _lockedAmountText.Text = $"x{_data.LockedAmount} {kits}";
    }

    /// <summary>Shows buy-all while something worn is unpaid or locked, in a challenge where the player must own the look.</summary>
    public void UpdateBuyButton(bool isNotANoOwnershipChallenge) =>
        _buyAllButton.Node.Active = isNotANoOwnershipChallenge && !_data.IsSettled;

    public override void RefreshCellView() => Refresh();

    protected override Node Build() =>
        Box("Wearing Tab Header",
            Row("Totals", gap: Space.M, padding: (Space.L, 0, Space.M, 0),
                Column("Amounts", gap: 3,
                    _unpurchasedItemLabel,
                    _unlockedToSubmitLabel,
                    _unpurchasedText,
                    _lockedAmountLayout =
                        Row("LockedKits", gap: Space.XS, Icon(Icons.Lock, 12, Palette.InkSoft), _lockedAmountText)).Grow(),
                _buyAllButton = PrimaryButton("BuyAll", LocalizedTexts.CATALOG_WEARING_TAB_BUTTON_BUY_ALL, OnBuyAllClicked).Small())
                .Background(Palette.Paper, Radii.Card).Outlined(width: 0.5f).Overlay(new Insets(Top: Space.S)));

    // The reminder to unlock takes the place of the unpaid-items label, as both stand on the same line above the amounts. A tap is
    // handled whole within its frame, so no second one can reach the button meanwhile and it needs no disabling while it runs.
    // The button is heard for the cell's whole life: a cell that is switched off takes no taps.
    private void OnBuyAllClicked()
    {
        _unlockedToSubmitLabel.Node.Active = _data.LockedAmount > 0;
        _unpurchasedItemLabel.Node.Active = _data.LockedAmount == 0;
        buyAllButtonClicked();
    }
}
