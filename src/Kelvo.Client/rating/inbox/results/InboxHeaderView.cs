/*
 * Shows a section's name with a hairline growing beside it; a reused cell takes its new name
 * through SetHeaderText.
 */
namespace com.kelvo.rating;

/// <summary>Names a section of the inbox.</summary>
public sealed class InboxHeaderView : RecyclerCell
{
    private readonly Label _text = Label(Font.Caps, color: Palette.InkSoft);

    public void SetHeaderText(string text) => _text.Text = text;

    protected override Node Build() =>
        Row("SectionHeader", gap: Space.M, padding: (Space.L, Space.L, Space.L, 0), _text, Hairline().Grow());
}
