/*
 * Stacks the header, progress bar and list of the levels screen, then adds the tint, the footer
 * and the close button. The continue button only raises OnContinuePressed, while the close button
 * fades the screen out directly.
 */
namespace com.kelvo.rewardtrack;

public sealed partial class LevelsRewardsView
{
    private const string ContinueText = "Continue";

    /// <summary>
    /// Build assigns these three fields, so SetData, ShowView and the fades must not run before it.
    /// </summary>
    private Node _blackTint;
    private Node _continueGroup;
    private ProgressBarView _progressBar;

    public MainHeaderView Header { get; } = new();

    public MainScrollerView Levels { get; } = new();

    protected override Node Build() =>
        Page(LevelsRewardsInstantiator.PATH,
            Header,
            _progressBar = new ProgressBarView(),
            Levels.High(0).GrowTall(),
            _blackTint = Dimmer("Tint").PassThrough().Node,
            _continueGroup = Box("Footer",
                Fill(Gradient.Down(Palette.Page.WithAlpha(0), Palette.Page)).PassThrough().High(Space.XXL).DockBottom((0, 0, 0, 84)),
                Column("Button", gap: 0, padding: (Space.L, Space.S, Space.L, Space.XXL),
                    PrimaryButton("LevelsContinue", ContinueText, () => OnContinuePressed?.Invoke()))
                    .Background(Palette.Page).DockBottom())
                .Overlay(),
            CloseButton(Close).Pin(Anchor.TopRight, Space.XS, Space.TopBarHeight));
}
