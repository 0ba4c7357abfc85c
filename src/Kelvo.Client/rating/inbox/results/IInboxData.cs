namespace com.kelvo.rating;

/// <summary>A row of a sectioned inbox list.</summary>
public interface IInboxData
{
    float cellHeight { get; set; }
}

/// <summary>The row that names a section.</summary>
public sealed class HeaderViewData(string headerText) : IInboxData
{
    public const float HEADER_CELL_SIZE = 42;

    public readonly string headerText = headerText;

    public float cellHeight { get; set; } = HEADER_CELL_SIZE;
}
