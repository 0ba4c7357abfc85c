namespace com.kelvo.ui.components;

/// <summary>Refuses characters that are not allowed before they are typed. <see cref="Validate"/> is a text field's validator.</summary>
public sealed class InputFieldValidator(CharacterSet validCharacters)
{
    // The text field moves its insertion point past each character that a validator returns, so the validator itself only
    // decides on the character.
    public char Validate(string text, int position, char character) => validCharacters.Allows(character) ? character : '\0';
}
