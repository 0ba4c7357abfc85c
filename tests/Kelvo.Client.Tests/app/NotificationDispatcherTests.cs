/*
 * Feeds named messages with text values to KelvoNotificationDispatcher and checks which feature
 * service hears of them, and with what. Spies made by DispatchProxy stand behind the service
 * interfaces and append each call to the shared _calls list, where the tests look for exactly one
 * call or none. Receive is the usual way in: it sets the feature flags, turns a short text into
 * key and value pairs and hands the message over. A message passes only if its name is known, its
 * feature is on and its values are usable.
 */
using System.Reflection;
using com.kelvo.app;
using com.kelvo.leaderboards;
using com.kelvo.narrative;
using com.kelvo.network;
using com.kelvo.platform;
using com.kelvo.races;
using com.kelvo.social;
using com.kelvo.tasks;
using Newtonsoft.Json;

namespace com.kelvo.tests.app;

public sealed class NotificationDispatcherTests : ClientTest
{
    private const string When = "2030-01-02T03:04:05Z";
    /// <summary>
    /// Carries chapterId, pinId and stageId, which together make a task message a chapter task.
    /// Without them, the same message is passed on as plain values.
    /// </summary>
    private const string ChapterTask = "id=12 chapterId=3 pinId=2 stageId=1 playerTaskId=t taskId=12 progress=0.5";

    private static readonly DateTime At = new(2030, 1, 2, 3, 4, 5, DateTimeKind.Utc);

    private readonly List<(Type Receiver, object?[] Arguments)> _calls = [];
    private readonly KelvoNotificationDispatcher _dispatcher;

    /// <summary>
    /// The task receiver is both registered in ServiceLocator and passed to the dispatcher. Both
    /// spies record under the same interface type, so a message delivered through both would show
    /// up as two calls.
    /// </summary>
    public NotificationDispatcherTests()
    {
        OutsideServices.GameAnalytics.Initialize();
        ServiceLocator.Register(Spy<ITaskMessageReceiver>());
        _dispatcher = new KelvoNotificationDispatcher(
            new ServerSentEventsService(),
            Spy<INarrativeQuestsService>(),
            Spy<IBrandedChaptersService>(),
            Spy<ITaskMessageReceiver>(),
            Spy<IFashionStatusCloudMessageService>(),
            Spy<IProfileCloudMessageService>(),
            Spy<IRacesService>());
    }

    /// <summary>
    /// Rows hold the message name, its data, the expected receiver and the expected record. They
    /// also cover lenient reading: "LevelId" fills the level despite its capital, "unknown" is
    /// ignored, and "id=2 progress=7.25" leaves the player null and the time at its default.
    /// </summary>
    public static TheoryData<string, string, Type, object> Catalogue => new()
    {
        {
            "Player:LevelProgressed", $"LevelId=4 playerId=p progress=1.5 progressedAt={When} unknown=1",
            typeof(IProfileCloudMessageService), new PlayerLevelProgressedMessage(4, "p", 1.5f, At)
        },
        {
            "Leaderboard:PlayerPositionUpdated", $"playerId=p newPosition=3 reachedAt={When}",
            typeof(IFashionStatusCloudMessageService), new LeaderboardPlayerPositionUpdatedMessage("p", 3, At)
        },
        {
            "DailyStarsTarget:Progressed", "id=2 progress=7.25",
            typeof(IFashionStatusCloudMessageService), new DailyStarsTargetProgressedMessage(2, null, 7.25f, default)
        },
        {
            "TopRatedLookMilestone:Progressed", $"milestoneId=6 playerId=p progress=2 progressedAt={When}",
            typeof(IFashionStatusCloudMessageService), new TopRatedLookMilestoneProgressedMessage(6, "p", 2, At)
        },
        { "PlayerQuest:Started", $"playerId=p questId=8 startedAt={When}", typeof(INarrativeQuestsService), new QuestStarted("p", 8, At) },
        { "PlayerQuest:Completed", $"questId=8 completedAt={When}", typeof(INarrativeQuestsService), new QuestCompleted(null, 8, At) },
        {
            "PlayerQuest:StageCompleted",
            $$"""questId=8 stageId=1 stageType=dialog completedAt={{When}} nextStage={"id":2,"stageType":"tasks"}""",
            typeof(INarrativeQuestsService),
            new QuestStageCompleted(null, 8, 1, StageType.DIALOG, At, new StageEntity { id = 2, stageType = StageType.TASK })
        },
        {
            "PlayerChapter:StageCompleted", $"chapterId=3 pinId=2 stageId=1 stateType=reward completedAt={When} nextStage=null",
            typeof(IBrandedChaptersService), new ChapterStageCompleted(3, 2, 1, StageType.REWARD, At, null)
        },
        { "PlayerChapter:Completed", $"chapterId=3 completedAt={When}", typeof(IBrandedChaptersService), new ChapterCompleted(3, At) },
        { "Task:Progressed", ChapterTask, typeof(ITaskMessageReceiver), new ChapterTaskProgressed(3, 2, 1, "t", 12, 0.5f) },
        { "Task:Completed", ChapterTask, typeof(ITaskMessageReceiver), new ChapterTaskCompleted(3, 2, 1, "t", 12) },
        { "Race:Started", "raceId=7 raceGroupId=g", typeof(IRacesService), new RaceStarted { raceId = 7, raceGroupId = "g" } },
        { "Race:Ended", "raceId=7 raceGroupId=g", typeof(IRacesService), new RaceEnded { raceId = 7, raceGroupId = "g" } },
    };

    /// <summary>
    /// Discovery enumeration is disabled so that the rows, which hold types and records, are read
    /// when the test runs.
    /// </summary>
    [Theory]
    [MemberData(nameof(Catalogue), DisableDiscoveryEnumeration = true)]
    public void EachMessageReachesItsFeatureAsItsRecord(string name, string data, Type receiver, object expected)
    {
        Receive(name, data);

        var call = Assert.Single(_calls);
        // The types are compared separately because JSON text does not name them: a RaceStarted
        // and a RaceEnded with equal values could serialize alike.
        Assert.Equal((receiver, expected.GetType()), (call.Receiver, call.Arguments[0]?.GetType()));
        // Comparing JSON also covers the nested StageEntity, without relying on that type to
        // define equality.
        Assert.Equal(JsonConvert.SerializeObject(expected), JsonConvert.SerializeObject(call.Arguments[0]));
    }

    /// <summary>
    /// A null flag leaves every feature on, so those rows fail on their content. The task id must
    /// fit a short, which 40000 exceeds (the maximum is 32767), and its key is case-sensitive,
    /// unlike those of the player record. A stageId of 0 is refused. "Race:Started:Again" reaches
    /// nobody, although it parses into Race and Started.
    /// </summary>
    [Theory]
    [InlineData("Race:Started", "raceId=7", FeatureFlags.FEATURE_RACES)]
    [InlineData("PlayerQuest:Started", "questId=8", FeatureFlags.FEATURE_QUEST)]
    [InlineData("PlayerChapter:Completed", "chapterId=3", FeatureFlags.FEATURE_BRANDED_CHAPTERS)]
    [InlineData("Task:Progressed", ChapterTask, FeatureFlags.FEATURE_TASKS)]
    [InlineData("Task:Progressed", "Id=12", null)]
    [InlineData("Task:Progressed", "id=40000 chapterId=3 pinId=2 stageId=1", null)]
    [InlineData("Task:Progressed", "id=12 chapterId=3 pinId=2 stageId=0", null)]
    [InlineData("Task:Skipped", ChapterTask, null)]
    [InlineData("Race:Started:Again", "raceId=7", null)]
    [InlineData("player:LevelProgressed", "levelId=4", null)]
    public void SwitchedOffInvalidAndUnknownMessagesReachNobody(string name, string data, FeatureFlags? switchedOff)
    {
        Receive(name, data, switchedOff);

        Assert.Empty(_calls);
    }

    /// <summary>
    /// Quests have a second gate besides their feature flag. Receive turns all flags on, so only
    /// the emptied remote configuration can stop this message.
    /// </summary>
    [Fact]
    public void AQuestMessageReachesNobodyWhileTheQuestsTestSwitchIsOff()
    {
        ((LocalRemoteConfiguration)OutsideServices.RemoteConfiguration).Update("{}");

        Receive("PlayerQuest:Started", "questId=8");

        Assert.Empty(_calls);
    }

    /// <summary>
    /// Either a missing pinId and stageId or switched-off branded chapters sends a task message
    /// down the plain route. The receiver then gets the id as a short, the full message name, and
    /// the progress still as text.
    /// </summary>
    [Theory]
    [InlineData("id=12 chapterId=3 progress=0.5", null)]
    [InlineData(ChapterTask, FeatureFlags.FEATURE_BRANDED_CHAPTERS)]
    public void OtherTaskMessagesArePassedOnAsPlainValues(string data, FeatureFlags? switchedOff)
    {
        Receive("Task:Progressed", data, switchedOff);

        Assert.Equal([(short)12, "Task:Progressed", "0.5"], Assert.Single(_calls).Arguments);
    }

    /// <summary>
    /// A missing subtype is null, while a trailing colon gives an empty one. Parts after the second
    /// are left out of Type and Subtype but stay in FullType.
    /// </summary>
    [Theory]
    [InlineData("Task:Progressed", "Task", "Progressed")]
    [InlineData("Task", "Task", null)]
    [InlineData("Race:Started:Again", "Race", "Started")]
    [InlineData("Task:", "Task", "")]
    [InlineData(":Progressed", "", "Progressed")]
    public void ANameIsSplitIntoItsTypeAndItsSubtypeAtItsColons(string name, string type, string? subtype)
    {
        var parsed = KelvoNotificationMessage.MessageType.Parse(name);

        Assert.Equal((name, type, subtype), (parsed.FullType, parsed.Type, parsed.Subtype));
    }

    [Fact]
    public void ARaceMessageWithoutItsGroupLeavesTheGroupUnknown()
    {
        Receive("Race:Started", "raceId=7");

        Assert.Null(Assert.IsType<RaceStarted>(Assert.Single(_calls).Arguments[0]).raceGroupId);
    }

    [Fact]
    public void ANullValueLeavesItsMemberAtItsDefault()
    {
        // Built by hand because Receive cannot express a null value: "levelId=" would give an
        // empty string.
        var data = new Dictionary<string, string?>
        {
            ["levelId"] = null,
            ["playerId"] = "p",
            ["progress"] = "1.5",
            ["progressedAt"] = null,
        };

        _dispatcher.HandleReceivedMessage(new KelvoNotificationMessage("Player:LevelProgressed", data));

        // The null level becomes 0 and the null time its default, while the other members keep
        // their values.
        Assert.Equal(new PlayerLevelProgressedMessage(0, "p", 1.5f, default), Assert.Single(_calls).Arguments[0]);
    }

    /// <summary>
    /// The first row lacks values its record requires, and the second has a word where a number
    /// belongs. The JsonException leaves HandleReceivedMessage, so callers have to expect it.
    /// </summary>
    [Theory]
    [InlineData("PlayerChapter:StageCompleted", "chapterId=3")]
    [InlineData("Race:Started", "raceId=seven")]
    public void AMessageThatCannotBeReadFailsBeforeItsReceiverHearsOfIt(string name, string data)
    {
        Assert.ThrowsAny<JsonException>(() => Receive(name, data));
        Assert.Empty(_calls);
    }

    /// <summary>
    /// Pairs are separated by spaces and split at "=", so a value can contain neither: a space
    /// would start a new pair and text after a second "=" would be lost. A pair without "=" throws,
    /// as does a repeated key.
    /// </summary>
    private void Receive(string name, string data, FeatureFlags? switchedOff = null)
    {
        // Every flag is set on each call, so nothing carries over from an earlier one. With
        // switchedOff null the comparison is true for each flag, and all are on.
        foreach (var flag in Enum.GetValues<FeatureFlags>())
        {
            FeatureFlagManager.instance.AddDebugFlag(flag.ToString(), flag != switchedOff);
        }

        var values = data.Split(' ').Select(pair => pair.Split('=')).ToDictionary(pair => pair[0], string? (pair) => pair[1]);
        _dispatcher.HandleReceivedMessage(new KelvoNotificationMessage(name, values));
    }

    /// <summary>
    /// T has to be an interface, as DispatchProxy requires. The created object implements T and
    /// derives from Recorder, which is why the cast works.
    /// </summary>
    private T Spy<T>()
    {
        var spy = DispatchProxy.Create<T, Recorder>();
        (spy as Recorder)!.Record = arguments => _calls.Add((typeof(T), arguments));
        return spy;
    }

    /// <summary>Stands in for any service and notes the calls that it gets.</summary>
    public class Recorder : DispatchProxy
    {
        public Action<object?[]>? Record { get; set; }

        /// <summary>
        /// Calls without arguments are recorded as an empty array, and each call answers null.
        /// </summary>
        protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
        {
            Record?.Invoke(args ?? []);
            return null;
        }
    }
}
