using com.kelvo.ui.components;

namespace com.kelvo.narrative;

/// <summary>An article's sections, each as high as its content. It owns their pictures.</summary>
/// <remarks>
/// An article holds a handful of sections, so they stand in one column rather than in a recycling list: the column lays
/// each out at its measured height as it is built, which leaves no first pass of empty heights to report and reload.
/// Each cell is made from a record of its own kind, so no cell can be handed a record of another.
/// </remarks>
public sealed class EditorialScroller : Component
{
    private readonly List<Component> _cellViews = [];
    private readonly Node _sections = Column("Sections", gap: Space.XL, padding: new Insets(Bottom: Space.XXL));
    private ScrollView _scroller = null!;
    private List<(int Id, Sprite?[] Sprites)> _spritesBySectionId = [];

    public void SetSprites(List<(int Id, Sprite?[] Sprites)> sprites)
    {
        foreach (var old in _spritesBySectionId.SelectMany(section => section.Sprites))
        {
            old?.Texture?.Dispose();
        }

        _spritesBySectionId = sprites;
    }

    public void SetData(List<BaseTileData> sections)
    {
        _cellViews.ForEach(cell => cell.Hidden().Node.Destroy());
        _cellViews.Clear();
        _cellViews.AddRange(sections.Select(GetCellView).OfType<Component>().Select(_sections.AddChild));
        _scroller?.Offset = 0;
    }

    public void Dispose()
    {
        SetData([]);
        SetSprites([]);
    }

    protected override Node Build() => Box("Article", _scroller = new ScrollView(Axis.Vertical, _sections));

    protected override void OnDestroyed() => SetSprites([]);

    private Component? GetCellView(BaseTileData section)
    {
        Component? cell = section switch
        {
            EditorialTextData text => new EditorialTextSection(text),
            EditorialSingleImageData image => new EditorialSingleImageSection(image, SpriteOf(image.Id)),
            EditorialVideoData video => new EditorialVideoSection(video, SpriteOf(video.Id)),
            EditorialCTAData button => new EditorialCTASection(button),
            EditorialItemsData items => new EditorialItemsSection(items),
            _ => null,
        };
        if (cell is null)
        {
            ChapterLog.Error("No cell view found for data type: " + section.GetType().Name);
        }

        return cell;
    }

    private Sprite? SpriteOf(short sectionId)
    {
        var sprite = _spritesBySectionId.Find(section => section.Id == sectionId).Sprites?.FirstOrDefault();
        if (sprite is null)
        {
            ChapterLog.Error($"No sprites found for section id: {sectionId}");
        }

        return sprite;
    }
}
