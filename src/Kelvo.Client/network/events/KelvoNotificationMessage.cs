namespace com.kelvo.network;

/// <summary>One cloud message: a name such as "Task:Progressed" and a flat map of texts.</summary>
public sealed class KelvoNotificationMessage(string name, IReadOnlyDictionary<string, string?> data)
{
    public const string PLAYER = "Player";
    public const string PLAYER_LEADERBOARD = "Leaderboard";
    public const string PLAYER_DAILY_STARS = "DailyStarsTarget";
    public const string PLAYER_QUEST = "PlayerQuest";
    public const string PLAYER_CHAPTER = "PlayerChapter";
    public const string PLAYER_TASK = "Task";
    public const string PLAYER_RACE = "Race";
    public const string PLAYER_TOP_RATED_LOOK_MILESTONE = "TopRatedLookMilestone";

    public MessageType Type { get; } = MessageType.Parse(name);

    public IReadOnlyDictionary<string, string?> Data { get; } = data;

    public bool HasSubType => !string.IsNullOrEmpty(Type.Subtype);

    private static bool AreChaptersOn => GameFeature.Instance.IsFeatureEnabled(FeatureFlags.FEATURE_BRANDED_CHAPTERS);

    /// <summary>A message of a feature that is switched off belongs to none.</summary>
    public CloudMessageTypes GetMessageType() => Type.Type switch
    {
        _ when IsQuestMessage() => CloudMessageTypes.QUEST,
        PLAYER_LEADERBOARD => CloudMessageTypes.LEADERBOARD,
        PLAYER_DAILY_STARS => CloudMessageTypes.DAILY_STARS_TARGET,
        PLAYER_TOP_RATED_LOOK_MILESTONE => CloudMessageTypes.TOP_RATED_LOOK_MILESTONE,
        PLAYER => CloudMessageTypes.PLAYER,
        _ when IsTasksMessage() => CloudMessageTypes.TASK,
        _ when IsBrandedChapterMessage() => CloudMessageTypes.BRANDED_CHAPTER,
        _ when IsRacesMessage() => CloudMessageTypes.RACES,
        _ => CloudMessageTypes.NONE,
    };

    // Each test compares the type before it asks a switch, so that the A/B configuration and the flags are asked only about
    // messages of their own feature; the types exclude one another, so this order gives the same answer as any other. The A/B
    // configuration is the game's, which the network does not reach: it is asked through the host that the game provides, and
    // reads as off until the game has provided one.
    public bool IsQuestMessage() =>
        Type.Type == PLAYER_QUEST
        && NetworkUtils.Host?.IsNarrativeQuestActive() == true
        && GameFeature.Instance.IsFeatureEnabled(FeatureFlags.FEATURE_QUEST);

    public bool IsTasksMessage() => Type.Type == PLAYER_TASK && GameFeature.Instance.IsTaskFeatureEnabled();

    public bool IsBrandedChapterMessage() => Type.Type == PLAYER_CHAPTER && AreChaptersOn;

    public bool IsRacesMessage() => Type.Type == PLAYER_RACE && GameFeature.Instance.IsRacesEnabled();

    public bool IsChapterTaskMessage() =>
        Type.Type == PLAYER_TASK && AreChaptersOn && Data.ContainsKey("chapterId") && Data.ContainsKey("pinId");

    /// <summary>
    /// Fills a record from the data by name, ignoring case. Throws when a text does not convert. Every mapper reads its message
    /// classes through this one reading, as the round trip is the same for each.
    /// </summary>
    /// <remarks>
    /// A key whose value is null is left out, as a missing one is, so that its member keeps its default: written out, the null
    /// would fail a number or a time that a record takes through its constructor. A stage type is read by the converter that
    /// the type carries wherever the backend's records hold one, so a text it does not know reads as UNKNOWN and does not
    /// fail the message: a newer kind of stage must not cost an older client the whole message.
    /// </remarks>
    internal T ReadAs<T>() =>
        BackendJson.Read<T>(BackendJson.Write(Data.Where(entry => entry.Value is not null).ToDictionary()))!;

    /// <summary>
    /// A message's name, whole and split at its colons: the type is the first piece, the subtype the second, and any later
    /// piece is left to the full name, so that "Race:Started:Again" is a race message that no race reading knows.
    /// </summary>
    public sealed record MessageType(string FullType, string Type, string? Subtype)
    {
        public static MessageType Parse(string name)
        {
            var pieces = name.Split(':');
            return new MessageType(name, pieces[0], pieces.ElementAtOrDefault(1));
        }
    }
}
