using Newtonsoft.Json;
using static com.kelvo.narrative.FullScreenDialogueSentence;

namespace com.kelvo.tutorial;

/// <summary>A full-screen dialogue, sentence by sentence.</summary>
public sealed partial class FullscreenDialogueDetail : NodeCommonProperties
{
    public List<FullScreenDialogueNodeSentence>? FullScreenDialogueSentences;

    /// <summary>Every message of every sentence, in order, as the last <see cref="GetMessageInfo"/> found them.</summary>
    [JsonIgnore]
    public List<MessageInfo> messageInfos = [];

    /// <summary>Fills <see cref="messageInfos"/> afresh from the sentences and gives it.</summary>
    public List<MessageInfo> GetMessageInfo()
    {
        messageInfos = [.. FullScreenDialogueSentences?.SelectMany(sentence => sentence.messageInfo ?? []) ?? []];
        return messageInfos;
    }
}

/// <summary>What one guide says in one pose.</summary>
public sealed class FullScreenDialogueNodeSentence
{
    public AnimationType Animation;
    public Characters Character;
    public Emotions Emotion;
    public BodyPositions BodyPosition;
    public Backgrounds Background;
    public List<MessageInfo>? messageInfo;
}

/// <summary>A line of a sentence, and the gift box that comes with it, if any.</summary>
public sealed class MessageInfo
{
    public string? message;
    public int giftId;
}
