using com.kelvo.photoshoot;
using Newtonsoft.Json;

namespace com.kelvo.tutorial;

/// <summary>A condition on the look that is being styled; false outside the dressing page.</summary>
public abstract class LookCondition : Condition
{
    protected sealed override bool IsConditionMetInternal() => Stage.Find<PhotoshootStateController>() is { } look && Holds(look);

    protected abstract bool Holds(PhotoshootStateController look);
}

/// <summary>The look meets every requirement of the challenge.</summary>
/// <remarks>A tutorial file names it with the free-form prefix; the reader maps it to this class, in its folder's namespace.</remarks>
public sealed class AllRequirementsMet : LookCondition
{
    protected override bool Holds(PhotoshootStateController look) => look.IsAllStandardRequirementsMet();
}

/// <summary>The current challenge has requirements.</summary>
/// <remarks>A tutorial file names it with the free-form prefix; the reader maps it to this class, in its folder's namespace.</remarks>
public sealed class ChallengeHasRequirement : LookCondition
{
    protected override bool Holds(PhotoshootStateController look) => look.IsChallengeHasRequirement();
}

/// <summary>The look has nothing on its legs.</summary>
/// <remarks>A tutorial file names it with the free-form prefix; the reader maps it to this class, in its folder's namespace.</remarks>
public sealed class MissingBottom : LookCondition
{
    protected override bool Holds(PhotoshootStateController look) => !look.IsBottomCovered;
}

/// <summary>The look has no shoes.</summary>
/// <remarks>A tutorial file names it with the free-form prefix; the reader maps it to this class, in its folder's namespace.</remarks>
public sealed class MissingShoes : LookCondition
{
    protected override bool Holds(PhotoshootStateController look) => !look.IsShoesCovered;
}

/// <summary>The look has no top.</summary>
/// <remarks>A tutorial file names it with the free-form prefix; the reader maps it to this class, in its folder's namespace.</remarks>
public sealed class MissingTop : LookCondition
{
    protected override bool Holds(PhotoshootStateController look) => !look.IsTopCovered;
}

/// <summary>The look meets none of the requirements.</summary>
/// <remarks>A tutorial file names it with the free-form prefix; the reader maps it to this class, in its folder's namespace.</remarks>
public sealed class NoRequirementsMet : LookCondition
{
    protected override bool Holds(PhotoshootStateController look) => look.IsNoRequirementMetYet();
}

/// <summary>The look meets a number of requirements, which the file cannot set.</summary>
/// <remarks>A tutorial file names it with the free-form prefix; the reader maps it to this class, in its folder's namespace.</remarks>
public sealed class NRequirementsMet : LookCondition
{
    [JsonIgnore]
    public int requirementsMetCount;

    protected override bool Holds(PhotoshootStateController look) => look.IsNRequirementsMet(requirementsMetCount);
}
