namespace com.kelvo.ui.components;

/// <summary>The data of one tile of a recycled list, with the sizes between which the tile may fold.</summary>
/// <remarks>
/// Its values are public properties, not fields, as the records built on it keep theirs: the home feed's challenge card and
/// the reward tile give their base's form as the reason for their own. They read and write as fields would.
/// </remarks>
public class BaseTileData
{
    public bool isCollapsing { get; set; }

    public bool triggerToCollapsed { get; set; }

    public bool isExpanded { get; set; }

    public float collapsedSize { get; set; }

    public float expandedSize { get; set; }

    /// <summary>How the tile eases between its sizes; null changes them at once.</summary>
    public Ease? tweenType { get; set; }

    public float tweenTimeExpand { get; set; }

    public float tweenTimeCollapse { get; set; }

    /// <summary>The countdown text of tiles that show one.</summary>
    public string tileTimer { get; set; } = "";

    public float Size => isExpanded ? expandedSize : collapsedSize;

    public float SizeDifference => expandedSize - collapsedSize;
}
