using System.Collections.Concurrent;

namespace com.kelvo.tests;

/// <summary>
/// The steps where the game pays out, with the game killed as it pays or its reply lost, and started again on the same data folder:
/// the server pays once, the player sees what was paid, and the screen and the wardrobe agree with the server.
/// </summary>
public sealed class PayingStepFaultTests
{
    public enum Moment
    {
        /// <summary>Killed as soon as the server's reply has been passed on whole, before the game can act on it.</summary>
        KilledAsTheReplyArrives,

        /// <summary>Killed after the server has carried out the request and before its reply has left.</summary>
        KilledBeforeTheReply,

        /// <summary>The reply is lost and the game plays on; it is then quit.</summary>
        ReplyLost,

        /// <summary>Killed while what was paid, or the first of it, is on screen.</summary>
        KilledWhileShown,
    }

    private const string Prompts =
        "@ShowcaseConfirm @OpenGift @TakeGift @ClaimAll @Confirm @LevelsContinue @ThankYou @GuideAnywhereOk @GuideOk @Back";

    private const int MostMoves = 25;

    [Theory]
    [InlineData("chapter")]
    [InlineData("chapter skip")]
    [InlineData("task skip")]
    [InlineData("kit")]
    [InlineData("gift box")]
    public async Task AStepThatPaysPaysOnceAndShowsWhatItPaidWhenTheGameIsKilledOrItsReplyIsLost(string name)
    {
        var failures = new ConcurrentDictionary<Moment, string>();
        await Parallel.ForEachAsync(Enum.GetValues<Moment>(), new ParallelOptions { MaxDegreeOfParallelism = 2 }, async (moment, _) =>
        {
            try
            {
                await PlayThrough(PayingStep.All[name], moment);
            }
            catch (Exception failure) when (failure is Xunit.Sdk.XunitException or GameEndedException)
            {
                failures[moment] = failure.Message;
            }
        });

        Assert.True(failures.IsEmpty, string.Join("\n\n", failures.Select(failure => $"{name}, {failure.Key}: {failure.Value}")));
    }

    private static async Task PlayThrough(PayingStep step, Moment moment)
    {
        await using var play = await FaultyPlay.Start();
        var (backend, game) = play;
        backend.Ahead = step.Ahead;
        var player = new PatientPlayer(game, backend);
        foreach (var (part, index) in step.Before.Select((part, index) => (part, index)))
        {
            await Task.Delay(index == 0 ? TimeSpan.Zero : PayingStep.ResultTime);
            await game.Play(part);
        }

        var before = await player.ServersWallet();
        var seen = await Pay(step, moment, backend, game);
        if (moment is Moment.ReplyLost)
        {
            seen |= await Settle(step, game);
            await game.Quit();
        }
        else if (step.Reveals)
        {
            // The box is opened again at the next start, however far its reveal had gone.
            seen = false;
        }

        seen |= await Settle(step, game);
        if (!seen && step.Revisit is [_, ..])
        {
            seen = (await game.Play([.. step.Revisit, "tree"])).Contains(step.Shown);
        }

        Assert.True(seen, $"{step.Shown} was never shown.");
        var wallet = await player.ServersWallet();
        Assert.Equal([.. before.Zip(step.Change, (had, change) => had + change)], wallet);
        Assert.Equal(wallet, await player.ShownWallet());
        var owned = (await player.Ask("/api/v1/inventories/me"))["ownedItemIds"]!.AsArray().Select(id => (int)id!);
        Assert.Superset(step.Pieces.ToHashSet(), owned.ToHashSet());
        if (step.Pieces is [var piece, ..])
        {
            var tile = Tile(await game.Play([.. step.ToThePiece, "advance 2s", "tree"]), piece);
            Assert.True(tile.Contains("\"Owned\""), $"Piece {piece} reads as not owned.\n{tile}");
        }

        await game.Quit();
    }

    /// <summary>Taps the step's button and spoils the moment. Gives whether what was paid showed before the game ended.</summary>
    private static async Task<bool> Pay(PayingStep step, Moment moment, UnreliableBackend backend, Installation game)
    {
        var spoilt = new ConcurrentDictionary<string, bool>();
        bool First(string request) => request == step.Request && spoilt.TryAdd(request, true);
        if (moment is Moment.KilledBeforeTheReply or Moment.ReplyLost)
        {
            backend.FaultFor = request => First(request) ? Fault.ReplyLost : Fault.None;
        }

        if (moment is Moment.KilledBeforeTheReply)
        {
            backend.OnDropping = game.Kill;
        }
        else if (moment is Moment.KilledAsTheReplyArrives)
        {
            backend.OnAnswered = request =>
            {
                if (First(request))
                {
                    game.Kill();
                }
            };
        }

        try
        {
            await game.Play(step.Tap);
            if (moment is Moment.KilledWhileShown)
            {
                var screen = await game.Play([.. step.Open, "tree"]);
                await game.Crash();
                return screen.Contains(step.Shown);
            }

            if (moment is not Moment.ReplyLost)
            {
                await game.Play(step.ToTheRequest);
            }

            for (var second = 0; moment is not Moment.ReplyLost && second < 60; second++)
            {
                await game.Play("advance 1s");
            }

            Assert.True(moment is Moment.ReplyLost, $"The game never sent {step.Request}.");
        }
        catch (GameEndedException) when (moment is Moment.KilledAsTheReplyArrives or Moment.KilledBeforeTheReply)
        {
        }
        finally
        {
            (backend.OnDropping, backend.OnAnswered) = (null, null);
        }

        return false;
    }

    /// <summary>Answers what the game shows until the feed is back with nothing over it. Gives whether the step's reward showed.</summary>
    private static async Task<bool> Settle(PayingStep step, Installation game)
    {
        var (seen, screen) = (false, "");
        // A skip whose reply was lost and sent again leaves the player on the chapter, with its claim ready.
        string[] lines = ["wait-any @Feed @OpenGift @ShowcaseConfirm @ClaimAll @GuideAnywhereOk @ChapterClaim"];
        for (var move = 0; move < MostMoves; move++)
        {
            screen = await game.Play([.. lines, "advance 2s", "tree"]);
            Assert.False(screen.Contains("@ErrorPopup "), $"An error shows.\n{screen}");
            seen |= screen.Contains(step.Shown);
            if (screen.Contains("@Feed ") && !Prompts.Split(' ').Any(prompt => screen.Contains(prompt + ' ')))
            {
                return seen;
            }

            // Past the prompts, the feed's tab leads home from wherever the step was taken.
            lines = [$"tap-any {Prompts} @FeedTab"];
        }

        Assert.Fail($"The feed never came back.\n{screen}");
        return seen;
    }

    /// <summary>The lines of a dressing-room tile, from its id to the next tile.</summary>
    private static string Tile(string screen, int id)
    {
        var start = screen.IndexOf($"@Item Id : {id} ", StringComparison.Ordinal);
        Assert.True(start >= 0, $"No tile for piece {id}.\n{screen}");
        var end = screen.IndexOf("@Item Id : ", start + 1, StringComparison.Ordinal);
        return screen[start..(end < 0 ? screen.Length : end)];
    }
}
