namespace com.kelvo.ui.navigation;

/// <summary>A panel of the page tree: it shows one of its children at a time, or is a page itself when it has none.</summary>
/// <remarks>
/// The scene is built in code, so its type and its screens are arguments of the one who makes it, in place of fields that an
/// editor would fill; with no editor there is no reset or check of the component either, which would set the current child and
/// settle the executor again.
/// </remarks>
public sealed partial class UINavigator(NavigationTypes navigationType, params SerializableIdNavigatorTuple[] screens)
    : Component, IUINavigator
{
    /// <summary>The name of the node that carries the root of the tree.</summary>
    public const string BaseName = "Base UI";

    private const KelvoLoggerFeatureTypes Feature = KelvoLoggerFeatureTypes.Navigation;

    // Built as the navigator is made rather than when it comes to life: a code used twice is a fault in the making of the
    // page tree, so it stops the scene from being made at all instead of leaving a panel that cannot find its children.
    private readonly Dictionary<string, UINavigator?> _screensDictionary =
        screens.ToDictionary(screen => screen.Id, screen => screen.Panel);

    private UINavigationExecutor? _navigationExecutor;
    private Dictionary<NavigationTypes, Action>? setProperNavigationExecutorActions;

    // The two static events start empty rather than with a listener that does nothing: they are raised only through ?.Invoke,
    // so an empty one is never a fault.

    /// <summary>Raised with the code of the page now shown. It can be empty, and can come more than once for one change.</summary>
    public static event Action<string>? OnPageChange;

    /// <summary>Raised at every level that a <see cref="Show"/> passes, with the first code of its path.</summary>
    public static event Action<string>? OnPageAboutToBeChanged;

    public event Action<UINavigator>? BeforeShowingIncomingPanel;

    /// <summary>Told each of the panel's own rectangles as <see cref="Show"/> puts it up.</summary>
    /// <remarks>
    /// A callback that is set rather than an event that is added to: its one listener, the top bar that pushes panels below
    /// itself, sets it when it is made, so a bar made for a new scene takes the place of the one before rather than join it.
    /// </remarks>
    public Action<Node>? OnShowPanel { get; set; }

    /// <summary>The child shown first. It is current from the start, as no editor stores a current child with the scene.</summary>
    public string DefaultStartPanel
    {
        get;
        init => CurrentPanelCode = field = value;
    } = "";

    // The current and the next code are properties whose setter is internal, so that no code outside the client sets them;
    // within it, only the navigation code, the executors among it, does.
    public string CurrentPanelCode { get; internal set; } = "";

    /// <summary>The child that is sliding in, or slid in last.</summary>
    public string NextPanelCode { get; internal set; } = "";

    /// <summary>What shows, hides and slides with the panel; its own node unless told otherwise.</summary>
    /// <remarks>Most panels are a single node built in code, so the one list that the scene would fill defaults to that node.</remarks>
    public IReadOnlyList<Node> RectTransforms
    {
        get => field ??= [Node];
        init;
    }

    internal UINavigator? CurrentPanel => GetPanel(CurrentPanelCode);

    /// <summary>Hands data to the handlers on a panel's rectangles and on the views that they hold.</summary>
    /// <remarks>A screen's view is built as a child of its panel's node, so its handler is looked for one level down as well.</remarks>
    public static void SetData(UINavigator panel, string data)
    {
        KelvoLogger.Log(Feature, $"Setting Data: panel : {panel.Node.Name} and data is : {data}");
        foreach (var node in panel.RectTransforms.SelectMany(rect => rect.Children.Prepend(rect)).ToArray())
        {
            node.Get<MenuDataHandler>()?.SetData(data);
        }
    }

    public static (string Code, string Subpanels) SeparatePanelAndSubpanelsCodes(string panelCodes) =>
        PagesHierarchyDefinition.SeparateFirstElement(panelCodes);

    public IReadOnlyList<SerializableIdNavigatorTuple> GetScreens() => screens;

    public UINavigator? GetPanel(string code) => _screensDictionary.GetValueOrDefault(code);

    /// <summary>The first screen whose panel is this one; −1 when none is, and for no panel at all.</summary>
    /// <remarks>
    /// No panel is not taken to match a plain section, which has none either: a page slide would then take a missing child for
    /// that section and slide from its side.
    /// </remarks>
    public int GetIndexOfPanel(UINavigator? navigator) =>
        navigator is null ? -1 : Array.FindIndex(screens, screen => screen.Panel == navigator);

    public int GetIndexOfPanel(string code) => Array.FindIndex(screens, screen => screen.Id == code);

    public void OnBeforeShowingIncomingPanel(UINavigator incoming) => BeforeShowingIncomingPanel?.Invoke(incoming);

    internal static void ResetStatics() => (OnPageChange, OnPageAboutToBeChanged) = (null, null);

    protected override void OnCreated() => EnsureExecutor();

    /// <summary>Runs the executor action of this navigator's type, and answers the executor that it settled on.</summary>
    private UINavigationExecutor EnsureExecutor()
    {
        setProperNavigationExecutorActions ??= new()
        {
            [NavigationTypes.None] = SetProperNavigationExecutor<GenericUINavigator>,
            [NavigationTypes.Replacing] = SetProperNavigationExecutor<ReplacingUINavigator>,
            [NavigationTypes.Page] = SetProperNavigationExecutor<PageUINavigator>,
            [NavigationTypes.TabbedPage] = SetProperNavigationExecutor<TabbedPageUINavigator>,
            [NavigationTypes.ScrollTab] = SetProperNavigationExecutor<ScrollTabUINavigatorExecutor>,
        };
        setProperNavigationExecutorActions[navigationType]();
        return _navigationExecutor!;
    }

    /// <summary>
    /// Keeps an executor of the kind asked for (or one derived from it) that the scene attached, with its settings; one of
    /// another kind is destroyed and a plain one of the right kind takes its place.
    /// </summary>
    private void SetProperNavigationExecutor<T>()
        where T : UINavigationExecutor, new()
    {
        // A removed executor leaves its node only at the end of the frame, so the one chosen last is asked first.
        var attached = _navigationExecutor is { IsDestroyed: false } chosen ? chosen : Node.Get<UINavigationExecutor>();
        if (attached is not T)
        {
            attached?.Remove();
            attached = Node.Add<T>();
        }

        attached.SetUiNavigator(this);
        _navigationExecutor = attached;
    }
}
