/*
 * Draws characters and quest sets, on request or straight into a folder. The two Find methods
 * match a request to the world's data and return an asset that holds a drawing function, while
 * WriteBuiltIn draws the guides' files at once. Both ways lead through Compose, where the
 * photographer makes a look of the worn items, and end in the studio, which renders it.
 */
using com.kelvo.content.art;
using SkiaSharp;

namespace com.kelvo.content;

/// <summary>Draws the story's speakers, and the sets on which they speak.</summary>
internal sealed class Portraits(World world, Photographer photographer, Studio studio)
{
    private const int PortraitSize = 1024;
    private const int AvatarSize = 256;

    // Sets are out of focus, so more pixels would add nothing.
    private const int LargestSet = 1024;
    private const int GuidesBackgroundId = 507;

    // From above a hat down to the hips. The client finds the face by this framing.
    private static readonly SKRect HalfLength = SKRect.Create(270, 50, 460, 460);
    /// <summary>
    /// Lies inside HalfLength and shares its vertical centre line, x = 500.
    /// </summary>
    private static readonly SKRect Face = SKRect.Create(430, 80, 140, 140);

    /// <summary>
    /// Id and version must both match, so a request for another version gives null.
    /// </summary>
    public Asset? FindPortrait(AssetRequest request) =>
        world.Characters.FirstOrDefault(character => character.Id == request.Id && character.ImageVersion == request.Version) is { } found
            ? new Asset(request.FileName, () => Draw(found, HalfLength, request.Size))
            : null;

    public Asset? FindSet(AssetRequest request) =>
        world.Quests.Sets.FirstOrDefault(set => set.Id == request.Id && set.ImageVersion == request.Version) is { } found
            ? new Asset(request.FileName, () => DrawSet(found.ItemId, request.Size))
            : null;

    /// <summary>
    /// Existing files are overwritten. Names come from the guides, so two guides must not share
    /// one.
    /// </summary>
    public void WriteBuiltIn(string folder)
    {
        Directory.CreateDirectory(folder);
        foreach (var guide in world.Characters.Where(character => character.BuiltIn))
        {
            File.WriteAllBytes(Path.Combine(folder, $"{guide.Name}.png"), Draw(guide, HalfLength, PortraitSize));
            File.WriteAllBytes(Path.Combine(folder, $"avatar_{guide.Name}.png"), Draw(guide, Face, AvatarSize));
        }

        File.WriteAllBytes(Path.Combine(folder, "backdrop.png"), DrawSet(GuidesBackgroundId, LargestSet));
    }

    private byte[] Draw(Character character, SKRect window, int size) => studio.Cutout(Compose(character.Look), window, size);

    /// <summary>
    /// A set is a look of one background item, rendered without the figure. A request for 2048 is
    /// drawn at 1024, and one for 512 stays at 512.
    /// </summary>
    private byte[] DrawSet(int backgroundId, int size) =>
        studio.Poster(Compose([new WornItem(backgroundId)]), Figure.Window(Framing.Photo), Math.Min(size, LargestSet), withFigure: false);

    private Look Compose(IReadOnlyList<WornItem> items) => photographer.Compose(new Outfit(items), ChallengeType.Photoshoot);
}
