/*
 * Builds the reward list's frame once: an entry-reward row above an empty column, to which Fill
 * adds lines when the tiers outnumber them.
 */
namespace com.kelvo.challenges;

public sealed partial class ChallengeViewTierRewards
{
    /// <summary>
    /// Built hidden; the brief's Setup leaves it so, and the card's shows it only when
    /// InitialRewards has elements.
    /// </summary>
    private Node _initialContainer;
    private Label _initeRewardLabel;
    private Node _tierContainer;

    protected override Node Build() =>
        Column("TierRewards",
            _initialContainer = Row("InitialReward", gap: Space.M,
                Label(Font.Small, LocalizedTexts.TIER_REWARDS_FOR_ENTERING, Palette.InkSoft).Lines(1).Grow(),
                _initeRewardLabel = Label(Font.Figures).Lines(1).RightAligned())
                .High(ChallengeViewTierRewardsTierLine.Height).Hidden(),
            _tierContainer = Column("Tiers"));
}
