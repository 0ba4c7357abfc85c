/*
 * Checks how chapter tables, server records and cloud messages become the stages, task states and
 * progress that the chapter code works with, and how seen and opened chapters are stored. The
 * mappers are called directly, without a server. Tests that need a chapter or task from the shared
 * GameData call GiveTasksAndChapter first. The stage mapper also remembers the chapter of its last
 * dialogue, which makes the order of calls part of the result.
 */
using System.Globalization;
using com.kelvo.gamedata;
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
        // The flag depends on the chapter mapped just before: the repeated 4 is not first, while 5
        // is, and so is the 4 that comes back after it.
        short[] chapters = [4, 4, 5, 4];

        Assert.Equal([true, false, true, true], chapters.Select(id => _mapper.MapDialogStage(id, 1, Dialogue).IsTheFirstStageProcessed));
    }

    [Fact]
    public void ADialogueWhoseLinesCannotBeMappedLeavesTheNextOfItsChapterTheFirst()
    {
        var spoken = new StageData { id = 1, stageType = StageType.DIALOG, lines = [new() { characterId = 3, text = "Hi" }] };

        Assert.ThrowsAny<Exception>(() => _mapper.MapDialogStage(4, 1, spoken));
        // The first attempt fails while there is no game data. Creating it lets the same call
        // succeed, and the flag is still true because the failed call did not count as the
        // chapter's first dialogue.
        _ = new GameData();

        Assert.True(_mapper.MapDialogStage(4, 1, spoken).IsTheFirstStageProcessed);
    }

    [Fact]
    public void TheServerRecordsGiveAStageOnlyWhatTheyNameForIt()
    {
        // Task t1 belongs to pin 2, so pin 1 gets no player task ids and pin 2 gets t1. The empty
        // reward id has to come out as null, not as a reward to claim.
        var progress = new PlayerChapterResponse { playerRewardId = "", playerTasks = [new() { id = "t1", pinId = 2 }] };
        var emptyReward = new ChapterStageEntity { playerRewardId = "" };

        Assert.Null(Assert.IsType<ChapterRewardStage>(_mapper.MapChapterStageByEntity(7, 1, Reward, emptyReward)).PlayerRewardId);
        Assert.Null(Assert.IsType<ChapterRewardStage>(_mapper.MapChapterStageByPlayerData(7, 1, Reward, progress)).PlayerRewardId);
        Assert.Empty(Assert.IsType<ChapterTaskStage>(_mapper.MapChapterStageByPlayerData(7, 1, Tasks, progress)).playerTaskIds);
        Assert.Equal(["t1"], Assert.IsType<ChapterTaskStage>(_mapper.MapChapterStageByPlayerData(7, 2, Tasks, progress)).playerTaskIds);
        Assert.Null(_mapper.MapChapterStageByPlayerData(7, 1, new StageData { stageType = StageType.UNKNOWN }, progress));
        Assert.Null(_mapper.MapChapterStageByEntity(7, 1, new StageData { stageType = StageType.UNKNOWN }, emptyReward));
        var named = new ChapterStageEntity { playerRewardId = "r5", playerTaskIds = null! };
        Assert.Equal("r5", _mapper.MapRewardStage(7, 1, Reward, named).PlayerRewardId);
        Assert.Empty(_mapper.MapTaskStage(7, 1, Tasks, named).playerTaskIds);
        // The table's own list is handed on, not a copy, even without a server record.
        Assert.Same(Tasks.taskIds, _mapper.MapTaskStage(7, 1, Tasks, stageEntity: null).taskIds);
    }

    [Theory]
    [InlineData(StageDialogueLayoutType.FULLSCREEN)]
    [InlineData(StageDialogueLayoutType.NARRATIVE_TOOLTIP)]
    public void ADialogueWithoutALineListMapsWithNoLinesAndCannotBeTold(StageDialogueLayoutType layout)
    {
        // The doubled dollar sign makes doubled braces the insertion and leaves single ones as
        // JSON. No lines key is given, so the list stays null.
        var lineless = ChaptersData.ParseJSON($$"""
            {"chapters":[{"id":4,"prizePins":[{"id":1,"stages":[{"id":1,"stageType":"dialog","layoutType":"{{layout}}"}]}]}]}
            """).Get(4)!.PrizePins[0].stages[0];
        GiveTasksAndChapter();
        var stage = _mapper.MapDialogStage(4, 1, lineless);

        Assert.Null(stage.DialogueLines);
        Assert.Throws<ArgumentException>(() => stage.ToDialogueParam());
    }

    [Theory]
    [InlineData(7.9f, false, 7)]
    [InlineData(null, true, 5)]
    public void ATaskMessageReportsWholeProgressAndACompletedTaskItsFullAmount(float? progress, bool completed, int shown)
    {
        GiveTasksAndChapter();
        ChapterTaskCloudMessage message = progress is { } value
            ? new ChapterTaskProgressed(7, 1, 3, "t1", 20, value)
            : new ChapterTaskCompleted(7, 1, 3, "t1", 20);

        var update = new BrandedChaptersTaskDataMapper().GetTaskUpdateDataFromTaskCloudMessage(message);

        // The cast drops the fraction, so 7.9 is compared as 7, which also shows that progress is
        // not capped at the task's amount of 5. The completed message carries no progress; its 5
        // comes from the task table.
        Assert.Equal((completed, shown, 5), (update!.Completed, (int)update.Progress, update.MaxProgress));
        Assert.Null(new BrandedChaptersTaskDataMapper().GetTaskUpdateDataFromTaskCloudMessage(message with { ChapterId = 8 }));
    }

    [Fact]
    public void ATaskMessageWritesItsProgressWithAPointWhereTheDeviceWritesAComma()
    {
        var own = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        try
        {
            Assert.Equal(
                "ChapterId: 7, PinId: 1, StageId: 3, TaskId: 20, PlayerTaskId: t1, Progress: 7.5",
                new ChapterTaskProgressed(7, 1, 3, "t1", 20, 7.5f).ToString());
        }
        finally
        {
            // Put back even when the assertion fails, or the comma would leak into tests that run
            // later on this thread.
            CultureInfo.CurrentCulture = own;
        }
    }

    [Fact]
    public void AWaitingRewardShowsThePinsTaskDoneWhateverTheServerCountsAndLaterPinsLocked()
    {
        var chapter = GiveTasksAndChapter();
        // The server counts 2 of 5, but the waiting reward r outranks that count: pin 1 is ready
        // to claim with 5 shown.
        var progress = new PlayerChapterResponse
        {
            currentPinId = 1,
            playerRewardId = "r",
            playerTasks = [new() { id = "t1", pinId = 1, progress = 2 }],
        };
        var mapper = new BrandedChaptersTaskDataMapper();

        var task = mapper.GetTaskDataFromTaskStage(1, Tasks, chapter, progress)!;

        Assert.Equal((BrandedChapterTaskStates.READY_TO_CLAIM, true, 5), (task.State, task.Completed, task.Progress));
        Assert.Equal(BrandedChapterTaskStates.LOCKED, mapper.GetStateFromPin(2, chapter, progress));
        Assert.Null(mapper.GetTaskDataFromTaskStage(1, Reward, chapter, progress));
        // A completed chapter outranks the current pin, which is still 1, so pin 2 turns from
        // locked to claimed.
        progress.completed = true;
        Assert.Equal(BrandedChapterTaskStates.CLAIMED, mapper.GetStateFromPin(2, chapter, progress));
    }

    [Fact]
    public void AChapterIsSeenOnceAndWithinAPeriodThatEndsBeforeItsLastMoment()
    {
        var display = new BrandedChaptersDisplayService();
        var firstSeen = Clock.UtcNow;

        display.MarkChapterAsSeen(5);
        Skip(TimeSpan.FromDays(2));
        // Two days later the chapter is marked again; the first moment has to stand, or the
        // one-second period below would miss it.
        display.MarkChapterAsSeen(5);

        Assert.True(display.IsChapterSeenInPeriod(5, firstSeen, firstSeen.AddSeconds(1)));
        // The end of a period is excluded: this one ends at the very moment of the first sight.
        Assert.False(display.IsChapterSeenInPeriod(5, firstSeen.AddDays(-1), firstSeen));
        Assert.False(display.IsChapterSeenInPeriod(6, firstSeen, firstSeen.AddDays(1)));
        Assert.Single(display.GetSeenChapters());
    }

    [Fact]
    public void DamagedChapterRecordsAreReadAsFarAsTheyGoAndWrittenAnew()
    {
        // The unreadable x7 is skipped and the ids around it survive, whereas the cut-off JSON
        // gives no seen chapter at all. As 7 was not read, it can still be marked as opened.
        DataRegistry.SetString(DataRegistry.PLAYER_ENTER_CHAPTER_IDS, "4,x7,9");
        DataRegistry.SetString(DataRegistry.PLAYER_SEEN_CHAPTER_IDS, "[{\"ChapterId\":");
        var locks = new BrandedChaptersLockCheckService();
        var display = new BrandedChaptersDisplayService();

        Assert.Equal([4, 9], locks.GetOpenedChapterIds());
        Assert.Empty(display.GetSeenChapters());

        Assert.True(locks.TryMarkChapterAsOpened(7));
        display.MarkChapterAsSeen(7);
        Assert.Equal([4, 9, 7], locks.GetOpenedChapterIds());
        Assert.Equal(7, Assert.Single(display.GetSeenChapters()).ChapterId);
    }

    private static ChapterJson GiveTasksAndChapter()
    {
        // Both pins share the Tasks stage, whose task id 20 leads to the entry with amount 5. The
        // returned chapter is the very object in the tables.
        var chapter = new ChapterJson
        {
            Id = 7,
            PrizePins = [new() { Id = 1, stages = [Tasks, Reward] }, new() { Id = 2, stages = [Tasks] }],
        };
        var tables = (GameData.instance ?? new GameData()).jsonData;
        tables.gameTaskData = new() { tasks = [new GameTaskCMS { Id = 20, Name = "Rate looks", Amount = 5 }] };
        tables.chaptersData = new() { chapters = [chapter] };
        return chapter;
    }
}
