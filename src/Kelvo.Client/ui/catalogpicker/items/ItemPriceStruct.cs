namespace com.kelvo.ui.catalogpicker;

/// <summary>A price in one currency.</summary>
public readonly record struct ItemPriceStruct(int price, InGameCurrencies currencyType);
