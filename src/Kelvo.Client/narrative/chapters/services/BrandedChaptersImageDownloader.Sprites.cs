using System.Diagnostics.CodeAnalysis;
using com.kelvo.file;
using com.kelvo.gamedata;

namespace com.kelvo.narrative;

// Whoever asks for a sprite owns its texture.
public sealed partial class BrandedChaptersImageDownloader
{
    public bool TryGetSpriteFromPath(string imagePath, [NotNullWhen(true)] out Sprite? sprite)
    {
        var file = GetFullSavedImagePath(imagePath);
        var exists = File.Exists(file);
        // A sprite of the whole texture. The engine's sprites carry no pivot: the view that shows one places it by its own
        // rectangle.
        sprite = exists && TextureUtils.GetTextureFromPath(file) is { } texture ? Sprite.From(texture) : null;
        if (exists && sprite is null)
        {
            ChapterLog.Error($"Error loading texture from path {file}.");
        }

        return sprite is not null;
    }

    public Sprite? GetChapterLoadingBackgroundSprite(ChapterJson chapter) => Load(
        ImageTypes.LoadingBackground.GetPath(chapter.Id, chapter.ChapterLoadingBackgroundImageVersion),
        $"Loading background sprite not found for chapter {chapter.Id}.");

    public Sprite? GetNotificationSprite(ChapterJson chapter) => Load(
        ImageTypes.Notification.GetPath(chapter.Id, chapter.TaskNotificationImageVersion),
        $"Notification sprite not found for chapter {chapter.Id}.");

    public List<Sprite?> GetMapBackgroundSprites(ChapterJson chapter)
    {
        List<Sprite?> slices = [];
        while (TryGetSpriteFromPath(SlicePath(chapter.Id, chapter.MapImageVersion, slices.Count), out var slice))
        {
            slices.Add(slice);
        }

        ChapterLog.Info($"Background sprite {slices.Count} not found for chapter {chapter.Id}.");
        return slices;
    }

    public List<(int Id, Sprite? Sprite)> GetPinsSprites(ChapterJson currentChapter) =>
    [
        .. currentChapter.EditorialPins.Select(pin => PinSprite(pin.Id, pin.PinImageVersion)),
        .. currentChapter.PrizePins.Select(pin => PinSprite(pin.Id, pin.PinImageVersion)),
    ];

    public List<(int Id, Sprite?[] Sprites)> GetEditorialSectionsSprites(ChapterJson? currentChapter)
    {
        if (currentChapter is null)
        {
            ChapterLog.Error("GetEditorialSectionsSprites: currentChapter is null.");
            return [];
        }

        // A chapter's pin and section lists read as empty when the file leaves them out, never as null.
        return [.. currentChapter.EditorialPins.SelectMany(pin => pin.Sections)
            .Select(section => ((int)section.Id, GetSectionSprites(section)))];
    }

    /// <remarks>
    /// A section of pieces shows them as catalogue tiles, which fetch their own thumbnails when they are drawn, so a thumbnail
    /// that is not stored yet is no fault: reported, every article with pieces in it would log an error each time it opens.
    /// </remarks>
    public Sprite?[] GetSectionSprites(EditorialPinSection section) =>
    [
        .. section.GetImagesPaths().Where(path => path.Length > 0).Select(path =>
            Load(path, section.Type == EditorialType.ITEMS ? null : $"Section sprite not found for section {section.Id} - path: {path}.")),
    ];

    // A chapter missing from the file has no envelope versions to name its pictures by, so it gives no entries; the lookup
    // has already logged the missing chapter.
    public List<(ImageTypes Type, Sprite? Sprite)> GetEnvelopeSprites(short chapterId) =>
        GameData.instance.jsonData.chaptersData.Get(chapterId) is { } chapter
            ?
            [
                EnvelopeSprite(ImageTypes.EnvelopeFront, chapterId, chapter.EnvelopeFrontImageVersion),
                EnvelopeSprite(ImageTypes.EnvelopeBack, chapterId, chapter.EnvelopeBackImageVersion),
                EnvelopeSprite(ImageTypes.EnvelopeCard, chapterId, chapter.LetterBackgroundImageVersion),
            ]
            : [];

    private (ImageTypes, Sprite?) EnvelopeSprite(ImageTypes type, short chapterId, short version) =>
        (type, Load(type.GetPath(chapterId, version), $"Envelope sprite not found for chapter {chapterId}."));

    private (int, Sprite?) PinSprite(short id, short version) =>
        (id, Load(ImageTypes.Pin.GetPath(id, version), $"Pin sprite not found for pin {id}."));

    private Sprite? Load(string path, string? complaint)
    {
        if (!TryGetSpriteFromPath(path, out var sprite) && complaint is not null)
        {
            ChapterLog.Error(complaint);
        }

        return sprite;
    }
}
