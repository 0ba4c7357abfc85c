namespace com.kelvo.ui.components;

/// <summary>Scales its node, in a camera's world, over that camera's whole view.</summary>
/// <remarks>
/// The camera is given, and the choice of aspect set, where the sprite is made, in place of what an editor would fill;
/// nothing changes either afterwards. The choice is an init-only property because a read-only field cannot be set in an
/// object initializer.
/// </remarks>
public sealed class SpriteStretch(Camera camera) : Component
{
    public bool KeepAspectRatio { get; init; }

    // Measured against the camera's whole view and the sprite's own size, not the view's corner and the sprite's scaled
    // size, so that it covers the view wherever the camera stands and whatever scale the sprite had before.
    protected override void OnStart()
    {
        var scale = camera.View.Size / Node.Size;
        Node.Scale = KeepAspectRatio ? new Vector2(Math.Max(scale.X, scale.Y)) : scale;
    }
}
