using com.kelvo.popups;

namespace com.kelvo.rewards;

/// <summary>What both announcements of earned stars tell the popups service.</summary>
public abstract class StarsEarnedPopupData : IPopupData, IAnalyticsTrackable
{
    /// <summary>Left at 0 unless the feature that shows the popup sets it.</summary>
    public int Priority { get; init; }

    public bool IsInstantiable => true;

    public bool IsStackable => false;

    public string AnalyticsDescription => "stars_earned_popup";

    public abstract bool ShowDarkBackground { get; }

    public abstract Type ViewClass { get; }
}

/// <summary>Announces an amount of experience.</summary>
public sealed class ExperienceRewardPopupData(float amount) : StarsEarnedPopupData
{
    public float Amount => amount;

    public override bool ShowDarkBackground => true;

    public override Type ViewClass => typeof(ExperienceRewardPopup);
}

/// <summary>Announces a result's rating, and what its bonus multiplier makes of it.</summary>
public sealed class MultiplierExperienceRewardPopupData(string unmultiplied, float bonusMultiplier, string multiplied, int drama)
    : StarsEarnedPopupData, ICancelable
{
    public string unmultipliedAmountString => unmultiplied;

    public string multipliedAmountString => multiplied;

    public float multiplier => bonusMultiplier;

    public int dramaLevel => drama;

    public bool HasMultiplier => multiplier > 1;

    /// <summary>The owner's cancel action sets this, to have the popup leave quickly.</summary>
    public bool IsCancelling { get; set; }

    public Action? OnCancel { get; set; }

    public override bool ShowDarkBackground => false;

    public override Type ViewClass => typeof(MultiplierExperienceRewardPopup);
}
