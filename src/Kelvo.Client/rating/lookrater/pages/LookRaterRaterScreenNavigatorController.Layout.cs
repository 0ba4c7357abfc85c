/*
 * Stacks the rating screen: the progress row on top, the pages below it, then the notices and the
 * closed brief over them. Pages and notices are added to their boxes at run time.
 */
using com.kelvo.ui.components;

namespace com.kelvo.rating;

public sealed partial class LookRaterRaterScreenNavigatorController
{
    /// <summary>
    /// Both the row's height and the pages' top inset, so the two stay flush.
    /// </summary>
    private const float ProgressHeight = 48;

    private readonly ProgressBarController _progressSlider = new();
    private readonly Label _progressLabel = Label(Font.Figures);
    private readonly LookRaterBrief _brief = new();
    private LookRaterStyleCreditReward _lookRaterStyleCreditReward = null!;
    /// <summary>
    /// Holds pages alone, because AddPage sends each new one to the back of its parent.
    /// </summary>
    private Node _container = null!;
    private Node _notices = null!;

    protected override Node Build() =>
        Box("RatingPages",
            Row("Progress", gap: Space.S, padding: (Space.L, 0),
                _progressLabel.Named("RatingProgress"),
                _progressSlider.Split(),
                _lookRaterStyleCreditReward = new LookRaterStyleCreditReward(_progressSlider.targetFiller))
                .High(ProgressHeight).DockTop(),
            _container = Box("Pages").Overlay(new Insets(Top: ProgressHeight)),
            _notices = Box("Notices").Overlay(new Insets(Top: LookRaterRewardResetNotification.ShownY + Space.S)),
            _brief);
}
