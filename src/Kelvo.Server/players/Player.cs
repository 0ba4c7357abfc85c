namespace com.kelvo.server;

/// <summary>An account, real or invented.</summary>
internal sealed record Player(
    string Id,
    DateTimeOffset CreatedAt,
    string UniqueUsername,
    string DisplayName = "",
    string Bio = "",
    bool IsInvented = false,
    int Level = 1,
    double ExperienceInLevel = 0,
    string? ProfileEntryId = null,
    int AcceptedTermsVersion = 0,
    bool FtueCompleted = false,
    string TutorialSectionCompleted = "0",
    string BuildNumber = "",
    Dictionary<string, string>? TestGroups = null,
    JsonObject? ClientData = null) : IRow
{
    public static string Table => "players";
}

internal sealed record PlayerCreated(Player Player);

internal sealed record PlayerUpdated(Player Before, Player After);

/// <summary>Somebody is about to be shown this player or their looks.</summary>
internal sealed record PlayerViewed(string PlayerId);

/// <summary>A player's record is being written; features add their members to it.</summary>
internal sealed record DescribingPlayer(Player Player, bool IsOwn, JsonObject Record);
