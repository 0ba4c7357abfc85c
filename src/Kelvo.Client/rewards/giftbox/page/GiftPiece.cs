/*
 * Gives the two halves of a gift, its words and its picture, one shared way to leave the page.
 * Each half's Build passes its exit point and its own destroy method to SlidingTo, which sets up
 * the animator; GiftPage later calls Slide on both halves at a tap.
 */
using com.kelvo.ui.components;

namespace com.kelvo.rewards;

/// <summary>Half of a gift on the gift page, which slides off when its animator is told to and is then gone.</summary>
public abstract class GiftPiece : Component
{
    private const string Resting = "Resting";
    private const string Sliding = "Sliding";
    private const string SlideParameter = "slide";
    private const float SlideSeconds = 0.8f;

    private readonly Animator _animator = new();

    public void Slide(float speed)
    {
        _animator.Speed = speed;
        // Nothing sets this back, and no transition leads back to rest: a piece slides once. Until
        // it is destroyed it stays its parent's last child, the one GiftPage slides, so it must be
        // gone before the next accepted tap, which can come 0.5 seconds later.
        _animator.SetBool(SlideParameter, true);
    }

    protected Node SlidingTo(Vector2 exit, Node piece, Action onGone)
    {
        _animator.State(Resting);
        _animator.State(Sliding, () => piece.TweenPosition(exit, SlideSeconds).Eased(Ease.InQuad)).OnEnd(onGone);
        _animator.Transition(Resting, Sliding).When(SlideParameter);
        return piece.With(_animator);
    }
}

/// <summary>A gift's name and details.</summary>
public sealed class GiftLabel : GiftPiece
{
    private readonly Label _name = Label(Font.Title).Centered().OneLine();
    private readonly Label _info = Label(Font.Body, color: Palette.InkSoft).Centered().Lines(2);

    public void SetData(GiftViewModel gift) => (_name.Text, _info.Text) = (gift.Name, gift.Info);

    public void DestroyLabel() => Node.Destroy();

    protected override Node Build() =>
        SlidingTo(
            new Vector2(Display.Width, 0),
            Column("GiftLabel", gap: Space.XS, padding: Space.L, _name, _info).Justify(Align.Center).Background(Palette.Paper, Radii.Card),
            DestroyLabel);
}

/// <summary>A gift's picture.</summary>
public sealed class GiftImage(Sprite? image) : GiftPiece
{
    public void DestroySelf() => Node.Destroy();

    protected override Node Build() =>
        SlidingTo(
            new Vector2(0, Display.Height),
            Box("GiftImage", Picture(image ?? Icons.GoldGift).Inset(Space.XXL * 2)).Background(Palette.GoldWash, Radii.Card),
            DestroySelf);
}
