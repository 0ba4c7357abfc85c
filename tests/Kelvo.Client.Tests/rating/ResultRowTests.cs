/*
 * Feeds awaiting entries and finished results through the inbox service into the results list, and
 * sets single rows and their models directly, to check what a row takes from its data. The list
 * keeps awaiting and new items apart, and a stub bonus service gives the same answer for every
 * entry, so a difference between rows comes from the row's own kind.
 */
using com.kelvo.gamedata.data;
using com.kelvo.rating;
using com.kelvo.tasks;
using com.kelvo.ui.components;

namespace com.kelvo.tests.rating;

public sealed class ResultRowTests : InboxTest
{
    [Fact]
    public void OnlyAScoredLookCarriesItsBonusAmongTheResultsRows()
    {
        // Registered before the list is built, so its rows find this service when they look for a
        // bonus.
        ServiceLocator.Register<IBonusMultiplierService>(new EveryEntryAtStageTwo());
        AddAwaiting("waiting", dueInMinutes: 30);
        AddResult("scored", read: false, multiplier: 3.5f);
        InboxService.Instance.UpdateChallengeEntryResults(bForce: true).Forget();
        var list = new ChallengeResultsList();
        Show(list);

        var waiting = Assert.Single(list.awaitingItems);
        // The stub would give this entry a bonus as well, so the zeros show that a look still
        // waiting for its score ignores it.
        Assert.Equal((0, 0), (waiting.ScoreMultiplier, waiting.MultiplierDramaLevel));
        var scored = Assert.Single(list.newItems);
        // The multiplier is the result's own 3.5 with the fraction dropped, not the stub's 2,
        // while the drama level does come from the stub.
        Assert.Equal((3, 2), (scored.ScoreMultiplier, scored.MultiplierDramaLevel));
    }

    [Fact]
    public void AResultRowShinesUntilItsResultIsReadAndKeepsItsLookWhenGivenNoModel()
    {
        var row = new ChallengeResultElementExpanded();
        Show(row);
        var shine = row.Node.GetInChildren<ShineAnimation>()!;

        row.SetData(ResultRow(isRead: false), isInteractable: true);
        Assert.True(shine.IsPlaying);
        row.SetData(ResultRow(isRead: true), isInteractable: true);
        Assert.False(shine.IsPlaying);

        // A null model must leave the row's earlier text in place instead of clearing it or
        // throwing.
        row.SetData(null, isInteractable: true);
        Assert.Contains($"Rating {4.35f} <sprite=0>", Texts(row.Node));
    }

    [Fact]
    public void AResultsListThatFailedToRefreshRefreshesWhenShownAgain()
    {
        AddAwaiting("first", dueInMinutes: 30);
        var failures = 1;
        Action<AwaitingChallengeEntry[]> failOnce = _ =>
        {
            // Throws on the first call, when the counter is 1, and lets later calls pass, since it
            // is then 0 or less.
            if (failures-- > 0)
            {
                throw new InvalidOperationException("A listener failed");
            }
        };
        InboxService.Instance.AwaitingResultChallengeEntriesChanged += failOnce;
        var list = new ChallengeResultsList();
        Show(list);
        Assert.NotEmpty(TakeFaults());

        AddAwaiting("second", dueInMinutes: 40);
        // Hiding and showing the list is the only trigger for the refresh here. A list that
        // counted the failed attempt as done would still lack the second entry.
        list.Node.Active = false;
        list.Node.Active = true;
        Settle();

        Assert.Equal(2, list.awaitingItems.Count);
        // Detaches the listener from the service, which would otherwise go on holding it.
        InboxService.Instance.AwaitingResultChallengeEntriesChanged -= failOnce;
    }

    /// <summary>
    /// Challenge ids are shorts, so 70000 is over the limit of 32767 and, like text that is no
    /// number, becomes 0.
    /// </summary>
    [Theory]
    [InlineData("7", 7)]
    [InlineData("70000", 0)]
    [InlineData("gala", 0)]
    public void ARowsPhotoIsAskedForByItsChallengeIdOnlyWhenThatFitsAChallengeId(string challengeId, int asked)
    {
        var model = new ChallengeResultMessageViewModel { Id = "result", ChallengeId = challengeId, ChallengeEntryId = "entry" };

        Assert.Equal((short?)asked, model.GetChallengeEntry().challengeEntry?.challengeId);
    }

    private static ChallengeResultMessageViewModel ResultRow(bool isRead) => new()
    {
        Id = "result",
        ChallengeId = "7",
        ChallengeEntryId = "entry",
        Title = "Gala",
        Score = 4.35f,
        CreatedAt = Clock.UtcNow,
        IsRead = isRead,
    };

    private sealed class EveryEntryAtStageTwo : IBonusMultiplierService
    {
        public List<BonusMultiplierStages> GetChallengeBonusMultiplierStages(int challengeId) => [];

        /// <summary>
        /// Throws so that a row asking for bar data shows up as an error instead of getting
        /// invented values.
        /// </summary>
        public BonusBarData GetBonusBarData(int challengeId) => throw new NotSupportedException();

        public (int Multiplier, int DramaLevel) FindPlayerChallengeBonusMultiplier(int challengeId, string challengeEntryId) => (2, 2);

        public int GetDramaIndex(short challengeModelId, string challengeEntryId) => 2;
    }
}
