using com.kelvo.narrative;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace com.kelvo.tutorial;

/// <summary>Shows a full-screen dialogue. It is the one kind in the chain whose state the file can preset.</summary>
public sealed class FullscreenDialogueNode : BaseNode
{
    public FullscreenDialogueDetail? fullscreenDialogueDetail;

    public override IEnumerable<string?> Messages => fullscreenDialogueDetail?.GetMessageInfo().Select(line => line.message) ?? [];

    protected override NodeCommonProperties? Detail => fullscreenDialogueDetail;

    [JsonProperty(nameof(isComplete))]
    private bool PresetComplete { set => SetIsComplete(value); }

    [JsonProperty(nameof(isInvoking))]
    private bool PresetInvoking { set => isInvoking = value; }

    public override void Invoke()
    {
        if (fullscreenDialogueDetail is null)
        {
            return;
        }

        isInvoking = true;
        TutorialManager.Instance.NeedBlockerToAvoidClick(false);
        fullscreenDialogueDetail.SetupAndShow(OnFinished);
    }

    /// <summary>Puts the node back as if its dialogue had been read, and asks for its challenge.</summary>
    public void Dispose()
    {
        SetIsComplete(true);
        EnterChallenge();
        isInvoking = false;
    }

    /// <summary>The detail's common properties, without the sentences that it shows.</summary>
    private string CommonPropertiesJson()
    {
        if (fullscreenDialogueDetail is null)
        {
            return "null";
        }

        var common = JObject.FromObject(fullscreenDialogueDetail);
        common.Remove(nameof(FullscreenDialogueDetail.FullScreenDialogueSentences));
        return common.ToString(Formatting.None);
    }

    private void EnterChallenge() => fullscreenDialogueDetail?.CheckAndRequestChalllenegActivation();

    private void OnFinished(DialogueParam param)
    {
        TutorialLog.Info("Invoked the FullscreenDialogueNode successfully" + CommonPropertiesJson());
        SetIsComplete(true);
        EnterChallenge();
        isInvoking = false;
        TutorialManager.Instance.MoveNext();
        TutorialManager.Instance.NeedBlockerToAvoidClick(false);
    }
}
