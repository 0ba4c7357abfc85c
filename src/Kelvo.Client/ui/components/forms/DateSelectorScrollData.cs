namespace com.kelvo.ui.components;

/// <summary>The text of one cell of a date wheel.</summary>
public sealed record DateSelectorScrollData
{
    private readonly string _data;

    public DateSelectorScrollData(string data) => _data = data;

    public string GetData() => _data;
}
