/*
 * Gives navigation tests a game scene they can tap and move around in. Open puts a PageProbe on
 * the built-in pages, composes the scene onto the stage and lets it run for a moment; it must come
 * before Tap, because Scene is null until then.
 */
using com.kelvo.app;
using com.kelvo.popups;
using com.kelvo.ui.navigation;

namespace com.kelvo.tests.navigation;

/// <summary>The game scene's bare frame, with a view that notes its data on every page.</summary>
public abstract class GameSceneTest : BackendTest
{
    protected GameSceneTest()
    {
        _ = UtilityManager.instance;
        ServiceLocator.Register<IPopupsService>(new PopupsService());
    }

    protected Dictionary<PagesNames, PageProbe> Pages { get; } = [];

    protected Node Scene { get; private set; } = null!;

    protected PagesNames[] ShownPages => [.. Pages.Where(page => page.Value.IsLive).Select(page => page.Key)];

    protected void Tap(string name)
    {
        this.Tap(Scene.Descendants(includeInactive: false).Last(node => node.Name == name));
        Run(0.5);
    }

    protected void GoTo(PagesNames page, object? data = null)
    {
        NavigationUtils.GoTo(page, data);
        Run(0.5);
    }

    private protected void Open(Action<GameScene>? addFeatures = null, PagesNames? pageOfItsOwn = null)
    {
        var scene = new GameScene();
        // The last element of a state's path names the group it belongs to. States that serve as
        // such a group are left out below, as they hold pages and are not pages themselves.
        var groups = StatesContainer.BuiltIn.States.Select(state => PagesHierarchyDefinition.LastElement(state.uiState.Path));
        var pages = StatesContainer.BuiltIn.States.Select(state => state.Name).Except(groups).Select(Enum.Parse<PagesNames>);
        // The page left out gets no probe, so that addFeatures can add a real one before the scene
        // is composed.
        foreach (var page in pages.Where(page => page != pageOfItsOwn))
        {
            scene.AddPage(page, Pages[page] = new PageProbe());
        }

        addFeatures?.Invoke(scene);
        Scene = Stage.Add(scene.Compose());
        Run(1.1);
    }

    protected sealed class PageProbe : MenuDataHandler
    {
        public List<string> Received { get; } = [];

        public PagesNames? PreviousPageOnActivation { get; private set; }

        public override void SetData(string data) => Received.Add(data);

        /// <summary>
        /// Noted at the moment of activation, because a later navigation may change PreviousPage.
        /// </summary>
        protected override void OnEnabled() => PreviousPageOnActivation = TopNavController.Instance?.PreviousPage;
    }
}
