namespace com.kelvo.ui.catalogpicker;

/// <summary>The strip under the tabs: the requirement chips, and the filter button with its count.</summary>
public sealed class FilterPane(IElement chips) : Component
{
    /// <summary>The room that the filter button takes at the strip's right end, its margin included.</summary>
    public const float ButtonRoom = 60;

    private const float Height = 36;
    private const int HighestCount = 99;

    private readonly Label _activeFilterLabel = Label(Font.Figures with { Size = 10 }, color: Palette.Paper);
    private Node _activeFilterRect = null!;
    private Node _chipsArea = null!;
    private Button _filterButton = null!;

    public event Action? OnClickedFilter;

    /// <summary>The filter button's width; it is as high as the strip.</summary>
    /// <remarks>Given only as the pane is made, since the button is sized from it when the pane builds itself.</remarks>
    public float _preferredFilterButtonWidth { get; init; } = 41.75f;

    // Relayed by the tab bar to whoever listens there. The worn and owned filters are toggled in the filter overlay, so no
    // control of the pane raises either.
#pragma warning disable CS0067
    public event Action<FilterWornStatus>? ToggleWorn;

    public event Action<FilterOwnedStatus>? ToggleOwn;
#pragma warning restore CS0067

    public void ShowActiveFilters(int activeFilters) =>
        (_activeFilterRect.Active, _activeFilterLabel.Text) =
            (true, activeFilters > HighestCount ? $"{HighestCount}+" : $"{activeFilters}");

    public void HideActiveFilters() => _activeFilterRect.Active = false;

    public void ShowHideFilters(bool show)
    {
        _filterButton.Node.Active = show;
        _chipsArea.Inset(new Insets(Right: show ? ButtonRoom : 0, Bottom: Space.XS));
    }

    /// <summary>Without chips the strip takes no room, and its button floats over the top of the grid.</summary>
    /// <remarks>The strip places its button by a pin rather than by a layout group; the button keeps its size in both layouts.</remarks>
    public void ToggleNoTRsLayout(bool ignore)
    {
        Node.High(ignore ? 0 : Height);
        _chipsArea.Active = !ignore;
        _filterButton.Sized(_preferredFilterButtonWidth, Height).Pin(Anchor.TopRight, Space.L, ignore ? Space.XS + 2 : 0);
    }

    // A tap is handled whole within its frame, so the filter button takes no second one meanwhile and needs no disabling. It is
    // heard for the pane's whole life: a switched-off pane takes no taps, so that is the same as hearing it while enabled.
    protected override Node Build() =>
        Box("FilterPane",
            _chipsArea = Box("ChipsArea", chips).Overlay(),
            _filterButton = Box("OpenFilters",
                Icon(Icons.Filter, 18),
                _activeFilterRect = Row("FilterCount", gap: 0, padding: (Space.XS + 1, 0), _activeFilterLabel)
                    .CenterChildren().High(16).Background(Palette.Ink, Corners.Round).Pin(Anchor.TopRight, -6, -3).Hidden())
                .Sized(_preferredFilterButtonWidth, Height).Background(Palette.Paper, Corners.Round).Outlined()
                .Tappable(() => OnClickedFilter?.Invoke()).Pin(Anchor.TopRight, Space.L, 0))
            .High(Height);
}
