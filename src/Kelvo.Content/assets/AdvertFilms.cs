/*
 * Finds an advert by id and version and returns an asset whose drawing waits until it is rendered.
 * The still is one poster of a fixed window. The film draws the wide shot once as a large plate,
 * then Frame cuts each picture from that plate, so the figure is not painted again for every
 * frame.
 */
using com.kelvo.content.art;
using SkiaSharp;

namespace com.kelvo.content;

/// <summary>An advert's still, and its film: one slow move from the whole look in to the face.</summary>
internal sealed class AdvertFilms(World world, Photographer photographer, Studio studio)
{
    private const int Frames = 60;
    /// <summary>
    /// A plate this tall has two pixels per unit of the wide shot, and the close shot needs only
    /// 768 / 400 = 1.92, so the move in never enlarges it.
    /// </summary>
    private const int PlateHeight = 2000;
    private const int Quality = 88;

    private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1 / 15.0);
    private static readonly SKSizeI FrameSize = new(432, 768);
    private static readonly SKRect StillWindow = SKRect.Create(30, 50, 650, 420);
    /// <summary>
    /// Both shots have nearly the frame's proportions, so Frame can scale by height alone.
    /// </summary>
    private static readonly SKRect WideShot = SKRect.Create(219, 0, 562, 1000);
    private static readonly SKRect CloseShot = SKRect.Create(388, 50, 225, 400);

    /// <summary>
    /// Stills go by ThumbnailVersion and films by Version, so the two can change separately.
    /// </summary>
    public Asset? FindStill(AssetRequest request) =>
        world.Adverts.FirstOrDefault(advert => advert.Id == request.Id && advert.ThumbnailVersion == request.Version) is { } found
            ? new Asset(request.FileName, () => Shoot(found, StillWindow, request.Size))
            : null;

    public Asset? FindFilm(AssetRequest request) =>
        world.Adverts.FirstOrDefault(advert => advert.Id == request.Id && advert.Version == request.Version) is { } found
            ? new Asset(request.FileName, () => Film(found))
            : null;

    private static SKBitmap Frame(SKImage plate, float time)
    {
        // Starts and stops gently: a time of 0.25 gives 0.156, and 0.5 gives 0.5.
        var eased = time * time * (3 - 2 * time);
        var frame = new SKBitmap(FrameSize.Width, FrameSize.Height);
        using var canvas = new SKCanvas(frame);
        canvas.Scale(FrameSize.Height / float.Lerp(WideShot.Height, CloseShot.Height, eased));
        canvas.Translate(-float.Lerp(WideShot.Left, CloseShot.Left, eased), -float.Lerp(WideShot.Top, CloseShot.Top, eased));
        canvas.DrawImage(plate, WideShot, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        return frame;
    }

    private byte[] Shoot(Advert advert, SKRect window, int size) =>
        studio.Poster(photographer.Compose(new Outfit(advert.Look), ChallengeType.Photoshoot), window, size, withFigure: true);

    private byte[] Film(Advert advert)
    {
        using var encoded = SKImage.FromEncodedData(Shoot(advert, WideShot, PlateHeight));
        // Decodes the plate once here, as an encoded image may otherwise put off decoding until it
        // is drawn.
        using var plate = encoded.ToRasterImage(ensurePixelData: true);
        // Dividing by Frames - 1 brings the last frame exactly to the close shot.
        var stills = Enumerable.Range(0, Frames).Select(index => Frame(plate, index / (Frames - 1f))).ToList();
        using var film = SKWebpEncoder.EncodeAnimated(
            stills.Select(still => new SKWebpEncoderFrame(still, FrameTime)).ToArray(), new(SKWebpEncoderCompression.Lossy, Quality));
        // The encoder reads the bitmaps' pixels, so they are released only after it has finished.
        stills.ForEach(still => still.Dispose());
        return film?.ToArray() ?? throw new InvalidDataException($"The film of advert {advert.Id} could not be encoded.");
    }
}
