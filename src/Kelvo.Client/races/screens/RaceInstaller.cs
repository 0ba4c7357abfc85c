using com.kelvo.popups;

namespace com.kelvo.races;

/// <summary>Holds the race widget over the feed, and gives it a presenter once the player is in a race.</summary>
/// <remarks>The widget is the installer's own child, made with it, as the game builds its views in code.</remarks>
public sealed class RaceInstaller : Component
{
    private const float WidgetLift = 20;

    private readonly RaceWidgetView _raceWidgetView = new();
    private RacesPresenter? _presenter;

    private static IRacesService? Races => ServiceLocator.Get<IRacesService>();

    protected override Node Build() => Box("Races", _raceWidgetView.Pin(Anchor.Right, Space.XL, WidgetLift).Hidden()).Overlay();

    protected override void OnEnabled() => Initialize();

    protected override void OnDestroyed()
    {
        _presenter?.Dispose();
        Races?.OnRaceStarted.RemoveListener(Initialize);
    }

    public void Initialize()
    {
        if (Races is { } service)
        {
            Initialize(service).Forget();
        }
    }

    private async Task Initialize(IRacesService service)
    {
        var (popup, widget) = await service.GetRaceData(needLatestResponse: true);

        // The feed may have gone, and the installer with it, while the race was fetched: there is no widget left to serve.
        if (IsDestroyed)
        {
            return;
        }

        if (popup is { IsPartOfARace: true } && widget is { IsPartOfARace: true })
        {
            InitializePresenter(popup, widget, service);
        }
        else
        {
            // A race that has gone while the feed was away leaves no widget behind to tap into an empty popup.
            _raceWidgetView.Hide();
            service.OnRaceStarted.AddListener(Initialize);
        }
    }

    public void InitializePresenter(RacesPopupViewData popup, RacesWidgetViewData widget, IRacesService service)
    {
        service.OnRaceStarted.RemoveListener(Initialize);
        _presenter?.SetPresenterData(popup, widget);
        _presenter ??= new RacesPresenter(popup, widget, _raceWidgetView, service, ServiceLocator.Require<IPopupsService>());
    }
}
