using com.kelvo.analytics;
using com.kelvo.social;
using com.kelvo.ui.navigation;

namespace com.kelvo.tutorial;

// From a finished node to the next.
public sealed partial class NodeParser
{
    public void MoveToNextNode()
    {
        TutorialLog.Info($"MoveToNextNode{_currentIndex}");
        SetGroupNodeInfoForAnalytics(belongsToGroup: false, index: -1);
        var inGroup = Groups.IsNodeInGroup(_currentIndex);
        Leave(GetNextNode(), inGroup);
        if (inGroup && !Groups.IsAllNodesCompletedInGroup(_currentIndex))
        {
            StayInGroup();
            return;
        }

        if (inGroup)
        {
            RecordGroupMember(_current);
        }

        _currentIndex = (inGroup ? Groups.GetLastNodeIndexInGroup(_currentIndex) : _currentIndex) + 1;
        if (GetNextNode() is { } next)
        {
            StepOnto(next);
        }
        else if (inGroup)
        {
            tutorialManager.MarkTutorialCompleted(includeFreeformNodes: false).Forget();
        }
    }

    private static void ReportMandatoryPartDone()
    {
        TutorialLog.Info("Send tutorial tracking completed.");
        var playerId = GlobalPlayer.Instance.PlayerId;
        AnalyticsService.Instance.LogEvent(
            Events.EntireTutorialCompleted,
            new Dictionary<string, string> { ["FTUEVersion"] = TutorialManager.FTUEVersion, ["player_id"] = playerId });
        AttributionAnalyticsService.Instance.LogCustomEventEntireTutorialCompleted();
        AttributionAnalyticsService.Instance.LogStandardEventTutorialCompleted();
        AnalyticsSignals.TUTORIAL_COMPLETED.Dispatch(playerId);
    }

    private void Leave(BaseNode? node, bool inGroup)
    {
        if (node is { resetHiddenCategories: true })
        {
            tutorialManager.ShowHideListCategories(needCategories: true);
            tutorialManager.categoriesToHide = [];
        }

        if (node is { checkPointNode: true } && !inGroup)
        {
            CheckUpdateCheckPointOnServer();
        }
    }

    private void CheckUpdateCheckPointOnServer()
    {
        var stage = _currentIndex > 0 ? CheckPoints.FindIndex(checkPoint => checkPoint >= _currentIndex) + 1 : 0;
        TutorialLog.Info($"Check point crossed {stage}");
        TutorialLog.Info($"Current crossed stage is : {stage} Server saved stage is :{TutorialSavingHandler.SavedStage}");
        if (TutorialSavingHandler.SavedStage < stage)
        {
            TutorialLog.Info($"Congrats you have completed the check point at index :{_currentIndex}");
            tutorialManager.MarkStageCompleted(stage).Forget();
        }
    }

    private void StayInGroup()
    {
        var finished = _current;
        if (_nextNodeInGroup is { isComplete: false } member)
        {
            if (member.PlaysAfterPrevious)
            {
                _nextNodeInGroup = GetNextNode(member) is { triggerNodeWhenPreviousNodeFinished: true } follower ? follower : null;
            }

            MakeCurrent(member);
        }

        RecordGroupMember(finished);
    }

    private void RecordGroupMember(BaseNode? member)
    {
        if (member is not null && BaseNodeList.IndexOf(member) is var index && Groups.CanSubmitResponse(index))
        {
            tutorialManager.UpdateCompletedGroupNodeIndex(index).Forget();
        }
    }

    private void StepOnto(BaseNode next)
    {
        var passed = BaseNodeList[_currentIndex - 1];
        if (passed.markEndRequiredTutorial && !isMandatoryPartTutorialDone)
        {
            ReportMandatoryPartDone();

            // Left set, it would cut the reward out of every later submission of this run.
            tutorialManager.canSkipTimerOnChallengeSubmissionPage = false;
        }

        isMandatoryPartTutorialDone |= passed.markEndRequiredTutorial;
        canShowNonRequirmentChallengesFromHere |= passed.canShowNonRequirmentChallengesFromHere;
        if (passed.markEndRequiredTutorial || passed.canShowNonRequirmentChallengesFromHere)
        {
            TutorialLog.Info("Refreshing the home feed");
            UISignals.REFRESH_HOME_FEED.Dispatch();
        }

        if (!passed.endTutorial)
        {
            _nextNodeInGroup = GetNextNode(next);
            MakeCurrent(next);
        }
    }

    private void MakeCurrent(BaseNode node)
    {
        _current = node;
        canShowSwipeTutorial = node.canShowSwipeTutorial;
        tutorialManager.ApplyStepSettings(node.Challenge);
        if (node.PlaysAfterPrevious)
        {
            TriggerNode(canSkip: false);
        }
    }
}
