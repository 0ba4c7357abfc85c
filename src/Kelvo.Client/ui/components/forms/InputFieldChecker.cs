namespace com.kelvo.ui.components;

/// <summary>Takes the characters that are not allowed out of its node's text input as soon as they appear.</summary>
/// <remarks>The allowed characters are given when the checker is made, as a scene gives a component's fields.</remarks>
public sealed class InputFieldChecker(CharacterSet validCharacters) : Component
{
    private TextField? inputField;

    protected override void OnCreated()
    {
        inputField = Node.Get<TextField>();
        inputField?.Changed += Clean;
    }

    protected override void OnDestroyed() => inputField?.Changed -= Clean;

    private void Clean(string text)
    {
        if (inputField is null || text.All(validCharacters.Allows))
        {
            return;
        }

        // Every refused character goes in one pass, and the caret keeps its place among the characters that stay: it
        // moves back only for those taken from before it, so a paste with refused characters after the caret leaves
        // it where the paste ended. It counts in the text's own units, so a character written as two of them, such as an
        // emoji, moves it back by two, and any other by one, whatever its code.
        var caret = text.Take(inputField.CaretPosition).Count(validCharacters.Allows);
        inputField.Text = string.Concat(text.Where(validCharacters.Allows));

        // The field takes a caret set while it reports its change, so the caret goes to its place now instead of a frame later:
        // no caret is ever kept waiting for the next frame, and so there is no forced caret to hold or to clear.
        inputField.CaretPosition = caret;
    }
}
