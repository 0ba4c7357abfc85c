namespace com.kelvo.server;

/// <summary>The server's share of the tutorial, which otherwise runs on the client.</summary>
internal static class TutorialProgress
{
    private const string RatingSource = "tutorial-ratings";

    public static void Register(Registry registry)
    {
        registry.On<PlayerUpdated>(PayForPracticeRatings);
        if (registry.IsDeveloper)
        {
            registry.Post("/debug/v1/players/me/finish-tutorial", Finish);
        }
    }

    // The practice ratings never leave the device, so the stage saved after them is the only news of the reward that it showed.
    private static void PayForPracticeRatings(Turn turn, PlayerUpdated update)
    {
        if (turn.World.Tutorial?.StageAfterRating is { } stage && update.After.TutorialSectionCompleted == $"{stage}")
        {
            Ledger.GrantPaid(turn, update.After.Id, RatingSource, "first", new Prize(turn.World.Economy.RatingTiers[0].Reward));
        }
    }

    /// <summary>For scripts, which call it on the welcome letter, before the game has read the player's progress.</summary>
    private static object? Finish(Call call)
    {
        var tutorial = call.World.Tutorial ?? throw Refusal.NotFound("tutorial");
        var player = Players.Get(call, call.PlayerId);
        var record = Wire.Object(new { freeFormServerData = tutorial.HintIds.Select(nodeId => new { nodeId, isCompleted = true }) });
        var clientData = player.ClientData ?? [];
        clientData["ftue"] = record.ToJsonString();
        call.Db.Save(player with { FtueCompleted = true, TutorialSectionCompleted = $"{tutorial.LastStage}", ClientData = clientData });
        return null;
    }
}
