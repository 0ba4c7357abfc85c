namespace com.kelvo.file;

/// <summary>Holds one reference on the cached sprite that a picture shows, until it shows another or is destroyed.</summary>
/// <remarks>
/// The engine's picture shows a sprite and a whole texture alike, so one pair of forms serves both kinds of image; the
/// picture watched here is the one the counter sits beside.
/// </remarks>
public sealed class SpriteReferenceCounter : Component
{
    private Sprite? sprite;
    private Picture? image;

    // A cleared counter leaves its node at the end of the frame; until then it must not be found again.
    private bool _cleared;

    public static void SetImage(Picture? image, Sprite? sprite)
    {
        // A destroyed picture is treated as an absent one: nothing shows it any more, so there is no sprite to hold for it.
        if (image is null || image.IsDestroyed || image.Sprite == sprite)
        {
            return;
        }

        var counter = CounterOf(image) ?? image.Node.Add<SpriteReferenceCounter>();
        counter.image = image;
        counter.Hold(sprite);
        image.Sprite = sprite;
    }

    public static void ClearImage(Picture? image)
    {
        if (image is null)
        {
            return;
        }

        if (CounterOf(image) is { } counter)
        {
            counter.Hold(null);
            counter._cleared = true;
            counter.Remove();
        }

        image.Sprite = null;
    }

    protected override void OnDestroyed()
    {
        // A picture that goes down with the node still shows its last sprite and is checked; one removed from the node before
        // the counter is no longer watched.
        if (sprite is not null && image is not null && Node.Components.Contains(image) && image.Sprite != sprite)
        {
            Log.Error("Reference counter was not informed of a change to the sprite's image. This could lead to texture memory leaks");
        }

        Hold(null);
    }

    private static SpriteReferenceCounter? CounterOf(Picture image) =>
        image.Node.Components.OfType<SpriteReferenceCounter>().FirstOrDefault(counter => !counter._cleared);

    private void Hold(Sprite? next)
    {
        ImageDownloader.Existing?.IncrementReference(next);
        ImageDownloader.Existing?.DecrementReference(sprite);
        sprite = next;
    }
}
