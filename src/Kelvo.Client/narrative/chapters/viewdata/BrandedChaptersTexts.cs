/*
 * Builds chapter label texts from localized texts and the values passed in, keeping no state of
 * its own.
 */
using com.kelvo.store;

namespace com.kelvo.narrative;

/// <summary>The labels of a chapter task's buttons.</summary>
public static class BrandedChaptersTexts
{
    private const int FirstWhiteSprite = 4;

    public static string SKIP_TASK(CurrencyValues skipCost) => Skip(skipCost, firstSprite: 0);

    public static string SKIP_TASK_WHITE(CurrencyValues skipCost) => Skip(skipCost, FirstWhiteSprite);

    public static string GO_BUTTON(bool containsVideo) => containsVideo ? LocalizedTexts.GO_BUTTON_VIDEO : LocalizedTexts.GO_BUTTON_ARTICLE;

    public static string EndsIn(TimeSpan remaining) =>
        LocalizedTexts.TIME_UTILS_ENDS_IN.ToString() + DurationToStringHelper.GetTime(remaining);

    /// <summary>
    /// Replaces each occurrence of the placeholder; a text without it comes back unchanged.
    /// </summary>
    public static string About(this LocalizedText text, ChapterJson chapter) => text.ToString().Replace("[event name]", chapter.Name);

    /// <summary>
    /// The sprite number is the set's first sprite plus the currency's enum value: value 1 gives
    /// sprite 1 in the plain set and 5 in the white one.
    /// </summary>
    private static string Skip(CurrencyValues cost, int firstSprite) =>
        $"{LocalizedTexts.SKIP_TASK.ToString()} <sprite={firstSprite + (int)cost.MainCurrency}> {cost.GetMainCurrencyAmount()}";
}
