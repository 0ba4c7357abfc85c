/*
 * Names the layouts of a dialogue stage; StageData.IsMapPane counts MAP_PANE only on a DIALOG
 * stage.
 */
using Newtonsoft.Json;

namespace com.kelvo.narrative;

/// <summary>How a dialogue stage is shown.</summary>
[JsonConverter(typeof(SafeStringEnumConverter), UNKNOWN, true)]
public enum StageDialogueLayoutType
{
    UNKNOWN = 0,
    QUEST_START = 1,
    FULLSCREEN = 2,
    REWARD_SHOWCASE = 3,
    NARRATIVE_TOOLTIP = 4,
    MAP_PANE = 5,
}
