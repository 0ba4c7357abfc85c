using Newtonsoft.Json;

namespace com.kelvo.ui.components;

/// <summary>The data of one tile of a recycled list, with the sizes between which the tile may fold.</summary>
public class BaseTileData
{
    public bool isCollapsing;

    public bool triggerToCollapsed;

    public bool isExpanded;

    public float collapsedSize;

    public float expandedSize;

    /// <summary>How the tile eases between its sizes; null changes them at once.</summary>
    /// <remarks>The engine's easing kinds have none that changes a size at once, so null stands for that kind.</remarks>
    public Ease? tweenType;

    public float tweenTimeExpand;

    public float tweenTimeCollapse;

    /// <summary>The countdown text of tiles that show one.</summary>
    public string tileTimer = "";

    // Worked out from the fields, so left out of the JSON that a catalogue item's log line is made of, which holds fields only.
    [JsonIgnore]
    public float Size => isExpanded ? expandedSize : collapsedSize;

    [JsonIgnore]
    public float SizeDifference => expandedSize - collapsedSize;
}
