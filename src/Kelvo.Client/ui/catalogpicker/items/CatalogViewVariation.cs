namespace com.kelvo.ui.catalogpicker;

/// <summary>One entry of an item's variation picker.</summary>
/// <remarks>A record: the data source makes each entry once and nothing changes it, so its three values are read-only.</remarks>
public sealed record CatalogViewVariation(int Id, string Name, bool IsDefault);
