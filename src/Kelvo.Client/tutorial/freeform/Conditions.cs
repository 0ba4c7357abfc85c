using com.kelvo.challenges;
using com.kelvo.social;
using com.kelvo.ui.catalogpicker;
using com.kelvo.ui.navigation;

namespace com.kelvo.tutorial;

/// <summary>Something that must hold for a free-form node to fire.</summary>
public abstract class Condition
{
    public bool CheckInverse;

    public bool IsConditionMet() => IsConditionMetInternal() != CheckInverse;

    protected abstract bool IsConditionMetInternal();
}

/// <summary>The player has tapped a bonus requirement during this run.</summary>
/// <remarks>A tutorial file names it with the free-form prefix; the reader maps it to this class, in its folder's namespace.</remarks>
public sealed class ClickedBonusRequirement : Condition
{
    private bool _bonusRequirementClickedForTheFirstTime;

    public ClickedBonusRequirement() => TappableRequirementsUISignals.OnRequirementClicked.AddListener(OnRequirementClicked);

    protected override bool IsConditionMetInternal() => _bonusRequirementClickedForTheFirstTime;

    private void OnRequirementClicked(TappableRequirementData requirement)
    {
        if (requirement.RequirementType == RequirementType.Bonus)
        {
            _bonusRequirementClickedForTheFirstTime = true;
            TappableRequirementsUISignals.OnRequirementClicked.RemoveListener(OnRequirementClicked);
        }
    }
}

/// <summary>The player has entered a challenge that is not the tutorial's.</summary>
/// <remarks>A tutorial file names it with the free-form prefix; the reader maps it to this class, in its folder's namespace.</remarks>
public sealed class CompletedOneRealChallenge : Condition
{
    protected override bool IsConditionMetInternal() => TutorialManager.Instance.HasCompletedAChallengeAfterPPCs();
}

/// <summary>The mandatory part of the tutorial is over.</summary>
/// <remarks>A tutorial file names it with the free-form prefix; the reader maps it to this class, in its folder's namespace.</remarks>
public sealed class MandatoryTutorialCompleted : Condition
{
    protected override bool IsConditionMetInternal() => TutorialManager.Instance.IsMandatoryPartTutorialDone();
}

/// <summary>Always holds: nothing counts how far the catalogue was scrolled.</summary>
/// <remarks>A tutorial file names it with the free-form prefix; the reader maps it to this class, in its folder's namespace.</remarks>
public sealed class ScrollPastXItems : Condition
{
    public int itemCounts;

    protected override bool IsConditionMetInternal() => true;
}

/// <summary>The player's level compares in a given way with a number.</summary>
/// <remarks>A tutorial file names it with the free-form prefix; the reader maps it to this class, in its folder's namespace.</remarks>
public sealed class UserLevel : Condition
{
    public int level;
    public ComparisonOperators checkLevelIs;

    protected override bool IsConditionMetInternal()
    {
        var playerLevel = GlobalPlayer.Instance.playerProfile.level;
        Log.Info($"Checking level {playerLevel}{level}");
        return Compares(playerLevel.CompareTo(level));
    }

    // The sign of a comparison, not of a difference, which wraps round for numbers far apart and would turn the answer over.
    private bool Compares(int order) => (checkLevelIs, order)
        is (ComparisonOperators.Equals, 0)
        or (ComparisonOperators.GreaterThan, > 0)
        or (ComparisonOperators.LessThan, < 0)
        or (ComparisonOperators.GreaterThanOrEqual, >= 0)
        or (ComparisonOperators.LessThanOrEqual, <= 0)
        or (ComparisonOperators.NotEqual, not 0);
}

/// <summary>A given page is open.</summary>
/// <remarks>A tutorial file names it by its bare name; the reader maps it to this class, in its folder's namespace.</remarks>
public sealed class CurrentOpenedPage : Condition
{
    public PagesNames pageName;

    protected override bool IsConditionMetInternal()
    {
        TutorialLog.Info($"Match page name: {pageName}");

        // Without a top bar no page counts as open: the condition is unmet, rather than failing the scan that asks it.
        return TopNavController.Instance?.CurrentPage == pageName;
    }
}
