namespace com.kelvo.ui.catalogpicker;

/// <summary>What a catalogue item is to the avatar.</summary>
public enum CatalogItemTypes
{
    None,
    Model,
    Hair,
    Garment,
    Makeup,
    Background,
}
