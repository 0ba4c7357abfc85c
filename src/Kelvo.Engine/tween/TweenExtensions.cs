namespace com.kelvo.engine;

/// <summary>Tweens of the usual properties. Each starts from the value it finds and is owned by what it moves.</summary>
public static class TweenExtensions
{
    /// <summary>Moves the anchored position.</summary>
    public static Tween TweenPosition(this Node node, Vector2 to, float seconds) =>
        Tween.To(() => node.AnchoredPosition, value => node.AnchoredPosition = value, to, seconds).OwnedBy(node);

    public static Tween TweenX(this Node node, float to, float seconds) => node.TweenAlong(Axis.Horizontal, to, seconds);

    public static Tween TweenY(this Node node, float to, float seconds) => node.TweenAlong(Axis.Vertical, to, seconds);

    public static Tween TweenLocalPosition(this Node node, Vector2 to, float seconds) =>
        Tween.To(() => node.LocalPosition, value => node.LocalPosition = value, to, seconds).OwnedBy(node);

    public static Tween TweenWorldPosition(this Node node, Vector2 to, float seconds) =>
        Tween.To(() => node.WorldPosition, value => node.WorldPosition = value, to, seconds).OwnedBy(node);

    public static Tween TweenScale(this Node node, Vector2 to, float seconds) =>
        Tween.To(() => node.Scale, value => node.Scale = value, to, seconds).OwnedBy(node);

    public static Tween TweenScale(this Node node, float to, float seconds) => node.TweenScale(new Vector2(to), seconds);

    /// <summary>Turns by the plain difference in degrees, so 360 from 0 is a whole turn.</summary>
    public static Tween TweenRotation(this Node node, float to, float seconds) =>
        Tween.To(() => node.Rotation, value => node.Rotation = value, to, seconds).OwnedBy(node);

    public static Tween TweenSizeDelta(this Node node, Vector2 to, float seconds) =>
        Tween.To(() => node.SizeDelta, value => node.SizeDelta = value, to, seconds).OwnedBy(node);

    /// <summary>Changes what the node asks of its layout group on one axis, from the size that it has.</summary>
    public static Tween TweenPreferredSize(this Node node, Axis axis, float to, float seconds) =>
        Tween.To(() => node.Size.Along(axis), value => node.PreferredSize = node.PreferredSize.With(axis, Math.Max(0, value)), to, seconds)
            .OwnedBy(node);

    /// <summary>Fades the node with everything under it.</summary>
    public static Tween TweenAlpha(this Node node, float to, float seconds) =>
        Tween.To(() => node.Alpha, value => node.Alpha = value, to, seconds).OwnedBy(node);

    public static Tween TweenAlpha(this Visual visual, float to, float seconds) =>
        Tween.To(() => visual.Alpha, value => visual.Alpha = value, to, seconds).OwnedBy(visual);

    public static Tween TweenColor(this Visual visual, Rgba to, float seconds) =>
        Tween.To(() => visual.Color, value => visual.Color = value, to, seconds).OwnedBy(visual);

    /// <summary>Pans and zooms together, from the view that the camera has now.</summary>
    public static Tween TweenView(this Camera camera, Vector2 position, float size, float seconds)
    {
        var (fromPosition, fromSize) = (camera.Position, camera.Size);
        return Tween.Value(
            0, 1, seconds, t => (camera.Position, camera.Size) = (Vector2.Lerp(fromPosition, position, t), float.Lerp(fromSize, size, t)))
            .OwnedBy(camera);
    }

    public static Tween TweenVolume(this SoundSource source, float to, float seconds) =>
        Tween.To(() => source.Volume, value => source.Volume = value, to, seconds).OwnedBy(source);

    /// <summary>Kills, without completing them, the tweens that this very node or component owns.</summary>
    public static void KillTweens(this IElement owner) => Tween.Kill(owner);

    private static Tween TweenAlong(this Node node, Axis axis, float to, float seconds) =>
        Tween.To(() => node.AnchoredPosition.Along(axis), at => node.AnchoredPosition = node.AnchoredPosition.With(axis, at), to, seconds)
            .OwnedBy(node);
}
