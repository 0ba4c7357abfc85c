namespace com.kelvo.server;

/// <summary>The server's share of the tutorial, which otherwise runs on the client.</summary>
internal static class TutorialProgress
{
    /// <summary>On a developer server, a guest who signs the welcome letter with this name has the tutorial behind her.</summary>
    private const string VeteranName = "Anna";

    private const string RatingSource = "tutorial-ratings";

    public static void Register(Registry registry)
    {
        registry.On<PlayerUpdated>(PayForPracticeRatings);
        if (registry.IsDeveloper)
        {
            registry.On<PlayerUpdated>(WaveVeteranThrough);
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

    private static void WaveVeteranThrough(Turn turn, PlayerUpdated update)
    {
        if (update is not { Before.DisplayName: "", After.DisplayName: VeteranName } || turn.World.Tutorial is not { } tutorial)
        {
            return;
        }

        var record = Wire.Object(new { freeFormServerData = tutorial.HintIds.Select(nodeId => new { nodeId, isCompleted = true }) });
        var clientData = update.After.ClientData?.DeepClone().AsObject() ?? [];
        clientData["ftue"] = record.ToJsonString();
        turn.Db.Save(update.After with { FtueCompleted = true, TutorialSectionCompleted = $"{tutorial.LastStage}", ClientData = clientData });
    }
}
