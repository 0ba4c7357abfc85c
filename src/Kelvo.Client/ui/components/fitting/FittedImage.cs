namespace com.kelvo.ui.components;

/// <summary>A picture that keeps its aspect, whatever shape its parent has.</summary>
/// <remarks>
/// The engine's picture fits its sprite itself, in every frame that it is drawn, so nothing here waits for the scene to
/// start or refreshes when the sprite changes, and no aspect ratio stands in for the choice of axis. The picture is the
/// component's own node, made with it, and the sprite is fitted into that node's own rectangle, so no rectangle of the
/// parent is kept beside it.
/// </remarks>
public abstract class FittedImage(PictureFit fit) : Component
{
    public readonly Picture image = Picture().Also(it => it.Fit = fit);

    public Sprite? Sprite
    {
        get => image.Sprite;
        set => image.Sprite = value;
    }

    protected override Node Build() => image.Node;
}

/// <summary>Covers its whole parent, and is cropped on one axis.</summary>
public sealed class EnvelopingImage() : FittedImage(PictureFit.Cover);

/// <summary>Shows whole inside its parent.</summary>
public sealed class FittingImage() : FittedImage(PictureFit.Contain);
