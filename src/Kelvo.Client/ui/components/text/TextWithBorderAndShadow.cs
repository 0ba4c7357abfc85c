namespace com.kelvo.ui.components;

/// <summary>An outlined text over its own shadow, which can be read on any picture.</summary>
public sealed class TextWithBorderAndShadow(TextStyle style) : Component
{
    private const float BorderWidth = 1;
    private const float ShadowDrop = 2;

    // The two labels are made with the component and stacked by its own layout, since no scene stacks them.
    private readonly Label _textWithOnlyShadow = Label(style, color: Palette.Dim).Centered();

    private readonly Label _textWithBorder =
        Label(style, color: Palette.Paper).Centered().Also(it => it.Border = (Palette.Ink, BorderWidth));

    public string Text
    {
        get => _textWithBorder.Text;
        set => _textWithBorder.Text = _textWithOnlyShadow.Text = value;
    }

    public Rgba Color
    {
        get => _textWithBorder.Color;
        set => _textWithBorder.Color = value;
    }

    public void SetText(string text) => Text = text;

    protected override Node Build() =>
        Box("BorderedText", _textWithOnlyShadow.Overlay((0, ShadowDrop, 0, -ShadowDrop)), _textWithBorder);
}
