using com.kelvo.narrative;
using com.kelvo.network;

namespace com.kelvo.analytics;

public static partial class AnalyticsSignals
{
    /// <summary>Quest dialogues and task claims.</summary>
    public static class NarrativeQuests
    {
        public static readonly Signal<QuestStage> POPUP_VIEWED = new();
        public static readonly Signal<QuestStage> POPUP_PROGRESSED = new();
        public static readonly Signal<QuestStage> POPUP_CANCELLED = new();

        /// <summary>The quest's id, the stage's id and the first task of the stage before it.</summary>
        public static readonly Signal<int, int, int> TASK_CLAIMED = new();

        /// <summary>Reports leaving a stage, if it is one that the player saw as a popup.</summary>
        public static void SendProgressEvent(short questID, short stageID)
        {
            var stage = AnalyticsSources.Tables?.narrativeQuestsData.StageOf(questID, stageID);
            if (stage?.stageType is StageType.DIALOG or StageType.REWARD)
            {
                POPUP_PROGRESSED.Dispatch(new QuestTaskStage(questID, stageID));
            }
        }
    }
}
