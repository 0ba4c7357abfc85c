using System.Text.RegularExpressions;

namespace com.kelvo.ui.components;

/// <summary>The lengths that a field's text may have.</summary>
public sealed class FormFieldValidation
{
    public int minInputLength;

    // A field that sets no maximum takes any length, where a maximum of 0 would refuse every text.
    public int maxInputLength = int.MaxValue;
}

/// <summary>The characters that a text may consist of.</summary>
/// <remarks>
/// It stands for the text that lists them, and is a type of its own because a plain text would make a field's check by its
/// characters the same call as its check by a pattern.
/// </remarks>
public sealed record CharacterSet(string text)
{
    public bool Allows(char character) => text.Contains(character);
}

/// <summary>A text input with a hint line, which checks its text and shows what is wrong with it.</summary>
public partial class FormField : Component
{
    /// <summary>Patterns come from the game's configuration, and a careless one must not freeze the game.</summary>
    private static readonly TimeSpan MatchTimeLimit = TimeSpan.FromSeconds(1);

    private string _hintDefaultText = "";
    private bool _isRegexInitialized;

    public enum States
    {
        Untouched,
        Normal,
        NormalWithHint,
        Invalid,
        Error,
        Success,
    }

    public enum FormTextStates
    {
        Valid,
        TooShort,
        TooLong,
        InvalidCharacter,
    }

    // The settings below are init-only properties rather than open fields: they are given where the field is made, as a
    // scene gives a component's fields, and none is set again afterwards (a pattern's length range changes the lengths
    // inside the validation, not the validation itself).
    public FormFieldValidation formFieldValidation { get; init; } = new();

    /// <summary>Shows the default hint while the text is valid.</summary>
    public bool hintAlwaysEnabled { get; init; }

    public Rgba defaultHintColor { get; init; } = Palette.InkFaint;

    public Rgba errorHintColor { get; init; } = Palette.Red;

    public States state;

    public States GetState() => state;

    public bool IsModified() => state != States.Untouched;

    public void SetState(States formState) => state = formState;

    public void SetStateWithText(States formState, string strHintText) => (state, hintText.Text) = (formState, strHintText);

    public void SetHintText(string strHintText) => hintText.Text = _hintDefaultText = strHintText;

    public void ResetState()
    {
        state = States.Untouched;
        Refresh();
    }

    /// <summary>Checks the length, then the pattern. The first pattern's own length range replaces the field's.</summary>
    public void Validate(string regexPattern)
    {
        ReadLengthRange(regexPattern);
        try
        {
            Report(CheckLength() ?? (Regex.IsMatch(inputField.Text, regexPattern, RegexOptions.None, MatchTimeLimit)
                ? FormTextStates.Valid
                : FormTextStates.InvalidCharacter));
        }
        catch (Exception exception) when (exception is ArgumentException or RegexMatchTimeoutException)
        {
            KelvoLogger.LogError(
                KelvoLoggerFeatureTypes.Profile, $"Caught and exception while validating field with regex. Exception: {exception}", this);
        }
    }

    /// <summary>Checks the characters, then the length.</summary>
    public void Validate(CharacterSet validCharacters) =>
        Report(inputField.Text.All(validCharacters.Allows) ? CheckLength() ?? FormTextStates.Valid : FormTextStates.InvalidCharacter);

    // A field's colours and hint are given in code when it is made; with no editor to change them afterwards, only a change of
    // state calls for a refresh.
    public virtual void Refresh()
    {
        if (state == States.Untouched)
        {
            return;
        }

        var isError = state == States.Error;
        hintText.Text = state == States.Normal ? "" : hintText.Text;
        hintText.Node.Active = state is States.NormalWithHint or States.Invalid or States.Error;
        hintImage.Node.Active = isError;

        // A field that succeeded keeps the colours that it had; every other state colours its hint and its text, and only the
        // two that find fault colour the error icon.
        if (state != States.Success)
        {
            hintText.Color = isError ? errorHintColor : defaultHintColor;
            inputField.Label.Color = state is States.Error or States.Invalid ? hintText.Color : Rgba.Black;
        }

        if (state is States.Invalid or States.Error)
        {
            hintImage.Color = errorHintColor;
        }
    }

    private void ReadLengthRange(string regexPattern)
    {
        if (!_isRegexInitialized)
        {
            var (min, max) = regexPattern.ExtractMinMaxLength();
            formFieldValidation.minInputLength = min ?? formFieldValidation.minInputLength;
            formFieldValidation.maxInputLength = max ?? formFieldValidation.maxInputLength;
            _isRegexInitialized = true;
        }
    }

    private FormTextStates? CheckLength() =>
        inputField.Text.Length < formFieldValidation.minInputLength ? FormTextStates.TooShort
        : inputField.Text.Length > formFieldValidation.maxInputLength ? FormTextStates.TooLong
        : null;

    private void Report(FormTextStates finding)
    {
        var (min, max) = (formFieldValidation.minInputLength.ToInvariantString(), formFieldValidation.maxInputLength.ToInvariantString());
        var (newState, hint) = finding switch
        {
            FormTextStates.TooShort => (States.Error, LocalizedTexts.FORM_FIELD_ERROR_NOT_ENOUGH_CHARACTERS.ToString(min)),
            FormTextStates.TooLong => (States.Error, LocalizedTexts.FORM_FIELD_ERROR_TOO_MANY_CHARACTERS.ToString(max)),
            FormTextStates.InvalidCharacter => (States.Error, LocalizedTexts.FORM_FIELD_ERROR_INVALID_CHARACTER.ToString()),
            _ => (hintAlwaysEnabled ? States.NormalWithHint : States.Normal, _hintDefaultText),
        };
        SetStateWithText(newState, hint);
        Refresh();
    }
}
