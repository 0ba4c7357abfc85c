using com.kelvo.rewards;

namespace com.kelvo.rewardtrack;

public sealed partial class RewardTrackView
{
    /// <summary>A cell of the reward track's list.</summary>
    public abstract class RewardTierCellView : RecyclerCell
    {
        // A property in place of a field, so that the rows read their entry and only SetData writes it.
        protected RewardTierCommon? Data { get; private set; }

        public virtual void SetData(RewardTierCommon data) => Data = data;
    }
}
