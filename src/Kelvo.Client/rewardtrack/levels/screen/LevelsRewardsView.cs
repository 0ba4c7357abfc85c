using com.kelvo.ui.navigation;

namespace com.kelvo.rewardtrack;

/// <summary>The levels screen: the player's badge over the list of levels. It lies over the pages, under the balances.</summary>
public sealed partial class LevelsRewardsView : Component
{
    private const float EntrySeconds = 0.3f;
    private const float EntryDelay = 0.1f;
    private const float ExitSeconds = 0.3f;
    private const float TintSeconds = 0.3f;
    private const float ContinueInSeconds = 0.3f;
    private const float ContinueOutSeconds = 0.15f;

    /// <summary>Not quite invisible, so that a faded group keeps taking part in layout.</summary>
    public const float InvisibleAlpha = 1f / 255;

    public event Action? OnContinuePressed;

    /// <summary>The easing of the screen's fades in and out.</summary>
    public Ease ScreenFadeEase { get; init; } = Ease.InExpo;

    public void SetData(LevelsRewardsData data)
    {
        // The three parts are built with the screen, so none can be missing and there is no such error to log. The close and
        // continue buttons, and the continue button's text, are bound as the screen is built: they never change from one
        // showing to the next, so binding them again with each set of data would change nothing.
        _progressBar.SetData(data.ProgressBarData);
        Levels.SetData(data.MainScrollerData);
        Header.SetData(data.MainHeaderData);
        HideContinueGroup();
    }

    public void UpdateView()
    {
        _progressBar.Refresh();
        Levels.Refresh();
        Header.Refresh();
    }

    public void ShowView()
    {
        HideContinueGroup();
        Node.KillTweens();
        _blackTint.KillTweens();
        (Node.Active, Node.Alpha, _blackTint.Alpha) = (true, InvisibleAlpha, 1);
        Node.TweenAlpha(1, EntrySeconds).Delayed(EntryDelay).Eased(ScreenFadeEase);
        NavigationUtils.OnGoTo -= KeepTopBarBare;
        NavigationUtils.OnGoTo += KeepTopBarBare;
    }

    public void FadeOutTint() => _blackTint.TweenAlpha(0, TintSeconds);

    /// <summary>Fades the continue group in from all but invisible, whatever it showed before.</summary>
    public void ShowContinueButton()
    {
        _continueGroup.KillTweens();
        (_continueGroup.Alpha, _continueGroup.Active, _continueGroup.Interactable) = (InvisibleAlpha, true, true);
        _continueGroup.TweenAlpha(1, ContinueInSeconds);
    }

    /// <summary>Leaves for the inbox.</summary>
    public void Exit()
    {
        _continueGroup.Interactable = false;
        _continueGroup.TweenAlpha(0, ContinueOutSeconds);
        NavigationUtils.OnGoTo -= KeepTopBarBare;
        // The inbox opens at its results tab. The screen is built in code, with no setting to hold a path, so it names that
        // page, whose full path the navigation works out.
        NavigationUtils.GoTo(PagesNames.Rewards);
        this.WaitForNextFrame(Close);
    }

    protected override void OnCreated()
    {
        // Below a notch the screen starts lower, by the inset in whole units. It keeps the room that every page leaves at its top
        // for the top bar, whose balances stay in view over it.
        var inset = MathF.Round(SafeAreaPadding.GetSafeArea(SafeAreaPadding.Position.Top), MidpointRounding.ToEven);
        Node.Get<LayoutGroup>()!.Padding = new Insets(Top: Space.TopBarHeight + inset);
    }

    protected override void OnDisabled() => NavigationUtils.OnGoTo -= KeepTopBarBare;

    // The page underneath changes while this screen is up, and that page's buttons would lead away unseen.
    private static void KeepTopBarBare(PagesNames page, string data, bool sendAnalytics) =>
        TopNavController.Instance?.SetData(new TopNavData());

    private void Close() => Node.TweenAlpha(0, ExitSeconds).Eased(ScreenFadeEase).OnComplete(() => Node.Active = false);

    private void HideContinueGroup()
    {
        _continueGroup.KillTweens();
        (_continueGroup.Alpha, _continueGroup.Active, _continueGroup.Interactable) = (InvisibleAlpha, false, false);
    }
}
