namespace com.kelvo.ui.components;

/// <summary>
/// Lays a horizontal row that scrolls under two fades to the colour behind it. Each fade shows only while something lies beyond
/// its edge, so that what runs past an edge reads as more to scroll to rather than as cut off. The row's own padding at either end
/// is no such thing.
/// </summary>
public sealed class ScrollEdgeFades(ScrollView scroller, Rgba background, float leadingRoom, float trailingRoom) : Component
{
    // Narrow at the start, where a row that glides to an element leaves it only a little way in from the edge.
    private const float StartFadeWidth = 16;
    private const float EndFadeWidth = 44;

    private readonly Shape _startFade = Fill(Gradient.Across(background, background.WithAlpha(0))).Named("StartFade").PassThrough();
    private readonly Shape _endFade = Fill(Gradient.Across(background.WithAlpha(0), background)).Named("EndFade").PassThrough();

    /// <summary>Keeps the fades clear of whatever the row's top edge borders, such as rounded corners.</summary>
    public float TopInset { get; init; }

    protected override Node Build() =>
        Box($"{scroller.Node.Name}Area",
            scroller.Overlay(),
            _startFade.Wide(StartFadeWidth).DockLeft(new Insets(Top: TopInset)),
            _endFade.Wide(EndFadeWidth).DockRight(new Insets(Top: TopInset)));

    // The content's size changes without a scroll, as when a tab opens, so the fades are checked every frame.
    protected override void OnFrame()
    {
        _startFade.Node.Active = scroller.Offset > leadingRoom + 0.5f;
        _endFade.Node.Active = scroller.Offset < scroller.Range - trailingRoom - 0.5f;
    }
}
