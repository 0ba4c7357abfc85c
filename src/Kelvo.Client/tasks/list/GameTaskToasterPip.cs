/*
 * Fills a small disc whose centre shows either a count or an icon, never both. Each of the two
 * FromTasks methods settles whether tasks remain, then sets the content and the colour from that
 * one answer, so the two agree.
 */
using static com.kelvo.tasks.QuestTask;

namespace com.kelvo.tasks;

/// <summary>The disc on a section's portrait: how many tasks are left, or that all are done or locked.</summary>
public sealed class GameTaskToasterPip : Component
{
    private readonly Shape _background = Fill(Palette.Ink, Corners.Round).Outlined(Palette.Paper, 1.5f);
    private readonly Picture _icon = Icon(null, 12, Palette.Paper);
    private readonly Label _numberLabel = Label(Font.TinyCaps with { LetterSpacing = 0 }, color: Palette.Paper).Centered();
    private readonly Sprite _lockSprite = Icons.Lock;
    private readonly Sprite _completeSprite = Icons.Check;

    public void UpdatePipFromTasks(bool hasIncompleteTasks, int tasksCount)
    {
        UpdatePipIcon(hasIncompleteTasks, tasksCount, isQuest: false);
        UpdatePipColor(hasIncompleteTasks, ButtonStates.None);
    }

    public void UpdatePipFromTasksForQuest(int tasksCount, ButtonStates questButtonState)
    {
        // Only Claim counts as done here: with Talk or None the number shows, even a count of 0.
        var hasTasks = questButtonState != ButtonStates.Claim;
        UpdatePipIcon(hasTasks, tasksCount, isQuest: true);
        UpdatePipColor(hasTasks, questButtonState);
    }

    public void UpdatePipIcon(bool hasIncompleteTasks, int tasksCount, bool isQuest)
    {
        _numberLabel.Text = hasIncompleteTasks ? $"{tasksCount}" : "";
        _icon.Node.Active = !hasIncompleteTasks;
        // Without a quest, a locked reward track gives the lock; a quest gets the check whatever
        // the track's state.
        _icon.Sprite = isQuest || GameFeature.Instance.IsRewardTrackUnlocked(out _) ? _completeSprite : _lockSprite;
    }

    /// <summary>
    /// Talk and Claim set the colour alone; hasTasks decides only for the other states, such as the
    /// None passed for ordinary tasks.
    /// </summary>
    public void UpdatePipColor(bool hasTasks, ButtonStates questButtonState) => _background.Color = questButtonState switch
    {
        ButtonStates.Talk => Palette.Gold,
        ButtonStates.Claim => Palette.GoldLight,
        _ => hasTasks ? Palette.Ink : Palette.InkSoft,
    };

    protected override Node Build() => Box("SectionPip", _background, _icon.Pin(Anchor.Center), _numberLabel.Pin(Anchor.Center)).Sized(20);
}
