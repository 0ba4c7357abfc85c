using com.kelvo.gamedata;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace com.kelvo.challenges;

public sealed partial class ChallengeManager
{
    public const string EXCLUDE_PHOTOSHOOT_CATEGORY_IDS = "excludedPhotoshootCategoryIds";

    /// <summary>The only categories that the catalogue offers in this challenge; empty when it offers all.</summary>
    public List<int> currentChallengeLimitedCategoryTab { get; } = [];

    /// <summary>The categories that the game configuration hides from challenges that are no close-ups.</summary>
    public List<int> ChallengeExternalExcludedCategories { get; private set; } = [];

    /// <summary>The categories of a close-up challenge, without those above them.</summary>
    public List<int> CloseupChallengeLimitedCategories { get; } = [];

    public List<int> GetCurrentChallengeLimitedCategoryTab() => currentChallengeLimitedCategoryTab;

    private static IEnumerable<int> WithTheirRoots(IEnumerable<int> categoryIds) =>
        categoryIds.SelectMany(id => GameData.instance.categoriesRepository.GetAllRootCategoryId(id).Prepend(id)).Distinct();

    private void SaveCurrentChallengeLimitedCategories()
    {
        currentChallengeLimitedCategoryTab.Clear();
        CloseupChallengeLimitedCategories.Clear();
        var type = GetCurrentChallengeModel().Type;
        if (GetCurrentChallengeAllowedItemsIds() is [_, ..] allowed)
        {
            var showable = allowed.Where(id => Records.Items.Has(id) && Records.Items[id].CanShow());
            currentChallengeLimitedCategoryTab.AddRange(WithTheirRoots(showable.Select(id => (int)Records.Items[id].CategoryId)));
        }
        else if (type.IsCloseup())
        {
            var closeups = ServiceLocator.Require<ICloseupChallengeService>();
            CloseupChallengeLimitedCategories.AddRange(closeups.GetCloseupLimitedCategories(type));
            currentChallengeLimitedCategoryTab.AddRange(WithTheirRoots(CloseupChallengeLimitedCategories));
        }

        if (type.IsNotCloseup())
        {
            AddPhotoshootExternalExcludedCategories();
        }
    }

    private void AddPhotoshootExternalExcludedCategories()
    {
        // An empty value is taken as no value set, so it changes nothing and logs no error; any other text must be a list.
        if (!GameData.TryGet(EXCLUDE_PHOTOSHOOT_CATEGORY_IDS, out string? ids) || ids.Length == 0)
        {
            return;
        }

        try
        {
            ChallengeExternalExcludedCategories = ParseCategoryIds(ids);
        }
        catch (Exception error) when (error is JsonException or OverflowException)
        {
            KelvoLogger.LogError(
                KelvoLoggerFeatureTypes.Photoshoot_Gameplay,
                $"Parsing {EXCLUDE_PHOTOSHOOT_CATEGORY_IDS} from game config got error: {error.Message}");
        }
    }

    // Only an array of whole numbers is a list of categories; a lenient read would take null, "12" or 12.0 for one.
    internal static List<int> ParseCategoryIds(string text) =>
        JToken.Parse(text) is JArray ids
            ? [.. ids.Select(CategoryId)]
            : throw new JsonException("The value is not an array.");

    private static int CategoryId(JToken id) =>
        id.Type == JTokenType.Integer ? checked((int)(long)id) : throw new JsonException($"{id} is not a category id.");
}
