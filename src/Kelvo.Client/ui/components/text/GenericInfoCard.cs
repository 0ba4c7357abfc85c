namespace com.kelvo.ui.components;

/// <summary>A title over a short list of statements.</summary>
/// <remarks>Its title and as many statement slots as its screen asks for are made with the card, since no scene lays them out.</remarks>
public sealed class GenericInfoCard(int slots = 3) : Component
{
    private readonly GenericUIText _titleText = new(Label(Font.Title).Centered());

    private readonly GenericUIText[] _statements =
        [.. Enumerable.Range(0, slots).Select(_ => new GenericUIText(Label(Font.Body, color: Palette.InkSoft).Centered()))];

    public void SetData(string title, IReadOnlyList<string?> statements)
    {
        _titleText.SetText(title);
        foreach (var (index, slot) in _statements.Index())
        {
            var statement = statements.ElementAtOrDefault(index);
            if (!statement.IsNullOrEmpty())
            {
                slot.SetText(statement);
            }

            slot.Enable(!statement.IsNullOrEmpty(), isText: index < statements.Count);
        }
    }

    protected override Node Build() => Column("InfoCard", gap: Space.S, [_titleText, .. _statements]);
}
