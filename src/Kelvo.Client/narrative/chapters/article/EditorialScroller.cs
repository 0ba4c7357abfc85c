using com.kelvo.ui.components;

namespace com.kelvo.narrative;

/// <summary>An article's sections, each as high as its content. It owns their pictures.</summary>
/// <remarks>
/// An article holds a handful of sections, so they stand in one column rather than in a recycling list: the column lays
/// each out at its measured height as it is built, so the heights asked for below are true from the first pass, and the
/// second pass that follows once every section has loaded comes down to going back to the top.
/// </remarks>
public sealed class EditorialScroller : Component
{
    private readonly Node _sections = Column("Sections", gap: Space.XL, padding: new Insets(Bottom: Space.XXL));
    private ScrollView _scroller = null!;
    private List<BaseTileData> _data = [];
    private readonly List<EditorialSectionCellView> _cellViews = [];
    private int _cellsCreatedAmount;

    // The ids are as wide as the chapter service gives them, so that the list it hands over is taken as it is.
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
        _data = sections;
        _cellViews.ForEach(cell => cell.Hidden().Node.Destroy());
        _cellViews.Clear();
        _cellsCreatedAmount = 0;
        for (var index = 0; index < GetNumberOfCells(); index++)
        {
            GetCellView(index, index);
        }

        _scroller?.Offset = 0;
    }

    /// <summary>Takes the article away; the pictures go with it, as nothing else shows them.</summary>
    public void Dispose()
    {
        SetData([]);
        SetSprites([]);
    }

    public int GetNumberOfCells() => _data.Count;

    /// <summary>0 until a section has been made; then the height of the section at that place.</summary>
    public float GetCellViewSize(int dataIndex) => _cellViews.Count == 0
        ? 0
        : _cellViews.ElementAtOrDefault(dataIndex) switch
        {
            EditorialTextSection text => text.GetViewHeight(),
            { } cell => cell.Node.Size.Y,
            null => 0,
        };

    /// <summary>Makes the section of the record at that place and puts it at the given place in the column.</summary>
    public EditorialSectionCellView? GetCellView(int dataIndex, int cellIndex)
    {
        var section = _data[dataIndex];
        // The column keeps no cells to hand out again, so each section is made new, its look built by its own Build, in
        // place of a copy of a template.
        EditorialSectionCellView? cell = section switch
        {
            EditorialTextData => new EditorialTextSection(),
            EditorialSingleImageData => new EditorialSingleImageSection(),
            EditorialVideoData => new EditorialVideoSection(),
            EditorialCTAData => new EditorialCTASection(),
            EditorialItemsData => new EditorialItemsSection(),
            _ => null,
        };
        if (cell is null)
        {
            ChapterLog.Error("No cell view found for data type: " + section.GetType().Name);
            return null;
        }

        _cellViews.Add(_sections.AddChild(cell));
        cell.Node.SiblingIndex = cellIndex;
        cell.SetData(section);
        cell.SetSprites(_spritesBySectionId);
        cell.OnLoaded.AddListener(() => OnCellLoaded(cell));
        return cell;
    }

    protected override Node Build() => Box("Article", _scroller = new ScrollView(Axis.Vertical, _sections));

    protected override void OnDestroyed() => SetSprites([]);

    // A section of an article taken away before it loaded does not count towards the one shown now.
    private void OnCellLoaded(EditorialSectionCellView cell)
    {
        if (!_cellViews.Contains(cell) || ++_cellsCreatedAmount < GetNumberOfCells())
        {
            return;
        }

        _cellsCreatedAmount = 0;
        this.WaitForNextFrame(() => _scroller.Offset = 0);
    }
}
