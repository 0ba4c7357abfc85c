using com.kelvo.ui.catalogpicker;

namespace com.kelvo.store;

/// <summary>An item whose price in its main currency is more than the wallet holds.</summary>
public sealed record TooExpensiveItem(CatalogItemViewModel item, InGameCurrencies currency, int necessaryAmount, int ownedAmount);
