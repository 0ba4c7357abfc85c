using com.kelvo.analytics;
using com.kelvo.leaderboards;
using com.kelvo.rating;
using com.kelvo.tutorial;
using com.kelvo.ui.components;

namespace com.kelvo.ui.navigation;

/// <summary>Follows every screen change: it knows the current and the previous page, and dresses the top bar for them.</summary>
/// <param name="tasksButton">What the scene makes of the bar's tasks button.</param>
public sealed partial class TopNavController(Camera gameplayCamera, UINavigator? baseUI = null, Func<Button, IElement>? tasksButton = null)
    : Component
{
    private readonly TopNavView _topNavView = new(tasksButton);

    private readonly IFashionStatusService? _fashionStatusService = ServiceLocator.Get<IFashionStatusService>();

    // Made with the controller rather than at its start: the pages come from the built-in page tree, which is there before
    // any scene, and the controller hears page changes from when it is enabled, before it starts, so the data of such a change
    // is kept instead of being wiped by a table made afterwards.
    private readonly Dictionary<string, StateStruct> pathsByName = PathsByName(StatesContainer.BuiltIn.States);

    private InboxService? _inbox;

    // The instance and the two pages are properties whose setters are private, rather than fields: the controller alone moves
    // them, as it comes and goes and as pages change, and every other reader only reads them.

    /// <summary>The game scene's controller; null in any other scene.</summary>
    public static TopNavController? Instance { get; private set; }

    public PagesNames CurrentPage { get; private set; } = PagesNames.Feed;

    public PagesNames PreviousPage { get; private set; } = PagesNames.Feed;

    /// <summary>The base navigator's rectangles that lie in this node are made to start below the bar.</summary>
    public Node? canvasesWithMarginTopContainer;

    public StateStruct GetPageState(PagesNames page) => pathsByName.GetValueOrDefault(page.ToString());

    /// <summary>A controller that is gone keeps its pages as they were.</summary>
    public void OnGoTo(PagesNames page, string data, bool sendAnalytics)
    {
        if (IsDestroyed)
        {
            KelvoLogger.LogError(KelvoLoggerFeatureTypes.Settings, "TopNavController is null");
            return;
        }

        (PreviousPage, CurrentPage) = (CurrentPage, page);
        pathsByName[page.ToString()] = GetPageState(page) with { data = data };
        KelvoLogger.Log(KelvoLoggerFeatureTypes.Settings, $"Current Page: {CurrentPage} previousPage : {PreviousPage}");
        _topNavView.SetState(CurrentPage, PreviousPage);
    }

    /// <exception cref="ArgumentException">The tab's code is not the name of a page; both pages are then left as they were.</exception>
    public void OnTabButtonClicked(string incomingPanelCode)
    {
        // The code is read before either page changes: a tab that names no page must not cost the back button its target.
        (PreviousPage, CurrentPage) = (CurrentPage, NavigationUtils.PageNamed(incomingPanelCode));
        if (CurrentPage == PagesNames.Feed)
        {
            EngagementAnalyticsManager.Instance.EngagementSetPlayerCurrencyAttribute();
        }

        SetData(CurrentPage switch
        {
            PagesNames.Feed when _fashionStatusService?.IsFeatureEnabled() == true => TopNavData.HomeFeedPreset,
            PagesNames.Store => TopNavData.DefaultPreset.WithoutShopButton(),
            _ => TopNavData.DefaultPreset,
        });
    }

    public void OnUnreadNotificationsUpdated(bool required)
    {
        if (required)
        {
            _topNavView.ShowNotificationPip();
        }
        else
        {
            _topNavView.HideNotificationPip();
        }
    }

    public void SetData(TopNavData data) => _topNavView.SetState(data);

    public Vector2 GetCurrencyTransformPosition(int index) => _topNavView.GetCurrencyTransformPosition(index);

    public void Show() => _topNavView.Show();

    public void Hide() => _topNavView.Hide();

    public Tween ShowFromTop() => _topNavView.ShowFromTop();

    public Tween HideToTop(Action? onComplete = null) => _topNavView.HideToTop(onComplete);

    // The bar's canvas is the controller's own node, whose sorting these set. A sorting names the camera, the layer and the
    // order, but no plane distance: the engine draws a canvas flat over what its camera shows, at no depth. A sorting that
    // names no camera is drawn with the main one.
    public void SwitchToMainCamera() => Node.Sorting = ScreenLayers.TopBar;

    public void SwitchToGameplayCamera() => Node.Sorting = ScreenLayers.TopBarOn(gameplayCamera);

    public void SwitchToCanvasOverlay() => Node.Sorting = ScreenLayers.TopBarOverlay;

    // The bar is a strip of its own, docked at the top and clipped to itself: that clip is the mask that lets only the bar's
    // strip through, so it needs no insets worked out from the height of the screen.
    protected override Node Build() => Box("TopNav", _topNavView).DockTop().Clipped().Sorted(ScreenLayers.TopBar);

    // The bar becomes the scene's as it comes to life, not at its start: the screens made after it in the scene take it up as
    // they come to life, before any of them starts.
    protected override void OnCreated()
    {
        // A second bar hands nothing to the tutorial or the navigator: it is about to go, and they would keep pointing at it. It
        // is switched off at once, so that neither it nor its view starts, and hands itself over then, before it goes at the
        // end of the frame.
        if (Instance is not null)
        {
            Node.Active = false;
            Node.Destroy();
            return;
        }

        Instance = this;
        baseUI?.OnShowPanel = KeepBelowBar;
    }

    protected override void OnStart()
    {
        _inbox = InboxService.HasInstance ? InboxService.Instance : null;
        _inbox?.OnUnreadNotificationsUpdated += OnUnreadNotificationsUpdated;
        // The bar is handed over whatever the tutorial's state, since the bar may start before the tutorial has read the
        // profile; it is only locked while the tutorial runs, and a tutorial that is not running leaves it interactable.
        TutorialSceneReferenceHolder.Instance.AddTopNavControllerRef(this, Node);
        if (TutorialManager.Instance.IsInActiveState())
        {
            TutorialManager.Instance.ChangeTopBarInteractibility(needInteraction: false);
        }
    }

    protected override void OnEnabled()
    {
        NavigationUtils.OnGoTo += OnGoTo;
        TabBarUISignals.OnTabButtonClicked.AddListener(OnTabButtonClicked);
        TopNavUISignals.OnBackButtonClicked.AddListener(OnBackButtonClicked);
        TopNavUISignals.OnInboxButtonClicked.AddListener(OnInboxButtonClicked);
        TopNavUISignals.OnShopButtonClicked.AddListener(OnShopButtonClicked);
        TopNavUISignals.OnProfileButtonClicked.AddListener(OnProfileButtonClicked);
    }

    protected override void OnDisabled()
    {
        NavigationUtils.OnGoTo -= OnGoTo;
        TabBarUISignals.OnTabButtonClicked.RemoveListener(OnTabButtonClicked);
        TopNavUISignals.OnBackButtonClicked.RemoveListener(OnBackButtonClicked);
        TopNavUISignals.OnInboxButtonClicked.RemoveListener(OnInboxButtonClicked);
        TopNavUISignals.OnShopButtonClicked.RemoveListener(OnShopButtonClicked);
        TopNavUISignals.OnProfileButtonClicked.RemoveListener(OnProfileButtonClicked);
    }

    protected override void OnDestroyed()
    {
        _inbox?.OnUnreadNotificationsUpdated -= OnUnreadNotificationsUpdated;
        if (Instance == this)
        {
            Instance = null;
        }
    }

    /// <summary>Every page's path, with no data yet; a page named twice stops the table there, with an error.</summary>
    private static Dictionary<string, StateStruct> PathsByName(IReadOnlyList<State> states)
    {
        var paths = new Dictionary<string, StateStruct>();
        foreach (var state in states)
        {
            if (!paths.TryAdd(state.Name, new StateStruct(state.GetFullPath(), "")))
            {
                Log.Error($"The page \"{state.Name}\" is in the page tree twice.");
                break;
            }
        }

        return paths;
    }

    // The bar's height is read as each panel is shown, not once at the start: the safe-area spacer above the bar has its
    // height only once it is laid out, and it changes with the screen.
    private void KeepBelowBar(Node panel)
    {
        if (canvasesWithMarginTopContainer?.Children.Any(panel.IsWithin) == true)
        {
            panel.SetOffsets(Vector2.Zero, new Vector2(0, -_topNavView.MarginTop));
        }
    }
}
