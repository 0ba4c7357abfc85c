using Newtonsoft.Json;

namespace com.kelvo.narrative;

/// <summary>One thing said, and who says it.</summary>
public class DialogueSentence
{
    public string text { get; set; } = "";

    public DialogueCharacter? character { get; set; }
}

/// <summary>A sentence of the tooltip on a chapter's map.</summary>
public sealed class TooltipSentence : DialogueSentence
{
    public TooltipSentence(DialogueCharacter? character, string text, Positions position) =>
        (this.character, this.text, Position) = (character, text, position);

    /// <summary>Where on the screen a tooltip line is placed.</summary>
    [JsonConverter(typeof(SafeStringEnumConverter), UPPER_BOTTOM, true)]
    public enum Positions
    {
        TOP = 0,
        BOTTOM = 1,
        UPPER_BOTTOM = 2,
    }

    public Positions Position { get; }
}

/// <summary>A line of a quest's or chapter's stage, with its speaker looked up.</summary>
public sealed record DialogueLine(CharacterDetails? character, string text, string? animation, TooltipSentence.Positions position);
