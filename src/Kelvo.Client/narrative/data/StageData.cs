using com.kelvo.network;
using Newtonsoft.Json;

namespace com.kelvo.narrative;

/// <summary>A step of a quest or of a chapter pin: a dialogue, some tasks or a reward.</summary>
/// <remarks>
/// A stage without a line list has no lines (null), which the dialogue mappers pass on as such. The other lists and the
/// button label read as empty when omitted, so that a reward or task stage that leaves them out is read as naming none
/// rather than failing the first lookup into them.
/// </remarks>
public sealed class StageData
{
    public short id { get; set; }
    public StageType stageType { get; set; }
    public DialogBackground? dialogBackground { get; set; }
    public List<DialogLine>? lines { get; set; }
    public StageDialogueLayoutType layoutType { get; set; }
    public string buttonLabel { get; set; } = "";
    public short[] taskIds { get; set; } = [];

    [JsonProperty("giftboxId")]
    public short giftBoxId { get; set; }

    /// <summary>Amounts by currency: Kelvo Dollars, gems, style credits.</summary>
    public int[] currencyValues { get; set; } = [];

    public short itemId { get; set; }
    public short unlockItemId { get; set; }
    public Charge? charge { get; set; }
    public short experience { get; set; }

    public bool IsMapPane() => stageType == StageType.DIALOG && layoutType == StageDialogueLayoutType.MAP_PANE;
}

/// <summary>The picture behind a full-screen dialogue.</summary>
public sealed class DialogBackground
{
    public short id { get; set; }
    public short imageVersion { get; set; }
}

/// <summary>One thing that a character says.</summary>
/// <remarks>
/// A text or an animation that the file leaves out reads as empty rather than null, so that every sentence made from a line
/// has a text; an empty animation names no animation, as a missing one would.
/// </remarks>
public sealed class DialogLine
{
    public short characterId { get; set; }
    public string text { get; set; } = "";
    public string animation { get; set; } = "";
    public TooltipSentence.Positions position { get; set; }
}

/// <summary>Uses of a consumable item that a stage gives.</summary>
public sealed class Charge
{
    public short itemId { get; set; }
    public int amount { get; set; }
}
