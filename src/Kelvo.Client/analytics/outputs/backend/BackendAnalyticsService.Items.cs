using System.Globalization;

namespace com.kelvo.analytics;

// Picking, loading and charging catalogue items.
public sealed partial class BackendAnalyticsService
{
    private const string FULL_LOAD_ITEM_TIME_REPORT_CHANCE_GAME_CONFIG_KEY = "percent_chance_item_load_time_event";
    private const int DEFAULT_PERCENT_CHANCE_OF_SENDING_FULL_LOAD_ITEM_TIME_REPORT = 10;

    private int _percentChanceOfSendingFullLoadItemTimeReport = DEFAULT_PERCENT_CHANCE_OF_SENDING_FULL_LOAD_ITEM_TIME_REPORT;

    public void LogEventItemTapped(int itemId, int categoryId, int challengeId)
    {
        SimpleBenchmark.instance.PrintReport("ItemTapped");
        Report(
            "item_tapped",
            new() { ["item_id"] = itemId, ["item_category"] = categoryId, ["challenge_id"] = challengeId },
            "Item tapped", ("itemId", itemId));
    }

    public void LogEventItemLoaded(
        int itemId,
        int categoryId,
        int challengeId,
        long bakeTime,
        int bakeResolution,
        int minBakeResolution,
        int maxBakeResolution,
        int sparklesProcessingTime,
        int variantId)
    {
        SimpleBenchmark.instance.PrintReport("ItemLoaded");
        var data = new EventMap
        {
            ["item_id"] = itemId,
            ["item_category"] = categoryId,
            ["variant_id"] = variantId == 0 ? null : variantId,
            ["challenge_id"] = challengeId,
            ["bake_time"] = bakeTime,
            ["bake_res"] = bakeResolution,
            ["bake_res_min"] = minBakeResolution,
            ["bake_res_max"] = maxBakeResolution,
            ["sparkles_processing_time"] = sparklesProcessingTime,
        };
        Report("item_loaded", data, "Item loaded", ("itemId", itemId));
    }

    /// <summary>Reports an item's load time, by chance with the time of every step.</summary>
    public void LogEventItemLoadTime(ItemLoadTimeEventInfo eventInfo)
    {
        SimpleBenchmark.instance.PrintReport("ItemLoad");
        // Drawn apart from the game's own chance, which picks what the player sees (a model, the sparkles): taken from it, every
        // report would shift those picks, and what a player is shown would hang on how many items had loaded before.
        var isFull = Random.Shared.Next(100) < _percentChanceOfSendingFullLoadItemTimeReport;
        KelvoLogger.Log(Feature, $"Sending {(isFull ? "Full" : "Basic")} Report for Item {eventInfo.ItemId} Load Time data to Backend");
        Report(
            "item_load_time",
            isFull ? FullLoadTimes(eventInfo) : BasicLoadTimes(eventInfo),
            "Item load time",
            ("itemId", eventInfo.ItemId),
            ("variantId", eventInfo.VariantId),
            ("loadTime", eventInfo.LoadTime),
            ("downloadTime", eventInfo.DownloadTime));
    }

    public void LogItemCharged(AnalyticsSignals.Items.Item_Charged_Data data) =>
        Report("item_charged", data.BackendData, "Item purchased", ("itemId", data.itemId));

    /// <summary>Takes the chance of a full load-time report from the game configuration, if that names a usable one.</summary>
    public void CalculatePercentChanceOfSendingItemLoadTimeFullReport()
    {
        const string prefix = "GetPercentChanceOfSendingItemLoadTimeFullReport:";
        const string key = FULL_LOAD_ITEM_TIME_REPORT_CHANCE_GAME_CONFIG_KEY;
        if (AnalyticsSources.Tables?.gameConfigData is not { } config)
        {
            KelvoLogger.LogError(Feature, $"{prefix} GameConfigData is null");
        }
        else if (!config.TryGet(key, out GameConfig? entry))
        {
            KelvoLogger.Log(Feature, $"{prefix} GameConfig key '{key}' not found.");
        }
        // Only a missing configuration goes to telemetry: an entry that is empty or unreadable is the configuration's own
        // mistake, logged here and kept out of the crash trail.
        else if (entry.value is null)
        {
            KelvoLogger.LogError(Feature, $"{prefix} GameConfig key '{key}' has no value.", sendTelemetry: false);
        }
        else if (AnalyticsText.Of(entry.value) is var text
            && int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var percent))
        {
            _percentChanceOfSendingFullLoadItemTimeReport = percent;
        }
        else
        {
            KelvoLogger.LogError(
                Feature, $"{prefix} Error parsing chance from GameConfig key '{key}' value '{text}'", sendTelemetry: false);
        }
    }

    private static EventMap BasicLoadTimes(ItemLoadTimeEventInfo info) => new()
    {
        ["item_id"] = AnalyticsText.Of(info.ItemId),
        ["variant_id"] = info.VariantId is null ? null : AnalyticsText.Of(info.VariantId),
        ["load_time"] = info.LoadTime,
        ["download_time"] = info.DownloadTime,
    };

    private static EventMap FullLoadTimes(ItemLoadTimeEventInfo info) => BasicLoadTimes(info)
        .With("items_reapplication_time", info.ItemsReapplicationTime)
        .With("unpacking_time", info.UnpackingTime)
        .With("files_read_time", info.FilesReadTime)
        .With("deserialization_time", info.DeserializationTime)
        .With("textures_load_time", info.TexturesLoadTime)
        .With("textures_compression_time", info.TexturesCompressionTime)
        .With("previous_layers_removal", info.PreviousLayersRemovalTime)
        .With("resources_unloading_time", info.ResourcesUnloadingTime)
        .With("layers_creation_time", info.LayersCreationTime);
}
