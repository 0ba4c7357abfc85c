/*
 * Checks the state that a task section works out from its task lists, the player's level and the
 * reward track's lock level, and the form of two task texts.
 */
using com.kelvo.social;
using com.kelvo.tasks;
using static com.kelvo.tasks.GameTaskSection.GameTaskSectionState;

namespace com.kelvo.tests.tasks;

public sealed class GameTaskSectionTests : BackendTest
{
    /// <summary>
    /// With the lock level at 3, an empty section is Locked at level 2 and Complete at 3, and one
    /// finished task makes it Complete at level 2 as well. Finished quest tasks do not make it a
    /// quest, as the third row shows.
    /// </summary>
    [Theory]
    [InlineData("", 0, 2, Locked, false)]
    [InlineData("", 0, 3, Complete, false)]
    [InlineData("", 1, 2, Complete, false)]
    [InlineData("daily", 0, 2, Incomplete, false)]
    [InlineData("quest", 0, 2, Incomplete, true)]
    [InlineData("quest", 1, 3, Incomplete, true)]
    public void ASectionIsOpenWhileItHasTasksToDoAndLockedWhenEmptyBelowTheRewardTrack(
        string open, int done, int playerLevel, GameTaskSection.GameTaskSectionState state, bool isQuest)
    {
        Configure("RewardTrackLockLevel", 3);
        Player.SetPlayerProfile(new PlayerProfile { level = playerLevel }, downloadProfileImage: false);
        var section = new GameTaskSection();
        section.IncompleteTasks.AddRange(open switch { "daily" => [new GameTask()], "quest" => [new QuestTask()], _ => [] });
        section.CompleteTasks.AddRange(Enumerable.Range(0, done).Select(_ => new QuestTask()));

        Assert.Equal((state, isQuest), (section.State, section.IsQuest));
    }

    [Fact]
    public void TheTaskTextsNameTheDayAndTheMultiplier()
    {
        Assert.Matches(@"^(Monday|Tuesday|Wednesday|Thursday|Friday|Saturday|Sunday), [1-9]\d? [A-Z][a-z]+$", TasksTexts.TOAST_TIME());
        // The escape is the multiplication sign, not the letter x.
        Assert.Equal("\u00d71", TasksTexts.REWARD_MULTIPLIER(1));
    }
}
