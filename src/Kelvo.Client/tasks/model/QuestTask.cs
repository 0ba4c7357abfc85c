using com.kelvo.narrative;

namespace com.kelvo.tasks;

/// <summary>The current step of a narrative quest, as an entry of the task list.</summary>
public sealed class QuestTask : GameTask
{
    public QuestTask() => DisplayCompleteTasks = DisplaySeparator = false;

    public enum ButtonStates
    {
        Claim,
        Talk,
        None,
    }

    public CharacterDetails? Character { get; set; }

    /// <summary>Declared for a heading of the quest's own; the section's subtitle carries the quest's text instead.</summary>
    public string SectionDescription { get; set; } = "";

    public ButtonStates ButtonState { get; set; }

    public short QuestId { get; set; }

    /// <summary>The quest's current stage.</summary>
    public short StageId { get; set; }
}
