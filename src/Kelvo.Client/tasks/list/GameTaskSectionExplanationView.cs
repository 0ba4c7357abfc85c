/*
 * Fills a list row with an icon, a header and a description chosen by the state of the section it
 * explains. GameTaskScroller takes the row from its pool and calls SetData, which fetches the time
 * left until the next event and passes it with the state to SetTexts. That picks the wording, and
 * Show writes it to the row.
 */
using com.kelvo.rewardtrack;
using com.kelvo.ui.components;
using static com.kelvo.tasks.GameTaskSection;

namespace com.kelvo.tasks;

/// <summary>Says why a section has nothing to do: the tasks are locked, or the next event has yet to begin.</summary>
public sealed class GameTaskSectionExplanationView : BaseScrollerCellView
{
    /// <summary>
    /// GameTaskScroller reserves this height without measuring the row, so longer wording or a
    /// larger icon must still fit in it.
    /// </summary>
    public const float Height = 220;
    public const string TIMER_SPRITE = "<sprite=0 tint=1>";

    private readonly Picture _icon = Icon(null, 32, Palette.GoldInk);
    private readonly Label _headerLabel = Label(Font.Subtitle).Centered();
    private readonly Label _descriptionLabel = Label(Font.Small, color: Palette.InkSoft).Centered().WithSprites(SpriteSheets.Timer);
    private GameTaskSectionExplanation? _data;

    public override void SetData(
        BaseTileData data,
        int dataIndex,
        Action<int, int>? initializeTween = null,
        Action<int, int, float, float>? updateTween = null,
        Action<int, int>? endTween = null)
    {
        if (data is not GameTaskSectionExplanation explanation)
        {
            TaskLog.Error("Failed to get gametaskdata");
            return;
        }

        // The tween callbacks are not handed on, so any that a caller gives have no effect here.
        base.SetData(data, dataIndex);
        _data = explanation;
        SetTexts(explanation.Section.State, ServiceLocator.Require<ISpecialEventService>().GetNextEventRemainingTime());
    }

    public void SetTexts(GameTaskSectionState state, TimeSpan endTime)
    {
        switch (state)
        {
            case GameTaskSectionState.Locked:
                // Only the level is used, to fill the header; the returned answer is ignored
                // because the state has already decided the case.
                GameFeature.Instance.IsRewardTrackUnlocked(out var level);
                Show(Icons.Lock, LocalizedTexts.TASKS_EXPLANATION_LOCKED_HEADER.ToString($"{level}"), "");
                break;
            case GameTaskSectionState.Complete:
                var wait = $"<b>{TIMER_SPRITE}{DurationToStringHelper.GetTime(endTime).ToLowerInvariant()}</b>";
                Show(
                    Icons.CheckCircle,
                    LocalizedTexts.TASKS_EXPLANATION_COMPLETED_HEADER,
                    LocalizedTexts.TASKS_EXPLANATION_COMPLETED_DESCRIPTION.ToString(wait));
                break;
            // Nothing is written here, so a recycled row keeps its earlier icon and texts.
            default:
                TaskLog.Error($"Section state is not supported for task explanation: {state}");
                break;
        }
    }

    protected override Node Build() =>
        Column("TaskExplanation", gap: Space.M, padding: (Space.L, Space.XL, Space.L, 0), _icon, _headerLabel, _descriptionLabel)
            .CenterChildren().Background(Palette.Page, Radii.Card);

    /// <summary>
    /// All three are set together, so the empty description of a locked section clears a countdown
    /// left by an earlier use.
    /// </summary>
    private void Show(Sprite icon, string header, string description) =>
        (_icon.Sprite, _headerLabel.Text, _descriptionLabel.Text) = (icon, header, description);
}
