using com.kelvo.gamedata;

namespace com.kelvo.challenges;

/// <summary>Lists what a challenge pays: for entering, and for each score.</summary>
/// <remarks>
/// The tier lines are filled as soon as the tiers are given, not a frame after the list comes on screen: the layout needs no
/// frame to settle, and a list given new tiers while it is up shows them at once. The lines are made in code, so there is no
/// missing template to fail on, and they are kept and filled again rather than made anew for each showing. Both callers hold
/// their tiers, so tiers are always given and always replace the lines: there is no cache of earlier tiers to fall back on.
/// </remarks>
public sealed partial class ChallengeViewTierRewards : Component
{
    private readonly List<ChallengeViewTierRewardsTierLine> _tierLines = [];
    private int _tierCount;
    private bool _needHiddenByDefault;

    /// <summary>For a challenge card: the reward for entering, then every tier.</summary>
    public void Setup(ChallengeModel model, IReadOnlyList<RewardTierModel> tiers)
    {
        _initialContainer.Active = model.InitialRewards.Length > 0;
        _initeRewardLabel.Text = ChallengeViewTierRewardsTierLine.Amounts(model.InitialRewards);
        Fill(tiers);
    }

    /// <summary>For the brief: the tiers alone, perhaps folded down to the first.</summary>
    public void Setup(IReadOnlyList<RewardTierModel> tiers, bool needHiddenByDefault)
    {
        _needHiddenByDefault = needHiddenByDefault;
        Fill(tiers);
    }

    public void ShowItems(bool needAllItems)
    {
        var shown = needAllItems ? _tierCount : Math.Min(_tierCount, 1);
        foreach (var (index, line) in _tierLines.Index())
        {
            line.Node.Active = index < shown;
        }
    }

    protected override void OnEnabled() => ShowItems(!_needHiddenByDefault);

    private void Fill(IReadOnlyList<RewardTierModel> tiers)
    {
        _tierCount = tiers.Count;
        while (_tierLines.Count < tiers.Count)
        {
            _tierLines.Add(_tierContainer.AddChild(new ChallengeViewTierRewardsTierLine()));
        }

        foreach (var (line, tier) in _tierLines.Zip(tiers))
        {
            line.Setup(tier);
        }

        ShowItems(!_needHiddenByDefault);
    }
}
