using com.kelvo.ui.components;

namespace com.kelvo.ui.catalogpicker;

/// <summary>The alphabet in a strip, with the letter that was tapped last underlined.</summary>
public sealed class LettersScroller : Component
{
    // A constant rather than a field for a scene to fill: the strip is built in code, from no template, and no screen asks it
    // for other letters.
    private const string _lettersToAdd = "ABCDEFGHIJKLMNOPQRSTUVWXYZ";

    private LetterButton? _selectedButton;

    public event Action<char>? ItemClicked;

    // The buttons are made as the strip is built rather than when it starts, as their letters are fixed; each is made with its
    // one listener. A strip that is hidden takes no taps, so the listener is not taken off and put back as the strip is hidden
    // and shown, and the buttons need not be kept to do it. The row that holds them is made here and read nowhere else, so no
    // field keeps it either.
    protected override Node Build()
    {
        var letters = new ScrollView(Axis.Horizontal,
            Row("Letters", gap: 0, padding: (Space.S, 0), [.. _lettersToAdd.Select(letter => new LetterButton(letter, OnLetterClicked))])
                .AlignChildren(Align.Stretch));
        return Box("LetterStrip", new ScrollEdgeFades(letters, Palette.Paper, Space.S, Space.S).Overlay());
    }

    private void OnLetterClicked(LetterButton button)
    {
        _selectedButton?.HideUnderline();
        _selectedButton = button;
        button.ShowUnderline();
        ItemClicked?.Invoke(button.Letter);
    }
}

/// <summary>One letter of the strip.</summary>
public sealed class LetterButton(char letter, Action<LetterButton> onClicked) : Component
{
    private Action<LetterButton>? _onClicked = onClicked;

    private readonly Shape _underline = Fill(Palette.Ink).High(2).DockBottom((Space.XS, 0)).Hidden();
    private readonly Label _textUI = Label(Font.Subtitle, $"{letter}");

    /// <summary>The first character of the button's text.</summary>
    public char Letter => _textUI.Text[0];

    public void SetText(char letter) => _textUI.Text = $"{letter}";

    public override string ToString() => _textUI.Text;

    /// <summary>Has a tap call the action too, with this button.</summary>
    public void AddListener(Action<LetterButton> action) => _onClicked += action;

    /// <summary>Has a tap call nothing.</summary>
    public void RemoveListener() => _onClicked = null;

    public void ShowUnderline() => _underline.Node.Active = true;

    public void HideUnderline() => _underline.Node.Active = false;

    // The letter's row is made a button where it is built and wired there, and nothing reads the button after that, so no field
    // keeps it.
    protected override Node Build() =>
        Row($"Letter{letter}", _textUI, _underline).CenterChildren().Wide(28).Tappable(() => _onClicked?.Invoke(this))
            .Node;
}
