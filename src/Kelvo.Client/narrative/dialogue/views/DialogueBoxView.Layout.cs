namespace com.kelvo.narrative;

public sealed partial class DialogueBoxView
{
    private const float BoxHeight = 212;

    private static readonly TextStyle Speech = Font.Body with { Size = 17 };

    private Button _fullscreenButton = null!;
    private Label _headerText = null!;
    private Label _messageText = null!;
    private Node _nextLineButton = null!;

    // The column built here sizes the box to its line, so the box holds no rectangle or layout group of its own to resize.
    protected override Node Build() =>
        Box("DialogueBox",
            Column("Words", gap: Space.S, padding: (Space.XL, Space.XL, Space.XL, Space.XXL + Space.S),
                _headerText = Label(Font.Title).OneLine().Named("Speaker"),
                Row("Rule", Fill(Palette.Gold).Wide(Space.XXL).High(1.5f)),
                _messageText = Label(Speech).Named("Line"))
                .AtLeast(0, BoxHeight).DockBottom().Background(Palette.Paper, Corners.Top(Radii.Sheet)),
            _nextLineButton = Icon(Icons.ArrowRight, color: Palette.GoldInk).Pin(Anchor.BottomRight, Space.XL, Space.L).Opacity(0).Node,
            _fullscreenButton = Fill(Rgba.Clear).Named("DialogueTap").Tappable(OnClick, ButtonFeedback.None));
}
