using System.Diagnostics.CodeAnalysis;
using com.kelvo.ui.components;

namespace com.kelvo.narrative;

/// <summary>A section of an article, filled from its record and, for a picture, from the article's downloaded pictures.</summary>
public abstract class EditorialSectionCellView : Component
{
    private bool _hasShown;

    /// <summary>The section whose pictures this one shows; set by the picture and video sections.</summary>
    protected short _sectionId;

    /// <summary>Raised a frame after the section first shows, once its content has been laid out.</summary>
    /// <remarks>Read-only, so that the signal made with the section is the one its article listens to for its whole life.</remarks>
    public Signal OnLoaded { get; } = new();

    public abstract void SetData(BaseTileData data);

    public abstract void SetSprites(List<(int Id, Sprite?[] Sprites)> sprites);

    protected override void OnEnabled()
    {
        if (!_hasShown)
        {
            _hasShown = true;
            this.WaitForNextFrame(OnLoaded.Dispatch);
        }
    }

    /// <summary>The record as the section's own kind; a record of another kind is logged and leaves the section as it was.</summary>
    protected static bool Takes<T>(BaseTileData data, string section, [NotNullWhen(true)] out T? record)
        where T : BaseTileData
    {
        record = data as T;
        if (record is null)
        {
            ChapterLog.Error($"{section} received data of type: {data.GetType().Name}");
        }

        return record is not null;
    }

    /// <summary>Takes the children away at once, so that a section filled again never measures what it showed before.</summary>
    protected static void Empty(Node node)
    {
        foreach (var child in node.Children.ToList())
        {
            child.DestroyNow();
        }
    }

    /// <summary>The first picture of this section, or null with an error when it has none.</summary>
    protected Sprite? FirstSpriteOf(List<(int Id, Sprite?[] Sprites)> sprites)
    {
        var sprite = sprites.Find(section => section.Id == _sectionId).Sprites?.FirstOrDefault();
        if (sprite is null)
        {
            ChapterLog.Error($"No sprites found for section id: {_sectionId}");
        }

        return sprite;
    }
}
