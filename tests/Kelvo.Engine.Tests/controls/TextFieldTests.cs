/*
 * Types, pastes and drags in one focused field through the simulated keyboard, pointer and
 * clipboard, then checks its text and the events it raised.
 */
namespace com.kelvo.tests;

public sealed class TextFieldTests : TestStage
{
    private readonly TextField _field = new(TextStyle.Default);

    /// <summary>
    /// The field is only 100 wide, so the long sentence has to scroll.
    /// </summary>
    public TextFieldTests() => Stage.Add(_field).Node.Size = new Vector2(100, 44);

    [Fact]
    public void APlayerTapsTypesCorrectsAndSubmits()
    {
        List<string> events = [];
        _field.Changed += events.Add;
        _field.Submitted += text => events.Add($"submitted {text}");
        _field.Text = "<b>";

        this.Tap(_field);
        Assert.True(Host.WantsTextInput);
        // The emoji is two chars in a string, yet one Backspace must remove it whole.
        Keyboard.Type("a😀");
        Press(Key.Backspace, Key.Home, Key.Delete, Key.Enter);

        Assert.Equal(["<b>", "<b>a😀", "<b>a", "b>a", "submitted b>a"], events);
        Assert.False(Host.WantsTextInput);
    }

    [Theory]
    [InlineData("x1y\r\nz", 1, "[XY Z]")]
    [InlineData("x\r\nz", 3, "[X\nZ]")]
    [InlineData("abcdefgh", 1, "[ABCD]")]
    [InlineData("abc😀", 1, "[ABC]")]
    [InlineData("123", 1, "[old]")]
    public void PastingOverASelectionObeysTheValidatorAndTheLimit(string pasted, int lines, string result)
    {
        _field.Text = "[old]";
        _field.Lines = lines;
        _field.CharacterLimit = 6;
        // Returning '\0' drops a character; if none is left, as with "123", the selection stays.
        _field.Validator = (_, _, character) => char.IsDigit(character) ? '\0' : char.ToUpperInvariant(character);
        _field.Focus();
        _field.CaretPosition = 1;
        Host.Clipboard = pasted;

        Keyboard.Press(Key.End, shift: true);
        // End selects "old]" and Left gives back the bracket. With the two brackets kept, a limit
        // of 6 leaves room for four chars, so "abc😀", which needs five, loses the emoji whole.
        Keyboard.Press(Key.Left, shift: true);
        Press(Key.Paste);

        Assert.Equal(result, _field.Text);
    }

    [Fact]
    public void ALongTextScrollsToItsCaretAndIsSelectedWhereItIsSeen()
    {
        _field.Focus();
        Keyboard.Type("a very long name that ends here");
        Step();

        var end = new Vector2(_field.Node.WorldRect.Right - 1, _field.Node.WorldRect.Center.Y);
        // The text is scrolled to its end, so dragging left by the width of "here" selects just
        // that word.
        this.Drag(end, new Vector2(-Label.Measure("here", TextStyle.Default).X, 0), frames: 2);
        this.LetGo();
        Press(Key.Cut);

        Assert.Equal(("here", "a very long name that ends "), (Host.Clipboard, _field.Text));
    }

    private void Press(params Key[] keys)
    {
        Array.ForEach(keys, key => Keyboard.Press(key));
        Step();
    }
}
