using com.kelvo.analytics;
using com.kelvo.analytics.Attribution;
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
        var groupDone = Groups.IsAllNodesCompletedInGroup(_currentIndex);
        TutorialLog.Info($"IsAllNodesCompletedInGroup{_currentIndex}, {groupDone}");
        if (inGroup && !groupDone)
        {
            StayInGroup();
            return;
        }

        if (inGroup)
        {
            RecordGroupMember(_current);
            _currentIndex = Groups.GetLastNodeIndexInGroup(_currentIndex) + 1;
            TutorialLog.Info($"new current Index {_currentIndex}");
            if (IsTutorialFinish())
            {
                TutorialLog.Info("[FTUE] Tutorial stages/nodes completed, no need to go ahead");
                tutorialManager.MarkTutorialCompleted(includeFreeformNodes: false).Forget();
                return;
            }
        }
        else
        {
            TutorialLog.Info($"Checking Condition {inGroup}");
            TutorialLog.Info($" Can Increment the index {_currentIndex + 1}");
            _currentIndex++;
        }

        TutorialLog.Info($"Current index : {_currentIndex}");
        if (GetNextNode() is { } next)
        {
            StepOnto(next);
        }
        else
        {
            TutorialLog.Info("Tutorial completed");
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
        if (node is not null)
        {
            TutorialLog.Info($"previousBaseNode.resetHiddenCategories: {node.resetHiddenCategories}");
        }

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
        // Read once, so that a stage that is no number is warned of once.
        var saved = TutorialSavingHandler.SavedStage;
        var crossed = CheckPoints.FindIndex(checkPoint => checkPoint >= _currentIndex);
        var stage = _currentIndex > 0 && crossed >= 0 ? crossed + 1 : -1;
        if (stage > 0)
        {
            TutorialLog.Info($"Check point crossed {stage}");
        }

        TutorialLog.Info($"Current crossed stage is : {stage} Server saved stage is :{saved}");
        if (saved < stage)
        {
            TutorialLog.Info($"Congrats you have completed the check point at index :{_currentIndex}");
            tutorialManager.MarkStageCompleted(stage).Forget();
        }
    }

    // The index stays at the group, so the steps that follow a step past a node are not run again: the node at the index may
    // be the member that has just finished, and one that plays on its predecessor's finish would be shown a second time.
    private void StayInGroup()
    {
        var finished = _current;
        var member = _nextNodeInGroup is { isComplete: false } pending ? pending : null;
        if (member is not null)
        {
            MakeCurrent(member);
            if (member.PlaysAfterPrevious)
            {
                _nextNodeInGroup = GetNextNode(member) is { triggerNodeWhenPreviousNodeFinished: true } follower ? follower : null;
            }
        }

        RecordGroupMember(finished);
        if (member is not null)
        {
            TakeSettingsOf(member);
        }
    }

    private void RecordGroupMember(BaseNode? member)
    {
        if (member is null || BaseNodeList.IndexOf(member) is not (>= 0 and var index))
        {
            return;
        }

        SetGroupNodeInfoForAnalytics(belongsToGroup: true, index);
        if (Groups.CanSubmitResponse(index))
        {
            tutorialManager.UpdateCompletedGroupNodeIndex(index).Forget();
        }
    }

    private void StepOnto(BaseNode next)
    {
        var passed = BaseNodeList[_currentIndex - 1];
        TutorialLog.Info($"previous node status : {passed.endTutorial}");
        TutorialLog.Info($"previousBaseNode.markEndRequiredTutorial :{passed.markEndRequiredTutorial}");
        if (passed.markEndRequiredTutorial && !isMandatoryPartTutorialDone)
        {
            ReportMandatoryPartDone();

            // Left set, it would cut the reward out of every later submission of this run.
            tutorialManager.canSkipTimerOnChallengeSubmissionPage = false;
        }

        if (passed.markEndRequiredTutorial)
        {
            TutorialLog.Info("Mandatory tutorial part mark as done.");
        }

        isMandatoryPartTutorialDone |= passed.markEndRequiredTutorial;
        canShowNonRequirmentChallengesFromHere |= passed.canShowNonRequirmentChallengesFromHere;
        // One rebuild of the home feed shows both, where a node that sets the two flags would otherwise build it twice over.
        if (passed.markEndRequiredTutorial || passed.canShowNonRequirmentChallengesFromHere)
        {
            UISignals.REFRESH_HOME_FEED.Dispatch();
            TutorialLog.Info("Refreshing the home feed");
        }

        if (passed.endTutorial)
        {
            TutorialLog.Info("Tutorial completed");
            return;
        }

        // A group member that the chain steps onto starts without an event of its own, so the member that follows it on its
        // finish is named here; left as it was, it would be a node of the step before.
        _nextNodeInGroup = GetNextNode(next);
        MakeCurrent(next);
        TakeSettingsOf(next);
    }

    private void MakeCurrent(BaseNode node)
    {
        _current = node;
        if (node.PlaysAfterPrevious)
        {
            TriggerNode(canSkip: false);
        }
    }

    // Taken once the node is current, and after its start when it plays at once: the start shows it only after its delay.
    private void TakeSettingsOf(BaseNode node)
    {
        canShowSwipeTutorial = node.canShowSwipeTutorial;
        SetPropertiesWhenMoveToNextNode(node);
    }

    /// <summary>Hands the manager the challenge settings that take effect when the chain steps onto a node.</summary>
    private void SetPropertiesWhenMoveToNextNode(BaseNode node) => tutorialManager.ApplyStepSettings(node.Challenge);
}
