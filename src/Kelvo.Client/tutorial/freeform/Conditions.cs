using com.kelvo.ui.navigation;

namespace com.kelvo.tutorial;

/// <summary>Something that must hold for a free-form node to fire.</summary>
public abstract partial class Condition
{
    public bool CheckInverse;
}

/// <summary>The look meets every requirement of the challenge.</summary>
public sealed partial class AllRequirementsMet : Condition;

/// <summary>The current challenge has requirements.</summary>
public sealed partial class ChallengeHasRequirement : Condition;

/// <summary>The player has tapped a bonus requirement.</summary>
public sealed partial class ClickedBonusRequirement : Condition;

/// <summary>The player has entered a challenge that is not the tutorial's.</summary>
public sealed partial class CompletedOneRealChallenge : Condition;

/// <summary>The mandatory part of the tutorial is over.</summary>
public sealed partial class MandatoryTutorialCompleted : Condition;

/// <summary>The look has nothing on its legs.</summary>
public sealed partial class MissingBottom : Condition;

/// <summary>The look has no shoes.</summary>
public sealed partial class MissingShoes : Condition;

/// <summary>The look has no top.</summary>
public sealed partial class MissingTop : Condition;

/// <summary>The look meets none of the requirements.</summary>
public sealed partial class NoRequirementsMet : Condition;

/// <summary>The look meets a number of requirements.</summary>
public sealed partial class NRequirementsMet : Condition;

/// <summary>The player has scrolled some way down the catalogue.</summary>
public sealed partial class ScrollPastXItems : Condition
{
    public int itemCounts;
}

/// <summary>The player's level compares in a given way with a number.</summary>
public sealed partial class UserLevel : Condition
{
    public int level;
    public ComparisonOperators checkLevelIs;
}

/// <summary>A given page is open.</summary>
public sealed partial class CurrentOpenedPage : Condition
{
    public PagesNames pageName;
}
