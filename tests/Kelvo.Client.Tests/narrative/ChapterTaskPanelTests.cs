using com.kelvo.narrative;
using com.kelvo.rewards;

namespace com.kelvo.tests.narrative;

public sealed class ChapterTaskPanelTests : ClientTest
{
    [Fact]
    public void TheRewardOfAnOpenTaskStandsOnItsShadowLikeTheDroppedInCard()
    {
        var panel = Stage.Add(new BrandedChaptersTaskView());
        panel.SetData(new BrandedChaptersTaskData
        {
            State = BrandedChapterTaskStates.ACTIVE,
            Title = "Walk",
            Description = "Walk twice",
            MaxProgress = 2,
            RewardShowcaseDetail = new ExperienceDetail(50),
        });
        Run(1);

        var reward = panel.Node.Descendants(includeInactive: false).Single(node => node.Name == "ChapterReward");
        Assert.NotNull(reward.Get<Shape>()?.Shadow);
    }
}
