using System.Collections.Concurrent;

namespace com.kelvo.tests;

public sealed class DailyTaskTests : ServerTest
{
    private const int SubmitALook = 1;
    private const int RateFive = 2;

    /// <summary>How long the machine may take over work on other threads: a loaded machine holds them back for seconds.</summary>
    private static readonly TimeSpan MachinePatience = TimeSpan.FromSeconds(30);

    private readonly ConcurrentQueue<int> _told = new();
    private readonly ConcurrentQueue<Task> _work = new();
    private int _onTheirWay;

    protected override ServerOptions Started(ServerOptions options) => options with
    {
        OnPushing = count =>
        {
            _told.Enqueue(count);
            Interlocked.Add(ref _onTheirWay, count);
        },
        OnWorking = _work.Enqueue,
    };

    [Fact]
    public async Task AClaimableTaskWaitsForItsClaimAndAnyOtherIsPaidAtOnce()
    {
        var guest = await NewStylist();
        var next = await guest.Listen();
        Assert.Equal(5, (await Tasks(guest)).Count);

        await RateAllOffered(guest);
        await Submit(guest);

        Assert.Equal($"{RateFive}", (string?)(await next("Task:Completed"))["id"]);
        var tasks = await Tasks(guest);
        Assert.Equal((true, false), ((bool)tasks[RateFive]["reward"]!["claimed"]!, (bool)tasks[SubmitALook]["reward"]!["claimed"]!));

        Advance(TimeSpan.FromDays(1));
        Assert.DoesNotContain((await Tasks(guest)).Values, task => (bool)task["completed"]!);
    }

    [Fact]
    public async Task TheFirstSetCountsWhatWasDoneThatDayBeforeItShows()
    {
        var guest = await NewGuest();
        await RateAllOffered(guest);
        await Submit(guest);
        Assert.Empty(await Tasks(guest));

        Arrange(turn => turn.Db.Execute($"UPDATE players SET level = {turn.Setting("RewardTrackLockLevel", 0)}"));
        var tasks = await Tasks(guest);
        Assert.Equal((true, true), ((bool)tasks[RateFive]["completed"]!, (bool)tasks[SubmitALook]["completed"]!));
        Assert.Equal((true, false), ((bool)tasks[RateFive]["reward"]!["claimed"]!, (bool)tasks[SubmitALook]["reward"]!["claimed"]!));
    }

    [Fact]
    public async Task AMessageSentWhileNoStreamIsOpenWaitsAMinuteForTheNext()
    {
        var guest = await NewStylist();
        await RateAllOffered(guest);
        var next = await guest.Listen();
        Assert.Equal($"{RateFive}", (string?)(await next("Task:Completed"))["id"]);

        var away = await NewStylist();
        await RateAllOffered(away);
        Advance(TimeSpan.FromMinutes(2));
        var back = await away.Listen();
        await Submit(away);
        Assert.Equal($"{SubmitALook}", (string?)(await back("Task:Completed"))["id"]);
    }

    /// <summary>A client renews its stream and leaves the old one before the server has seen it go.</summary>
    [Fact]
    public async Task AStreamOpenedWithTheLastEventItHadGetsWhatTheOneBeforeTookAfterIt()
    {
        var guest = await NewStylist();
        var left = await guest.ListenFrom(lastEventId: null);
        await RateAllOffered(guest);
        var (had, _) = await left("Task:Completed");

        await Submit(guest);
        var renewed = await guest.ListenFrom(had);
        var (_, missed) = await renewed("Task:Completed");
        Assert.Equal($"{SubmitALook}", (string?)missed["id"]);

        var fresh = await guest.ListenFrom(lastEventId: null);
        Advance(TimeSpan.FromDays(1));
        await RateAllOffered(guest);
        var (_, next) = await fresh("Task:Completed");
        Assert.Equal($"{RateFive}", (string?)next["id"]);
    }

    [Fact]
    public async Task SkippingChargesOnceAndNotAtAllWithoutTheMoney()
    {
        var guest = await NewStylist();
        var (taskId, task) = (await Tasks(guest)).First(entry => World.Tasks[entry.Key].SkipCost is not null);
        var (skip, cost) = ($"/api/v1/daily-tasks/{task["id"]}/skip", Money.Of(World.Tasks[taskId].SkipCost!));

        Arrange(turn => turn.Db.Execute($"UPDATE wallets SET gems = {cost.Gems - 1}"));
        Assert.Equal("INSUFFICIENT_FUNDS", (await guest.Try(HttpMethod.Post, skip)).ErrorCode);
        Assert.False((bool)(await Tasks(guest))[taskId]["completed"]!);

        Arrange(turn => turn.Db.Execute($"UPDATE wallets SET gems = {cost.Gems * 2}"));
        await guest.Post(skip);
        Assert.Equal("NOT_SKIPPABLE", (await guest.Try(HttpMethod.Post, skip)).ErrorCode);
        Assert.Equal(cost.Gems, (await guest.Balance()).Gems);
    }

    /// <summary>
    /// A game whose clock waits for pushed messages hears of them before the reply that sets them off, and stops waiting for any
    /// that no stream took.
    /// </summary>
    [Fact]
    public async Task WhatARequestPushesIsToldOfBeforeItsReplyAndOnlyWhatAStreamTookStaysOnItsWay()
    {
        const string CompleteAll = "/debug/v1/daily-tasks/me/complete-all";
        var unheard = await NewStylist();
        Assert.Equal(5, (await Tasks(unheard)).Count);
        await unheard.Post(CompleteAll);
        Assert.True(SpinWait.SpinUntil(() => Volatile.Read(ref _onTheirWay) == 0, MachinePatience),
            $"{_onTheirWay} messages that no stream took are still on their way.");

        var heard = await NewStylist();
        Assert.Equal(5, (await Tasks(heard)).Count);
        var next = await heard.Listen();
        await heard.Post(CompleteAll);
        Assert.True(Volatile.Read(ref _onTheirWay) > 0, "The reply came before its messages were told of.");
        await next("Task:Completed");
        Assert.True(SpinWait.SpinUntil(() => Volatile.Read(ref _onTheirWay) == 5, MachinePatience),
            $"The stream took 5 messages, and {_onTheirWay} are on their way.");
    }

    /// <summary>
    /// A beat's catching up ends by itself however long it takes, so a game waits it out as its own work: were it told of as a
    /// message on its way, a game that gives up on messages that do not come could give up on it too and move on without what
    /// it pushes.
    /// </summary>
    /// <remarks>
    /// These tests' clock makes no timers of its own, so the server beats every 5 s of the machine's time, and a loaded machine
    /// can hold a beat back for seconds more.
    /// </remarks>
    [Fact]
    public async Task ABeatsCatchingUpIsToldOfAsWorkThatEndsAndNotAsAMessage()
    {
        var guest = await NewStylist();
        await guest.Listen();
        _told.Clear();

        Advance(TimeSpan.FromSeconds(5));
        Assert.True(SpinWait.SpinUntil(() => !_work.IsEmpty, MachinePatience), "The beat was not told of as work.");
        Assert.True(_work.TryDequeue(out var beat));
        await beat.WaitAsync(MachinePatience);
        Assert.Empty(_told);
    }

    private async Task<Guest> NewStylist()
    {
        var guest = await NewGuest();
        Assert.Empty(await Tasks(guest));
        Arrange(turn => turn.Db.Execute($"UPDATE players SET level = {turn.Setting("RewardTrackLockLevel", 0)}"));
        return guest;
    }

    private static async Task RateAllOffered(Guest guest)
    {
        foreach (var look in (await guest.Get("/api/v1/look-raters/me"))["nextChallenge"]!["challengeEntries"]!.AsArray())
        {
            await guest.Post("/api/v1/ratings", new { challengeEntryId = (string)look!["id"]!, value = 3 });
        }
    }

    private static async Task<Dictionary<int, JsonNode>> Tasks(Guest guest) =>
        (await guest.Get("/api/v1/daily-tasks/me"))["playerTasks"]!.AsArray().ToDictionary(task => (int)task!["taskId"]!, task => task!);
}
