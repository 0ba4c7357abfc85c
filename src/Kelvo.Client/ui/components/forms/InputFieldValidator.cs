namespace com.kelvo.ui.components;

/// <summary>Refuses characters that are not allowed before they are typed. <see cref="Validate"/> is a text field's validator.</summary>
/// <remarks>A plain object given its allowed characters when it is made, where a stored asset would keep them as a field.</remarks>
public sealed class InputFieldValidator(CharacterSet validCharacters)
{
    // The text field moves its insertion point past each character that a validator returns, so the validator itself only
    // decides on the character.
    public char Validate(string text, int position, char character) => validCharacters.Allows(character) ? character : '\0';
}
