/*
 * Drives the text widgets on a simulated stage and checks what a player would see: rectangles,
 * colours, hints, caret, clipboard and opened links. A test adds a widget to Stage, sets its text,
 * lets time pass with Run or Step, and then reads world rectangles or colours back from the nodes.
 * Input goes through the simulated Keyboard and touch helpers, and its effects outside the widgets
 * are read from Host. Layout and input results are read only after time has advanced, so moving an
 * assertion ahead of Run or Step changes what it measures.
 */
using com.kelvo.localization;
using com.kelvo.ui.components;
using com.kelvo.ui.theme;
using static com.kelvo.ui.theme.Ui;

namespace com.kelvo.tests.ui;

public sealed class TextWidgetTests : ClientTest
{
    /// <summary>
    /// xUnit builds a new instance per test case, so localization is ready before a field looks up
    /// its hint; the hints below are compared as finished English sentences.
    /// </summary>
    public TextWidgetTests() => LocalizationManager.InitializeLocalization();

    [Theory]
    [InlineData("Slip", false)]
    [InlineData("Hand-embroidered midnight opera gown", true)]
    public void OnlyANameThatDoesNotFitScrollsAndItNeverRunsOut(string name, bool scrolls)
    {
        var text = new ScrollingText(Font.Small).Wide(100);
        text.SetText(name);
        text.EnableScroll();
        Stage.Add(text);

        // The run is long so that the scrolling name has time to leave the window, which the
        // overlap check below would catch if no label followed it.
        Run(40);

        var window = text.Node.WorldRect;
        // A name that fits never starts left of its window; one that scrolls has moved past the
        // left edge and is aligned to its start instead of centred.
        Assert.Equal(scrolls, text.Text.Node.WorldRect.Left < window.Left);
        Assert.Equal(scrolls ? Align.Start : Align.Center, text.Text.Align);
        // While one label scrolls out, some active label still has to overlap the window, so the
        // check looks at the children together and not at text.Text alone.
        Assert.Contains(text.Node.Children, label => label.Active && label.WorldRect.Overlaps(window));

        text.DisableScroll();
        // Stopping the scroll puts the label back exactly over the window, wherever the scroll had
        // taken it.
        Assert.Equal(window, text.Text.Node.WorldRect);
    }

    [Fact]
    public void ThePipBeforeATextOfAnyLengthStaysInsideItsWindow()
    {
        // Growing the text one wide letter at a time tries the lengths around the point where it
        // stops fitting, where the pip is easiest to misplace.
        for (var length = 1; length <= 24; length++)
        {
            var text = new ScrollingTextWithPip(Font.Small).Wide(100);
            text.SetText(new string('W', length));
            text.ShowPip();
            Stage.Add(text);
            Run(0.1);

            var window = text.Node.WorldRect;
            var pip = text.Node.Descendants(includeInactive: false).First(node => node.Name == "Pip").WorldRect;
            // The left edge is held to the window but the right edge to the text's own rectangle,
            // so a pip that drifts beyond the text fails too. The message names the length, since
            // the loop hides which case broke.
            Assert.True(
                pip.Left >= window.Left && pip.Right <= text.Text.Node.WorldRect.Right, $"{length} letters: {pip} outside {window}");
            text.Node.Destroy();
        }
    }

    /// <summary>Room to spare of 2 just fits the text with its dot; 40 is plenty; with -20 the text would have to scroll.</summary>
    [Theory]
    [InlineData(2)]
    [InlineData(40)]
    [InlineData(-20)]
    public void ADotBeforeARestingTextStaysWhole(float spare)
    {
        var measure = Label(Font.Small);
        measure.Text = "Vesper & Vale";
        var line = new ScrollingTextWithPip(Font.Small).Wide(measure.PreferredWidth + 12 + spare);
        line.SetText(measure.Text);
        line.ShowPip();
        Stage.Add(line);

        Run(3);

        var window = line.Node.WorldRect;
        // The dot is looked up among the text's own children, and Single fails if there is none or
        // more than one.
        var dot = line.Text.Node.Children.Single(child => child.Name == "Pip").WorldRect;
        Assert.True(dot.Left >= window.Left && dot.Right <= window.Right, $"{dot} lies outside {window}");
    }

    /// <summary>
    /// "a1" is both too short and holds a forbidden digit, yet the length hint is expected, which
    /// fixes the order of the checks. "abc1" has 4 characters, inside 3 to 5, so only the character
    /// rule can fail.
    /// </summary>
    [Theory]
    [InlineData("a1", "Use at least 3 characters.")]
    [InlineData("abcdef", "Use no more than 5 characters.")]
    [InlineData("abc1", "That includes a character we can’t use.")]
    [InlineData("abc", "")]
    public void APatternIsCheckedForLengthFirst(string text, string hint)
    {
        var field = Stage.Add(new FormFieldLined());
        field.inputField.Text = text;

        field.Validate("^[a-z]{3,5}$");

        Assert.Equal(hint, field.hintText.Text);
        // The hint decides the expected look: an empty one means the normal state with a hairline
        // and black text, and another one means the error state with line and text both red.
        var look = hint == ""
            ? (FormField.States.Normal, Palette.Hairline, Rgba.Black)
            : (FormField.States.Error, Palette.Red, Palette.Red);
        Assert.Equal(look, (field.state, field.line.Color, field.inputField.Label.Color));
    }

    [Fact]
    public void ACharacterSetIsCheckedBeforeLengthAndABrokenPatternChangesNothing()
    {
        var field = Stage.Add(new FormField { formFieldValidation = new() { minInputLength = 3 } });
        field.inputField.Text = "abc";
        // "[" is not a valid regular expression. The field has to survive it unmodified and leave
        // a single breadcrumb as the trace of the problem.
        field.Validate("[");
        Assert.False(field.IsModified());
        Assert.Single(Breadcrumbs);

        // "$" breaks both rules, being outside the set and shorter than 3, so the hint shown
        // reveals which rule is checked first. With a pattern, length comes first instead.
        field.inputField.Text = "$";
        field.Validate(new CharacterSet("abc"));
        Assert.Equal(LocalizedTexts.FORM_FIELD_ERROR_INVALID_CHARACTER, field.hintText.Text);
    }

    [Fact]
    public void ABoxedFieldEdgesItselfInRedWhileItsTextIsWrong()
    {
        var field = Stage.Add(new FormFieldBoxed { formFieldValidation = new() { minInputLength = 3 } });
        // Taken before the first validation, so that the last assertion can demand the same fill
        // and outline again.
        var resting = (field.backgroundImage.Color, field.backgroundImage.OutlineColor);

        // Both letters are in the set, so only the minimum length of 3 can cause the error.
        field.inputField.Text = "ab";
        field.Validate(new CharacterSet("abc"));
        Assert.Equal((FormField.States.Error, Palette.Red), (field.state, field.backgroundImage.OutlineColor));

        field.inputField.Text = "abc";
        field.Validate(new CharacterSet("abc"));
        Assert.Equal(resting, (field.backgroundImage.Color, field.backgroundImage.OutlineColor));
    }

    [Fact]
    public void TypedCharactersOutsideTheSetAreRefused()
    {
        var input = Stage.Add(new TextField(Font.Body) { Validator = new InputFieldValidator(new CharacterSet("0123456789")).Validate });
        input.Focus();

        // The letter and the hyphen are dropped one by one while the digits around them stay, so
        // "1a2-3" becomes "123" and is not refused as a whole.
        Keyboard.Type("1a2-3");
        Step();

        Assert.Equal("123", input.Text);
    }

    [Fact]
    public void PastedTextLosesItsForbiddenCharactersAndKeepsItsCaret()
    {
        var input = Stage.Add(new TextField(Font.Body).With(new InputFieldChecker(new CharacterSet("abcd"))));
        input.Text = "d";
        input.Focus();
        // With the caret before "d", the kept letters a, b and c go in front of it. The caret must
        // end at 3, counting only what was kept; the emoji alone is two UTF-16 units and would
        // push it too far if counted.
        input.CaretPosition = 0;

        Keyboard.Type("a$b😀c");
        Step();

        Assert.Equal(("abcd", 3), (input.Text, input.CaretPosition));
    }

    /// <summary>
    /// The two durations lie on either side of the time a press must last before it copies.
    /// </summary>
    [Theory]
    [InlineData(0.7, "")]
    [InlineData(1.1, "12.5")]
    public void ALongPressCopies(double seconds, string copied)
    {
        // With onlyNumbers the digits and the decimal point survive: "ID: 12.5-a" gives "12.5",
        // without the letters, colon, space and hyphen.
        var label = Stage.Add(Label(Font.Body, "ID: 12.5-a").With(new CopyableText(onlyNumbers: true)));

        // A drag over a zero distance presses without moving, and the finger stays down until
        // LetGo, so the Run between them is the length of the press.
        this.Drag(Middle, Vector2.Zero, frames: 1);
        Run(seconds);
        this.LetGo();

        Assert.Equal((copied, Palette.Ink), (Host.Clipboard, label.Color));
    }

    /// <summary>
    /// The id is a zero-based index into the addresses, so "1" opens the second one. "2" is past
    /// the end of two addresses and "terms" is no number; both open nothing.
    /// </summary>
    [Theory]
    [InlineData("1", "https://example.com/privacy")]
    [InlineData("2", null)]
    [InlineData("terms", null)]
    public void ALinkOpensTheAddressOfItsNumber(string id, string? opened)
    {
        var label = Stage.Add(Label(Font.Body).Centered());
        label.Node.Add<TextLinkRedirector>()
            .Initialize($"<link=\"{id}\">Read</link>", ["https://example.com/terms", "https://example.com/privacy"]);

        this.Tap(label);

        // SingleOrDefault gives null when nothing was opened and throws if one tap opened more
        // than one address.
        Assert.Equal(opened, Host.OpenedUrls.SingleOrDefault()?.ToString());
    }

    [Fact]
    public void AnInfoCardBlanksAnEmptyStatementInPlaceAndHidesTheSlotsLeftOver()
    {
        var card = Stage.Add(new GenericInfoCard(slots: 3));

        card.SetData("Not enough gems", ["You need 5 more.", ""]);
        Assert.Equal([(true, true), (true, false), (false, false)], Slots());

        // Fills the three slots so that the shorter call after it has old texts to leave behind.
        card.SetData("Not enough gems", ["One", "Two", "Three"]);
        Assert.Equal([(true, true), (true, true), (true, true)], Slots());
        Assert.Equal("Three", card.Node.GetAllInChildren<Label>().Last().Text);

        // An empty statement only switches its text off, and a slot left over is only hidden: neither text is written.
        card.SetData("Not enough gems", ["One", ""]);
        Assert.Equal([(true, true), (true, false), (false, false)], Slots());
        Assert.Equal(["One", "Two", "Three"], card.Node.GetAllInChildren<Label>().Skip(1).Select(label => label.Text));

        // Shown and drawn, per statement slot; the title comes first.
        IEnumerable<(bool, bool)> Slots() =>
            card.Node.GetAllInChildren<Label>().Skip(1).Select(label => (label.Node.Active, label.Node.Active && label.Enabled));
    }

    [Fact]
    public void ATimerBadgeWithoutColoursIsClearWithAWhiteHourglassAndKeepsItsTextColour()
    {
        var badge = Stage.Add(new TimerWithBackground(withPointer: true));
        // OfType also drops nulls, so nodes without the component fall away, and Single then
        // insists on exactly one.
        var text = badge.Node.Descendants().Select(node => node.Get<Label>()).OfType<Label>().Single();
        var hourglass = badge.Node.Descendants().Select(node => node.Get<Picture>()).OfType<Picture>().Single();
        // Only direct children are searched for the pointer; the badge's background is another
        // Shape, on the badge's own node.
        var pointer = badge.Node.Children.Select(node => node.Get<Shape>()).OfType<Shape>().Single();
        // Colours are set first so that the call without them has something to clear: the
        // backgrounds must lose theirs, while the text keeps its gold.
        badge.SetData("2h", Palette.Ink, Palette.Gold);

        badge.SetData("1h 5m");

        Assert.Equal(("1h 5m", Palette.Gold), (text.Text, text.Color));
        Assert.Equal((Rgba.Clear, Rgba.Clear, Rgba.White), (badge.Node.Get<Shape>()!.Color, pointer.Color, hourglass.Color));
    }
}
