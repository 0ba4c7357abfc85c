/*
 * Keeps no flag for whether it leads anywhere: SetText shows or hides the underline, and
 * IsUnderlined reads that back when a tap comes.
 */
using com.kelvo.ui.components;

namespace com.kelvo.ui.catalogpicker;

/// <summary>One part of a category's path; the underlined parts lead back up it.</summary>
public sealed class CatalogClickableText : CustomButton
{
    private readonly Label textLabel = Label(Font.Subtitle).Lines(1);
    private readonly Shape underline = Fill(Palette.InkFaint).High(0.5f).DockBottom().PassThrough();

    public string text => textLabel.Text;

    public bool IsUnderlined() => underline.Node.ActiveInTree;

    public void SetText(string newText, bool underlined)
    {
        // Switches the part on even for empty text, so a caller must hide unused parts after this
        // call.
        Node.Active = true;
        (textLabel.Text, textLabel.Color) = (newText, underlined ? Palette.InkFaint : Palette.Ink);
        underline.Node.Active = underlined;
    }

    protected override Node Build() => Box("Crumb", textLabel, underline);
}
