using System.Reflection;

namespace com.kelvo.localization;

/// <summary>
/// Gives the label on its node the text of a key when it starts. Views are built in code, so the entry is handed to the
/// component when it is made, and the name of the entry is found from it rather than chosen in a scene.
/// </summary>
public sealed class TextLocalizer(LocalizedText selected) : Component
{
    /// <summary>The name of the chosen entry of <see cref="LocalizedTexts"/>; empty for a key that is no entry's.</summary>
    public readonly string selectedVariableName =
        typeof(LocalizedTexts).GetFields(BindingFlags.Public | BindingFlags.Static)
            .FirstOrDefault(field => ReferenceEquals(field.GetValue(null), selected))?.Name ?? "";

    public readonly string selectedLocalizedKey = selected.KEY;

    private Label? textToLocalize;

    public void Localize()
    {
        if (selectedVariableName == nameof(LocalizedTexts.None))
        {
            // The engine's log holds text alone, so the component's node is named by its path, as the game's other lines name
            // a context.
            Log.Error($"Localization: Text localizer - Key not selected ({Node.Path})");
            return;
        }

        var label = textToLocalize ?? throw new InvalidOperationException($"'{Node.Path}' has no label to localise.");
        label.Text = selected;
    }

    protected override void OnCreated() => textToLocalize = Node.Get<Label>();

    protected override void OnStart() => Localize();
}
