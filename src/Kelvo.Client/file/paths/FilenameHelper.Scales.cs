using System.Globalization;

namespace com.kelvo.file;

// The scales with which the game configuration overrides the default of a category.
public sealed partial class FilenameHelper
{
    private const int CategorySlots = 200;

    private readonly int[] categoryScales = new int[CategorySlots];

    public int GetCategoryScale(int category_id, int default_scale)
    {
        Log.Info(nameof(GetCategoryScale));
        return categoryScales.ElementAtOrDefault(category_id) is > 0 and var scale ? scale : default_scale;
    }

    public void LoadGameConfigOverrides(GameConfigData gameConfigData) =>
        LoadGameConfigOverridesArray(gameConfigData, "category_scale", categoryScales);

    /// <summary>Reads the scales that "{baseName}_overrides" lists, and for each the ids that "{baseName}_{scale}" lists.</summary>
    private static void LoadGameConfigOverridesArray(GameConfigData gameConfigData, string baseName, int[] overrideArray)
    {
        foreach (var scaleText in (ListUnder("overrides")?.Select(part => part.Trim()) ?? []).Where(part => part != "ignore"))
        {
            // The ids are not trimmed: blanks around a number still parse, and a part that does not is reported as it stands.
            if (ListUnder(scaleText) is { } ids && Number(scaleText) is { } scale)
            {
                foreach (var id in ids.Select(Number).OfType<int>())
                {
                    Assign(id, scale);
                }
            }
        }

        string[]? ListUnder(string suffix)
        {
            var key = $"{baseName}_{suffix}";
            if (gameConfigData.TryGet(key, out string? list))
            {
                // A part of blanks is kept, so that it is reported rather than passed over.
                return list.Split(',', StringSplitOptions.RemoveEmptyEntries);
            }

            Report($"failed to find {key}");
            return null;
        }

        int? Number(string text)
        {
            if (int.TryParse(text, CultureInfo.InvariantCulture, out var number))
            {
                return number;
            }

            Report($"failed to TryParse {text}");
            return null;
        }

        void Assign(int id, int scale)
        {
            if (id < 0 || id >= overrideArray.Length)
            {
                Report($"no slot for {id}");
                return;
            }

            overrideArray[id] = scale;
            KelvoLogger.Log(KelvoLoggerFeatureTypes.GameData, $"{baseName} {id} {scale}");
        }

        void Report(string problem) => Log.Error($"FilenameHelper.LoadGameConfigOverrides({baseName}) - {problem}");
    }
}
