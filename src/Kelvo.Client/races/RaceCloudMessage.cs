namespace com.kelvo.races;

/// <summary>News from the server about one of the player's races.</summary>
public class RaceCloudMessage
{
    public int raceId { get; set; }

    /// <summary>Null when the message leaves it out, as every text of a cloud message is.</summary>
    public string? raceGroupId { get; set; }
}

/// <summary>The player was placed in a race group.</summary>
public sealed class RaceStarted : RaceCloudMessage;

/// <summary>The player's race group has its result.</summary>
public sealed class RaceEnded : RaceCloudMessage;
