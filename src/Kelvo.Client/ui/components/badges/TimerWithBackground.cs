namespace com.kelvo.ui.components;

/// <summary>A remaining time beside an hourglass on a coloured pill, which can point downward like a tooltip.</summary>
public sealed class TimerWithBackground(bool withPointer = false) : Component
{
    private const float PointerSize = 8;

    private readonly Picture _hourglassIcon = Icon(Icons.Hourglass, 13, Palette.Paper);
    private readonly Label _timerText = Label(Font.Figures with { Size = 11 }, color: Palette.Paper).Lines(1);
    private readonly Shape? _tooltipPointer = withPointer ? TooltipPointer() : null;

    /// <summary>The badge's rectangle, which its node is.</summary>
    public Node RectTransform => Node;

    // The pill's colour is the fill that the badge's own node is drawn with, so it is read from the node rather than kept apart.
    private Shape _background => this.Backdrop();

    public void SetText(string text) => _timerText.Text = text;

    /// <summary>Without colours the pill is transparent, the hourglass white, and the text keeps its colour.</summary>
    public void SetData(string text, Rgba? backgroundColor = null, Rgba? textColor = null)
    {
        // The badge's own node is the row that lays it out, so there is no size fitter apart to keep or to mark: a label whose
        // text changes lays its badge out again by itself.
        SetText(text);
        _timerText.Color = textColor ?? _timerText.Color;
        SetTooltipPointerBackgroundIfAvailable(_background.Color = backgroundColor ?? Rgba.Clear);
        _hourglassIcon.Color = textColor ?? Rgba.White;
    }

    public void SetDataForLeaderboardHeader(TimeSpan time, string prefix, Rgba? backgroundColor = null, Rgba? textColor = null) =>
        SetData(prefix + DurationToStringHelper.GetTimeForLeaderboardHeader(time), backgroundColor, textColor);

    public void SetTooltipPointerBackgroundIfAvailable(Rgba color) => _tooltipPointer?.Color = color;

    /// <summary>Puts another mark in the hourglass's place, such as a flag once the time has run its course.</summary>
    public void SetIcon(Sprite icon) => _hourglassIcon.Sprite = icon;

    protected override Node Build() => Badge("Timer", Palette.Ink, _tooltipPointer, _hourglassIcon, _timerText).PassThrough();

    private static Shape TooltipPointer() =>
        Fill(Palette.Ink, 1).Sized(PointerSize).Pin(Anchor.Bottom, 0, 1)
            .Also(it => (it.Node.Pivot, it.Node.Rotation) = (Anchor.Center, 45));
}
