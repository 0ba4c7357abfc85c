/*
 * Builds the star through one method that the larger view calls too, with its own size and font.
 */
namespace com.kelvo.ui.components;

public partial class BonusStarView
{
    private Picture _image;
    private Label _text;
    private Particles _particles;
    private ShineAnimation _shine;
    private Node _star;

    protected override Node Build() => Star(size: 42, Font.Figures);

    /// <summary>
    /// Assigns the picture, label, particles, shine and star fields as it builds, so an override of
    /// Build must call it once to fill them.
    /// </summary>
    protected Node Star(float size, TextStyle font) =>
        Box("BonusStar",
            _particles = Glitter.Burst(count: 0),
            _star = Box("Star",
                _image = Emblem(_style.Star, size),
                _shine = new ShineAnimation(Corners.Round) { wrapMode = WrapMode.Once }.Overlay(size / 4),
                _text = Label(font).Pin(Anchor.Center)))
            .Sized(size).PassThrough();
}
