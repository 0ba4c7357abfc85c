namespace com.kelvo.ui.components;

public partial class FormField
{
    private const float HintHeight = 18;

    public readonly TextField inputField = new TextField(Font.Body) { Padding = (0, Space.M) }.Also(it => it.Label.Color = Rgba.Black);

    public readonly Label hintText = Label(Font.Small, color: Palette.InkFaint);

    public readonly Picture hintImage = Icon(Icons.Warning, 14, Palette.Red).Hidden();

    // The hint line keeps its room while it is empty, so that a form does not jump as the player types.
    protected override Node Build() =>
        Column("FormField", gap: Space.XS,
            Frame(inputField),
            Row("Hint", gap: Space.XS, hintImage, hintText.Grow()).AtLeast(height: HintHeight));

    /// <summary>Draws whatever surrounds the input.</summary>
    protected virtual Node Frame(TextField input) => input.Node;
}
