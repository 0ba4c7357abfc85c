namespace com.kelvo.ui.components;

/// <summary>Refuses characters that are not allowed before they are typed. <see cref="Validate"/> is a text field's validator.</summary>
public sealed class InputFieldValidator(CharacterSet validCharacters)
{
    public char Validate(string text, int position, char character) => validCharacters.Allows(character) ? character : '\0';
}
