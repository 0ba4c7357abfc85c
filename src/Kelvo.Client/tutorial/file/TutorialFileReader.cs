using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace com.kelvo.tutorial;

/// <summary>Reads the text of a tutorial file.</summary>
public static class TutorialFileReader
{
    private static readonly JsonSerializerSettings Settings = new()
    {
        NullValueHandling = NullValueHandling.Ignore,
        TypeNameHandling = TypeNameHandling.Auto,
        SerializationBinder = new TutorialTypes(),
    };

    /// <summary>A text that is empty or is no valid tutorial gives the empty tutorial, which counts as finished.</summary>
    public static TutorialNodesData Read(string text) => Take(Parse(text));

    /// <summary>Reads the text without logging, so that it may run on any thread; <see cref="Take"/> then logs the damage.</summary>
    public static (TutorialNodesData File, JsonException? Damage) Parse(string text)
    {
        try
        {
            var file = JsonConvert.DeserializeObject<TutorialNodesData>(text, Settings) ?? new();
            return IsWellFormed(file) ? (file, null) : (new(), new JsonException("A node is missing or of the wrong kind for its list."));
        }
        catch (JsonException damaged)
        {
            return (new(), damaged);
        }
    }

    /// <summary>The file that was parsed, or the empty tutorial after logging why it could not be.</summary>
    public static TutorialNodesData Take((TutorialNodesData File, JsonException? Damage) parsed)
    {
        if (parsed.Damage is { } damaged)
        {
            TutorialLog.Error($"[FTUE] The tutorial file cannot be read: {damaged.Message}");
        }

        return parsed.File;
    }

    private static bool IsWellFormed(TutorialNodesData file) =>
        file.nodesContainer.TrueForAll(entry => entry is { node: BaseNode })
        && file.freeFormNodes.TrueForAll(entry => entry is { node: FreeFormNode node } && HasTypedEntries(node))
        && file.groupNodesContainer.Values.All(members => members is not null && members.TrueForAll(member => member is not null));

    // Every condition and dismiss action names its class, so a null among them is an entry without one; kept, it would fail the
    // node each time its event comes.
    private static bool HasTypedEntries(FreeFormNode node) =>
        node.Conditions.TrueForAll(condition => condition is not null)
        && node.actionToTakeOnDismiss.TrueForAll(action => action is not null);

    /// <summary>The file is downloaded, so its "$type" may name these classes and no others.</summary>
    private sealed class TutorialTypes : DefaultSerializationBinder
    {
        private static readonly Dictionary<string, Type> ByName = new[]
        {
            In("", typeof(DialogueNode), typeof(GiftNode), typeof(CurrentOpenedPage)),
            In("com.kelvo.tutorial.", typeof(CheckPointNode), typeof(FullscreenDialogueNode), typeof(FreeFormNode)),
            In(
                "com.kelvo.tutorial.freeformnodes.",
                typeof(AllRequirementsMet), typeof(ChallengeHasRequirement), typeof(ClickedBonusRequirement),
                typeof(CompletedOneRealChallenge), typeof(MandatoryTutorialCompleted), typeof(MissingBottom), typeof(MissingShoes),
                typeof(MissingTop), typeof(NoRequirementsMet), typeof(NRequirementsMet), typeof(ScrollPastXItems), typeof(UserLevel),
                typeof(GiveGiftBox), typeof(ShowDialogueView), typeof(ShowFullScreenView),
                typeof(HideClickBlocker), typeof(NeedClickBlocker), typeof(RedirectToPage)),
        }.SelectMany(names => names).ToDictionary();

        // Plain records may name themselves too, whichever namespace the authoring tool keeps them in.
        private static readonly Type[] Records =
        [
            typeof(TutorialNodesData), typeof(NodesContainer), typeof(GroupNodeInfo), typeof(GiftDetail), typeof(DialogueDetail),
            typeof(Dialogues), typeof(FullscreenDialogueDetail), typeof(FullScreenDialogueNodeSentence), typeof(MessageInfo),
        ];

        public override Type BindToType(string? assemblyName, string typeName) =>
            ByName.GetValueOrDefault(typeName)
            ?? Array.Find(Records, record => record.Name == typeName[(typeName.LastIndexOf('.') + 1)..])
            ?? throw new JsonSerializationException($"\"{typeName}\" is not a tutorial class.");

        private static IEnumerable<(string, Type)> In(string prefix, params Type[] types) =>
            types.Select(type => (prefix + type.Name, type));
    }
}
