using com.kelvo.popups;
using com.kelvo.ui.components;

namespace com.kelvo.tasks;

/// <summary>The sheet that lists today's tasks and the steps of the running quests.</summary>
public sealed class GameTaskToaster : LegacyToastPopup
{
    public const float FADE_ANIMATION_TIME = 0.44f;

    private const float SheetHeight = 660;

    // The backdrop and its fade belong to the base sheet (Frame, Dim), and the card, its list's container and the close button
    // are laid out once in Build and never reached again, so none of them takes a field here.
    private readonly Label _dateText = Label(Font.Caps, color: Palette.GoldInk);
    private readonly GameTaskScroller _scroller = new();
    private GameTaskToasterPresenter? _presenter;

    /// <remarks>
    /// The screen behind dims as the sheet opens and clears as it closes, from the alpha it has: a sheet opened again on its way
    /// down dims on from there rather than flash clear first. A clearing still running when the sheet is switched off is left
    /// to end, so that the next opening starts from a clear screen.
    /// </remarks>
    protected override float DimSeconds => FADE_ANIMATION_TIME;

    /// <summary>Asks for the list to be built again: whether the latest data is wanted, and whether the scroll position stays.</summary>
    /// <remarks>
    /// An event rather than a plain delegate field: its one listener, the presenter, adds itself and takes itself off again,
    /// and no one outside the sheet may raise it or, by assigning, drop a listener that another added.
    /// </remarks>
    public event Action<bool, bool>? OnDataRefresh;

    public void SetData(List<GameTaskSection> sectionsData, bool withFade, bool isCurrentEventFinished, bool keepPosition)
    {
        _dateText.Text = TasksTexts.TOAST_TIME();
        List<BaseTileData> tiles = [];
        foreach (var section in sectionsData)
        {
            (section.OnClick, section.OnTaskGoButtonClick) = (() => { }, HideToaster);
            tiles.AddRange([section, .. section.IncompleteTasks, .. section.CompleteTasks]);
            // A section with tasks still to do gets no explanation, even once the event is over: the row explains only a
            // locked or a finished section, and beside open tasks it would stand empty. A quest's steps wait for no event.
            if (!IsQuestSection(section) && !section.HasIncompleteTasks
                && (isCurrentEventFinished || section.State == GameTaskSection.GameTaskSectionState.Locked))
            {
                tiles.Add(new GameTaskSectionExplanation(section));
            }
        }

        _scroller.SetData(tiles, withFade, keepPosition);
    }

    public void HideToaster() => Close(destroyWhenClosed: false);

    /// <summary>Fades the screen behind in from clear, or out from dimmed.</summary>
    public void FadeBackground(bool fadeIn) => Dim(fadeIn ? 1 : 0, from: fadeIn ? 0 : 1);

    public void OnTaskCompleted(GameTask task)
    {
        TaskLog.Info($"Task completed {task}");
        OnDataRefresh?.Invoke(true, true);
    }

    public void OnTaskRewardClaimed(GameTask task) => OnDataRefresh?.Invoke(true, true);

    public void AdjustSectionUI(GameTask task) => OnDataRefresh?.Invoke(true, true);

    /// <summary>A section header opens nothing.</summary>
    public void OnSectionClicked(GameTaskSection section)
    {
    }

    public void BlockScrollerInput(bool blockInput) => _scroller.BlockInput(blockInput);

    // The close button and the backdrop are heard for the sheet's whole life rather than while it is enabled: a sheet switched
    // off takes no taps, so the two answer the same taps. The backdrop closes it as the close button does, without destroying it.
    protected override Node Build() =>
        Frame("TaskToaster",
            Column("Sheet", gap: Space.S, padding: (Space.L, Space.XL, Space.L, 0),
                Column("Heading", gap: Space.XS, _dateText, Label(Font.PageTitle, LocalizedTexts.TASKS_TITLE)),
                _scroller.GrowTall(),
                CloseButton(HideToaster))
                .DockBottom().Background(Palette.Paper, Corners.Top(Radii.Sheet)),
            SheetHeight);

    protected override void OnCreated() => _presenter = new GameTaskToasterPresenter(this);

    protected override void OnEnabled() => ServiceLocator.Get<TaskSkipService>()?.OnStoreButtonPressed += HideToaster;

    protected override void OnDisabled() => ServiceLocator.Get<TaskSkipService>()?.OnStoreButtonPressed -= HideToaster;

    protected override void OnDestroyed() => _presenter?.Dispose();

    protected override Task TriggerOpening()
    {
        // The sheet shows today's date from its first frame, not the day of its last filling, which the fetch replaces later.
        _dateText.Text = TasksTexts.TOAST_TIME();
        _scroller.SetTopImageAlpha(1);
        return base.TriggerOpening();
    }

    /// <summary>A quest's section leads with its quest's entries, done or not.</summary>
    private static bool IsQuestSection(GameTaskSection section) =>
        section.IncompleteTasks.Concat(section.CompleteTasks).FirstOrDefault() is QuestTask;
}
