/*
 * Builds the drop-in card: titles and points above a bar between two tier discs, with a gift at
 * its end. Build assigns the fields that SetData and SetSlider then write, so it must have run
 * before either. The shine and particles lie idle until a filled bar completes its tier.
 */
using com.kelvo.ui.components;

namespace com.kelvo.rewardtrack;

public sealed partial class RewardTrackDropDownView
{
    private Label _currentTierText;
    private Label _eventNameText;
    private Label _eventTitleText;
    private Picture _gift;
    private Label _nextTierText;
    // One emitter in place of a list of them: the card only ever plays and stops all of its emitters together.
    private Particles _particles;
    private Label _progressText;
    private ShineAnimation _shine;
    /// <summary>
    /// Owns the fill tween and the timer that stops the particles, so killing its tweens cancels
    /// both before a new fill.
    /// </summary>
    private Meter _slider;
    private Node _tooltipRect;
    private Label _tooltipPointsText;

    /// <summary>
    /// The particles are kept from playing when the card is enabled; otherwise they would twinkle
    /// before CelebrateIf starts them. The tooltip lets taps through and starts hidden.
    /// </summary>
    protected override Node Build() =>
        Frame("RewardTrackCard",
            Row("Content", gap: Space.M, padding: (Space.L, Space.M),
                Column("Progress", gap: Space.S,
                    Row("Title", gap: Space.S,
                        _eventTitleText = Label(Font.TinyCaps, color: Palette.GoldInk).Lines(1),
                        _eventNameText = Label(Font.Subtitle).OneLine().Grow(),
                        Emblem(Icons.EventPoint, 16),
                        _progressText = Label(Font.Figures).Lines(1)),
                    Row("Bar", gap: Space.S,
                        TierDisc(_currentTierText = Label(Font.Figures, color: Palette.Paper), Palette.Ink),
                        _slider = new Meter().Grow(),
                        TierDisc(_nextTierText = Label(Font.Figures), Palette.Placeholder))).Grow(),
                Box("Gift", _gift = Emblem(Icons.GoldGift, 36), _particles = Glitter.Twinkle(14).Also(it => it.PlaysWhenEnabled = false))
                    .Sized(44),
                _shine = new ShineAnimation(Radii.Card).Overlay(),
                _tooltipRect = Badge("Tooltip", Palette.Ink, _tooltipPointsText = Label(Font.Figures, color: Palette.Paper).Lines(1))
                    .Pin(Anchor.Top).PassThrough().Hidden()));

    /// <summary>
    /// Centres the number in a round disc 24 across; the label is handed in so that the caller can
    /// keep it and change its text later.
    /// </summary>
    private static Node TierDisc(Label number, Rgba color) =>
        Box("Tier", number.Centered().Pin(Anchor.Center)).Sized(24).Background(color, Corners.Round);
}
