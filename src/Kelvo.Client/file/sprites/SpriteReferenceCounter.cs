namespace com.kelvo.files;

/// <summary>Holds one reference on the cached sprite that a picture shows, until it shows another or is destroyed.</summary>
public sealed class SpriteReferenceCounter : Component
{
    private Sprite? sprite;
    private Picture? image;

    public static void SetImage(Picture? image, Sprite? sprite)
    {
        if (image is null || image.IsDestroyed || image.Sprite == sprite)
        {
            return;
        }

        var counter = image.Node.GetOrAdd<SpriteReferenceCounter>();
        counter.image = image;
        counter.Hold(sprite);
        image.Sprite = sprite;
    }

    public static void ClearImage(Picture? image)
    {
        image?.Node.Get<SpriteReferenceCounter>()?.Hold(null);
        image?.Sprite = null;
    }

    protected override void OnDestroyed()
    {
        if (sprite is not null && image is not null && image.Sprite != sprite)
        {
            Log.Error("Reference counter was not informed of a change to the sprite's image. This could lead to texture memory leaks");
        }

        Hold(null);
    }

    private void Hold(Sprite? next)
    {
        ImageDownloader.Existing?.IncrementReference(next);
        ImageDownloader.Existing?.DecrementReference(sprite);
        sprite = next;
    }
}
