using com.kelvo.popups;
using com.kelvo.tasks;
using com.kelvo.tutorial;
using com.kelvo.ui.components;
using com.kelvo.ui.navigation;

namespace com.kelvo.app;

/// <summary>The scene that the game is played in: the tree of pages, the bars round them and the popups over them.</summary>
public sealed partial class GameScene
{
    public const string Name = UtilsGeneric.GAMEPLAY_SCENE;

    private readonly Dictionary<PagesNames, IElement> _views = [];
    private readonly List<PopupTemplate> _queuedPopups = [];
    private readonly List<PopupManager.PopupTypePrefab> _popupsByKind = [];
    private readonly Node _installers = Box("Installers");
    private readonly Node _overlays = Box("Overlays");

    /// <summary>The bare frame, in which every page is an empty panel.</summary>
    internal GameScene()
    {
        TabBar = AddInstaller(new MainMenuTabs()).Bar;
        Popups = new PopupManager(GameplayCamera, _popupsByKind);
    }

    /// <summary>It draws only while the dressing page is up.</summary>
    private Camera GameplayCamera { get; } = new Camera().Named("GameplayCamera");

    private TabBar TabBar { get; }

    private TabButtonText ResultsTab { get; } = new("ResultsTab", LocalizedTexts.INBOX_TAB_RESULTS);

    private TabButtonTextDot NotificationsTab { get; } = new("NotificationsTab", LocalizedTexts.INBOX_TAB_NOTIFICATIONS);

    private PopupManager Popups { get; }

    public static Node Build()
    {
        var scene = new GameScene();
        scene.AddFeatures();
        return scene.Compose();
    }

    /// <summary>Gives a page its view. A <see cref="MenuDataHandler"/> on the view's own node receives the page's data.</summary>
    internal void AddPage(PagesNames page, IElement view)
    {
        _views.Add(page, view);
        view.Node.Get<MenuDataHandler>()?.tabBar ??= TabBar;
    }

    /// <summary>Makes a view known to the popups service.</summary>
    internal void AddPopup<T>() where T : Popup, new() => _queuedPopups.Add(PopupTemplate.Of<T>());

    /// <summary>Makes a view known to <see cref="PopupManager.OpenPopup"/>.</summary>
    internal void AddPopup<T>(PopupManager.PopupTypes kind) where T : LegacyPopup, new() => _popupsByKind.Add(new(kind, () => new T()));

    /// <summary>For what must listen from the scene's start, whichever page is up.</summary>
    internal T AddInstaller<T>(T installer) where T : IElement => _installers.AddChild(installer);

    /// <summary>For what lies over the pages. To lie over the top bar as well, it needs a sorting of its own.</summary>
    internal T AddOverlay<T>(T overlay) where T : IElement => _overlays.AddChild(overlay);

    // Components come to life in tree order: the top bar must hear of a page change before the flow manager shows the page.
    internal Node Compose()
    {
        var pages = BuildPages();
        var states = new StateManager(StatesContainer.BuiltIn, new FullPathUIState(PagesNames.Feed));
        return Box(Name,
            new InputController(),
            new TopNavController(GameplayCamera, pages, tasksButton: button => new GameTaskButton(button)),
            new TutorialManager(),
            Box("Flow").With(states).With(new FlowManager(states, pages)),
            Popups.With(new PopupsInstaller(_queuedPopups)),
            new LoadingScreen(),
            _installers,
            pages,
            _overlays)
            .Background(Palette.Page);
    }
}
