using com.kelvo.rewards;

namespace com.kelvo.tests.rewards;

/// <summary>A rewards test with the game's scene open, counting the gift box reveals that have ended.</summary>
public abstract class GiftBoxTest : RewardsTest
{
    protected const string AdHocRoute = "POST /api/v1/giftboxes/1/ad-hoc-claim";

    protected GiftBoxTest()
    {
        OpenScene();
        GiftBoxManager.onAllRewardTaken += () => RevealsEnded++;
    }

    protected int RevealsEnded { get; private set; }

    protected static GiftBoxManager Manager => GiftBoxManager.Instance;
}
