/*
 * Shows a sentence on one speech card, which SetData fills and then moves to the height the
 * sentence names. Taps on the clear background and on the card both end in OnNextClick, so the
 * listener need not know which was hit.
 */
using static com.kelvo.narrative.TooltipSentence;

namespace com.kelvo.narrative;

/// <summary>A line spoken over a chapter's map, at one of three heights. A tap anywhere moves on.</summary>
public sealed class NarrativeTooltip : Component
{
    private const float TopMargin = 95;
    private const float BottomMargin = 33;
    private const float UpperBottomMargin = 218;

    private readonly SpeechCard _card = new("TooltipNext");

    public event Action? OnNextClick;

    public void SetData(TooltipSentence sentence, string? reservedTitle)
    {
        _card.Show(sentence, reservedTitle);
        SetPosition(sentence.Position);
    }

    /// <summary>
    /// A position other than these three leaves the card pinned where it last was, which is the
    /// bottom place from Build until a sentence moves it.
    /// </summary>
    public void SetPosition(Positions position) => _ = position switch
    {
        Positions.TOP => _card.Pin(Anchor.Top, 0, TopMargin),
        Positions.BOTTOM => _card.Pin(Anchor.Bottom, 0, BottomMargin),
        Positions.UPPER_BOTTOM => _card.Pin(Anchor.Bottom, 0, UpperBottomMargin),
        _ => _card,
    };

    protected override Node Build() =>
        Box("NarrativeTooltip",
            Fill(Rgba.Clear).Named("TooltipBackground").Tappable(Next, ButtonFeedback.None),
            _card.Wide(Display.Width - 2 * Space.L).Pin(Anchor.Bottom, 0, BottomMargin).Also(card => card.Clicked += Next));

    private void Next() => OnNextClick?.Invoke();
}
