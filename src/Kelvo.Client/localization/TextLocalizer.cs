namespace com.kelvo.localization;

/// <summary>Gives the label on its node the text of a key when it starts.</summary>
public sealed class TextLocalizer(LocalizedText selected) : Component
{
    public string selectedLocalizedKey => selected.KEY;

    public void Localize()
    {
        if (selectedLocalizedKey == LocalizedTexts.None.KEY)
        {
            Log.Error("Localization: Text localizer - Key not selected");
            return;
        }

        var textToLocalize = Node.Get<Label>() ?? throw new InvalidOperationException($"'{Node.Path}' has no label to localise.");
        textToLocalize.Text = selected;
    }

    protected override void OnStart() => Localize();
}
