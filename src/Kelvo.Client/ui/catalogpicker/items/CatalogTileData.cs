using com.kelvo.ui.components;

namespace com.kelvo.ui.catalogpicker;

/// <summary>The base of every cell of the catalogue's grid.</summary>
/// <remarks>Properties in place of plain fields, like those of the item view model that derives from it.</remarks>
public class CatalogTileData : BaseTileData
{
    public int height { get; set; }

    /// <summary>The top padding that the grid takes when this cell is its first.</summary>
    public int scrollerPaddingTop { get; set; }

    public bool IsOnSetTabHeader { get; set; }
}
