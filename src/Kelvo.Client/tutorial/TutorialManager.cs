using com.kelvo.social;
using Newtonsoft.Json;

namespace com.kelvo.tutorial;

/// <summary>The game scene's tutorial: holds the nodes, resumes where it left off, and tells screens what they may do.</summary>
public sealed partial class TutorialManager : Component
{
    public const string INTENDED_ARCHE_TYPE = "RC1";

    private static TutorialManager? _live;
    private static TutorialManager? _dormant;
    private static Task<(TutorialNodesData, JsonException?)>? _readAhead;

    private readonly FreeFormNodeManager _freeFormNodeManager;

    // The runner and the free-form node manager are made with the manager rather than found in the scene: they are parts of its
    // own view, which its build attaches, as the game's screens are built in code and not laid out beforehand.
    public TutorialManager()
    {
        _freeFormNodeManager = new FreeFormNodeManager(this);
        _idleHand = new TutorialIdleHand(this);
        nodeParser = new NodeParser(this);

        // A helper over the empty chain until creation reads the file and makes the chain's own, so that a manager that is never
        // created, the switched-off one, has one to ask.
        groupNodeHelper = new GroupNodeHelper(groupNodesContainer, nodeParser);
    }

    /// <summary>The game scene's manager. Where there is none, one that is switched off answers, so that nobody has to check.</summary>
    public static TutorialManager Instance => _live ?? (_dormant ??= new TutorialManager { isActive = false, ftueCompleted = true });

    public static bool HasInstance => _live is not null;

    /// <summary>The name of the tutorial file in use.</summary>
    public static string FTUEVersion { get; set; } = "";

    public static string localTutorialJson { get; private set; } = "";

    // The manager's state below is read by the rest of the game and written only by the manager, from its file, the profile and
    // the chain's progress: properties with private setters, or none, hold that, where fields would let any screen change it.
    public NodeParser nodeParser { get; }

    public GroupNodeHelper groupNodeHelper { get; private set; }

    // Typed by the chain's own kind of node: the reader takes no file whose chain holds another kind.
    public List<BaseNode> nodes { get; private set; } = [];

    // Typed by their own kind of node, as the chain is: the reader takes no file whose free-form list holds another kind.
    public List<FreeFormNode> freeFormNodes { get; private set; } = [];

    public List<int> checkPoints { get; private set; } = [];

    public Dictionary<int, List<GroupNodeInfo>> groupNodesContainer { get; private set; } = [];

    /// <summary>Frames per typed character of a tooltip; the file's own default until the file is read.</summary>
    public int messageTypingDelayedFrames { get; private set; } = 5;

    public string intendedArcheType { get; private set; } = "";

    /// <summary>The tutorial may run at all.</summary>
    public bool isActive { get; private set; } = true;

    /// <summary>The chain is finished; free-form nodes may still be pending.</summary>
    public bool ftueCompleted { get; private set; }

    /// <summary>Keeps the file's text, and has the pool parse it at once, so that the game scene finds its nodes ready.</summary>
    public static void SetTutorialJson(string text)
    {
        localTutorialJson = text;
        _readAhead = Task.Run(() => TutorialFileReader.Parse(text));
    }

    public static TutorialNodesData GetReadFile()
    {
        TutorialLog.Info("Reading file that was downloaded from server");
        TutorialLog.Info("[FTUE] Tutorial json is : " + localTutorialJson);

        // The nodes keep the player's progress, so the parse made ahead serves one manager; a later one parses the text afresh.
        var ahead = Interlocked.Exchange(ref _readAhead, null);
        return TutorialFileReader.Take(ahead is null ? TutorialFileReader.Parse(localTutorialJson) : ahead.GetAwaiter().GetResult());
    }

    internal static void ResetStatics() => (_live, _dormant, FTUEVersion, localTutorialJson, _readAhead) = (null, null, "", "", null);

    protected override void OnCreated()
    {
        _live = this;
        nodeParser.InitilizeActions();
        nodes = ReadUpdateFTUEData();
        UpdateCheckPoints();
        UpdateStatusForGroupNodes(TutorialSavingHandler.Saved);
        UpdateStatusFreeFormNodes(TutorialSavingHandler.Saved);
        _freeFormNodeManager.Initilize();
        nodeParser.SetupNodes(nodes);
        groupNodeHelper = new GroupNodeHelper(groupNodesContainer, nodeParser);
    }

    protected override void OnEnabled()
    {
        var player = GlobalPlayer.Instance.playerProfile;
        LastPopupPositionTarget = PopupPositionTarget.Home;
        ftueCompleted = player.ftueCompleted;
        TutorialLog.Info($"[FTUE] completed : {ftueCompleted} stage : {player.tutorialSectionCompleted}");
        NeedBlockerToAvoidClick(!ftueCompleted);
    }

    // The skip button is a child of this manager and goes with it, so its action needs no unhooking. A manager that goes after
    // a newer one has taken its place leaves the shared events as they are, for clearing them would deafen the newer one; its
    // own routines end with it. Emptying the tab signal stands for resetting it to a do-nothing handler, as a signal with no
    // listener dispatches to nobody; and the going manager stops hearing game events, which it could no longer play.
    protected override void OnDestroyed()
    {
        if (_live == this)
        {
            _live = null;
            _idleHand.Stop();
            OnUserPressedTab.Clear();
            OnTutorialEventRaised.RemoveListener(PlayTutorialNode);
        }
    }

    /// <summary>Takes the check points from the nodes' own flags instead of the file's list, with the groups dissolved.</summary>
    public void UpdateGroupNodes()
    {
        groupNodesContainer.Clear();
        checkPoints.AddRange(nodes.Index().Where(entry => entry.Item.checkPointNode).Select(entry => entry.Index));
        nodeParser.UpdateCheckPoints(checkPoints);
    }

    /// <summary>Reads the tutorial file into the free-form nodes, check points and groups, and gives the chain's nodes.</summary>
    private List<BaseNode> ReadUpdateFTUEData()
    {
        var file = GetReadFile();
        List<BaseNode> chain = [.. file.nodesContainer.Select(entry => entry.node).OfType<BaseNode>()];
        freeFormNodes = [.. file.freeFormNodes.Select(entry => entry.node).OfType<FreeFormNode>()];
        checkPoints = file.checkPointNodes;
        groupNodesContainer = file.groupNodesContainer;
        intendedArcheType = file.intendedArcheType.Length > 0 ? file.intendedArcheType : INTENDED_ARCHE_TYPE;
        messageTypingDelayedFrames = file.messageTypingDelayedFrames;
        TutorialLog.Info("Targeting " + intendedArcheType);
        TutorialLog.Info(string.Join(",", checkPoints));
        foreach (var (group, members) in groupNodesContainer)
        {
            TutorialLog.Info($"GroupNodes{group}=>{string.Join(",", GroupNodeHelper.GetAllNodesIndexes(members))}");
        }

        return chain;
    }

    /// <summary>Hands the file's check points to the runner, which saves the stage as it passes them.</summary>
    private void UpdateCheckPoints() => nodeParser.UpdateCheckPoints(checkPoints);
}
