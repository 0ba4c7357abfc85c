using com.kelvo.leaderboards;
using com.kelvo.rewardtrack;
using com.kelvo.tutorial;

namespace com.kelvo.ui.components;

/// <summary>The main menu's row of tabs. A click only reports; whoever changes the page sets the active tab.</summary>
public class TabBar(params TabButton[] buttons) : Component
{
    private const int LEADERBOARD_INDEX = 0;

    /// <summary>Raised with the index of a clicked tab that is not the active one.</summary>
    public event Action<int>? TabButtonClicked;

    public IReadOnlyList<TabButton> Buttons => buttons;

    // The active index and its reader are one member: its setter is private, so it changes only through SetActivePageIndex.
    public int ActivePageIndex { get; private set; }

    private static ILeaderboardService? leaderboardService => ServiceLocator.Get<ILeaderboardService>();

    public void Show() => Node.Active = true;

    public void Hide() => Node.Active = false;

    public void SetActivePageIndex(int index)
    {
        if (index != -1)
        {
            ActivePageIndex = index;
            Refresh();
        }
    }

    public virtual void Refresh()
    {
        foreach (var (index, button) in buttons.Index())
        {
            button.SetActive(index == ActivePageIndex);
        }
    }

    public void OnTabButtonClicked(int index)
    {
        TutorialManager.OnUserPressedTab.Dispatch();

        // A negative index names no tab either and is ignored like one past the end, rather than read out of the array.
        if (buttons.ElementAtOrDefault(index) is { isActive: false })
        {
            OnTabPressed(index);
        }
    }

    public void OnTabPressed(int tabID) => TabButtonClicked?.Invoke(tabID);

    /// <summary>Names the leaderboard tab, or shows the level at which it unlocks.</summary>
    /// <remarks>The labelling that the bar's start would otherwise do once is done here, on every enabling and after every
    /// level-up: a locked tab shows the lock and its level whenever the bar is shown, and the start step need not repeat it.
    /// </remarks>
    public void UpdateLeaderboardButton()
    {
        if (leaderboardService is not { } service
            || !service.IsFeatureEnabled()
            || buttons.ElementAtOrDefault(LEADERBOARD_INDEX) is not TabButtonTint tab)
        {
            return;
        }

        var isLocked = service.IsLeaderboardLocked(out var level);
        tab.Node.Active = true;
        tab.SetTextIconVisibility(isLocked);
        tab.SetText(isLocked ? LocalizedTexts.TAB_BAR_LOCK_LEVEL.ToString($"{level}") : LocalizedTexts.TAB_BAR_BUTTON_LEADERBOARD);
    }

    protected override Node Build() =>
        Row("TabBar", gap: 0, padding: (Space.XS, 0), [.. buttons, Hairline().DockTop()])
            .High(Space.TabBarHeight).Background(Palette.Paper);

    protected override void OnEnabled()
    {
        LevelUpController.OnLevelUpSequenceCompleted += UpdateLeaderboardButton;
        UpdateLeaderboardButton();
    }

    protected override void OnDisabled() => LevelUpController.OnLevelUpSequenceCompleted -= UpdateLeaderboardButton;

    // Every tab is numbered and heard whatever kind the first one is: a bar that stopped here would leave its other tabs dead.
    protected override void OnStart()
    {
        foreach (var (index, button) in buttons.Index())
        {
            button.SetIndex(index);
            button.OnClick += OnTabButtonClicked;
        }
    }
}
