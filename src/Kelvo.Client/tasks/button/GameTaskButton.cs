using com.kelvo.analytics;
using com.kelvo.popups;

namespace com.kelvo.tasks;

/// <summary>Makes a button open the task list, and gives it a pip that lights while something waits for the player.</summary>
/// <remarks>
/// The tap target is handed in by the screen that lays the button out (the top bar, the dressing screen) rather than set
/// into a field after the component is made: there is no editor to set it, and the component keeps it for its whole life.
/// </remarks>
public sealed class GameTaskButton(Button button) : Component
{
    /// <summary>Where the description of the last screen opened is kept, which a tap reports.</summary>
    public const string LAST_SCREEN_KEY = DataRegistry.LAST_SCREEN;

    // The pip is shown and hidden outright, as the top bar's inbox pip is: it never fades, so its being on or off says all
    // that an opacity of 1 or 0 would.
    private readonly Shape _notificationCanvasGroup = Pip().Named("TasksPip").Pin(Anchor.TopRight, 2, Space.S).Hidden();
    private GameTaskButtonPresenter? _taskButtonPresenter;

    public void SetActiveTasksButton(bool status) => Node.Active = status;

    public bool ShouldShowNotificationIcon() => _taskButtonPresenter is { AnyClaimableTasks: true } or { AnyActionableQuests: true };

    public void CheckShowNotificationPip()
    {
        if (ShouldShowNotificationIcon())
        {
            ShowNotificationIcon();
        }
        else
        {
            HideNotificationIcon();
        }
    }

    public void ShowNotificationIcon() => _notificationCanvasGroup.Node.Active = true;

    public void HideNotificationIcon() => _notificationCanvasGroup.Node.Active = false;

    protected override Node Build() => Box("TaskButton", button, _notificationCanvasGroup);

    protected override void OnCreated()
    {
        // Without the task service there is nothing to fetch or count, and a presenter would have no list to ask: the button
        // then only opens the task list.
        if (ServiceLocator.Get<GameTaskProgressionService>() is { } tasks)
        {
            _taskButtonPresenter = new GameTaskButtonPresenter(this, tasks);
        }

        SetActiveTasksButton(GameFeature.Instance.IsTaskFeatureEnabled());
    }

    protected override void OnEnabled()
    {
        button.Clicked += OpenTaskList;
        CheckShowNotificationPip();
    }

    protected override void OnDisabled() => button.Clicked -= OpenTaskList;

    protected override void OnDestroyed() => _taskButtonPresenter?.Dispose();

    // The tap listener stays attached while the list opens: taken off and put back around the opening, it would be attached
    // a second time whenever the opening switched the button off and on again, and one tap would then open the list twice.
    private static void OpenTaskList()
    {
        AnalyticsSignals.Common.TaskButtonTapped.Dispatch(new(DataRegistry.GetString(LAST_SCREEN_KEY)));
        PopupManager.Instance.ShowGameTasksToaster();
    }
}
