using com.kelvo.ui.components;

namespace com.kelvo.narrative;

/// <summary>The form on which a new player gives their name.</summary>
/// <remarks>
/// It lives in the narrative feature's namespace, as every type in its folder does. The text input is the form's own and is
/// reached through it, and the confirm button is rounded itself and carries the shine, so neither the input nor a background
/// image is kept beside them.
/// </remarks>
public sealed partial class NameInputPopupView : Component
{
    private const int MinNameLength = 2;
    private const int MaxNameLength = 20;

    // The line end that closes the file is not one of the characters: kept, it would let a name hold a line break.
    private readonly CharacterSet _validCharacters = new(Resources.ReadText("data/nameCharacters")?.TrimEnd('\n') ?? "");

    public event Action<string>? OnValidatedText;

    public void SetLoading(bool isLoading)
    {
        // The pill button is its own loading state: busy, it shows its spinner in place of its caption and takes no taps, and
        // idle, it shows the save caption again. So there is no separate loading animation or caption to switch, and this
        // button, unlike a lined one, has no underline to hide.
        _confirmButton.IsBusy = isLoading;

        // The name on its way to the server stays as it was sent.
        _form.Node.Interactable = !isLoading;
        _buttonShine.Stop();
    }

    public void Focus() => _form.inputField.Focus();

    protected override void OnCreated()
    {
        _form.SetHintText(LocalizedTexts.ENVELOPE_INPUT_FIELD_NORMAL);
        _form.SetState(FormField.States.NormalWithHint);
        _form.Refresh();

        // The field starts empty, and an empty name addresses no one.
        _confirmButton.Interactable = false;
        _form.inputField.Changed += OnTextChanged;
        _form.inputField.Submitted += OnTextSubmitted;
    }

    protected override void OnDestroyed()
    {
        _confirmButton.RemoveClickHandlers();
        _form.inputField.Changed -= OnTextChanged;
        _form.inputField.Submitted -= OnTextSubmitted;
    }

    private void OnTextChanged(string text) => Validate();

    // The return key confirms as a tap on the button would, and only when the button would take one.
    private void OnTextSubmitted(string text) => Confirm();

    private void Validate()
    {
        _form.Validate(_validCharacters);

        // A name of spaces alone passes the form's checks when the allowed characters hold a space, and would address no one.
        _confirmButton.Interactable =
            _form.state is not (FormField.States.Error or FormField.States.Untouched) && !string.IsNullOrWhiteSpace(_form.inputField.Text);
        if (_confirmButton.Interactable)
        {
            _buttonShine.Play();
        }
        else
        {
            _buttonShine.Stop();
        }
    }

    private void Confirm()
    {
        if (_confirmButton is { Interactable: true, IsBusy: false })
        {
            OnValidatedText.SafeInvoke(_form.inputField.Text);
        }
    }
}
