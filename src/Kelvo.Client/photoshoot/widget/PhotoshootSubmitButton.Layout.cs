/*
 * Builds the button's parts and keeps those that its behaviour later recolours, shows, hides or
 * plays; glow, shine, sparkles and spinner start hidden. The fields are null until Build has run,
 * so the members that use them need a built button.
 */
using com.kelvo.ui.components;

namespace com.kelvo.photoshoot;

public sealed partial class PhotoshootSubmitButton
{
    private Button _button;
    private Shape _whiteGlow;
    private Shape _plate;
    private ShineAnimation _shine;
    private Label _text;
    private Spinner _spinner;
    private Particles _sparkles;

    /// <summary>
    /// The caption takes disabledTextColor once, here; a later change to it shows when
    /// UpdateStatus(false) next runs.
    /// </summary>
    protected override Node Build() =>
        Box("Submit",
            _whiteGlow = Fill(Palette.GoldLight, Corners.Round).Overlay(-1.5f).Hidden()
                .Also(glow => glow.Shadow = new Shadow(Palette.Paper, Blur: 14)),
            _plate = Fill(Palette.Paper, Corners.Round).Shadowed(),
            // The animated outline of the rounded image is a shine swept over the button's own rounded shape.
            _shine = new ShineAnimation(Corners.Round) { wrapMode = WrapMode.Loop, RestSeconds = 2 }.Hidden(),
            _text = Label(Font.Button, SUBMIT_TEXT, disabledTextColor).Pin(Anchor.Center),
            _spinner = new Spinner().Sized(20).Pin(Anchor.Center).Hidden(),
            _sparkles = Glitter.Twinkle(perSecond: 3, size: 12).Overlay(-Space.XS).Hidden())
            .Sized(120, Space.ButtonHeight)
            .Also(node => _button = node.Tappable(() => onClick?.Invoke()));
}
