using Newtonsoft.Json;

namespace com.kelvo.tutorial;

/// <summary>Marks a place in the chain.</summary>
public sealed partial class CheckPointNode : BaseNode;

/// <summary>Shows a tooltip.</summary>
public sealed partial class DialogueNode : BaseNode
{
    public DialogueDetail? dialogueDetail;

    public override IEnumerable<string?> Messages => dialogueDetail?.dialogues?.Select(line => line.message) ?? [];

    protected override NodeCommonProperties? Detail => dialogueDetail;
}

/// <summary>Claims and opens a gift box.</summary>
public sealed partial class GiftNode : BaseNode
{
    public GiftDetail? giftDetails;
}

/// <summary>The gift box of a gift node.</summary>
public sealed class GiftDetail
{
    public int giftId;
}

/// <summary>Shows a full-screen dialogue. It is the one kind in the chain whose state the file can preset.</summary>
public sealed partial class FullscreenDialogueNode : BaseNode
{
    public FullscreenDialogueDetail? fullscreenDialogueDetail;

    public override IEnumerable<string?> Messages => fullscreenDialogueDetail?.GetMessageInfo().Select(line => line.message) ?? [];

    protected override NodeCommonProperties? Detail => fullscreenDialogueDetail;

    [JsonProperty(nameof(isComplete))]
    private bool PresetComplete { set => SetIsComplete(value); }

    [JsonProperty(nameof(isInvoking))]
    private bool PresetInvoking { set => isInvoking = value; }
}
