using com.kelvo.popups;

namespace com.kelvo.challenges;

/// <summary>A requirement bonus won or lost. The results show it at the bottom, the dressing scene in the middle.</summary>
/// <remarks>A positional record: its constructor takes the three members in their order, and they are read-only properties rather
/// than fields, as nothing changes a toast's data once it is queued.</remarks>
public sealed record BonusRequirementsPopupData(bool BonusWon, float BonusWonAmount, bool ShowOnBottom) : IPopupData
{
    /// <summary>Left at 0 unless the feature that shows the toast sets it.</summary>
    public int Priority { get; init; }

    public bool IsInstantiable => true;

    public bool ShowDarkBackground => false;

    public bool IsStackable => false;

    public Type ViewClass => typeof(BonusRequirementsPopup);
}
