using com.kelvo.file;

namespace com.kelvo.races;

/// <summary>The round button that floats over the feed while there is a race to look at.</summary>
public sealed class RaceWidgetView : Component
{
    private const float Size = 60;

    public readonly Signal OnWidgetClicked = new();

    // The widget's own frame is its button (Tappable in Build), heard for the view's whole life, so it takes no field.
    private readonly DownloadableImage _widgetImage = new();
    private readonly RaceWidgetEndStateView _raceWidgetEndStateView = new();

    public void SetData(RacesWidgetViewData? data)
    {
        if (data is not { IsPartOfARace: true } or { IsRaceEnded: true, IsResultsCollected: true })
        {
            Hide();
            return;
        }

        _widgetImage.DownloadImage(data.RaceIconURL, preserveAspectWhenDownloaded: false);
        _raceWidgetEndStateView.SetData(data);
        Show();
    }

    public void Show() => Node.Active = true;

    public void WidgetClicked() => OnWidgetClicked.Dispatch();

    public void Hide()
    {
        Node.Active = false;
        _raceWidgetEndStateView.Hide();
    }

    protected override Node Build() =>
        Box("RaceWidget",
            Photo(Corners.Round).With(_widgetImage).Overlay(3),
            _raceWidgetEndStateView.Overlay(),
            Badge("Caption", Palette.Ink,
                Icon(Icons.Flag, 10, Palette.GoldLight), Label(Font.TinyCaps, LocalizedTexts.RACE_WIDGET, Palette.Paper))
                .High(18).Pin(Anchor.Bottom, y: -Space.S))
            .Sized(Size).Background(Palette.Paper, Corners.Round).Shadowed().Tappable(WidgetClicked).Node;
}
