/*
 * Lays out the task panel: title, description, progress and state marks beside the reward card,
 * with the buttons beneath. The nodes for the different task states are all made here, and
 * SetData() picks among them by switching them on or off, so a redraw builds nothing. Skip and Go
 * run handlers that read the current task, while the claim button dispatches its signal directly.
 */
namespace com.kelvo.narrative;

public sealed partial class BrandedChaptersTaskView
{
    private Label _title;
    private Label _description;
    private Node _lockedState;
    private Node _claimedState;
    private Node _exclusiveBadge;
    private ChapterProgressBar _progress;
    /// <summary>
    /// Holds skip and go but not claim, so that the pair can be hidden as one while a finished task
    /// shows its claim button.
    /// </summary>
    private Node _buttonsRect;
    private PillButton _claimButton;
    private PillButton _skipButton;
    private PillButton _goButton;
    private BrandedChaptersRewardItemView _rewardView;

    /// <summary>
    /// The skip and go buttons start without a label because theirs depends on the task:
    /// SetButtonState() writes the skip cost and picks the go text.
    /// </summary>
    protected override Node Build() =>
        Column("ChapterTask", gap: Space.M, padding: Space.L,
            Row("Summary", gap: Space.L,
                Column("Words", gap: Space.S,
                    _title = Label(Font.Title).Lines(2),
                    _description = Label(Font.Small).Lines(3),
                    _progress = new ChapterProgressBar(),
                    _lockedState = Status("Locked", Icons.Lock, LocalizedTexts.CATALOG_LOCKED),
                    _claimedState = Status("Claimed", Icons.CheckCircle, LocalizedTexts.REWARD_TRACK_CLAIMED))
                    .Wide(0).Grow(),
                _rewardView = new BrandedChaptersRewardItemView().Shadowed())
                .AlignChildren(Align.Center),
            _buttonsRect = Row("Buttons", gap: Space.S,
                _skipButton = OutlineButton("SkipChapterTask", "", Skip).Split(),
                _goButton = PrimaryButton("ChapterGo", "", Go).Split()),
            _claimButton = Pill("ChapterClaim", LocalizedTexts.CLAIM, PillStyle.Gold, BrandedChaptersUISignals.OnClaimClicked.Dispatch),
            _exclusiveBadge = Badge("Exclusive", Palette.Ink,
                Icon(Icons.Crown, 13, Palette.GoldLight),
                Label(Font.TinyCaps, LocalizedTexts.ITEM_DETAIL_EXCLUSIVE, Palette.Paper).Lines(1))
                .Pin(Anchor.TopRight, Space.L, -Space.M))
            .Card(Radii.Sheet);

    private static Node Status(string name, Sprite icon, string text) =>
        Row(name, gap: Space.XS, Icon(icon, 16, Palette.InkFaint), Label(Font.Caps, text, Palette.InkFaint)).AlignChildren(Align.Center);
}
