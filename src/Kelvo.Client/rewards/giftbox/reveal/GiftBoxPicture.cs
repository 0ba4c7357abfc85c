using com.kelvo.file;

namespace com.kelvo.rewards;

/// <summary>A gift box that rocks while it waits and throws off its lid, which is the upper half of every box's picture.</summary>
public sealed class GiftBoxPicture : Component
{
    private const float LidShare = 0.51f;
    private const float RockDegrees = 4;
    private const float RockSeconds = 0.09f;
    private const float RestSeconds = 1.3f;
    private const float LidTurnDegrees = -22;

    private static readonly Vector2 LidFlight = new(36, 150);

    private readonly Picture _body = new() { FillMode = FillMode.FromBottom, Fill = 1 - LidShare + 0.005f };
    private readonly Picture _lid = new() { FillMode = FillMode.FromTop, Fill = LidShare };
    private Node _rocker = null!;
    private Texture? _texture;

    public void Open(float seconds)
    {
        Tween.Kill(this);
        _rocker.Rotation = 0;
        Tween.Sequence(this)
            .Append(_lid.Node.TweenPosition(LidFlight, seconds).Eased(Ease.OutCubic))
            .Join(_lid.Node.TweenRotation(LidTurnDegrees, seconds));
    }

    protected override Node Build() => Box("Box", _rocker = Box("Rocker", _body, _lid));

    protected override void OnEnabled()
    {
        (_lid.Node.AnchoredPosition, _lid.Node.Rotation, _rocker.Rotation) = (Vector2.Zero, 0, 0);
        Tween.Sequence(this)
            .Interval(RestSeconds)
            .Append(_rocker.TweenRotation(RockDegrees, RockSeconds))
            .Append(_rocker.TweenRotation(-RockDegrees, 2 * RockSeconds))
            .Append(_rocker.TweenRotation(0, 2 * RockSeconds).Eased(Ease.OutBack))
            .Looped();
    }

    protected override void OnDisabled()
    {
        Tween.Kill(this);
        Empty();
    }

    /// <summary>Shows the box's picture, or the default gift for none, in opaque white; an owned texture is released with it.</summary>
    public void Show(Sprite? sprite, Texture? ownedTexture = null)
    {
        Empty();
        _texture = ownedTexture;
        SpriteReferenceCounter.SetImage(_body, sprite ?? Icons.GoldGift);
        _lid.Sprite = _body.Sprite;
        _body.Color = _lid.Color = Rgba.White;
    }

    /// <summary>Takes the picture away and makes the box transparent.</summary>
    public void Empty()
    {
        SpriteReferenceCounter.ClearImage(_body);
        _texture?.Dispose();
        (_texture, _lid.Sprite) = (null, null);
        _body.Color = _lid.Color = Rgba.Clear;
    }
}
