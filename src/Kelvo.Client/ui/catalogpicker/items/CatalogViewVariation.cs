namespace com.kelvo.ui.catalogpicker;

/// <summary>One entry of an item's variation picker.</summary>
public sealed record CatalogViewVariation(int Id, string Name, bool IsDefault);
