using com.kelvo.content.art;
using SkiaSharp;

namespace com.kelvo.content;

/// <summary>The four pictures of a special event, each another crop of the event's look.</summary>
internal sealed class EventPosters(World world, Photographer photographer, Studio studio)
{
    // Three times the width of the screen; the client asks for more than it can show.
    public const int LongestSide = 1125;

    private const string FinalTile = "rtesrcb";

    private static readonly Dictionary<string, SKRect> Crops = new()
    {
        // The banner leaves its left for the title.
        ["rteb"] = SKRect.Create(-70, 40, 760, 380),
        ["rtevp"] = SKRect.Create(80, 20, 840, 420),
        ["rteueb"] = SKRect.Create(240, -10, 520, 960),
        [FinalTile] = SKRect.Create(200, 0, 600, 730),
    };

    public static string Kinds => string.Join('|', Crops.Keys);

    public Asset? Find(AssetRequest request) =>
        world.ThemeOf(request.Id) is { } theme && theme.Version == request.Version
            ? new Asset(request.FileName, () => Draw(theme, request.Text("kind"), Math.Min(request.Size, LongestSide)))
            : null;

    private byte[] Draw(EventTheme theme, string kind, int size) => studio.Poster(
        photographer.Compose(new Outfit(theme.Look), ChallengeType.Photoshoot), Crops[kind], size, withFigure: kind != FinalTile);
}
