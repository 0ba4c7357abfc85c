/*
 * Reports daily task taps, tutorial tooltips and narrative quest popups. The public methods mostly
 * fix an event name and a title, and ReportTask, ReportTooltip and ReportQuestPopup build the map
 * once for each family before calling Report. A key changed in one of these helpers therefore
 * changes every event of its family. The LogNQ methods are also the listeners that OnCreated
 * attaches to the quest signals, so their parameters must fit those signals.
 */
using com.kelvo.narrative;
using Newtonsoft.Json;

namespace com.kelvo.analytics;

// Daily tasks, narrative quests and the tutorial's tooltips.
public sealed partial class BackendAnalyticsService
{
    public void LogEventTaskGoTapped(short taskId, string? taskTitle, string taskProgress) =>
        ReportTask("task_go_tapped", "Task go tapped", taskId, taskTitle, taskProgress);

    public void LogEventTaskProgressDropdown(short taskId, string? taskTitle, string taskProgress) =>
        ReportTask("task_progress_dropdown", "Task progress dropdown", taskId, taskTitle, taskProgress);

    public void LogEventTaskSectionExpanded(string? section, string? tasksDetails) => Report(
        "task_section_expanded",
        new() { ["section"] = section, ["tasks_details"] = tasksDetails },
        "Task section expanded", ("section", section), ("tasks_details", tasksDetails));

    public void LogEventTooltipStarted(string? tooltipMsg, string tooltipIndex, string? name) =>
        ReportTooltip("tooltip_loading_started", "Tooltip loading started", tooltipMsg, tooltipIndex, name);

    public void LogEventTooltipRevealed(string? tooltipMsg, string tooltipIndex, string? name) =>
        ReportTooltip("tooltip_text_revealed", "Tooltip text revealed", tooltipMsg, tooltipIndex, name);

    /// <summary>
    /// Of the three tooltip events, only this one passes a type, so only its data has tooltip_type.
    /// </summary>
    public void LogEventTutorialTooltipDismissed(string? tooltipMsg, string tooltipIndex, string? name) =>
        ReportTooltip("tooltip_dismissed", "Tooltip dismissed", tooltipMsg, tooltipIndex, name, AnalyticsSignals.Tooltip.Types.Tutorial);

    public void LogNQPopupViewed(QuestStage stage) => ReportQuestPopup(nameof(LogNQPopupViewed), "viewed", stage);

    public void LogNQPopupProgressed(QuestStage stage) => ReportQuestPopup(nameof(LogNQPopupProgressed), "progressed", stage);

    public void LogNQPopupCancelled(QuestStage stage) => ReportQuestPopup(nameof(LogNQPopupCancelled), "cancelled", stage);

    /// <summary>
    /// All three IDs are plain integers, so the compiler will not notice if a sender swaps them;
    /// the order is quest, stage, task.
    /// </summary>
    public void LogNQTaskClaimed(int questId, int stageId, int taskId) => Report(
        "narrative_quest_task_claimed",
        new() { ["narrative_quest_id"] = questId, ["stage_id"] = stageId, ["task_id"] = taskId },
        "Narrative Quest Task claimed", ("questId", questId), ("stageId", stageId), ("taskId", taskId));

    private void ReportTask(string eventName, string title, short taskId, string? taskTitle, string taskProgress) => Report(
        eventName,
        new() { ["task_id"] = taskId, ["task_title"] = taskTitle, ["task_progress"] = taskProgress },
        title, ("taskId", taskId), ("taskTitle", taskTitle), ("taskProgress", taskProgress));

    private void ReportTooltip(
        string eventName, string title, string? message, string index, string? name, AnalyticsSignals.Tooltip.Types? type = null)
    {
        var data = new EventMap { ["tooltip_text"] = message, ["tooltip_order"] = index, ["name"] = name };
        // Without a type the key is left out altogether, unlike a null message or name, which
        // keeps its key with a null value.
        if (type is not null)
        {
            data["tooltip_type"] = type.ToString();
        }

        // Logged after the type is added, so the log shows the whole map that is about to be
        // queued.
        KelvoLogger.Log(Feature, $"Sending data to Backend: {JsonConvert.SerializeObject(data, Formatting.Indented)}");
        Report(eventName, data, title, ("tooltipMsg", message), ("tooltipIndex", index), ("name", name));
    }

    /// <summary>
    /// The outcome ends both the event name and the title: "viewed" gives
    /// narrative_quest_popup_viewed and "Narrative Quest Popup viewed". Rewording it renames the
    /// backend event. The operation is used only in the log line.
    /// </summary>
    private void ReportQuestPopup(string operation, string outcome, QuestStage stage)
    {
        KelvoLogger.Log(Feature, $"NQ: {operation}");
        Report(
            $"narrative_quest_popup_{outcome}",
            new() { ["narrative_quest_id"] = stage.QuestId, ["stage_id"] = stage.StageId },
            $"Narrative Quest Popup {outcome}", ("questId", stage.QuestId), ("stageId", stage.StageId));
    }
}
