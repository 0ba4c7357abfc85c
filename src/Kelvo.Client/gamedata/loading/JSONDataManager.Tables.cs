using com.kelvo.narrative;
using com.kelvo.store;

namespace com.kelvo.gamedata;

public static partial class JSONDataManager
{
    private const string ParseTimingPrefix = BenchmarkStrings.AfterTandC_Sync + ":LoadGameData:LoadAllJSONData:Parse_";

    /// <summary>The tables that start-up waits for. Each sets a field of its own, so they are parsed side by side.</summary>
    private static readonly (string Name, Action<JSONData, string> Parse)[] StartupTables =
    [
        ("gameEconomy", (data, text) => data.gameEconomyData = GameEconomyData.ParseJSON(text)),
        ("tasks", (data, text) => data.gameTaskData = GameTaskData.ParseJSON(text)),
        ("characters", (data, text) => data.characterData = CharactersData.ParseJSON(text)),
        ("challengeRequirements", (data, text) => data.challengeRequirementsJson = ChallengeRequirementsJson.ParseJSON(text)),
        ("hairColorVariations", (data, text) => data.hairColorVariationsData = HairColorVariationsData.ParseJSON(text)),
        ("bodyVariations", (data, text) => data.bodyVariationsData = BodyVariationsData.ParseJSON(text)),
        ("storeSections", (data, text) => data.storeSectionList = StoreSectionList.ParseJSON(text)),
        ("bonusMultiplierStages", (data, text) => data.bonusMultiplierStageData = BonusMultiplierStageData.ParseJSON(text)),
        ("products", (data, text) => data.productData = ProductData.ParseJSON(text)),
        ("giftboxes", (data, text) => data.giftboxData = GiftboxData.ParseJSON(text)),
        ("rewardTrackEvents", (data, text) => data.rewardTrackEventsData = RewardTrackEventsData.ParseJSON(text)),
        ("rewardTrackTiers", (data, text) => data.rewardTrackTiersData = RewardTrackTiersData.ParseJSON(text)),
        ("ratingTargetTiers", (data, text) => data.ratingTargetTierData = RatingTargetTierData.ParseJSON(text)),
        ("consumableTiers", (data, text) => data.consumableTiersData = ConsumableTiersData.ParseJSON(text)),
        ("playerLevels", (data, text) => data.playerLevelsData = PlayerLevelsData.ParseJSON(text)),
        ("categoryConflicts", (data, text) => data.categoryConflictsData = CategoryConflictsData.ParseJSON(text)),
        ("narrativeQuests", (data, text) => data.narrativeQuestsData = NarrativeQuestsData.ParseJSON(text)),
        ("fashionFunds", (data, text) => data.fundsData = FundsData.ParseJSON(text)),
    ];

    /// <summary>The tables that say what is in each gift box.</summary>
    public static void ParseLootTables(JSONData data)
    {
        ParseFile("lootLists.json", text => data.lootListData = LootListData.ParseJSON(text));
        ParseFile("loot.json", text => data.lootData = LootData.ParseJSON(text));
    }

    public static void ParseChapters(JSONData data) => ParseFile("chapters.json", text => data.chaptersData = ChaptersData.ParseJSON(text));

    public static void ParseAdvertTable(JSONData data) => ParseFile("ads.json", text => data.AdsCMSList = AdsCMSList.ParseJSON(text));

    /// <summary>The parse jobs of the last table stage, in table order.</summary>
    /// <remarks>A read-only view: only the table stage starts jobs, and a caller may only wait on them.</remarks>
    public static IReadOnlyList<Task> jsonParsingTasks => ParsingTasks;

    private static List<Task> ParsingTasks { get; set; } = [];

    private static async Task ParseStartupTables(JSONData data)
    {
        ParsingTasks = [.. StartupTables.Select(table => Background.Run(() =>
        {
            using var tableTiming = Timings.Measure(ParseTimingPrefix + table.Name);
            ParseFile($"{table.Name}.json", text => table.Parse(data, text));
        }))];
        using var timing = Timings.Measure(BenchmarkStrings.LoadAllJSONData_Parse_All);
        await Task.WhenAll(ParsingTasks);
    }

    /// <summary>Parses one file of the package; a file that is missing or malformed ends up in <see cref="errorList"/>.</summary>
    /// <remarks>
    /// A missing file is passed over and a malformed one noted as failing to parse, rather than thrown: the stage then ends with
    /// its code, and the error text names the file, instead of start-up failing with an exception that names neither.
    /// </remarks>
    private static void ParseFile(string jsonName, Action<string> parse)
    {
        if (GetJSONFile(jsonName) is { } text)
        {
            Attempt($"{jsonName} failedParse", () => parse(text));
        }
    }

    // Every failure is logged as well as noted, the avatar repositories' too: the note names the step, the log says why.
    private static void Attempt(string failure, Action step)
    {
        try
        {
            step();
        }
        catch (Exception error)
        {
            KelvoLogger.LogException(error);
            Failures.Enqueue(failure);
        }
    }
}
