namespace com.kelvo.social;

/// <summary>Moves the cached badge along when the server reports that the player has gained experience.</summary>
public sealed class ProfileCloudMessageService(IPlayerProfileService playerProfileService) : IProfileCloudMessageService
{
    public Signal OnProfileLevelProgressed { get; } = new();

    /// <summary>A message that comes before the first fetch is dropped: that fetch will bring its news.</summary>
    public void ProcessCloudMessage(PlayerCloudMessage msg)
    {
        if (msg is not PlayerLevelProgressedMessage progressed || playerProfileService.CurrentPlayerProfileCachedData is not { } badge)
        {
            return;
        }

        if (progressed.PlayerId != badge.PlayerId)
        {
            KelvoLogger.LogError(
                KelvoLoggerFeatureTypes.FashionStatus,
                $"Player level progressed message received for player {progressed.PlayerId}, but it is not the current player.");
            return;
        }

        badge.WithUpdated(progressed.LevelId, progressed.Progress);
        OnProfileLevelProgressed.Dispatch();
    }
}
