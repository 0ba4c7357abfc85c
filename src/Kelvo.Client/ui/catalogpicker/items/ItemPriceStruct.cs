namespace com.kelvo.ui.catalogpicker;

/// <summary>A price in one currency.</summary>
/// <remarks>A record struct, whose two values, in this order, are read-only properties: a price is worked out, never changed.</remarks>
public readonly record struct ItemPriceStruct(int price, InGameCurrencies currencyType);
