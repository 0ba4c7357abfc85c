using com.kelvo.social;

namespace com.kelvo.tutorial;

/// <summary>The challenges that the chain leads into, in its order, and whether the player has finished the first of them.</summary>
internal sealed class TutorialChallenges
{
    private List<int> tutorialChallenges = [];

    /// <summary>None where the chain's mandatory part was over when they were collected.</summary>
    public List<int> Ids => tutorialChallenges;

    public bool FirstCompleted { get; set; }

    /// <summary>Noted as the chain starts and after each look sent once its mandatory part is done; the queries ask the profile.</summary>
    public bool CompletedOneAfterThem { get; set; }

    public void Collect(IEnumerable<BaseNode> chain, bool mandatoryPartDone)
    {
        TutorialLog.Info("[FTUE] Start UpdateTutorialChallengesIds");
        tutorialChallenges = [];
        if (mandatoryPartDone)
        {
            TutorialLog.Info("[FTUE] No need to fill the tutorial challenges as mandatory part is done");
            return;
        }

        tutorialChallenges =
            [.. chain.Select(node => node.Challenge).OfType<NodeCommonProperties>().Select(settings => (int)settings.challengeID)];
        TutorialLog.Info("[FTUE] UpdateTutorialChallengesIds : " + string.Join(",", tutorialChallenges));
    }

    /// <summary>Asks the player's profile; an empty chain has no first challenge to finish.</summary>
    public bool IsFirstCompleted(bool mandatoryPartDone)
    {
        // The list is never null here (it starts empty, and each collection makes a new one), so the line tells whether it is
        // empty, the case that stands for a missing list.
        TutorialLog.Info($"chekcing if tutorialChallengeList is null:: {tutorialChallenges.Count == 0}");
        if (mandatoryPartDone)
        {
            TutorialLog.Info("MandatoryPartTutorialDone, so returning true for PPC1 completion");
            return true;
        }

        if (tutorialChallenges is not [var first, ..])
        {
            return false;
        }

        var completed = GlobalPlayer.Instance.HasCompletedPPC1(first);
        TutorialLog.Info($"chekcing HasCompletedPPC1: {completed}");
        return completed;
    }
}
