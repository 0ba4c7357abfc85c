/*
 * Turns a requested name and file extension into a picture that is drawn on demand. Find looks the
 * name up among the chapters' pictures and returns an Asset holding a delegate, so Still, Map or
 * Film does its work only when that delegate is called. The three share the coordinates of the
 * shot's crop: Photo supplies the look for a rectangle of it, and PaintDrawing stretches the SVG
 * over it. A still can combine both, a map slice uses the drawing alone and a film the photo
 * alone.
 */
using System.IO.Compression;
using com.kelvo.content.art;
using SkiaSharp;
using Svg.Skia;

namespace com.kelvo.content;

/// <summary>Draws whatever a chapter shows: its stills, its map in slices and its films.</summary>
internal sealed class ChapterArt(World world, Photographer photographer, Studio studio)
{
    public const string Folders = "branded_chapters|branded_chapter_pins|branded_chapter_pin_sections|dialog_backgrounds";

    // Three times the width of the screen: article pictures are asked for smaller than they are shown, backgrounds larger.
    private const int LongestSide = 1125;
    private const int SmallestArticleSize = 512;
    /// <summary>
    /// Four slices of 640 pixels make the whole map about 2560 pixels wide.
    /// </summary>
    private const int MapSlices = 4;
    private const int MapSliceWidth = 640;
    private const int FilmShortSide = 432;
    private const int FilmStillSide = 1280;
    /// <summary>
    /// At a twelfth of a second each, 18 frames make a shot last about 1.5 seconds.
    /// </summary>
    private const int FramesPerShot = 18;
    private const int FilmQuality = 88;

    private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1 / 12.0);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    public static string PathOfDrawing(World world, string name) => Path.Combine(world.Folder.Root, "chapters", "art", name + ".svg");

    public Asset? Find(AssetRequest request)
    {
        var name = request.Text("name");
        // When two chapters hold the same name, the earlier one in the world's list supplies the
        // picture.
        if (world.Chapters.FirstOrDefault(chapter => chapter.Pictures.ContainsKey(name)) is not { } owner)
        {
            return null;
        }

        var shots = owner.Pictures[name];
        // The extension picks the painter, and anything but a zip or webp becomes a PNG still. A
        // still asked for at 512 or more is drawn at 1125, while one asked for at 300 stays at
        // 300.
        return new Asset(request.FileName, Path.GetExtension(request.FileName) switch
        {
            ".zip" => () => Map(shots[0], name),
            ".webp" => () => Film(owner, shots),
            _ => () => Still(owner, shots[0], request.Size >= SmallestArticleSize ? LongestSide : request.Size),
        });
    }

    private static SKRect RectOf(float[] crop) => SKRect.Create(crop[0], crop[1], crop[2], crop[3]);

    private static SKSizeI Fitted(SKRect window, float scale) => new SKSize(window.Width * scale, window.Height * scale).ToSizeI();

    private byte[] Still(Chapter chapter, Shot shot, int longestSide)
    {
        var window = RectOf(shot.Crop);
        using var photo = shot.Look is null ? null : Photo(chapter, shot, window, longestSide);
        // Dividing by the longer side brings that side to the wanted length: a crop of 400 by 800
        // at 1125 gets a scale of about 1.41.
        return Pictures.Png(window, Fitted(window, longestSide / Math.Max(window.Width, window.Height)), canvas =>
        {
            if (photo is not null)
            {
                canvas.DrawImage(photo, window, Smooth);
            }

            // The drawing must come after the photo to lie over it. PaintDrawing also leaves the
            // canvas moved and scaled, so whatever were painted later would land elsewhere.
            PaintDrawing(canvas, shot);
        });
    }

    private byte[] Map(Shot shot, string name)
    {
        var whole = RectOf(shot.Crop);
        using var bytes = new MemoryStream();
        // The archive writes its directory when it is disposed, so this block has to end before
        // the bytes are read.
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            for (var index = 0; index < MapSlices; index++)
            {
                // Each slice is a window on the same full drawing, so neighbours meet at the
                // seams: a crop 2000 wide from 0 is cut at 500, 1000 and 1500.
                var slice = SKRect.Create(whole.Left + index * whole.Width / MapSlices, whole.Top, whole.Width / MapSlices, whole.Height);
                using var entry = zip.CreateEntry($"{name}-{index}.png", CompressionLevel.NoCompression).Open();
                entry.Write(Pictures.Png(slice, Fitted(slice, MapSliceWidth / slice.Width), canvas => PaintDrawing(canvas, shot)));
            }
        }

        return bytes.ToArray();
    }

    private byte[] Film(Chapter chapter, Shot[] shots)
    {
        var first = RectOf(shots[0].Crop);
        // The first shot sets the frame size for the whole film. A crop of 300 by 400 gets a scale
        // of 1.44, hence 432 by 576.
        var size = Fitted(first, FilmShortSide / Math.Min(first.Width, first.Height));
        var frames = shots.SelectMany(shot => FramesOf(chapter, shot, size)).ToList();
        using var film = SKWebpEncoder.EncodeAnimated(
            [.. frames.Select(frame => new SKWebpEncoderFrame(frame, FrameTime))], new(SKWebpEncoderCompression.Lossy, FilmQuality));
        // The bitmaps belong to this method and must live until the encoder has read them.
        frames.ForEach(frame => frame.Dispose());
        return film!.ToArray();
    }

    /// <summary>The camera glides over one still photo.</summary>
    private IEnumerable<SKBitmap> FramesOf(Chapter chapter, Shot shot, SKSizeI size)
    {
        var end = shot.To ?? shot.Crop;
        // Each window on the way lies within the union of the first and last crop, so one photo of
        // that area serves all the frames of the shot.
        var covered = SKRect.Union(RectOf(shot.Crop), RectOf(end));
        using var photo = Photo(chapter, shot, covered, FilmStillSide);
        for (var index = 0; index < FramesPerShot; index++)
        {
            // The cast to float keeps the fraction from being cut to 0. The last frame stands at
            // 17/18 of the way: a left edge moving from 0 to 180 ends at 170. Without To both ends
            // are equal and the camera rests.
            var window = RectOf([.. shot.Crop.Zip(end, (from, to) => float.Lerp(from, to, (float)index / FramesPerShot))]);
            using var frame = Pictures.Render(window, size, canvas => canvas.DrawImage(photo, covered, Smooth));
            yield return SKBitmap.FromImage(frame);
        }
    }

    /// <summary>
    /// Needs a look that the chapter has, since a null or unknown name throws here. Still asks for
    /// a photo only if a look is set, but Film asks for one for each shot.
    /// </summary>
    private SKImage Photo(Chapter chapter, Shot shot, SKRect window, int longestSide) => SKImage.FromEncodedData(
        studio.Poster(
            photographer.Compose(new Outfit(chapter.Looks[shot.Look!]), ChallengeType.Photoshoot), window, longestSide, shot.Figure));

    private void PaintDrawing(SKCanvas canvas, Shot shot)
    {
        if (shot.Drawing is { } name)
        {
            using var svg = new SKSvg();
            var drawing = svg.Load(PathOfDrawing(world, name)) ?? throw new InvalidDataException($"{name}.svg cannot be drawn.");
            var window = RectOf(shot.Crop);
            // The move comes before the scaling, or the crop's offset would be scaled too. Width
            // and height scale apart: a 200 by 100 drawing on a 400 by 400 crop is stretched 2
            // times across and 4 times down.
            canvas.Translate(window.Left, window.Top);
            canvas.Scale(window.Width / drawing.CullRect.Width, window.Height / drawing.CullRect.Height);
            canvas.DrawPicture(drawing);
        }
    }
}
