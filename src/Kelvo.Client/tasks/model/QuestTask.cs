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

    public CharacterDetails? Character;

    /// <summary>Declared for a heading of the quest's own; the section's subtitle carries the quest's text instead.</summary>
    public string SectionDescription = "";

    public ButtonStates ButtonState;

    public short QuestId;

    /// <summary>The quest's current stage.</summary>
    public short StageId;
}
