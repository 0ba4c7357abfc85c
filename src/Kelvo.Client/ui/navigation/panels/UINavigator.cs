namespace com.kelvo.ui.navigation;

/// <summary>A panel of the page tree: it shows one of its children at a time, or is a page itself when it has none.</summary>
public sealed partial class UINavigator(NavigationTypes navigationType, params SerializableIdNavigatorTuple[] screens)
    : Component, IUINavigator
{
    /// <summary>The name of the node that carries the root of the tree.</summary>
    public const string BaseName = "Base UI";

    private const KelvoLoggerFeatureTypes Feature = KelvoLoggerFeatureTypes.Navigation;

    private readonly Dictionary<string, UINavigator?> _screensDictionary =
        screens.ToDictionary(screen => screen.Id, screen => screen.Panel);

    /// <summary>Raised with the code of the page now shown. It can be empty, and can come more than once for one change.</summary>
    public static event Action<string>? OnPageChange;

    /// <summary>Raised at every level that a <see cref="Show"/> passes, with the first code of its path.</summary>
    public static event Action<string>? OnPageAboutToBeChanged;

    public event Action<UINavigator>? BeforeShowingIncomingPanel;

    /// <summary>Told each of the panel's own rectangles as <see cref="Show"/> puts it up.</summary>
    public Action<Node>? OnShowPanel { get; set; }

    public string DefaultStartPanel
    {
        get;
        init => CurrentPanelCode = field = value;
    } = "";

    public string CurrentPanelCode { get; internal set; } = "";

    /// <summary>The child that is sliding in, or slid in last.</summary>
    public string NextPanelCode { get; internal set; } = "";

    /// <summary>What shows, hides and slides with the panel; its own node unless told otherwise.</summary>
    public IReadOnlyList<Node> RectTransforms
    {
        get => field ??= [Node];
        init;
    }

    internal UINavigator? CurrentPanel => GetPanel(CurrentPanelCode);

    /// <summary>Hands data to the handlers on a panel's rectangles and on the views that they hold.</summary>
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

    public int GetIndexOfPanel(UINavigator? navigator) =>
        navigator is null ? -1 : Array.FindIndex(screens, screen => screen.Panel == navigator);

    public int GetIndexOfPanel(string code) => Array.FindIndex(screens, screen => screen.Id == code);

    public void OnBeforeShowingIncomingPanel(UINavigator incoming) => BeforeShowingIncomingPanel?.Invoke(incoming);

    internal static void ResetStatics() => (OnPageChange, OnPageAboutToBeChanged) = (null, null);

    protected override void OnCreated() => EnsureExecutor();

    /// <summary>
    /// Keeps an executor of the right kind that the scene attached, with its settings, and otherwise attaches a plain one.
    /// </summary>
    private UINavigationExecutor EnsureExecutor() => navigationType switch
    {
        NavigationTypes.Replacing => Node.GetOrAdd<ReplacingUINavigator>(),
        NavigationTypes.Page => Node.GetOrAdd<PageUINavigator>(),
        NavigationTypes.TabbedPage => Node.GetOrAdd<TabbedPageUINavigator>(),
        NavigationTypes.ScrollTab => Node.GetOrAdd<ScrollTabUINavigatorExecutor>(),
        _ => Node.GetOrAdd<GenericUINavigator>(),
    };
}
