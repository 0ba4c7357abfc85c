namespace com.kelvo.narrative;

/// <summary>A card with a speaker's face, her name and what she says.</summary>
/// <remarks>
/// The plain dialogue box and the tooltip of a chapter's map show a sentence alike, so both are this one card, which holds
/// the character view, header, message and next button that each would otherwise keep. The next button fades by its node's
/// own alpha, so no group is added to it for that.
/// </remarks>
public sealed class SpeechCard(string nextButtonName) : Component
{
    private const float FaceSize = 56;

    private readonly CharacterView _characterView = new(closeUp: true);
    private readonly Label _header = Label(Font.Caps, color: Palette.GoldInk).OneLine();

    public event Action? Clicked;

    public Label Message { get; } = Label(Font.Body).Named("Message");

    public Button NextButton { get; private set; } = null!;

    public void Show(DialogueSentence sentence, string? reservedTitle)
    {
        _characterView.Node.Active = sentence.character is not null;
        _characterView.SetCharacter(sentence.character);
        _header.Text = sentence.character is { } speaker ? speaker.Name ?? "" : reservedTitle ?? "";
        Message.Text = sentence.text;
    }

    protected override Node Build() =>
        Row("SpeechCard", gap: Space.M, padding: (Space.L, Space.L, Space.XS, Space.L),
            _characterView.Sized(FaceSize),
            Column("Words", gap: Space.XS, _header, Message).Grow(),
            NextButton = IconButton(nextButtonName, Icons.ChevronRight, Click))
            .Card(Radii.Sheet).Tappable(Click, ButtonFeedback.None).Node;

    private void Click() => Clicked?.Invoke();
}
