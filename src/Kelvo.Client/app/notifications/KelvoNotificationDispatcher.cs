using System.Runtime.CompilerServices;
using com.kelvo.leaderboards;
using com.kelvo.narrative;
using com.kelvo.network;
using com.kelvo.races;
using com.kelvo.social;
using com.kelvo.tasks;
using static com.kelvo.core.KelvoLoggerFeatureTypes;

namespace com.kelvo.app;

/// <summary>Hands each cloud message to its feature at once; a receiver that is not ready parks or drops it by its own rules.</summary>
/// <remarks>
/// It lies with start-up rather than beside the stream, and each feature keeps the mapper of its own messages: the messages'
/// records and their receivers are the features' own, and the network, a layer below them, may reach only the player's
/// (the folder map lets it use social alone), not the quests', chapters', races', leaderboards' or tasks'.
/// </remarks>
public sealed partial class KelvoNotificationDispatcher
{
    private const string CannotInit = "cannot init KelvoNotificationDispatcher";

    private readonly IFashionStatusCloudMessageService _fashionStatusCloudMessageService;
    private readonly IProfileCloudMessageService _profileCloudMessageService;
    private readonly INarrativeQuestsService _narrativeQuestService;
    private readonly IBrandedChaptersService _brandedChapterService;
    private readonly IRacesService? _racesService;
    // The task progression service, held by the part of it that takes stream messages and registered under that too: the
    // dispatcher needs nothing else of it, and a stand-in can take its place.
    private ITaskMessageReceiver? _taskProgressionService;

    public KelvoNotificationDispatcher(
        ServerSentEventsService? serverSentEventsService,
        INarrativeQuestsService? narrativeQuestService,
        IBrandedChaptersService? brandedChapterService,
        ITaskMessageReceiver? taskProgressionService,
        IFashionStatusCloudMessageService? fashionStatusCloudMessageService,
        IProfileCloudMessageService? profileCloudMessageService,
        IRacesService? racesService)
    {
        Expect(serverSentEventsService, CannotInit)?.OnMessageReceived += HandleReceivedMessage;
        _narrativeQuestService = Expect(narrativeQuestService, CannotInit) ?? new DummyQuestsService();
        _brandedChapterService = Expect(brandedChapterService, CannotInit) ?? new DummyBrandedChaptersService();
        Expect(taskProgressionService, CannotInit);
        _racesService = racesService;
        if (racesService is null)
        {
            KelvoLogger.LogError(Races, "RacesService is null.");
        }

        _fashionStatusCloudMessageService =
            Expect(fashionStatusCloudMessageService, "using DummyFashionStatusCloudMessageService instead")
            ?? new DummyFashionStatusCloudMessageService();
        _profileCloudMessageService =
            Expect(profileCloudMessageService, "using DummyProfileCloudMessageService instead") ?? new DummyProfileCloudMessageService();

        // The argument only tells whether start-up made one: the registered service is the one that every task message reaches.
        _taskProgressionService = ServiceLocator.Get<ITaskMessageReceiver>();
    }

    public void HandleReceivedMessage(KelvoNotificationMessage? message)
    {
        if (message is null)
        {
            KelvoLogger.LogError(ServerSentEvents, "Message is null, cannot process message.");
            return;
        }

        Action<KelvoNotificationMessage>? dispatch = message.GetMessageType() switch
        {
            CloudMessageTypes.PLAYER => DispatchPlayerMessage,
            CloudMessageTypes.TASK => DispatchTaskMessage,
            CloudMessageTypes.QUEST => DispatchQuestMessage,
            CloudMessageTypes.BRANDED_CHAPTER => DispatchBrandedChapterMessage,
            CloudMessageTypes.RACES => DispatchRacesMessage,
            CloudMessageTypes.LEADERBOARD => DispatchLeaderboardMessage,
            CloudMessageTypes.DAILY_STARS_TARGET or CloudMessageTypes.TOP_RATED_LOOK_MILESTONE => DispatchFashionStatusMessage,
            _ => null,
        };
        dispatch?.Invoke(message);
    }

    private static T? Expect<T>(T? service, string consequence, [CallerArgumentExpression(nameof(service))] string name = "")
        where T : class
    {
        if (service is null)
        {
            KelvoLogger.LogError(ServerSentEvents, $"{name} is null, {consequence}.");
        }

        return service;
    }

    // A message that no reading knows is lost to its feature, so it is reported as an error, which reaches telemetry too.
    private static void Deliver<T>(
        KelvoNotificationMessage message,
        Func<KelvoNotificationMessage, T?> map,
        Action<T> receiver,
        KelvoLoggerFeatureTypes feature,
        string kind)
        where T : class
    {
        if (map(message) is { } mapped)
        {
            receiver(mapped);
        }
        else
        {
            KelvoLogger.LogError(feature, $"Couldn't map the {kind} message from message of type {message.Type.FullType}");
        }
    }

    internal void DispatchPlayerMessage(KelvoNotificationMessage message) => Deliver(
        message,
        PlayerCloudMessageMapper.ToPlayerCloudMessage,
        _profileCloudMessageService.ProcessCloudMessage,
        ServerSentEvents,
        "player");

    internal void DispatchQuestMessage(KelvoNotificationMessage message) => Deliver(
        message, QuestCloudMessageMapper.MapQuestMessage, _narrativeQuestService.ProcessCloudMessage, Narrative_Quest, "Player Quest");

    internal void DispatchBrandedChapterMessage(KelvoNotificationMessage message) => Deliver(
        message, ChapterCloudMessageMapper.MapChapterMessage, _brandedChapterService.ProcessCloudMessage, Branded_Chapters, "Chapter");

    internal void DispatchRacesMessage(KelvoNotificationMessage? message)
    {
        if (message is null)
        {
            KelvoLogger.LogError(Races, "Message is null, cannot process Races message.");
            return;
        }

        Deliver(message, RacesCloudMessageMapper.MapRaceMessage, race => _racesService?.ProcessCloudMessage(race), Races, "Races");
    }

    internal void DispatchLeaderboardMessage(KelvoNotificationMessage message)
    {
        KelvoLogger.Log(Leaderboards, "Try to dispatch LeaderboardMessage. " + message.Type.FullType);
        var receiver = _fashionStatusCloudMessageService;
        Deliver(message, LeaderboardMessageMapper.ToLeaderboardMessage, receiver.ProcessCloudMessage, Leaderboards, "leaderboard");
    }

    internal void DispatchFashionStatusMessage(KelvoNotificationMessage message)
    {
        KelvoLogger.Log(FashionStatus, "Try to dispatch FashionStatusMessage. " + message.Type.FullType);
        var receiver = _fashionStatusCloudMessageService;
        Deliver(message, FashionStatusMessageMapper.ToFashionStatusMessage, receiver.ProcessCloudMessage, FashionStatus, "fashion status");
    }
}
