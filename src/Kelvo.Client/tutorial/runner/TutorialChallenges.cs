using com.kelvo.social;

namespace com.kelvo.tutorial;

/// <summary>The challenges that the chain leads into, in its order, and whether the player has finished the first of them.</summary>
internal sealed class TutorialChallenges
{
    private List<int> _ids = [];

    /// <summary>None where the chain's mandatory part was over when they were collected.</summary>
    public IReadOnlyList<int> Ids => _ids;

    public bool FirstCompleted { get; set; }

    /// <summary>Noted as the chain starts and after each look sent once its mandatory part is done; the queries ask the profile.</summary>
    public bool CompletedOneAfterThem { get; set; }

    public void Collect(IEnumerable<BaseNode> chain, bool mandatoryPartDone)
    {
        TutorialLog.Info("[FTUE] Start UpdateTutorialChallengesIds");
        _ids = [];
        if (mandatoryPartDone)
        {
            TutorialLog.Info("[FTUE] No need to fill the tutorial challenges as mandatory part is done");
            return;
        }

        _ids = [.. chain.Select(node => node.Challenge).OfType<NodeCommonProperties>().Select(settings => (int)settings.challengeID)];
        TutorialLog.Info("[FTUE] UpdateTutorialChallengesIds : " + string.Join(",", _ids));
    }

    /// <summary>Asks the player's profile; an empty chain has no first challenge to finish.</summary>
    public bool IsFirstCompleted(bool mandatoryPartDone)
    {
        TutorialLog.Info($"chekcing if tutorialChallengeList is null:: {_ids.Count == 0}");
        if (mandatoryPartDone)
        {
            TutorialLog.Info("MandatoryPartTutorialDone, so returning true for PPC1 completion");
            return true;
        }

        if (_ids is not [var first, ..])
        {
            return false;
        }

        var completed = GlobalPlayer.Instance.HasCompletedPPC1(first);
        TutorialLog.Info($"chekcing HasCompletedPPC1: {completed}");
        return completed;
    }
}
