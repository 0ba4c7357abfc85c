/*
 * Answers requests for the leaderboard and race pictures. Both paths end in Poster, which pairs a
 * contest's look with the crop that the request's kind names and leaves the drawing to a delegate
 * in the asset. Only races are matched by id and version first.
 */
using com.kelvo.content.art;
using SkiaSharp;

namespace com.kelvo.content;

/// <summary>The pictures of the leaderboard and of the races, each another crop of that contest's look.</summary>
internal sealed class ContestPosters(Contests contests, Photographer photographer, Studio studio)
{
    private const string RaceIcon = "ri";

    private static readonly Dictionary<string, SKRect> Crops = new()
    {
        // The two banners leave their left for a title.
        ["lbi"] = SKRect.Create(-10, 50, 720, 360),
        ["rbim"] = SKRect.Create(-10, 60, 720, 315),
        ["lepb"] = SKRect.Create(110, 60, 780, 300),
        ["lbc"] = SKRect.Create(240, -10, 520, 960),
        [RaceIcon] = SKRect.Create(410, 75, 180, 180),
    };

    public Asset OfLeaderboard(AssetRequest request) => Poster(request, contests.Leaderboard.Look);

    /// <summary>
    /// Null when no race has the id or the version differs. The icon and the background carry
    /// separate versions, so the kind decides which one must match.
    /// </summary>
    public Asset? OfRace(AssetRequest request) =>
        contests.Races.FirstOrDefault(race => race.Id == request.Id) is { } race
        && request.Version == (request.Text("kind") == RaceIcon ? race.WidgetIconVersion : race.BackgroundImageVersion)
            ? Poster(request, contests.Racing.Look)
            : null;

    /// <summary>
    /// A kind without a crop throws once the delegate runs.
    /// </summary>
    private Asset Poster(AssetRequest request, IReadOnlyList<WornItem> look) => new(request.FileName, () => studio.Poster(
        photographer.Compose(new Outfit(look), ChallengeType.Photoshoot),
        Crops[request.Text("kind")],
        Math.Min(request.Size, EventPosters.LongestSide),
        withFigure: true));
}
