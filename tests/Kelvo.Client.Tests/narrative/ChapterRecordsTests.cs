using com.kelvo.narrative;
using com.kelvo.network;

namespace com.kelvo.tests.narrative;

public sealed class ChapterRecordsTests : ClientTest
{
    private static readonly StageData Dialogue =
        new() { id = 1, stageType = StageType.DIALOG, layoutType = StageDialogueLayoutType.FULLSCREEN };
    private static readonly StageData Reward = new() { id = 2, stageType = StageType.REWARD, giftBoxId = 9 };
    private static readonly StageData Tasks = new() { id = 3, stageType = StageType.TASK, taskIds = [20] };

    private readonly ChapterStageMapper _mapper = new();

    [Fact]
    public void OnlyTheFirstDialogueAfterAnotherChaptersIsTheFirstStage()
    {
        short[] chapters = [4, 4, 5, 4];

        Assert.Equal([true, false, true, true], chapters.Select(id => _mapper.MapDialogStage(id, 1, Dialogue).IsTheFirstStageProcessed));
    }

    [Fact]
    public void TheServerRecordsGiveAStageOnlyWhatTheyNameForIt()
    {
        var progress = new PlayerChapterResponse { playerRewardId = "", playerTasks = [new() { id = "t1", pinId = 2 }] };
        var emptyReward = new ChapterStageEntity { playerRewardId = "" };

        Assert.Null(Assert.IsType<ChapterRewardStage>(_mapper.MapChapterStageByEntity(7, 1, Reward, emptyReward)).PlayerRewardId);
        Assert.Null(Assert.IsType<ChapterRewardStage>(_mapper.MapChapterStageByPlayerData(7, 1, Reward, progress)).PlayerRewardId);
        Assert.Empty(Assert.IsType<ChapterTaskStage>(_mapper.MapChapterStageByPlayerData(7, 1, Tasks, progress)).playerTaskIds);
        Assert.Equal(["t1"], Assert.IsType<ChapterTaskStage>(_mapper.MapChapterStageByPlayerData(7, 2, Tasks, progress)).playerTaskIds);
        Assert.Null(_mapper.MapChapterStageByPlayerData(7, 1, new StageData { stageType = StageType.UNKNOWN }, progress));
        Assert.Null(_mapper.MapChapterStageByEntity(7, 1, new StageData { stageType = StageType.UNKNOWN }, emptyReward));
    }

    [Fact]
    public void AChapterIsSeenOnceAndWithinAPeriodThatEndsBeforeItsLastMoment()
    {
        var display = new BrandedChaptersDisplayService();
        var firstSeen = Clock.UtcNow;

        display.MarkChapterAsSeen(5);
        Skip(TimeSpan.FromDays(2));
        display.MarkChapterAsSeen(5);

        Assert.True(display.IsChapterSeenInPeriod(5, firstSeen, firstSeen.AddSeconds(1)));
        Assert.False(display.IsChapterSeenInPeriod(5, firstSeen.AddDays(-1), firstSeen));
        Assert.False(display.IsChapterSeenInPeriod(6, firstSeen, firstSeen.AddDays(1)));
        Assert.Single(display.GetSeenChapters());
    }
}
