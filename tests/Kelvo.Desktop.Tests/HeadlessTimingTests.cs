using com.kelvo.desktop;
using com.kelvo.desktop.scripting;
using com.kelvo.engine;
using com.kelvo.testkit;

namespace com.kelvo.tests;

/// <summary>
/// Without a window, a script sees the same frames however long the machine takes over a load: time stands still while work is
/// pending, and neither the game nor the hand counts the frames that stood still.
/// </summary>
[Collection(nameof(OwnStage))]
public sealed partial class HeadlessTimingTests : TestStage
{
    private static readonly TimeSpan PictureFade = TimeSpan.FromSeconds(0.3);

    private readonly HeadlessLoop _loop = new();

    [Fact]
    public void WorkThatHasEndedResumesItsAwaiterBeforeTimeMoves()
    {
        var (start, resumedAt, ends) = (Clock.UtcNow, (DateTime?)null, new ManualResetEventSlim());
        async Task AwaitWork()
        {
            await Background.Run(ends.Wait);
            resumedAt = Clock.UtcNow;
        }

        var work = AwaitWork();
        ends.Set();
        Assert.True(SpinWait.SpinUntil(() => !Background.IsBusy, TimeSpan.FromSeconds(30)), "The work did not end.");
        Assert.Null(resumedAt);

        _loop.RunFrame();
        Assert.Equal(start, resumedAt);

        // The frame after the one in which the awaiter resumed stands still for what it may have posted; then time moves.
        _loop.RunFrame();
        Assert.Equal(start, Clock.UtcNow);
        _loop.RunFrame();
        Assert.Equal(start + FrameTime, Clock.UtcNow);
        Assert.True(work.IsCompletedSuccessfully);
    }

    /// <summary>
    /// Two replies asked for one after the other reach the game in that order however the machine finishes them, and a reply the
    /// server holds back on the clock, as a slow network played on purpose, holds neither of them back.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void RepliesReachTheGameInTheOrderAskedWhicheverEndsFirst(bool keepsOrder)
    {
        ReplyOrder.KeepsOrder = keepsOrder;
        var (resumed, heldOnClock) = (new List<string>(), new TaskCompletionSource());
        var held = Background.Run(() => Background.OnClock(heldOnClock.Task));
        async Task Ask(string name, ManualResetEventSlim ends)
        {
            var place = ReplyOrder.Ask();
            await Background.Run(ends.Wait);
            await ReplyOrder.Turn(place);
            resumed.Add(name);
        }

        var (first, second) = (new ManualResetEventSlim(), new ManualResetEventSlim());
        var replies = Task.WhenAll(Ask("first", first), Ask("second", second));
        second.Set();
        RunFramesUntil(() => keepsOrder ? ReplyOrder.HasWaiting : resumed.Count == 1);
        first.Set();
        RunFramesUntil(() => replies.IsCompleted);

        Assert.Equal(keepsOrder ? ["first", "second"] : ["second", "first"], resumed);
        Assert.False(held.IsCompleted);
        heldOnClock.SetResult();
    }

    private void RunFramesUntil(Func<bool> done)
    {
        for (var frame = 0; frame < 500 && !done(); frame++)
        {
            _loop.RunFrame();
        }

        Assert.True(done(), "The frames ran out first.");
    }

    /// <summary>
    /// A guest's sign-in is so: its reply's continuation stores the guest and posts the news for the next frame. On a loaded
    /// machine the reply may end before a frame looks, or while a frame that stands still for it rests.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WhatAContinuationPostsRunsBeforeTimeMovesWhenEverItsWorkEnded(bool endsWhileAFrameRests)
    {
        var (start, postedRanAt, ends) = (Clock.UtcNow, (DateTime?)null, new ManualResetEventSlim());
        async Task AwaitWork()
        {
            await Background.Run(ends.Wait);
            MainThread.Post(() => postedRanAt = Clock.UtcNow);
            if (endsWhileAFrameRests)
            {
                Background.Arrived();
            }
        }

        // A message still expected keeps the next frame busy, as the reply would that ends while the frame rests.
        Background.Expect(endsWhileAFrameRests ? 1 : 0);
        var work = AwaitWork();
        ends.Set();
        Assert.True(
            SpinWait.SpinUntil(() => endsWhileAFrameRests ? Background.AwaitsOnlyMessages : !Background.IsBusy, TimeSpan.FromSeconds(30)),
            "The work did not end.");

        for (var frame = 0; frame < 5 && postedRanAt is null; frame++)
        {
            _loop.RunFrame();
        }

        Assert.Equal(start, postedRanAt);
        Assert.True(work.IsCompletedSuccessfully);
    }

    /// <summary>A video's next picture is decoded so, and looked for in each frame, with nothing that awaits it.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(6)]
    public void WhatAFrameLooksForIsSeenBeforeTimeMovesHoweverSoonTheWorkEnded(int framesWhileItRuns)
    {
        var ends = new ManualResetEventSlim();
        var looks = new LooksForTheEnd(Background.Run(ends.Wait));
        Stage.Add(new Node("Looks", looks));
        for (var frame = 0; frame < framesWhileItRuns; frame++)
        {
            _loop.RunFrame();
        }

        var start = Clock.UtcNow;
        ends.Set();
        Assert.True(SpinWait.SpinUntil(() => !Background.IsBusy, TimeSpan.FromSeconds(30)), "The work did not end.");

        _loop.RunFrame();
        Assert.Equal(start, looks.SawTheEndAt);
        Assert.False(_loop.HoldsTime);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASceneTakesTheStageAtTheTimeItWasAskedForWhetherOrNotALoadHeldTimeStill(bool whileALoadRuns)
    {
        Scenes.Register("Next", () => new Node("Next"));
        DateTime? loadedAt = null;
        Scenes.Loaded += _ => loadedAt = Clock.UtcNow;
        Stage.Add(new Node("Loader", new Load(whileALoadRuns ? 3 : 0, waitsToBeBegun: !whileALoadRuns)));
        _loop.RunFrame();
        _loop.RunFrame();
        var start = Clock.UtcNow;

        Scenes.Load("Next");
        _loop.RunFrame();

        Assert.Equal(start, loadedAt);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(6)]
    public void APressLastsTheSameTimeHoweverLongTheLoadThatItBeganHoldsTimeStill(int framesOfTheLoad)
    {
        var card = new Shape().Sized(100).Node;
        card.Name = "Card";
        var pressed = card.Add(new LoadsWhenPressed(framesOfTheLoad));
        Stage.Add(card);

        Play("tap @Card");

        Assert.Equal(2 * FrameTime, pressed.ReleasedAt - pressed.PressedAt);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(6)]
    public void AShotLetsWhatALoadBroughtFadeInHoweverSoonTheLoadEnded(int framesOfTheLoad)
    {
        Stage.Add(new Node("Loader", new Load(framesOfTheLoad)));
        var start = Clock.UtcNow;

        Play($"shot {Path.Combine(DataFolder, "loaded.png")}");

        Assert.InRange(Clock.UtcNow - start, FrameTime + PictureFade, 2 * FrameTime + PictureFade);
        Assert.True(File.Exists(Path.Combine(DataFolder, "loaded.png")));
    }

    /// <summary>A dialogue types its line a character every few frames while its pictures load, and a bake lasts two frames.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(6)]
    public void AWaitCountedInFramesLastsTheSameTimeHoweverLongALoadHoldsTimeStill(int framesOfTheLoad)
    {
        var waits = new WaitsFrames(4);
        Stage.Add(new Node("Typing", new Load(framesOfTheLoad), waits));
        var start = Clock.UtcNow;

        for (var frame = 0; frame < 30 && waits.EndedAt is null; frame++)
        {
            _loop.RunFrame();
        }

        Assert.Equal(start + 5 * FrameTime, waits.EndedAt);
    }

    /// <summary>A map shows its pins, awaits two frames for its layout, and then shows its task card, each with its own sparkles.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(6)]
    public void AnAwaitedFrameIsOneThatMovesTimeHoweverLongALoadHoldsTimeStill(int framesOfTheLoad)
    {
        Stage.Add(new Node("Loader", new Load(framesOfTheLoad)));
        var (start, resumedAt) = (Clock.UtcNow, (DateTime?)null);
        async Task AwaitTwoFrames()
        {
            await Clock.NextFrame();
            await Clock.NextFrame();
            resumedAt = Clock.UtcNow;
        }

        var waits = AwaitTwoFrames();
        for (var frame = 0; frame < 30 && resumedAt is null; frame++)
        {
            _loop.RunFrame();
        }

        Assert.Equal(start + 2 * FrameTime, resumedAt);
        Assert.True(waits.IsCompletedSuccessfully);
    }

    [Fact]
    public void AShotWithNothingLoadingTakesTheNextFrame()
    {
        var start = Clock.UtcNow;

        Play($"shot {Path.Combine(DataFolder, "still.png")}");

        Assert.Equal(start + FrameTime, Clock.UtcNow);
    }

    private void Play(string script) => new ScriptDriver(_loop, TextWriter.Null).Play(new StringReader(script));
}
