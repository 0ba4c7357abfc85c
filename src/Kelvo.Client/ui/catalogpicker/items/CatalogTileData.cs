using com.kelvo.ui.components;

namespace com.kelvo.ui.catalogpicker;

/// <summary>The base of every cell of the catalogue's grid.</summary>
public class CatalogTileData : BaseTileData
{
    public int height;

    /// <summary>The top padding that the grid takes when this cell is its first.</summary>
    public int scrollerPaddingTop;

    public bool IsOnSetTabHeader;
}
