using com.kelvo.narrative;

namespace com.kelvo.tasks;

public partial class GameTaskDropDown
{
    private GameTaskView _gameTask;
    private QuestCharacterIcon _characterIcon;

    /// <summary>The large card, which a task gets when it has the screen to itself.</summary>
    public bool IsExtended { get; init; }

    protected override Node Build() =>
        Frame("TaskCard",
            Row("Content", gap: Space.M, padding: (Space.L, 0),
                _characterIcon = new QuestCharacterIcon(IsExtended ? 44 : 32),
                _gameTask = new GameTaskView { Kind = IsExtended ? TaskViewKind.LargeCard : TaskViewKind.SmallCard }.Grow()));
}
